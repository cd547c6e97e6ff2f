/*
 * Holds the table of traits: duration, indicator and changed unit properties for each. Row turns
 * one line of it into a TraitInfo, and also builds a template that applies the trait as a special
 * effect. The table is filled once, when the class is initialized, and reading it hands out the
 * same array each time. Filling it reads the templates of TraitIndicators, which a base trait and
 * its super version share.
 */
using Varkhold.Game.Abilities;
using Varkhold.Game.Foundation;
using Varkhold.Game.Units;
using static Varkhold.Game.Units.BasicUnitProperty;

namespace Varkhold.Content.Units;

/// <summary>What each buff and debuff does, and for how many seconds. A super version adds to its base trait.</summary>
public static class Traits
{
    /// <summary>Long enough for an indicator's last particles to die.</summary>
    const float Linger = 0.5f;

    /// <summary>
    /// Columns are trait, seconds, indicator, then pairs of property and strength. Negative
    /// strengths weaken, as in Blind and Slow. Properties that name a condition, such as Rooted or
    /// Stunned, are given a strength of 1.
    /// </summary>
    public static TraitInfo[] Rows { get; } =
    [
        Row(Trait.Fury, 5, TraitIndicators.Fury, (AddedBaseAttackSpeedMultiple, 35)),
        Row(Trait.SuperFury, 5, TraitIndicators.Fury, (AddedBaseAttackSpeedMultiple, 70)),
        Row(Trait.Agility, 5, TraitIndicators.Agility, (DodgeChance, 30), (CritChance, 15)),
        Row(Trait.SuperAgility, 5, TraitIndicators.Agility, (DodgeChance, 60), (CritChance, 30)),
        Row(Trait.Haste, 4, TraitIndicators.Haste, (AddedMovementSpeedMultiple, 30)),
        Row(Trait.SuperHaste, 4, TraitIndicators.Haste, (AddedMovementSpeedMultiple, 60)),
        Row(Trait.Clarity, 6, TraitIndicators.Clarity, (AddedBaseChargePerHitMultiple, 50),
            (AddedBaseAbilityCastSpeedMultiple, 25)),
        Row(Trait.Windshield, 5, TraitIndicators.Windshield, (AllDamageMitigation, 35)),
        Row(Trait.Vitality, 8, TraitIndicators.Vitality, (Armor, 4)),
        Row(Trait.Rage, 5, TraitIndicators.Rage, (AddedBaseDamageMultiple, 40)),
        Row(Trait.Thorns, 6, TraitIndicators.Thorns, (ReflectChance, 100), (ReflectBaseDamage, 5)),
        Row(Trait.Invulnerability, 2, TraitIndicators.Invulnerability, (Invulnerable, 1)),
        Row(Trait.DebuffImmunity, 5, TraitIndicators.DebuffImmunity, (DebuffImmune, 1)),

        Row(Trait.Blind, 4, TraitIndicators.Blind, (AddedBaseDamageMultiple, -40), (CritChance, -100)),
        Row(Trait.Slow, 3, TraitIndicators.Slow, (AddedMovementSpeedMultiple, -30), (AddedBaseAttackSpeedMultiple, -20)),
        Row(Trait.SuperSlow, 3, TraitIndicators.Slow, (AddedMovementSpeedMultiple, -55), (AddedBaseAttackSpeedMultiple, -40)),
        Row(Trait.Root, 2.5f, TraitIndicators.Root, (Rooted, 1)),
        Row(Trait.Stun, 1.5f, TraitIndicators.Stun, (Stunned, 1)),
        Row(Trait.Mark, 6, TraitIndicators.Mark, (Marked, 1)),
        Row(Trait.Poison, 4, TraitIndicators.Poison, (Poisoned, 8)),
    ];

    /// <summary>
    /// Splits the pairs into two arrays that belong together by index, so their order must stay the
    /// same: Blind gives [AddedBaseDamageMultiple, CritChance] and [-40, -100]. The linger time
    /// depends on the indicator component, which TraitIndicators.Particles adds and Turning does
    /// not: Fury lingers 0.5 s, Stun 0 s.
    /// </summary>
    static TraitInfo Row(
        Trait trait, float seconds, SceneObject indicator, params (BasicUnitProperty Property, float Strength)[] changes) => new()
        {
            trait = trait,
            standardDuration = seconds,
            modifiedBasicUnitProperties = [.. changes.Select(change => change.Property)],
            modifierStrengths = [.. changes.Select(change => change.Strength)],
            indicator = indicator,
            indicatorLingerTime = indicator.TryGetComponent<UnitPropertyModifierIndicator>(out _) ? Linger : 0,
            correspondingApplyTraitSpecialEffect = Template.Build(() =>
            {
                var applier = new SceneObject($"Apply {trait}");
                applier.AddComponent<DelayedDespawn>();
                // Returns the component and not its object, so the template is handled as the
                // effect itself. The trait is the parameter of this call, so each row's effect
                // keeps its own.
                return applier.AddComponent<SpecialEffect_ApplyTrait>(effect => effect.trait = trait);
            }),
        };
}
