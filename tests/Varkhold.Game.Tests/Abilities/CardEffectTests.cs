using Varkhold.Engine.Animation;
using Varkhold.Engine.Graphics;
using Varkhold.Game.Abilities;
using Varkhold.Game.Cards;
using Varkhold.Game.Units;
using Varkhold.Protocol;
using static Varkhold.Game.Abilities.SpecialEffectDetails;
using static Varkhold.Game.Units.HitInfo.HitType;

namespace Varkhold.Game.Tests.Abilities;

/// <summary>The effects that belong to single cards, on stand-in units and abilities.</summary>
public sealed class CardEffectTests : AbilityArena
{
    /// <summary>
    /// Compared by reference only, to see whether an effect has put its clip into an attack.
    /// </summary>
    static readonly Clip Altered = new("Altered", 0.5);

    /// <summary>Owner and other unit of every follow-up that ran.</summary>
    static List<(Unit?, Unit?)> FollowUpPairs => [.. FollowUps.Select(run => (run.Owner, run.Other))];

    [GameFact]
    public void Blows_taken_make_the_next_attack_critical_once_the_count_is_full_and_it_does_not_carry_over()
    {
        var (unit, foe) = (Ally(), Dummy(2, 0));
        Record(Effect<SpecialEffect_HA_01_018>(), EffectTarget.OwnerUnit, Row([3])).ExecuteEffect(unit, null, null);

        Hit(foe, unit, 1, AoESpecial);
        Hit(foe, unit, 1);
        Hit(foe, unit, 1, Ranged);
        // Three blows have fallen and the count of three is not full, so at least one of the
        // special and ranged blows is not counted.
        Assert.False(Attack(unit).critProc);
        Hit(foe, unit, 1);
        Hit(foe, unit, 1);

        // The first attack uses up the count, and no blow falls before the second, which must be
        // plain.
        Assert.Equal([true, false], [Attack(unit).critProc, Attack(unit).critProc]);
    }

    [GameFact]
    public void Every_nth_hit_dealt_runs_the_effects_with_the_altered_clip_and_a_matching_cast_makes_the_next_one_it()
    {
        var (unit, foe) = (Ally(), Target(2, 0));
        var effect = Effect<SpecialEffect_PR_01_032>(made =>
            (made.alteredAttackAnimation, made.runSpecialEffects) = (Altered, [Following()]));
        Record(effect, EffectTarget.OwnerUnit, Row([3])).ExecuteEffect(unit, null, null);
        var (paladins, other) = (Ability("paladin"), Ability("sorceress"));

        var clips = new List<Clip?>();
        for (var hit = 0; hit < 4; hit++)
        {
            // Read before the blow lands, so the third entry belongs to the third hit, the one
            // that runs the effects.
            clips.Add(Attack(unit).attackAnimation);
            Hit(unit, foe, 1);
        }
        Assert.Equal([null, null, Altered, null], clips);
        Assert.Equal([(unit, foe)], FollowUpPairs);
        // Four hits leave one in the new round of three, so the next attack is plain until a
        // matching cast makes it the special one.
        unit.JustCastSpecialAbility(other, null, null);
        Assert.Null(Attack(unit).attackAnimation);
        unit.JustCastSpecialAbility(paladins, null, null);
        Assert.Same(Altered, Attack(unit).attackAnimation);
        Hit(unit, foe, 1, AoESpecial);
        Hit(unit, foe, 1, AoENormalAttack);

        // One run from the third hit above, and just one from the two area blows together.
        Assert.Equal(2, FollowUpPairs.Count);
    }

    [GameFact]
    public void Counts_of_one_fire_at_every_blow_and_never_divide_by_nothing()
    {
        var (unit, foe) = (Ally(), Target(2, 0));
        var dealt = Effect<SpecialEffect_PR_01_032>(made => made.runSpecialEffects = [Following()]);
        var taken = Effect<SpecialEffect_SE_01_014>(made => made.runSpecialEffects = [Following()]);
        Record(dealt, EffectTarget.OwnerUnit, Row([1])).ExecuteEffect(unit, null, null);
        Record(taken, EffectTarget.OwnerUnit, Row([1])).ExecuteEffect(unit, null, null);

        Hit(unit, foe, 1);
        Hit(unit, foe, 1);
        Hit(foe, unit, 1);

        // The first two come from the effect that counts hits dealt, the last from the one that
        // counts blows taken; each names the foe as the other unit.
        Assert.Equal([(unit, foe), (unit, foe), (unit, foe)], FollowUpPairs);
        // A count of one leaves no steps to divide by, and in floats zero over zero would be NaN
        // instead of an error.
        Assert.All(Scenes.FindAll<SpecialEffect_WithFadeableIndicators>(), indicators =>
            Assert.Equal(1, ProgressOf(indicators)));
    }

    [GameFact]
    public void Every_nth_blow_taken_answers_the_attacker()
    {
        var (unit, first, second) = (Ally(), Dummy(2, 0), Dummy(-2, 0));
        Record(Effect<SpecialEffect_SE_01_014>(made => made.runSpecialEffects = [Following()]), EffectTarget.OwnerUnit, Row([2]))
            .ExecuteEffect(unit, null, null);

        Hit(first, unit, 1);
        Hit(second, unit, 1, Poison);
        Hit(second, unit, 1, Ranged);
        Hit(first, unit, 1);
        Hit(null, unit, 1);

        // If all five blows counted, the answers would go to the second foe and then the first.
        // The last one goes to the blow without an attacker, so one of the second foe's two blows,
        // poison or ranged, is left out.
        Assert.Equal([(unit, second), (unit, null)], FollowUpPairs);
    }

    [GameFact]
    public void A_stunning_next_attack_also_takes_what_stunning_attacks_get_and_acts_once()
    {
        var (unit, foe) = (Ally(), Dummy(2, 0));
        var stunning = Effect<SpecialEffect_PR_01_051>(made => (made.alteredAttackAnimation, made.runSpecialEffects) =
            (Altered, [Following(), Following(TriggerEvent.OnHit)]));
        // The record with the OnHit trigger is refused with an error, yet the effect goes on to
        // work for its unit.
        Host.ExpectError("SpecialEffect_PR_01_051 is triggering only SpecialEffect with triggerEvent 'Explicit'", () =>
            Record(stunning, EffectTarget.OwnerUnit).ExecuteEffect(unit, null, null));
        // Hooked after the effect that reacts to stunning attacks; the next test hooks them the
        // other way round, and both orders must give a stunning attack with the altered clip.
        Record(Effect<SpecialEffect_HE_01_001>(made => made.runSpecialEffects = [Following()]), EffectTarget.OwnerUnit)
            .ExecuteEffect(unit, foe, null);

        var first = Attack(unit);
        Assert.Equal((true, Altered, 2), (first.stunProc, first.attackAnimation, first.attachedSpecialEffects.Count));
        // Attack deals no blow, so the effects attached to it have not run; this one run came
        // without a hit.
        Assert.Equal([(unit, null)], FollowUpPairs);
        // The stun was for one attack only, and its effect object is gone soon after.
        var second = Attack(unit);
        Assert.Equal((false, null, 0), (second.stunProc, second.attackAnimation, second.attachedSpecialEffects.Count));
        Host.Wait(0.1);
        Assert.Empty(Scenes.FindAll<SpecialEffect_HE_01_001>());
    }

    [GameFact]
    public void The_kinds_that_act_for_their_unit_take_hold_whatever_place_their_record_aims_at()
    {
        var unit = Ally();
        // Neither record aims at its owner, and the second has no target at all, but both must act
        // on the owner.
        Record(Effect<SpecialEffect_HE_01_001>(), EffectTarget.Place).ExecuteEffect(unit, null, Vector3.Right);
        Record(Effect<SpecialEffect_PR_01_051>(made => made.alteredAttackAnimation = Altered), EffectTarget.TargetUnit)
            .ExecuteEffect(unit, null, null);

        var attack = Attack(unit);
        Assert.Equal((true, Altered), (attack.stunProc, attack.attackAnimation));
    }

    [GameFact]
    public void Each_cast_of_a_matching_ability_costs_more_and_makes_its_later_hits_harder()
    {
        var (unit, foe) = (Ally(), Target(2, 0));
        Record(Effect<SpecialEffect_HE_01_010>(), EffectTarget.OwnerUnit, Row([1, 15])).ExecuteEffect(unit, null, null);
        var (matching, other) = (Ability("Sorceress"), Ability("paladin"));
        // Starts with full mana, so that the final 7 shows the mana rising along with the cost.
        matching.FullyRecharge();

        var dealt = new List<float>();
        for (var cast = 0; cast < 4; cast++)
        {
            foe.GotHit(new HitInfo(10, unit, foe, AoESpecial, matching));
            // The last cast goes through an instance, which must count for the card it was made
            // from.
            unit.JustCastSpecialAbility(cast == 3 ? CastInstance(matching) : matching, null, null);
            unit.JustCastSpecialAbility(other, null, null);
        }
        foe.GotHit(new HitInfo(10, unit, foe, AoESpecial, CastInstance(matching)));
        foe.GotHit(new HitInfo(10, unit, foe, AoESpecial, other));

        // After n casts a hit deals 10 * (1 + 0.15 * (n - 1)): the first cast adds nothing, and
        // four casts give 14.5. The other ability stays at 10.
        Assert.Equal([10, 10, 11.5f, 13, 14.5f, 10], DamageTo(foe));
        // Four casts at one more each take the cost from 3 to 7.
        Assert.Equal((7, 7), (matching.manaCastCost, matching.currentMana));
        Assert.Equal(3, other.manaCastCost);
    }

    /// <summary>
    /// A kill by an ability counts whatever the type of blow. The gear pr_01_038 counts with a
    /// special blow but not with a melee one, and other gear or no card at all does not count.
    /// </summary>
    [GameTheory]
    [InlineData("ability", Melee, true)]
    [InlineData("ability", AoESpecial, true)]
    [InlineData("pr_01_038", AoESpecial, true)]
    [InlineData("pr_01_038", Melee, false)]
    [InlineData("pr_01_007", AoESpecial, false)]
    [InlineData("", AoESpecial, false)]
    public void Only_kills_by_abilities_or_by_the_listed_gear_count_for_the_mantle(
        string responsible, HitInfo.HitType type, bool counts)
    {
        var killer = Ally();
        Record(Effect<SpecialEffect_SH_01_017>(made => made.runSpecialEffects = [Following()]), EffectTarget.OwnerUnit)
            .ExecuteEffect(killer, null, null);
        var victim = Dummy(2, 0);
        CCGItem? card = responsible switch { "" => null, "ability" => Ability("paladin"), _ => CCGItemsManager.GetCard(responsible) };

        victim.GotHit(new HitInfo(1000, killer, victim, type, card));

        Assert.Equal(counts ? [(killer, victim)] : new List<(Unit?, Unit?)>(), FollowUpPairs);
    }

    [GameFact]
    public void Kills_enrage_only_a_unit_that_is_not_raging_yet()
    {
        var killer = Ally();
        Record(Effect<SpecialEffect_PR_01_052>(made => made.runSpecialEffects = [Following()]), EffectTarget.OwnerUnit)
            .ExecuteEffect(killer, null, null);
        var (first, second) = (Dummy(2, 0), Dummy(-2, 0));

        Hit(killer, first, 1000);
        // Put on between the two kills, so that only the first finds the killer without it.
        Trait.Rage.ApplyOn(killer, killer);
        Hit(killer, second, 1000);

        Assert.Equal([(killer, first)], FollowUpPairs);
    }

    [GameFact]
    public void Shooting_cards_change_the_heros_equipped_volley_and_nothing_on_others()
    {
        Host.Wait(1);
        var hero = WithoutLuck(SpawnHero("ab_01_002", avatar: Avatar.AV2));
        Give(hero, BasicUnitProperty.AddedNormalAttackProjectiles, 1);
        var foe = Target(0, 3);
        // Equipped in small letters and asked for in capitals: the search must not depend on case.
        var volley = hero.EquippedShooters("AB_01_002").Single();
        var fanning = Effect<SpecialEffect_HE_02_003>(made => made.multishotAbilityIdentifier = "AB_01_002");
        var infusing = Effect<SpecialEffect_PR_01_038>(made =>
            (made.magicMissileAbilityIdentifier, made.specialEffects) = ("ab_01_002", [Hurting()]));

        // Executed on units that do not have the volley, the effects must leave the hero's at five
        // shots.
        Record(fanning, EffectTarget.OwnerUnit).ExecuteEffect(Ally(), null, null);
        Record(infusing, EffectTarget.OwnerUnit).ExecuteEffect(Ally(), null, null);
        Assert.Equal(5, ShotsOf(hero, volley, foe));
        Record(fanning, EffectTarget.OwnerUnit).ExecuteEffect(hero, null, null);
        Record(infusing, EffectTarget.OwnerUnit, Row([7])).ExecuteEffect(hero, null, null);

        // With one added projectile, each of the five shots becomes two.
        Assert.Equal(10, ShotsOf(hero, volley, foe));
        Host.Wait(2);
        // The hero may strike with its weapon meanwhile, and those blows have other damage.
        var byVolley = Hits.FindAll(hit => !hit.IsNormalAttack());
        Assert.NotEmpty(byVolley);
        Assert.All(byVolley, hit => Assert.Equal(7, hit.damage));
    }

    [GameFact]
    public void A_refused_follow_up_fails_the_infusion_before_anything_is_bound_or_hooked()
    {
        Host.Wait(1);
        var hero = SpawnHero("ab_01_002", avatar: Avatar.AV2);
        // The refused record comes first and a valid one after it, so that binding records one by
        // one while checking them would show.
        var (stray, later) = (Following(TriggerEvent.OnHit), Following());
        var infusing = Effect<SpecialEffect_PR_01_038>(made =>
            (made.magicMissileAbilityIdentifier, made.specialEffects) = ("ab_01_002", [stray, later]));

        Host.ExpectError("SpecialEffect_PR_01_038 is executing only SpecialEffect with triggerEvent 'Explicit'", () =>
            Record(infusing, EffectTarget.OwnerUnit, Row([7])).ExecuteEffect(hero, null, null));

        Assert.Null(hero.EquippedShooters("ab_01_002").Single().projectileInfusers);
        // Longer than the 3 seconds after which an effect object despawns by itself.
        Host.Wait(3.5);
        Assert.Empty(Scenes.FindAll<SpecialEffect_PR_01_038>());
    }

    [GameFact]
    public void The_worn_shield_answers_the_fourth_blow_and_the_sword_bursts_at_its_fourth_hit_after_a_critical_one()
    {
        DressForPictures(distance: 16);
        Host.Wait(1);
        var hero = WithoutLuck(SpawnHero("pr_01_032,se_01_014,ha_01_018"));
        Watch(hero, "hero", TriggerEvent.OnCrit);
        var foe = Target(1.1f, 0);
        var runes = hero.GetComponentsInChildren<Halo>().FindAll(halo => halo.SceneObject.Name.StartsWith("Bramble rune"));
        // A material without an opacity of its own counts as fully opaque.
        float[] Lit() => [.. runes.Select(rune => rune.Material!.GetFloat(Material.OpacityProperty) ?? 1)];
        Assert.Equal([0, 0, 0], Lit());
        for (var blow = 0; blow < 2; blow++) Hit(foe, hero, 1);
        // Each blow taken lights one of the three runes, and the fourth sets off the answer and
        // puts them all out.
        Assert.Equal([1, 1, 0], Lit());
        Hit(foe, hero, 1);
        Host.Wait(0.2);
        Host.Screenshot("gear-runes-lit");

        Hit(foe, hero, 1);
        Host.Wait(0.15);
        Host.Screenshot("gear-bramble-lash");
        Assert.True(foe.IsStunned());
        Assert.Equal([0, 0, 0], Lit());
        // Hits holds only blows on targets, so those that the hero took are not among them.
        Assert.Equal([20], Hits.FindAll(hit => !hit.IsNormalAttack()).Select(hit => hit.damage));
        Hit(foe, hero, 1);

        // The hero may already be striking back.
        hero.combat.SuggestEnemyToTarget(foe);
        Host.WaitUntil(() => Hits.Exists(hit => !hit.IsNormalAttack() && IsOf(hit, "pr_01_032")), timeout: 6, "the sunburst");
        Host.Wait(0.1);
        Host.Screenshot("gear-sunburst");

        var burst = Hits.FindIndex(hit => !hit.IsNormalAttack() && IsOf(hit, "pr_01_032"));
        // The hits before the burst are counted by their place in the list, since weapon blows can
        // follow it before the test looks.
        Assert.Equal(4, Hits.Take(burst).Count(hit => hit.IsNormalAttack()));
        Assert.Equal(20, Hits[burst].damage);
        // Exactly one critical attack.
        Assert.Equal(["hero OnCrit"], Events);
    }

    [GameFact]
    public void The_hammer_quakes_where_it_stuns_and_the_axe_enrages_at_a_kill()
    {
        DressForPictures(distance: 16);
        Host.Wait(1);
        var hammerer = WithoutLuck(SpawnHero("pr_01_051", avatar: Avatar.AV5));
        // Makes the first blow stun, so that the quake does not depend on chance.
        Give(hammerer, BasicUnitProperty.StunChance, 100);
        var (foe, near) = (Target(1.2f, 0), Target(1.8f, 0.6f));

        hammerer.combat.SuggestEnemyToTarget(foe);
        Host.WaitUntil(() => Hits.Exists(hit => !hit.IsNormalAttack()), timeout: 4, "the quake");
        Host.Wait(0.1);
        Host.Screenshot("gear-thunder-quake");
        // The hero attacks only the other target, so damage to this one comes from the quake.
        Assert.Contains(25, DamageTo(near));
        // Removed so that it takes no part in the second half.
        EngineObject.Destroy(hammerer.SceneObject);

        var raider = WithoutLuck(SpawnHero("pr_01_052", x: -4, avatar: Avatar.AV5));
        // A plain dummy, because one made by Target has too much health to be killed here.
        var victim = Dummy(-3, 0);
        raider.combat.SuggestEnemyToTarget(victim);
        Host.WaitUntil(() => victim == null, timeout: 8, "the kill");
        Host.Wait(0.2);
        Host.Screenshot("gear-bloodrage");

        Assert.True(raider.temporaryProperties.AffectedByTrait(Trait.Rage));
    }

    [GameFact]
    public void The_diadem_makes_each_cast_dearer_and_the_mantle_heals_at_an_ability_kill()
    {
        DressForPictures(distance: 16);
        Host.Wait(1);
        var hero = WithoutLuck(SpawnHero("ab_01_004,he_01_010,sh_01_017", avatar: Avatar.AV4));
        var fireball = hero.loadout.equippedStuff.Select(variant => variant.ccgiTyped).OfType<SpecialAbility>().Single();
        var cost = fireball.manaCastCost;
        // Wounds the hero first, since at full health a heal could not be seen.
        Hit(null, hero, 40, AoESpecial);
        var wounded = hero.health.GetActHp();
        var victim = Dummy(2.5f, 3.5f);
        // Weakens the victim so that one fireball kills it, while the hero gets no credit for this
        // blow.
        Hit(null, victim, 50, AoESpecial);

        fireball.FullyRecharge();
        hero.brain.RequestSpecialAbilityCast(fireball, victim, null);
        Host.WaitUntil(() => victim == null, timeout: 4, "the kill by the fireball");
        Host.Wait(0.3);
        Host.Screenshot("gear-spellreave");

        Assert.Equal(wounded + 15, hero.health.GetActHp());
        Assert.Equal(cost + 1, fireball.manaCastCost);
    }

    [GameFact]
    public void The_helm_stuns_with_the_first_attack_after_a_dash_and_the_cap_adds_an_arrow_to_every_shot()
    {
        DressForPictures(distance: 16);
        Host.Wait(1);
        var charger = WithoutLuck(SpawnHero("he_01_001,mov_03_001", x: -3));
        var skill = charger.loadout.equippedStuff.Select(variant => variant.ccgiTyped).OfType<MovementSkill>().Single();
        var foe = Target(1, 0);
        skill.FullyRecharge();
        charger.brain.RequestSpecialAbilityCast(skill, null, new Vector3(0, 0, 0));
        // Invulnerability marks the dash: it begins when the dash does and is gone when the attack
        // is ordered.
        Host.WaitUntil(charger.IsInvulnerable, timeout: 1, "the dash");
        Host.WaitUntil(() => !charger.IsInvulnerable(), timeout: 1, "the dash's end");

        charger.combat.SuggestEnemyToTarget(foe);
        Host.WaitUntil(() => Hits.Count > 0, timeout: 3, "the charging blow");
        Host.Wait(0.1);
        Host.Screenshot("gear-charge");
        Assert.True(foe.IsStunned());
        EngineObject.Destroy(charger.SceneObject);

        var archer = WithoutLuck(SpawnHero("pr_01_014,he_02_003", x: -3, avatar: Avatar.AV2));
        archer.combat.SuggestEnemyToTarget(foe);
        Host.WaitUntil(() => Scenes.FindAll<Projectile>().Count > 0, timeout: 3, "the first shot");
        // The bow's own arrow and the added one appear together, so both are there as soon as any
        // projectile is found.
        Assert.Equal(2, Scenes.FindAll<Projectile>().Count);
    }

    static bool IsOf(HitInfo hit, string identifier) => hit.responsibleObject is CCGItem card && card.identifier == identifier;

    /// <summary>
    /// Prepares a melee attack of 10 damage without a target and runs the unit's modifiers on it,
    /// but deals no blow. Each call can use up an effect meant for the next attack, so the number
    /// and order of calls matter.
    /// </summary>
    static AttackInfo Attack(Unit unit)
    {
        var attack = new AttackInfo();
        attack.Reset(unit, null, 10, null, AttackInfo.AttackType.Melee, 1, null, null);
        unit.RunPreAttackModifiers(attack);
        return attack;
    }

    static SpecialAbility Ability(string type)
    {
        var ability = Card<SpecialAbility_ExecuteSpecialEffects>(Row([0]));
        ability.type = type;
        return ability;
    }

    /// <summary>A copy that reads its numbers from the card, as a cast makes.</summary>
    static SpecialAbility CastInstance(SpecialAbility card)
    {
        var copy = EngineObject.Instantiate(card, Vector3.Zero, Quaternion.Identity);
        copy.RefreshRepresentativeObject(card);
        return copy;
    }

    /// <summary>
    /// Reads a method that is not public by its name, so renaming GetProgress breaks this at run
    /// time and not when compiling.
    /// </summary>
    static float ProgressOf(SpecialEffect_WithFadeableIndicators effect) => (float)typeof(SpecialEffect_WithFadeableIndicators)
        .GetMethod("GetProgress", System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance)!
        .Invoke(effect, null)!;

    /// <summary>
    /// Casts the volley and counts its shots as soon as they appear, before any can hit and vanish.
    /// It waits for older projectiles to go, so that they are not counted, and clears Hits, so that
    /// a later check sees only blows from this cast on.
    /// </summary>
    int ShotsOf(Player hero, SpecialAbility_ProjectileShooter volley, Unit foe)
    {
        Host.WaitUntil(() => Scenes.FindAll<Projectile>().Count == 0, timeout: 5, "the last volley's end");
        Host.Wait(0.5);
        Hits.Clear();
        volley.FullyRecharge();
        hero.brain.RequestSpecialAbilityCast(volley, foe, null);
        Host.WaitUntil(() => Scenes.FindAll<Projectile>().Count > 0, timeout: 3, "the volley");
        return Scenes.FindAll<Projectile>().Count;
    }
}
