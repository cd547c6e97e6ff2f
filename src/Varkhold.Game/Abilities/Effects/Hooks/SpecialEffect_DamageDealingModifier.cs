/*
 * Subscribes ModifyOutcomingDamage to its unit's damageDealingModifiers and answers through two
 * out values. HookFilters.Counts decides whether a hit qualifies; one that does may get a bonus
 * and then runs the follow-up effects on the unit hit. OnCreate parses the conditions, and the
 * parsed form goes by ref into each test.
 */
namespace Varkhold.Game.Abilities;

/// <summary>Adds a percentage or a flat amount to the hits that its unit deals from now on.</summary>
public sealed class SpecialEffect_DamageDealingModifier : HookEffect
{
    public AffectedTargets affectedTargets;
    public Trait[] targetsAffectedByTraits = [];
    public DamageModification damageModification = DamageModification.AddAsBaseHitDamagePercent;
    public bool dontAlterDamageOnlyRunSpecialEffects;
    public AffectedDamage affectedDamage;
    public string inflictingObjectConditions = "";
    public List<SpecialEffectDetails> runSpecialEffects = [];

    IntercardCondition[]? inflictingObjectConditions_;

    public enum AffectedTargets { Any, OnlyMarkedUnits, OnlyStunnedUnits, OnlyUnitsAffectedBySomeTraits }

    public enum AffectedDamage { Any, OnlyNormalAttacks, SpecifiedByInflictingObjectConditions }

    public enum DamageModification { None, AddAsBaseHitDamagePercent, AddAsFlatBonusDamage }

    protected override void Hook(Unit owner) => owner.damageDealingModifiers += ModifyOutcomingDamage;

    public void ModifyOutcomingDamage(HitInfo hitInfo, out float addedBaseHitDamagePercent, out float addedFlatDamage)
    {
        (addedBaseHitDamagePercent, addedFlatDamage) = (0, 0);
        // The casts go by number, so both enums here must keep the order of their HookFilters
        // counterparts. A hit that fails leaves both values at 0 and runs nothing.
        if (!hitInfo.Counts(manipulatedUnit, (HookFilters.TargetFilter)affectedTargets, targetsAffectedByTraits,
                (HookFilters.DamageFilter)affectedDamage, inflictingObjectConditions, ref inflictingObjectConditions_))
            return;
        var target = hitInfo.targetUnit!;
        if (!dontAlterDamageOnlyRunSpecialEffects)
        {
            // A strength of 20 puts 20 in one of the two values and leaves the other at 0. None
            // leaves both at 0, but the follow-ups still run.
            if (damageModification == DamageModification.AddAsBaseHitDamagePercent)
                addedBaseHitDamagePercent = GetBaseEffectStrength();
            else if (damageModification == DamageModification.AddAsFlatBonusDamage) addedFlatDamage = GetBaseEffectStrength();
        }
        RunFollowUps(runSpecialEffects, target, target.Transform.Position + Vector3.Up * FollowUpHeight);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        CardConditions.Parse(inflictingObjectConditions, ref inflictingObjectConditions_);
    }
}
