/*
 * Runs effects that change a unit's numbers or traits for a time and reads the outcome from the
 * unit's temporaryProperties. A test builds a template with Effect or Area, joins it to a Row of
 * numbers with Record, and calls ExecuteEffect with an owner, a target unit or a place. Host.Wait
 * then moves the game on, and the checks sit shortly before or after the moment when something
 * ends. The waits add up within a test, so changing one shifts the checks after it.
 */
using Varkhold.Game.Abilities;
using Varkhold.Game.Cards;
using Varkhold.Game.Units;
using static Varkhold.Game.Abilities.SpecialEffectDetails;
using static Varkhold.Game.Units.BasicUnitProperty;

namespace Varkhold.Game.Tests.Abilities;

public sealed class StatEffectTests : AbilityArena
{
    /// <summary>
    /// Both changes run from the same template, and their numbers are not summed. The -3 starts at
    /// 0 s and the -5 at 1 s, each for 2 s: the first holds until 2 s, then the second shows for
    /// what is left of its own time, until 3 s.
    /// </summary>
    [GameFact]
    public void Two_changes_under_one_name_take_turns_and_a_purge_leaves_them_but_takes_debuffs()
    {
        var unit = Dummy();
        var weaken = Effect<SpecialEffect_ModifyBasicUnitProperties>(effect => effect.modifiedUnitProperties = [Attack]);
        Record(weaken, numbers: Row([-3], duration: 2)).ExecuteEffect(null, unit, null);
        Host.Wait(1);
        Record(weaken, numbers: Row([-5], duration: 2)).ExecuteEffect(null, unit, null);
        Trait.Slow.ApplyOn(null, unit);
        Trait.Haste.ApplyOn(null, unit);

        Record(Effect<SpecialEffect_PurgeDebuffs>(), numbers: Row([])).ExecuteEffect(null, unit, null);
        var stats = unit.temporaryProperties;
        Assert.Equal((-3, false, true), (stats.GetBonusAttack(), stats.AffectedByTrait(Trait.Slow), stats.AffectedByTrait(Trait.Haste)));
        // The clock is now at 2.1 s. Had the second change begun to count only when its turn came,
        // it would last until 4 s and the zero at 3.1 s below would fail.
        Host.Wait(1.1);
        Assert.Equal(-5, stats.GetBonusAttack());
        Host.Wait(1);
        Assert.Equal(0, stats.GetBonusAttack());
    }

    [GameFact]
    public void A_lasting_area_changes_those_inside_until_they_leave_or_it_ends()
    {
        var (owner, stays, leaves, friend) = (Ally(), Target(1, 0), Target(-1, 0), Ally(0, 1));
        var area = Area<SpecialEffect_AoEBasicUnitPropertyModifier>(effect => effect.property = Attack);

        // The second round runs the same template again, so anything that the first left behind in
        // it or on the units would show.
        for (var i = 0; i < 2; i++)
        {
            Record(area, EffectTarget.OwnerUnit, Row([-4], range: 2, duration: 1.5f)).ExecuteEffect(owner, null, null);
            Host.Wait(0.5);
            Assert.Equal((0, -4, -4, 0), Attacks(owner, stays, leaves, friend));
            leaves.Transform.Position = new Vector3(-5, 0, 0);
            Host.Wait(0.2);
            Assert.Equal((0, -4, 0, 0), Attacks(owner, stays, leaves, friend));
            Host.Wait(1);
            Assert.Equal((0, 0, 0, 0), Attacks(owner, stays, leaves, friend));
            leaves.Transform.Position = new Vector3(-1, 0, 0);
            Host.Wait(0.5);
        }
    }

    [GameFact]
    public void The_owner_is_changed_only_when_both_it_and_its_side_are_chosen()
    {
        (bool Owner, bool Allies, int Attack)[] cases = [(true, false, 0), (false, true, 0), (true, true, 7)];
        Assert.All(cases, row =>
        {
            var owner = Ally();
            var area = Area<SpecialEffect_AoEBasicUnitPropertyModifier>(effect =>
                (effect.property, effect.affectOwner, effect.affectOwnersAllies) = (Attack, row.Owner, row.Allies));
            Record(area, EffectTarget.OwnerUnit, Row([7], range: 1, duration: 1)).ExecuteEffect(owner, null, null);
            Host.Wait(0.2);
            Assert.Equal(row.Attack, owner.temporaryProperties.GetBonusAttack());
            // Lets the area of 1 s run out, at 1.2 s, before the next row puts a new owner on the
            // same spot.
            Host.Wait(1);
        });
    }

    /// <summary>
    /// The area does not put Slow back on a unit that was purged while inside; leaving and coming
    /// back makes the unit count as new. All this ends 0.8 s after the start, well within the 3 s
    /// duration, so the last check meets an area that still runs.
    /// </summary>
    [GameFact]
    public void A_trait_area_passes_immunity_and_after_a_purge_holds_back_until_its_unit_comes_anew()
    {
        var enemy = Target(1, 0);
        Give(enemy, DebuffImmune, 1);
        Record(Area<SpecialEffect_AoETraitArea>(effect => effect.trait = Trait.Slow), EffectTarget.Place,
            Row([], range: 2, duration: 3)).ExecuteEffect(null, null, Vector3.Zero);
        Host.Wait(0.2);
        Assert.True(enemy.temporaryProperties.AffectedByTrait(Trait.Slow));

        Record(Effect<SpecialEffect_PurgeDebuffs>(), numbers: Row([])).ExecuteEffect(null, enemy, null);
        Host.Wait(0.2);
        Assert.False(enemy.temporaryProperties.AffectedByTrait(Trait.Slow));
        enemy.Transform.Position = new Vector3(5, 0, 0);
        Host.Wait(0.2);
        enemy.Transform.Position = new Vector3(1, 0, 0);
        Host.Wait(0.2);
        Assert.True(enemy.temporaryProperties.AffectedByTrait(Trait.Slow));
    }

    /// <summary>
    /// The unit called late walks in at 0.1 s and stays unmarked, although the change on early
    /// lasts 1 s: the duration belongs to the mark on the unit, not to the search for units.
    /// </summary>
    [GameFact]
    public void A_one_shot_area_marks_only_those_inside_one_step_after_it_runs()
    {
        var (owner, early, late) = (Ally(), Target(0.5f, 0), Target(6, 0));
        var area = Area<SpecialEffect_OneShotAoEBasicUnitPropertyModifier>(effect =>
            (effect.modifiedUnitProperties, effect.statusEffectIdentifier) = ([Armor], "sundered"));

        // This one baseline is compared with three units, so they must start with equal bonus
        // armor.
        var armor = ArmorOf(early);
        Record(area, EffectTarget.OwnerUnit, Row([-6], range: 2, duration: 1)).ExecuteEffect(owner, null, null);
        Host.Wait(0.1);
        late.Transform.Position = new Vector3(1, 0, 0);
        Host.Wait(0.5);

        Assert.Equal((armor, armor - 6, armor), (ArmorOf(owner), ArmorOf(early), ArmorOf(late)));
        Host.Wait(0.6);
        Assert.Equal(armor, ArmorOf(early));
    }

    /// <summary>
    /// A strength of -50 gives a multiplier of 1 - 50/100 = 0.5, for movement and attack speed
    /// alike.
    /// </summary>
    [GameFact]
    public void An_altered_trait_takes_the_cards_duration_and_strength_for_every_property()
    {
        var enemy = Target(1, 0);
        var slow = Effect<SpecialEffect_ApplyAlteredTrait>(effect =>
            (effect.trait, effect.traitDurationFromEffectProperties, effect.traitStrengthFromEffectProperties) =
                (Trait.Slow, true, true));

        Record(slow, numbers: Row([-50], duration: 0.5f)).ExecuteEffect(null, enemy, null);

        var stats = enemy.temporaryProperties;
        Assert.Equal((50, 50), (stats.GetAddedPercentMultiplier(AddedMovementSpeedMultiple) * 100,
            stats.GetAddedPercentMultiplier(AddedBaseAttackSpeedMultiple) * 100));
        Host.Wait(0.6);
        Assert.False(stats.AffectedByTrait(Trait.Slow));
        // If the trait's standard duration were 0.5 s too, the check above could not tell whether
        // the card's number was used.
        Assert.NotEqual(0.5f, TraitsSettings.GetTraitInfo(Trait.Slow)!.standardDuration);
    }

    /// <summary>
    /// The hero carries two manipulators. The one for Stun keeps the default interruption, so he
    /// gets Fury in place of the stun; the one for Root turns interruption off. The goblin's stun
    /// shows that the hero's manipulator acts on what is done to him, not on what he does to
    /// others.
    /// </summary>
    [GameFact]
    public void A_manipulator_turns_a_stun_into_its_effects_with_its_own_cards_numbers()
    {
        var (hero, goblin) = (Ally(), Dummy(2, 0));
        var numbers = Row([], duration: 1);
        numbers.associatedCCGItem = CCGItemsManager.GetCard("he_01_002");
        var fury = Record(Effect<SpecialEffect_ApplyTrait>(effect => effect.trait = Trait.Fury), EffectTarget.OwnerUnit);
        var stun = Effect<SpecialEffect_TraitManipulator>(effect =>
            (effect.invokingTrait, effect.runSpecialEffects) = (Trait.Stun, [fury]));
        // This one answers Root by applying Root, so its own effect would invoke it again without
        // end if nothing held that back.
        var root = Effect<SpecialEffect_TraitManipulator>(effect =>
            (effect.invokingTrait, effect.interruptOriginalTraitApplication, effect.runSpecialEffects) =
                (Trait.Root, false, [Record(Effect<SpecialEffect_ApplyTrait>(made => made.trait = Trait.Root))]));

        Record(stun, EffectTarget.OwnerUnit, numbers).ExecuteEffect(hero, null, null);
        Record(root, EffectTarget.OwnerUnit, numbers).ExecuteEffect(hero, null, null);
        // Longer than the row's duration of 1 s: the manipulators must still answer after it.
        Host.Wait(3.5);
        Trait.Stun.ApplyOn(goblin, hero);
        Trait.Stun.ApplyOn(hero, goblin);
        Trait.Root.ApplyOn(goblin, hero);

        Assert.Equal((false, true, true, true), (hero.IsStunned(), goblin.IsStunned(), hero.IsRooted(),
            hero.temporaryProperties.AffectedByTrait(Trait.Fury)));
        Assert.Equal("he_01_002", numbers.associatedCCGItem!.identifier);
    }

    /// <summary>
    /// The unit is passed as the owner, so a kind that fell back on the owner would be caught. Slow
    /// is put on beforehand because a purge that ran would take it off.
    /// </summary>
    [GameFact]
    public void The_kinds_that_act_on_a_unit_refuse_a_place_in_their_own_words_and_change_nothing()
    {
        var unit = Dummy();
        Trait.Slow.ApplyOn(null, unit);
        SpecialEffect[] kinds =
        [
            Effect<SpecialEffect_ModifyBasicUnitProperties>(), Effect<SpecialEffect_ApplyTrait>(),
            Effect<SpecialEffect_ApplyAlteredTrait>(), Effect<SpecialEffect_PurgeDebuffs>(),
        ];
        Assert.All(kinds, kind => Host.ExpectError("This SpecialEffect does not support EfectTarget.Place!", () =>
            Record(kind, EffectTarget.Place, Row([-3], duration: 1)).ExecuteEffect(unit, null, Vector3.Zero)));

        var stats = unit.temporaryProperties;
        Assert.Equal((0, true, false, false), (stats.GetBonusArmor(), stats.AffectedByTrait(Trait.Slow),
            stats.AffectedByTrait(Trait.Fury), stats.AffectedByTrait(Trait.Poison)));
    }

    static (int, int, int, int) Attacks(Unit a, Unit b, Unit c, Unit d) =>
        (AttackOf(a), AttackOf(b), AttackOf(c), AttackOf(d));

    static int AttackOf(Unit unit) => unit.temporaryProperties.GetBonusAttack();

    static int ArmorOf(Unit unit) => unit.temporaryProperties.GetBonusArmor();
}
