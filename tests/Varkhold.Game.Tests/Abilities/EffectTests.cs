/*
 * Runs special effects one at a time, apart from the cards that use them. A test usually builds a
 * template with Effect or Area, wraps it with Record, which adds the target and a row of numbers,
 * and executes it for an owner, another unit or a place. It then lets the host's clock run and
 * reads Hits or the objects left in the scene. Nested effects such as Hurting take their strength
 * from the outer record's row. The last tests turn to the cast handlers and the limiter that
 * decide when a monster may cast.
 */
using Varkhold.Content.Monsters;
using Varkhold.Game.Abilities;
using Varkhold.Game.Cards;
using Varkhold.Game.Units;
using static Varkhold.Game.Abilities.SpecialEffectDetails;

namespace Varkhold.Game.Tests.Abilities;

public sealed class EffectTests : AbilityArena
{
    [GameFact]
    public void Conditions_are_tested_only_on_the_events_that_carry_a_card()
    {
        // The doubled parentheses need only one matching term, here the identifier in another
        // letter case, while the single pair needs both, and !tag:any fails for this ability. With
        // no details a condition cannot be met, and OnPetHit refuses the ability although its
        // identifier matches.
        var ability = CCGItemsManager.GetCard("ab_01_001");
        (TriggerEvent Event, string Conditions, object? Details, bool Fires)[] cases =
        [
            (TriggerEvent.OnHit, "", null, true),
            (TriggerEvent.OnHit, "(tag:any)", null, false),
            (TriggerEvent.OnCrit, "(tag:any)", Dummy(), true),
            (TriggerEvent.OnAbilityCast, "((identifier:AB_01_001,!tag:any))", ability, true),
            (TriggerEvent.OnAbilityCast, "(!identifier:ab_01_001)", ability, false),
            (TriggerEvent.OnAbilityCast, "(identifier:ab_01_001, !tag:any)", ability, false),
            (TriggerEvent.OnPetHit, "(identifier:ab_01_001)", ability, false),
            (TriggerEvent.OnPetExpired, "(identifier:unit_01_01)", Dummy(), true),
        ];
        Assert.All(cases, test => Assert.Equal(test.Fires,
            new SpecialEffectDetails { triggerEvent = test.Event, triggerEventConditions = test.Conditions }
                .TriggerEventAndDetailsSatisfied(test.Event, test.Details)));
    }

    [GameFact]
    public void A_failed_roll_stops_the_follow_ups_and_frees_the_object()
    {
        var (owner, enemy) = (Ally(), Target(2, 0));
        var effect = Effect<SpecialEffect_NoFunctionality>(look => look.additionalSpecialEffectsToExecute = [Hurting()]);

        // A chance of 0 always fails the roll. The scene is searched without a wait, so the object
        // must be gone at once, and the missing 7 in the final list shows that the follow-up did
        // not run.
        Record(effect, numbers: Row([7], chance: 0)).ExecuteEffect(owner, enemy, null);
        Assert.Empty(Scenes.FindAll<SpecialEffect>());
        Record(effect, numbers: Row([9])).ExecuteEffect(owner, enemy, null);

        Assert.Equal([9], DamageTo(enemy));
    }

    [GameFact]
    public void No_kind_does_harm_or_touches_its_template_when_it_has_no_unit_and_no_place()
    {
        // It stands at the origin, where an effect that took a missing place for zero would hit
        // it.
        var bystander = Target(0, 0);
        Type[] complaining = [typeof(SpecialEffect_Dash), typeof(SpecialEffect_TeleportToTarget)];
        // Reflection picks up a newly added kind by itself. It needs a public parameterless
        // constructor, or MakeGenericMethod rejects it for breaking the constraint of Plain.
        var kinds = typeof(SpecialEffect).Assembly.GetTypes().Where(type =>
            type.IsSubclassOf(typeof(SpecialEffect)) && !type.IsAbstract);
        // Any kind would do as the type argument here, since only the open generic method is kept
        // and closed again for each kind. Plain is static, so Invoke gets no instance.
        var maker = new Func<SpecialEffect>(Plain<SpecialEffect_InstaKill>).Method.GetGenericMethodDefinition();
        foreach (var kind in kinds)
        {
            var template = (SpecialEffect)maker.MakeGenericMethod(kind).Invoke(null, null)!;
            void Run(float chance) =>
                Record(template, numbers: Row([50], range: 5, duration: 1, chance)).ExecuteEffect(null, null, null);

            // The failed roll comes first, so that the way out without running is tried on the
            // same template as the full run.
            Run(chance: 0);
            if (complaining.Contains(kind)) Host.ExpectError("Needs valid associated unit!", () => Run(chance: 100));
            else Run(chance: 100);
            Host.Wait(0.7);

            // A run that worked on the template instead of a copy could have destroyed or resized
            // it.
            Assert.True(template != null && template.Transform.LocalScale == Vector3.One, kind.Name);
        }
        Host.Wait(3);
        Assert.Empty(Hits);
        Assert.True(bystander != null);
        Assert.Empty(Scenes.FindAll<SpecialEffect>());
    }

    [GameFact]
    public void A_list_waits_out_its_pauses_and_refuses_records_that_are_not_explicit()
    {
        var (owner, enemy, stray) = (Ally(), Target(2, 0), Hurting());
        stray.triggerEvent = TriggerEvent.OnHit;
        // Each pause is waited out before the effect at the same index. The stray is refused, the
        // second entry hits at once, the third waits one second, and the fourth, which has no
        // pause of its own, follows directly. That makes one hit after 0.9 seconds and three after
        // 1.1.
        var list = Effect<SpecialEffect_ExecuteSpecialEffects>(effect =>
            (effect.specialEffects, effect.delays) = ([stray, Hurting(), Hurting(), Hurting()], [default, default, new(1)]));

        Host.ExpectError("is executing only SpecialEffect", () =>
            Record(list, numbers: Row([5])).ExecuteEffect(owner, enemy, null));
        Host.Wait(0.9);
        Assert.Single(Hits);
        Host.Wait(0.2);
        Assert.Equal([5, 5, 5], DamageTo(enemy));
    }

    [GameFact]
    public void A_blast_hits_each_enemy_in_range_once_also_from_a_reused_object()
    {
        var owner = Target(0, 0, Affiliation.Player);
        // With a range of 2, only near qualifies: friend is closer but on the owner's side, and
        // far stands at 3.
        var (near, friend, far) = (Target(1.5f, 0), Target(0, 1, Affiliation.Friendly), Target(3, 0));
        var blast = Area<SpecialEffect_AoEDamager>(area => area.boostedBy = SpecialAbilityBoostType.Attack);

        // The second round would miss near if the reused object still remembered whom it had hit.
        // A strength of 150 boosted by attack means 150 percent of the owner's damage.
        for (var i = 0; i < 2; i++)
        {
            Record(blast, EffectTarget.OwnerUnit, Row([150], range: 2)).ExecuteEffect(owner, null, null);
            Host.Wait(3.5);
        }

        Assert.Equal([1.5f * owner.GetTotalDamage(), 1.5f * owner.GetTotalDamage()], DamageTo(near));
        Assert.Empty(new[] { owner, friend, far }.SelectMany(DamageTo));
    }

    [GameFact]
    public void A_lasting_area_deals_its_strength_each_second_to_those_who_stay()
    {
        var (stays, leaves) = (Target(1, 0), Target(-1, 0));

        // A strength of 10 per second arrives as 5 every half second, so 1.7 seconds hold three
        // hits, at 0.5, 1 and 1.5. The unit that leaves at 0.7 has taken only the first. Neither
        // an owner nor a target is needed, just the place.
        Record(Area<SpecialEffect_AoEDamagerOverTime>(), EffectTarget.Place, Row([10], range: 2, duration: 1.7f))
            .ExecuteEffect(null, null, Vector3.Zero);
        Host.Wait(0.7);
        leaves.Transform.Position = new Vector3(-5, 0, 0);
        Host.Wait(3);

        Assert.Equal([5, 5, 5], DamageTo(stays));
        Assert.Equal([5], DamageTo(leaves));
    }

    [GameTheory]
    [InlineData(SpecialEffect_AoESpecialEffectExecutor.Mode.AffectAll, 5)]
    [InlineData(SpecialEffect_AoESpecialEffectExecutor.Mode.AffectRandom_EachMaxOnce, 3)]
    [InlineData(SpecialEffect_AoESpecialEffectExecutor.Mode.AffectRandom_NumAffectedUnitsTakenFromEffectStrength_EachMaxOnce, 2)]
    public void An_area_runs_its_list_on_as_many_different_enemies_as_its_mode_says(
        SpecialEffect_AoESpecialEffectExecutor.Mode mode, int count)
    {
        // All five stand within the range of 4, the outermost at about 2.2, so only the mode
        // limits the count.
        for (var x = -2; x <= 2; x++) Target(x, 1);
        var area = Area<SpecialEffect_AoESpecialEffectExecutor>(effect =>
            (effect.mode, effect.numAffectedUnits, effect.specialEffects) = (mode, 3, [Hurting()]));

        // The strength of 2.5 serves as a number of units in the last mode and comes down to 2;
        // the other modes ignore it for counting.
        Record(area, EffectTarget.OwnerUnit, Row([2.5f], range: 4)).ExecuteEffect(Target(0, 0, Affiliation.Player), null, null);
        Host.Wait(0.2);

        // Equal totals of hits and of distinct targets rule out a unit chosen twice.
        Assert.Equal((count, count), (Hits.Count, Hits.DistinctBy(hit => hit.targetUnit).Count()));
    }

    [GameFact]
    public void A_missile_follows_its_unit_and_runs_its_effects_on_arrival()
    {
        var (owner, enemy) = (Ally(), Target(4, 0));
        var missile = Effect<SpecialEffect_PseudoProjectile>(effect =>
            (effect.flyFrom, effect.flyTo, effect.specialEffectsOnArrival) =
                (EffectEnd.AssociatedUnit, EffectEnd.AnotherUnit, [Hurting()]));

        Record(missile, numbers: Row([8])).ExecuteEffect(owner, enemy, null);
        // The enemy moves after the launch, so a missile that kept its first aim would be on the x
        // axis. Following the unit, it is halfway to the new place after half a second and arrives
        // after about one.
        enemy.Transform.Position = new Vector3(0, 0, 4);
        Host.Wait(0.5);
        AssertNear(new Vector3(0, 0.5f, 2), Scenes.Find<SpecialEffect_PseudoProjectile>()!.Transform.Position);
        Assert.Empty(Hits);
        Host.Wait(0.6);

        Assert.Equal([8], DamageTo(enemy));
        Assert.Empty(Scenes.FindAll<SpecialEffect_PseudoProjectile>());
    }

    [GameFact]
    public void A_reused_object_follows_its_latest_target_at_the_size_of_its_latest_range()
    {
        var (owner, first, second) = (Ally(), Target(2, 0), Target(-2, 0));
        var look = Effect<SpecialEffect_NoFunctionality>(effect => effect.SceneObject
            .AddComponent<AddedSpecialEffectFunctionality_ScaleAccordingToEffectsRange>().SceneObject
            .AddComponent<AddedSpecialEffectFunctionality_BindPositionToTarget>(bind => bind.offset = Vector3.Up));

        // The second round moves to another unit and a larger range. A target or scale kept from
        // the first would show up as a wrong position or a size of 2 instead of 3.
        foreach (var (target, range) in new[] { (first, 2f), (second, 3f) })
        {
            Record(look, numbers: Row([], range: range)).ExecuteEffect(owner, target, null);
            // Moving the target after the effect has started shows that the position is bound and
            // not merely copied once.
            target.Transform.Position += Vector3.Forward;
            Host.Wait(0.1);
            var shown = Assert.Single(Scenes.FindAll<SpecialEffect_NoFunctionality>());
            AssertNear(target.Transform.Position + Vector3.Up, shown.Transform.Position, 0.01f);
            Assert.Equal(Vector3.One * range, shown.Transform.LocalScale);
            Host.Wait(3);
        }
    }

    [GameFact]
    public void A_summoned_executor_hits_with_its_summoners_numbers_for_the_records_duration()
    {
        var (owner, enemy) = (Ally(), Target(3, 0));
        // The executor gets no numbers of its own, so the 7 dealt below can only come from the
        // summoning record.
        var totem = Template.Build(() => new SceneObject("Totem").AddComponent<SpecialEffectExecutor_AnimationTriggered>(
            executor => (executor.specialEffectIdentifier, executor.specialEffects) = ("", [Hurting()])));
        var summon = Effect<SpecialEffect_SummonAnything>(effect =>
            (effect.objectToSummon, effect.offset) = (totem.SceneObject, Vector3.Forward));

        Record(summon, EffectTarget.Place, Row([7], duration: 2)).ExecuteEffect(owner, null, Vector3.Right);
        Host.Wait(0.1);
        var summoned = Assert.Single(Scenes.FindAll<SpecialEffectExecutor_AnimationTriggered>());
        // The offset is turned towards the place: one unit right for the place and one more for
        // Forward, seen from the owner, give x = 2.
        AssertNear(new Vector3(2, 0, 0), summoned.Transform.Position, 0.01f);
        summoned.ExecuteSpecialEffects(enemy);
        Host.Wait(2);

        Assert.Equal([7], DamageTo(enemy));
        Assert.Same(owner, Hits[0].dealingUnit);
        Assert.Empty(Scenes.FindAll<SpecialEffectExecutor_AnimationTriggered>());
    }

    [GameFact]
    public void Paying_with_health_never_kills_but_an_instant_kill_does()
    {
        var unit = Dummy();

        // The payment stops at zero health, and the unit must still exist a second later for the
        // kill below to have something to remove.
        Record(Effect<SpecialEffect_SubtractHealth>(), EffectTarget.OwnerUnit, Row([130])).ExecuteEffect(unit, null, null);
        Host.Wait(1);
        Assert.Equal(0, unit.health.GetActHp());

        Record(Effect<SpecialEffect_InstaKill>()).ExecuteEffect(null, unit, null);
        Host.Wait(2);
        Assert.True(unit == null);
    }

    [GameFact]
    public void A_hook_stays_its_owners_however_often_the_same_effect_runs_for_others()
    {
        var (first, second) = (SpawnHero(), Ally(5, 5));
        // The hook waits on its owner and, when a pet is summoned, runs the lifetime effect on it
        // with the strength of the record that placed the hook.
        var hook = Effect<SpecialEffect_SummonedPetModifier_ExecuteSpecialEffectsOnPet>(effect =>
            effect.runSpecialEffects = [Record(Effect<SpecialEffect_AlterPetsLifetime>())]);
        var pet = Template.Build(() => new SceneObject("Pet").AddComponent<UnitBrain_PetFighter>().SceneObject);
        pet.AddComponent<Unit>(unit => (unit.identifier, unit.affiliation) = ("unit_01_01", Affiliation.Friendly));

        Record(hook, EffectTarget.OwnerUnit, Row([2])).ExecuteEffect(first, null, null);
        Host.Wait(4);
        // The same template now runs for another owner with 100 and that owner is destroyed.
        // Shared state would either carry the 100 over to the first hook or remove it.
        Record(hook, EffectTarget.OwnerUnit, Row([100])).ExecuteEffect(second, null, null);
        EngineObject.Destroy(second.SceneObject);
        Record(Effect<SpecialEffect_SummonAnything>(effect => effect.objectToSummon = pet), EffectTarget.Place,
            Row([], duration: 1))
            .ExecuteEffect(first, null, Vector3.Right);

        // The pet's one second plus the hook's two make three, so it lives at 2.8 and is gone at
        // 3.2. With 100 it would stay, and without the hook it would have vanished after one
        // second.
        Host.Wait(2.8);
        Assert.True(first.pets[0] != null);
        Host.Wait(0.4);
        Assert.DoesNotContain(first.pets, brain => brain != null);
        // The hook of the destroyed owner has gone with it, and the first hero's is still in
        // place.
        Assert.Single(Scenes.FindAll<HookEffect>());
    }

    [GameTheory]
    [InlineData(SpecialEffect_AlterMaxAllowedPetCountOfGivenKind.AlterMethod.Relative, 3)]
    [InlineData(SpecialEffect_AlterMaxAllowedPetCountOfGivenKind.AlterMethod.Absolute, 2)]
    public void Pets_beyond_their_allowance_cost_the_oldest_its_place_and_a_lifetime_can_run_out_at_once(
        SpecialEffect_AlterMaxAllowedPetCountOfGivenKind.AlterMethod method, int kept)
    {
        var owner = SpawnHero();
        var wolf = new SpiritWolf().Card.SceneObject;
        var allowance = Effect<SpecialEffect_AlterMaxAllowedPetCountOfGivenKind>(effect =>
            (effect.alterMethod, effect.petIdentifier) = (method, ["pet_wolf"]));
        // Both rows use a strength of 2: Relative adds it to an allowance of one and keeps 3,
        // while Absolute sets the allowance to 2.
        Record(allowance, EffectTarget.OwnerUnit, Row([2])).ExecuteEffect(owner, null, null);
        var summon = Record(Effect<SpecialEffect_SummonAnything>(effect => effect.objectToSummon = wolf), EffectTarget.Place,
            Row([], duration: 4));
        Watch(owner, "owner", TriggerEvent.OnPetDiedByResummon);

        // One pet more than allowed is summoned, each at its own x. The first, at x = 0, must give
        // way, which leaves 1 up to kept.
        for (var i = 0; i <= kept; i++) summon.ExecuteEffect(owner, null, new Vector3(i, 0, 2));
        Host.Step();
        var alive = owner.pets.Where(pet => pet != null).ToList();
        Assert.Equal([.. Enumerable.Range(1, kept).Select(i => (float)i)], alive.Select(pet => pet.Transform.Position.X).Order());
        Assert.Equal(["owner OnPetDiedByResummon"], Events);

        var oldest = alive[0].RequireComponent<Unit>();
        // Taking 10 from a lifetime of 4 goes below zero, and the pet must then disappear within
        // one step.
        Record(Effect<SpecialEffect_AlterPetsLifetime>(), numbers: Row([-10])).ExecuteEffect(owner, oldest, null);
        Host.Step();
        Assert.True(alive[0] == null);
    }

    [GameFact]
    public void An_interrupted_spell_blocks_the_casters_others_only_for_a_moment()
    {
        var (caster, enemy) = (Dummy(), Ally(0, 4));
        SpecialEffectCastHandler interrupted = new(), other = new() { minDelayBetweenCasts = 0, maxCastRange = 4.1f };
        // A caster that has just appeared refuses even with no delay between casts and the enemy
        // in range, hence the wait that follows.
        Assert.False(other.CanCast(caster, enemy));
        Host.Wait(3);

        // The cast is started but its animation event never comes. It must hold back the caster's
        // other handlers for a while without blocking them forever.
        interrupted.StartCast(caster, enemy, null);
        Assert.False(other.CanCast(caster, enemy));
        Host.Wait(2);

        Assert.True(other.CanCast(caster, enemy));
        Assert.False(other.CanCast(caster, Ally(0, 4.3f)));
        Assert.False(interrupted.CanCast(caster, enemy));
    }

    [GameFact]
    public void A_spell_lands_where_its_enemy_stood_when_the_cast_began_and_runs_once()
    {
        var (caster, enemy) = (Dummy(), Ally(0, 3));
        var spell = new SpecialEffectCastHandler
        {
            specialEffects = [Record(Effect<SpecialEffect_NoFunctionality>(), EffectTarget.Place)],
        };
        // The place is handed over here, before the enemy moves, and the later event must use it
        // instead of the enemy's new position.
        spell.StartCast(caster, enemy, enemy.Transform.Position);
        enemy.Transform.Position = new Vector3(2, 0, 0);

        caster.SpecialEffectEventTriggered(enemy, TriggerEvent.TriggeredByAnimation);
        // The first event clears the caster's handler, so a repeated one from the same clip finds
        // nothing to run.
        caster.SpecialEffectEventTriggered(enemy, TriggerEvent.TriggeredByAnimation);

        var landed = Assert.Single(Scenes.FindAll<SpecialEffect_NoFunctionality>());
        AssertNear(new Vector3(0, 0, 3), landed.Transform.Position, 0.01f);
        Assert.Null(caster.handlerForAnimationTriggeredEffects);
    }

    [GameFact]
    public void A_limiter_counts_the_casters_allies_and_refuses_between_two_counts()
    {
        var (caster, enemy) = (Dummy(), Ally(1, 0));
        var limiter = caster.SceneObject.AddComponent<SpecialEffectCastLimiter_UnitsNearby>(made =>
            (made.radiusFromSpecialPropertiesRange, made.radius_explicit) = (false, 2));

        // The enemy stands within the radius of 2 and the caster is there too, but neither counts
        // as a nearby ally.
        Assert.False(limiter.CanCast(caster, enemy));
        Dummy(-1, 0);
        // The ally has arrived, yet the answer is still no, because the units are not counted
        // again at each question. After 1.1 seconds a new count includes it.
        Assert.False(limiter.CanCast(caster, enemy));
        Host.Wait(1.1);
        Assert.True(limiter.CanCast(caster, enemy));
    }

    /// <summary>
    /// Builds a kind with no further setup. The return type is the base class, so the method fits
    /// the delegate from which the kinds test takes its generic definition.
    /// </summary>
    static SpecialEffect Plain<T>() where T : SpecialEffect, new() => Area<T>();
}
