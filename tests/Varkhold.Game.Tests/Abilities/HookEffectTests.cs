/*
 * These tests build single hook effects in code, run them through ExecuteEffect so that they
 * register on a unit, and then check what the hook does to later hits, heals and kills. Follow-up
 * effects made by Following land in FollowUps as owner, target and place, which shows whether a
 * filter let the hook run even when no number changed. The tables for dealt and taken hits call
 * the unit's modifier delegate directly, while the other tests go through real hits, heals and
 * kills.
 */
using Varkhold.Game.Abilities;
using Varkhold.Game.Cards;
using Varkhold.Game.Units;
using static Varkhold.Game.Abilities.SpecialEffectDetails;
using static Varkhold.Game.Units.HitInfo.HitType;
using Dealing = Varkhold.Game.Abilities.SpecialEffect_DamageDealingModifier;
using Healing = Varkhold.Game.Abilities.SpecialEffect_HealingModifier;
using Incoming = Varkhold.Game.Abilities.SpecialEffect_IncomingHitsModifier;
using Killing = Varkhold.Game.Abilities.SpecialEffect_KillingModifier;

namespace Varkhold.Game.Tests.Abilities;

public sealed class HookEffectTests : AbilityArena
{
    /// <summary>
    /// Height above a unit's position at which the hooks place their follow-up effects.
    /// </summary>
    const float Raised = 0.5f;
    const Dealing.DamageModification Percent = Dealing.DamageModification.AddAsBaseHitDamagePercent;

    [GameFact]
    public void A_dealers_hook_sits_on_the_executing_unit_and_acts_for_the_unit_it_was_aimed_at()
    {
        var (dealer, aimedAt, enemy) = (Ally(), Ally(2, 0), Target(3, 0));
        var hook = Effect<Dealing>(effect => effect.runSpecialEffects = [Following()]);

        // The dealer executes the effect and aimedAt is its target. The hook must then raise the
        // dealer's own hits, 10 plus 50 percent being 15, and leave those of aimedAt at 10, while
        // the follow-up names aimedAt as its owner.
        Record(hook, EffectTarget.TargetUnit, Row([50])).ExecuteEffect(dealer, aimedAt, null);
        Hit(dealer, enemy, 10);
        Hit(aimedAt, enemy, 10);

        Assert.Equal([15, 10], DamageTo(enemy));
        Assert.Equal([(aimedAt, enemy, enemy.Transform.Position + Vector3.Up * Raised)], FollowUps);
    }

    [GameFact]
    public void A_dealers_hook_adds_only_to_the_hits_that_its_filters_pass()
    {
        // This card is the inflicting object in the rows marked ByCard; in the others it is the
        // dealer itself. With the filter on inflicting object conditions, an empty condition
        // passes the card but not the unit, and a condition naming ab_01_002 rejects this card,
        // which is ab_01_001.
        var ability = CCGItemsManager.GetCard("ab_01_001");
        (Dealing.DamageModification How, bool OnlyFollowUps, Dealing.AffectedTargets Targets, Trait[] Traits, bool Marked,
            Dealing.AffectedDamage Damage, string Conditions, HitInfo.HitType Type, bool ByCard, (float, float) Added)[] cases =
        [
            (Percent, false, default, [], false, default, "", Melee, false, (40, 0)),
            (Dealing.DamageModification.AddAsFlatBonusDamage, false, default, [], false, default, "", AoESpecial, false, (0, 40)),
            (Dealing.DamageModification.None, false, default, [], false, default, "", Melee, false, (0, 0)),
            (Dealing.DamageModification.AddAsFlatBonusDamage, true, default, [], false, default, "", Melee, false, (0, 0)),
            (Percent, false, Dealing.AffectedTargets.OnlyUnitsAffectedBySomeTraits, [], false, default, "", Melee, false, default),
            (Percent, false, Dealing.AffectedTargets.OnlyUnitsAffectedBySomeTraits, [Trait.Slow], false, default, "", Melee, false,
                default),
            (Percent, false, Dealing.AffectedTargets.OnlyMarkedUnits, [], false, default, "", Melee, false, default),
            (Percent, false, Dealing.AffectedTargets.OnlyMarkedUnits, [], true, default, "", Melee, false, (40, 0)),
            (Percent, false, Dealing.AffectedTargets.OnlyStunnedUnits, [], true, default, "", Melee, false, default),
            (Percent, false, default, [], false, Dealing.AffectedDamage.OnlyNormalAttacks, "", AoENormalAttack, false, (40, 0)),
            (Percent, false, default, [], false, Dealing.AffectedDamage.OnlyNormalAttacks, "", AoESpecial, false, default),
            (Percent, false, default, [], false, Dealing.AffectedDamage.SpecifiedByInflictingObjectConditions, "", AoESpecial,
                true, (40, 0)),
            (Percent, false, default, [], false, Dealing.AffectedDamage.SpecifiedByInflictingObjectConditions, "", Melee, false,
                default),
            (Percent, false, default, [], false, Dealing.AffectedDamage.SpecifiedByInflictingObjectConditions,
                "(identifier:ab_01_002)", AoESpecial, true, default),
        ];
        // Every row has strength 40 and expects it as percent, as flat damage, or not at all. Each
        // row spawns its own pair of units, so no hook from an earlier row adds to a later one.
        Assert.All(cases, row =>
        {
            var (dealer, target) = (Dummy(), Dummy(2, 0));
            // The mark also goes on in the row that asks for stunned units, which proves that
            // being marked does not count as being stunned.
            if (row.Marked) Give(target, BasicUnitProperty.Marked, 1);
            var hook = Effect<Dealing>(effect =>
                (effect.damageModification, effect.dontAlterDamageOnlyRunSpecialEffects, effect.affectedTargets,
                    effect.targetsAffectedByTraits, effect.affectedDamage, effect.inflictingObjectConditions,
                    effect.runSpecialEffects) =
                (row.How, row.OnlyFollowUps, row.Targets, row.Traits, row.Damage, row.Conditions, [Following()]));
            Record(hook, EffectTarget.OwnerUnit, Row([40])).ExecuteEffect(dealer, null, null);
            // FollowUps is shared by the whole test, so entries from earlier rows must go before
            // this row is counted.
            FollowUps.Clear();

            // Calling the delegate directly shows percent and flat apart; in the damage of a real
            // hit of 10, they would already be merged into one sum.
            dealer.damageDealingModifiers!(
                new HitInfo(10, dealer, target, row.Type, row.ByCard ? ability : dealer), out var percent, out var flat);

            Assert.Equal(row.Added, (percent, flat));
            // A row that adds nothing can still have passed its filters: with OnlyFollowUps or the
            // modification None, the numbers stay at zero but the follow-up must run once. Only
            // rows that expect nothing for neither of these reasons count as rejected.
            var passed = row.Added != default || row.OnlyFollowUps || row.How == Dealing.DamageModification.None;
            Assert.Equal(passed, FollowUps.Count == 1);
        });
    }

    [GameFact]
    public void The_reflect_hook_adds_the_manipulated_units_reflect_damage_and_not_its_strength()
    {
        var (dealer, reflecting, enemy) = (Ally(), Ally(2, 0), Target(3, 0));
        Give(reflecting, BasicUnitProperty.AddedReflectBaseDamageMultiple, 40);
        // Read before any hook is registered, as the amount that the dealer's normal hit must
        // gain.
        var reflect = reflecting.temporaryProperties.GetReflectDamage();
        var hook = Effect<SpecialEffect_DamageDealingModifier_AddReflectDamage>(effect =>
            effect.affectedDamage = SpecialEffect_DamageDealingModifier_AddReflectDamage.AffectedDamage.OnlyNormalAttacks);

        // The strength of 500 is there to be ignored: a hook that used it would miss the expected
        // 10 plus the reflect damage of the unit aimed at.
        Record(hook, EffectTarget.TargetUnit, Row([500])).ExecuteEffect(dealer, reflecting, null);
        Hit(dealer, enemy, 10);
        // An AoESpecial hit is no normal attack, so the filter leaves it at 10.
        Hit(dealer, enemy, 10, AoESpecial);

        Assert.True(reflect > 0);
        Assert.Equal([10 + reflect, 10], DamageTo(enemy));
    }

    [GameFact]
    public void A_taken_hit_is_scaled_only_when_the_filters_pass_and_otherwise_keeps_its_damage()
    {
        (Incoming.AffectedHits Hits, bool OnlyShielded, bool Shielded, bool OnlyFollowUps, HitInfo.HitType Type, float Strength,
            float Taken)[] cases =
        [
            (default, false, false, false, Melee, -30, 7),
            (default, false, false, false, Poison, 50, 15),
            (Incoming.AffectedHits.OnlyNormalMeleeAttacks, false, false, false, Ranged, -30, 10),
            (Incoming.AffectedHits.OnlyNormalRangedAttacks, false, false, false, Ranged, -30, 7),
            (Incoming.AffectedHits.OnlyAoeHits, false, false, false, AoESpecial, -30, 7),
            (Incoming.AffectedHits.OnlyAoeHits, false, false, false, Melee, -30, 10),
            (default, true, false, false, Melee, -30, 10),
            (default, true, true, false, Melee, -30, 7),
            (default, false, false, true, Melee, -30, 10),
        ];
        // Strength is a signed percentage of the hit's 10: -30 gives 7 and 50 gives 15. A row that
        // expects 10 was either rejected by a filter or set to run only its follow-ups.
        Assert.All(cases, row =>
        {
            var (dealer, unit) = (Dummy(), Dummy(2, 0));
            // The delegate is called without a real hit, so the shield absorbs nothing here and
            // matters only to the OnlyWhenShielded condition.
            if (row.Shielded) unit.health.ApplyShield(1, 5);
            var hook = Effect<Incoming>(effect =>
                (effect.affectedHits, effect.associatedUnitConditions, effect.dontAlterDamageOnlyRunSpecialEffects,
                    effect.runSpecialEffects) =
                (row.Hits, row.OnlyShielded ? Incoming.AssociatedUnitConditions.OnlyWhenShielded : default, row.OnlyFollowUps,
                    [Following()]));
            Record(hook, EffectTarget.OwnerUnit, Row([row.Strength])).ExecuteEffect(unit, null, null);
            FollowUps.Clear();

            // A starting value that no row expects. The hook has to write the hit's own damage
            // into it even when its filters reject the hit, so a hook that returned early without
            // writing would leave 999 and fail.
            var taken = 999f;
            unit.incomingHitsModifier!(new HitInfo(10, dealer, unit, row.Type), ref taken);

            Assert.Equal(row.Taken, taken, 3);
            // Changed damage proves that the hook ran; the row that only runs follow-ups keeps 10
            // and has to be named separately.
            var ran = row.Taken != 10 || row.OnlyFollowUps;
            // The roles turn round compared with dealt hits: the unit that was hit owns the
            // follow-up and the dealer is its target, yet the place is still above the unit that
            // was hit.
            Assert.Equal(ran ? [(unit, dealer, unit.Transform.Position + Vector3.Up * Raised)] : [], FollowUps);
        });
    }

    [GameFact]
    public void Heal_hooks_follow_one_another_and_can_take_a_heal_away()
    {
        // Percentages act in two ways: AddPercentage 50 turns 10 into 15, while Multiply 300 makes
        // it 30. Two hooks of 50 percent compound, 10 to 15 to 22.5, instead of adding up to 20,
        // and -100 percent or a factor of 0 leaves no heal.
        var ability = CCGItemsManager.GetCard("ab_01_001");
        (Healing.HealingModification How, float Strength, bool Twice, Healing.AffectedHealing Which, bool ByCard, float Healed)[]
            cases =
            [
                (Healing.HealingModification.AddAbsoluteValue, 5, false, default, false, 15),
                (Healing.HealingModification.AddPercentage, 50, true, default, false, 22.5f),
                (Healing.HealingModification.AddPercentage, -100, false, default, false, 0),
                (Healing.HealingModification.Multiply, 0, false, default, false, 0),
                (Healing.HealingModification.Multiply, 300, false, Healing.AffectedHealing.SpecifiedByResponsibleObjectConditions,
                    true, 30),
                (Healing.HealingModification.Multiply, 300, false, Healing.AffectedHealing.SpecifiedByResponsibleObjectConditions,
                    false, 10),
                (Healing.HealingModification.None, 300, false, default, false, 10),
            ];
        Assert.All(cases, row =>
        {
            var unit = Dummy();
            var hook = Effect<Healing>(effect => (effect.healingModification, effect.affectedHealing) = (row.How, row.Which));
            for (var i = 0; i < (row.Twice ? 2 : 1); i++)
                Record(hook, EffectTarget.OwnerUnit, Row([row.Strength])).ExecuteEffect(unit, null, null);

            // The card is passed as the responsible object only in ByCard rows. Without it, the
            // conditional hook has nothing to match and the heal stays at 10.
            Assert.Equal(row.Healed, unit.health.HealAmount(10, row.ByCard ? ability : null, null), 3);
        });
    }

    [GameFact]
    public void A_kill_hook_runs_its_list_on_the_killed_unit_before_the_kill_is_told()
    {
        var (killer, first, second) = (Ally(), Dummy(1, 0), Dummy(2, 0));
        Watch(killer, "killer", TriggerEvent.OnKilledAnotherUnit);
        // The second follow-up waits for OnHit, a trigger that the killing hook refuses with an
        // error, so only the first may show up in FollowUps.
        var hook = Effect<Killing>(effect => (effect.affectedKills, effect.runSpecialEffects) =
            (Killing.AffectedKills.OnlyKilledByNormalAttack, [Following(), Following(TriggerEvent.OnHit)]));
        Record(hook, EffectTarget.OwnerUnit, Row([1])).ExecuteEffect(killer, null, null);

        // Taken before the kill, so that the expected place does not depend on what becomes of the
        // killed unit.
        var place = first.Transform.Position + Vector3.Up * Raised;
        Host.ExpectError("SpecialEffect_KillingModifier is triggering only SpecialEffect with triggerEvent 'Explicit'",
            () => Hit(killer, first, 100));
        // This kill is not by a normal attack, so the hook must skip it. It stands outside
        // ExpectError because the refused follow-up is not even looked at.
        Hit(killer, second, 100, AoESpecial);

        Assert.Equal([(killer, first, place)], FollowUps);
        // The order is the point: the follow-up comes before the killer hears of the first kill,
        // and the second kill brings only the event.
        Assert.Equal(["follow-up", "killer OnKilledAnotherUnit", "killer OnKilledAnotherUnit"], Events);
    }

    [GameFact]
    public void A_hook_aimed_at_a_place_or_at_nobody_registers_nothing()
    {
        var unit = Ally();
        var hook = Effect<Killing>();

        // Neither call yields a unit to hook: the first is aimed at a place and the second at a
        // target unit that is null.
        Record(hook, EffectTarget.Place).ExecuteEffect(unit, null, Vector3.Zero);
        Record(hook, EffectTarget.TargetUnit).ExecuteEffect(unit, null, null);
        // Gives any HookEffect object time to end before the scene is searched for leftovers.
        Host.Wait(3.5);

        Assert.Null(unit.killingModifiers);
        Assert.Empty(Scenes.FindAll<HookEffect>());
    }
}
