/*
 * Runs effects that heal, shield, resize health, charge abilities or infuse attacks, and checks
 * the health, mana or hits that result. The expected numbers rely on a Dummy starting with 60
 * health. Tests of abilities spawn a hero from a comma-separated loadout and fetch his cards
 * through Equipped; those with a fight wait until Hits has collected enough blows.
 */
using Varkhold.Game.Abilities;
using Varkhold.Game.Units;
using static Varkhold.Game.Abilities.SpecialEffect_HealthManipulation;
using static Varkhold.Game.Abilities.SpecialEffectDetails;

namespace Varkhold.Game.Tests.Abilities;

public sealed class VitalityEffectTests : AbilityArena
{
    /// <summary>
    /// A single heal of -5 is raised to 1. Over time, duration times impulses per second gives the
    /// number of impulses, which share the strength: 2 s × 2 = 4 impulses of 8 / 4 = 2, at 0, 0.5,
    /// 1 and 1.5 s. With 0.4 s the product is 0.8, less than one impulse, and with 0 per second it
    /// is 0, so nothing is healed.
    /// </summary>
    [GameTheory]
    [InlineData(Behavior.SingleHeal, -5, 0, 2, new[] { 1f })]
    [InlineData(Behavior.OverTime, 8, 2, 2, new[] { 2f, 2, 2, 2 })]
    [InlineData(Behavior.OverTime, 8, 0.4f, 2, new float[0])]
    [InlineData(Behavior.OverTime, 8, 2, 0, new float[0])]
    public void A_heal_comes_at_once_or_in_even_impulses_over_its_duration(
        Behavior behavior, float strength, float duration, float perSecond, float[] expected)
    {
        var unit = Dummy();
        // Leaves 30 of 60 health, so that even 8 points stay below the maximum and the whole sum
        // shows.
        unit.health.UseHealthPercentage(50);
        List<(float Amount, float At)> heals = [];
        unit.healingModifiers += (heal, _, _) =>
        {
            heals.Add((heal, Time.Now));
            // Handing the amount back unchanged makes this modifier a mere listener.
            return heal;
        };
        var heal = Effect<SpecialEffect_HealthManipulation>(effect =>
            (effect.healBehavior, effect.overTimeImpulsesPerSecond) = (behavior, perSecond));
        var start = Time.Now;

        Record(heal, EffectTarget.OwnerUnit, Row([strength], duration: duration)).ExecuteEffect(unit, null, null);
        Host.Wait(3);

        Assert.Equal(expected, heals.Select(given => given.Amount));
        Assert.All(heals.Select((given, i) => (given.At - start, i * 0.5)), times => Assert.Equal(times.Item2, times.Item1, 0.05));
        Assert.Equal(30 + expected.Sum(), unit.health.GetActHp(), 0.01);
        Assert.Empty(Scenes.FindAll<SpecialEffect>());
    }

    /// <summary>
    /// The three grants together ask for more than five charges. Of the six hits of 10, five are
    /// absorbed and the last lands: 60 - 10 = 50. Without the limit, health would still be 60.
    /// </summary>
    [GameFact]
    public void Shield_charges_stop_at_five_and_none_come_from_a_strength_of_zero()
    {
        var (unit, dealer) = (Dummy(), Dummy(2, 0));
        var shield = Effect<SpecialEffect_ApplyShield>();

        Record(shield, EffectTarget.OwnerUnit, Row([0])).ExecuteEffect(unit, null, null);
        Assert.False(unit.health.Shielded());
        foreach (var charges in new[] { 3, 2.5f, 2 }) Record(shield, EffectTarget.OwnerUnit, Row([charges])).ExecuteEffect(unit, null, null);
        for (var i = 0; i < 6; i++) Hit(dealer, unit, 10);

        Assert.Equal(50, unit.health.GetActHp());
    }

    /// <summary>
    /// From a maximum of 60, a strength of -50 gives 60 × 0.5 = 30 and 20 gives 60 × 1.2 = 72.
    /// Health stood at half and must stay there, at 15 and 36.
    /// </summary>
    [GameTheory]
    [InlineData(false, -50, 30)]
    [InlineData(false, 20, 72)]
    [InlineData(true, 50, 90)]
    public void The_greatest_health_changes_by_the_strength_unchanged_and_keeps_the_share(
        bool relativeToOriginal, float strength, float expected)
    {
        var unit = Dummy();
        unit.health.UseHealthPercentage(50);
        var alter = Effect<SpecialEffect_AlterUnitsHealth>(effect => effect.relativeToOriginalMaxHealth = relativeToOriginal);

        Record(alter, EffectTarget.TargetUnit, Row([strength])).ExecuteEffect(null, unit, null);

        Assert.Equal((expected, expected / 2), (unit.health.GetMaxHp(), unit.health.GetActHp()));
    }

    [GameTheory]
    [InlineData("(identifier:ab_01_001)", 3, 0)]
    [InlineData("(identifier:ab_01_002)", 0, 0)]
    public void Mana_with_conditions_charges_only_the_special_abilities_that_meet_them(string conditions, float toAbility, float toSkill)
    {
        var hero = SpawnHero("ab_01_001,mov_03_001");
        var (ability, skill) = (Equipped<SpecialAbility>(hero), Equipped<MovementSkill>(hero));
        var before = (ability.currentMana, skill.currentMana);
        var mana = Effect<SpecialEffect_GainMana>(effect => effect.affectedAbilitiesConditions = conditions);

        Record(mana, EffectTarget.OwnerUnit, Row([3])).ExecuteEffect(hero, null, null);
        // A unit that is no hero must take the effect without an exception.
        Record(mana, EffectTarget.OwnerUnit, Row([3])).ExecuteEffect(Dummy(), null, null);

        Assert.Equal((before.Item1 + toAbility, before.Item2 + toSkill), (ability.currentMana, skill.currentMana));
    }

    [GameFact]
    public void Added_casts_raise_the_capacity_but_not_the_charge()
    {
        var hero = SpawnHero("ab_01_001");
        var ability = Equipped<SpecialAbility>(hero);
        // With half a charge, both filling and emptying the mana would show.
        ability.AddMana(ability.ManaCastCost() / 2);
        var (casts, charge) = (ability.maxCastsCount, ability.currentMana);

        Record(Effect<SpecialEffect_AddMulticastToAbilities>(), EffectTarget.OwnerUnit, Row([2])).ExecuteEffect(hero, null, null);

        Assert.Equal((casts + 2, charge), (ability.maxCastsCount, ability.currentMana));
    }

    [GameFact]
    public void The_last_cast_is_given_back_and_a_channel_renewed_only_while_it_lasts()
    {
        var (hero, enemy) = (SpawnHero("ab_01_001"), Target(1, 0));
        var whirlwind = Equipped<SpecialAbility>(hero);
        whirlwind.FullyRecharge();
        hero.brain.RequestSpecialAbilityCast(whirlwind, enemy, null);
        Host.WaitUntil(() => Hits.Count > 0, timeout: 3);
        Assert.False(whirlwind.EnoughMana());

        Host.ExpectError("This SpecialEffect does not support EffectTarget.Place!", () =>
            Record(Effect<SpecialEffect_RechargeAbility>(), EffectTarget.Place, Row([0])).ExecuteEffect(hero, null, Vector3.Zero));
        // The mana comes back although the row's strength is 0.
        Record(Effect<SpecialEffect_RechargeAbility>(), EffectTarget.OwnerUnit, Row([0])).ExecuteEffect(hero, null, null);
        Assert.True(whirlwind.EnoughMana());

        var brain = (UnitBrain_Player)hero.brain;
        var renew = Effect<SpecialEffect_RenewOngoingContinuousAbilitysDuration>(effect =>
            effect.affectedAbilitiesConditions = "(identifier:ab_01_001)");
        Host.Wait(1);
        var channel = brain.currentlyOngoingContinuousSpecialAbility!;
        var left = channel.GetRemainingDuration();
        Record(renew, EffectTarget.OwnerUnit).ExecuteEffect(hero, null, null);
        // More than 1 s of the channel has gone by, so a full renewal gives back at least about
        // that much; 0.9 leaves a margin. The same channel object is read before and after, so it
        // must be prolonged in place.
        Assert.True(channel.GetRemainingDuration() > left + 0.9f, $"{left} then {channel.GetRemainingDuration()}");

        Host.WaitUntil(() => brain.currentlyOngoingContinuousSpecialAbility == null, timeout: 4);
        // With no channel left to renew, the effect must not start one.
        Record(renew, EffectTarget.OwnerUnit).ExecuteEffect(hero, null, null);
        Assert.True(brain.currentlyOngoingContinuousSpecialAbility == null);
    }

    /// <summary>
    /// A plain attack does 25. In the expected pairs, 200 is the rider's damage and 50 that of the
    /// enhanced attack, twice the plain one; without enhancement it stays 25. Infusing twice before
    /// the first blow must not carry over: the third hit is a plain 25 again.
    /// </summary>
    [GameTheory]
    [InlineData(false, true, new[] { 50f, 200 })]
    [InlineData(true, true, new[] { 50f, 200 })]
    [InlineData(true, false, new[] { 25f, 200 })]
    public void An_infused_attack_has_the_effects_damage_or_none_and_carries_its_rider_once(
        bool disable, bool enhance, float[] expected)
    {
        var (hero, enemy) = (WithoutLuck(SpawnHero("pr_01_007")), Target(0, 1));
        var infuse = Effect<SpecialEffect_InfuseAttack>(effect =>
            (effect.boostedBy, effect.disableStandardAttacksDamage, effect.enhanceStandardAttacksDamage, effect.specialEffects) =
            (SpecialAbilityBoostType.Attack, disable, enhance, [Hurting()]));
        Assert.Equal(25, hero.GetTotalDamage());

        for (var i = 0; i < 2; i++) Record(infuse, EffectTarget.OwnerUnit, Row([200])).ExecuteEffect(hero, null, null);
        hero.combat.StartAttacking(enemy);
        Host.WaitUntil(() => Hits.Count >= 3, timeout: 4);

        // The rider reads the numbers of the infusing effect. A disabled attack deals no hit at all, so the altered
        // damage waits for the attack after it.
        Assert.Equal(expected, DamageTo(enemy).Take(2).Order());
        Assert.Equal(25, DamageTo(enemy)[2]);
    }

    /// <summary>
    /// Single throws unless the loadout holds exactly one card of the type, so a test must equip
    /// just one.
    /// </summary>
    static T Equipped<T>(Player hero) where T : ChargedCard =>
        hero.loadout.equippedStuff.Select(variant => variant.ccgi).OfType<T>().Single();
}
