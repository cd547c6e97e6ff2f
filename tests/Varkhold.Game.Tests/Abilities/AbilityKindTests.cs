/*
 * Runs one kind of ability card at a time and checks whom it hits, how hard and for how long. The
 * usual path is Card, which makes a card with given numbers, then Cast, which executes it or an
 * instance of it and returns what ran. Blows on units made by Target end up in Hits, in order, and
 * most checks read that list. Time passes only through Host, so effects that last need a wait
 * before the check.
 */
using Varkhold.Game.Abilities;
using Varkhold.Game.Units;

namespace Varkhold.Game.Tests.Abilities;

public sealed class AbilityKindTests : AbilityArena
{
    [GameFact]
    public void A_cast_instance_leaves_the_shared_numbers_with_the_equipped_card()
    {
        var (caster, enemy, numbers) = (Ally(), Target(2, 0), Row([5]));
        var card = Card<SpecialAbility_ExecuteSpecialEffects>(numbers, made => made.specialEffects = [Hurting()]);

        // Destroyed at once, to show that neither the cast nor its end takes the numbers away from
        // the card.
        EngineObject.DestroyImmediately(Cast(card, caster, enemy).SceneObject);

        Assert.Same(card, numbers.associatedCCGItem);
        // The blow names the equipped card, not what was made for the cast.
        Assert.Same(card, Assert.Single(Hits).responsibleObject);
    }

    [GameFact]
    public void A_channel_beats_until_its_time_is_up_and_a_renewal_counts_from_the_next_beat()
    {
        var (caster, enemy) = (Ally(), Target(2, 0));
        var card = Card<SpecialAbility_Continuous_Whirlwind>(Row([1], duration: 3), made => made.specialEffects = [Hurting()]);
        card.SceneObject.AddComponent<DelayedDestroy>();

        // The second Execute, on what is already running, must not start a second series: beats at
        // 0, 1 and 2 seconds give three hits in all.
        Cast(card, caster, enemy).Execute(caster, enemy, null);
        Host.Wait(4);
        Assert.Equal(3, Hits.Count);

        var channel = Cast(card, caster, enemy);
        Host.Wait(1.35);
        channel.RenewDuration();
        // The next beat is due at 2 seconds, 0.65 from now, and the full 3 seconds count from
        // there.
        Assert.Equal(3.65, channel.GetRemainingDuration(), 0.06);
        channel.StopImmediately();
        Host.Wait(2);
        // Three from the first channel and two from this one, at 0 and 1 second; stopping it
        // prevents any more.
        Assert.Equal(5, Hits.Count);
        Assert.True(channel == null);
    }

    [GameFact]
    public void Lightning_strikes_each_enemy_once_prefers_the_near_one_and_stops_at_walls()
    {
        var caster = Ally(-4, 0);
        var (first, near, far, walled) = (Target(0, 0), Target(1, 0), Target(3.2f, 0), Target(0, 2));
        // A wall along x between the row of enemies and the walled one, who is otherwise within
        // the range of 4 from the first.
        Block(new Vector3(0, 1, 1), new Vector3(12, 2, 0.2f));
        var bolt = Template.Build(() => new SceneObject().AddComponent<CameraFacingStretchedBetweenTwoPoints>());

        var cast = Cast(
            Card<SpecialAbility_ChainLightning>(Row([9, 5, 1], range: 4), made => made.boltTemplate = bolt), caster, first);
        Host.Wait(1.2);

        // From the first enemy both others are in range, at 1 and 3.2 units, and the nearer comes
        // first.
        Assert.Equal([first, near, far], Hits.Select(hit => hit.targetUnit));
        Assert.Empty(DamageTo(walled));
        Assert.True(cast == null);
    }

    [GameFact]
    public void Seeking_reaches_the_target_once_and_otherwise_only_the_marked()
    {
        var (caster, target, marked) = (Ally(), Target(1, 0), Target(0, 2));
        var beyond = Target(6, 0);
        // In range but unmarked, so it must not be hit.
        Target(-1, 0);
        // The target is marked as well and must still be hit only once; the one at 6 units is
        // marked but beyond the range of 3.
        foreach (var unit in new[] { target, marked, beyond }) Trait.Mark.ApplyOn(caster, unit);

        Cast(Card<SpecialAbility_Seek_and_Destroy>(Row([5], range: 3), made => made.projectileSpecialEffect = Hurting()), caster,
            target);

        Assert.Equal([target, marked], Hits.Select(hit => hit.targetUnit));
    }

    [GameFact]
    public void Health_is_traded_and_healed_in_percent_and_a_purge_spares_buffs()
    {
        var caster = Ally();
        foreach (var trait in new[] { Trait.Slow, Trait.Haste }) trait.ApplyOn(caster, caster);

        Cast(Card<SpecialAbility_RestoreMana>(Row([3, 50])), caster);
        Cast(Card<SpecialAbility_Heal>(Row([20])), caster);
        Cast(Card<SpecialAbility_PurgeDebuffs>(Row([])), caster);
        // Applied after the purge, and still not expected to take hold.
        Trait.Root.ApplyOn(null, caster);

        // From full health, 50 percent is given up and 20 percent healed.
        Assert.Equal(70, caster.health.GetActHpPerc0100(), 0.01);
        Assert.Equal(
            [Trait.Haste], new[] { Trait.Slow, Trait.Haste, Trait.Root }.Where(caster.temporaryProperties.AffectedByTrait));
    }

    [GameFact]
    public void An_enhanced_hit_is_the_heros_next_attack_with_other_damage_and_its_effects()
    {
        var (hero, enemy) = (WithoutLuck(SpawnHero("pr_01_007")), Target(0, 1));
        var card = Card<SpecialAbility_EnhancedWeaponHit>(Row([77]),
            made => (made.effectId, made.additionalEffectsForTheAttack) = (0, [Hurting()]));

        Cast(card, hero, enemy);
        Host.WaitUntil(() => Hits.Count >= 2, timeout: 2);

        // One blow is the attack itself and the other its added effect, which has no numbers of
        // its own; both deal the card's 77.
        Assert.Equal([77, 77], DamageTo(enemy));
    }

    /// <summary>
    /// Two added projectiles make three shots, 15 degrees apart; one fewer than usual leaves none.
    /// </summary>
    [GameTheory]
    [InlineData(2, new[] { -15, 0, 15 })]
    [InlineData(-1, new int[0])]
    public void A_multishot_fans_out_and_a_new_cast_removes_the_old_shots(int added, int[] degrees)
    {
        var caster = Ally();
        Give(caster, BasicUnitProperty.AddedNormalAttackProjectiles, added);
        var card = Card<SpecialAbility_ProjectileShooter>(Row([1]), made =>
            (made.projectiles, made.destroyOldProjectilesOnCast) = ([new() { projectileTemplate = Shot<Projectile>() }], true));
        card.multishot_useAddedNormalAttackProjectilesForEachShot = true;

        Cast(card, caster);
        Cast(card, caster);
        // Lets the removal of the first cast's shots take effect before they are counted.
        Host.Step();

        // DeltaAngle turns 345 degrees into -15.
        Assert.Equal(degrees,
            Scenes.FindAll<Projectile>().Select(shot =>
                Maths.RoundToInt(Maths.DeltaAngle(0, shot.Transform.EulerAngles.Y))).Order());
    }

    [GameFact]
    public void A_summon_stands_before_its_target_and_faces_it_for_the_cards_duration()
    {
        var totem = Template.Build(() => new SceneObject("Totem"));
        var card = Card<SpecialAbility_SummonAnything>(Row([], duration: 2),
            made => made.summons = [new() { objectToSummon = totem, posOffset = Vector3.Forward }]);

        Cast(card, Ally(), Target(3, 0));
        var summon = Scenes.Roots.Single(root => root.Name.StartsWith("Totem"));

        // The offset of one unit forward from the target at (3, 0, 0); facing back from there
        // means facing the target.
        AssertNear(new Vector3(3, 0, 1), summon.Transform.Position);
        AssertNear(Vector3.Back, summon.Transform.Forward);
        Host.Wait(2.1);
        Assert.True(summon == null);
    }

    [GameFact]
    public void A_ward_summoned_on_its_owner_goes_along_cuts_each_enemy_it_meets_and_lasts_the_cards_duration()
    {
        var (caster, enemy) = (Ally(), Target(3, 0));
        var ward = Shot<Projectile_AttachedToOwner>(shot => (shot.destroyOnHit, shot.hitTrigger!.Radius) = (false, 1));
        var card = Card<SpecialAbility_SummonDamagingObject>(Row([7], duration: 1.5f),
            made => (made.damagingObject, made.useEffectDurationForObjectsLifetime) = (ward, true));

        Cast(card, caster);
        // At 2.5 the ward's radius of 1 reaches the enemy at 3, and at 0 it is well clear, so
        // there are two meetings and one blow for each.
        foreach (var x in new[] { 1, 2.5f, 0, 2.5f })
        {
            caster.Transform.Position = new Vector3(x, 0, 0);
            Host.Wait(0.3);
        }

        Assert.Equal([7, 7], DamageTo(enemy));
        Assert.NotEmpty(Scenes.FindAll<Projectile>());
        // Brings the time to 1.6 seconds, past the card's 1.5 but short of the 2 that the shot
        // itself would live.
        Host.Wait(0.4);
        Assert.Empty(Scenes.FindAll<Projectile>());
    }
}
