/*
 * Answers damageDealingModifiers with a flat amount taken from the unit's temporary properties.
 * HookFilters.Counts first tests the hit by its target and by what dealt it, and a hit that passes
 * also runs the follow-up effects on the unit hit. OnCreate parses the conditions that this test
 * uses.
 */
namespace Varkhold.Game.Abilities;

/// <summary>Adds the reflect damage of the manipulated unit to the hits that its unit deals from now on.</summary>
public sealed class SpecialEffect_DamageDealingModifier_AddReflectDamage : HookEffect
{
    public AffectedTargets affectedTargets;
    public Trait[] targetsAffectedByTraits = [];
    public AffectedDamage affectedDamage;
    public string inflictingObjectConditions = "";
    public List<SpecialEffectDetails> runSpecialEffects = [];

    IntercardCondition[]? inflictingObjectConditions_;

    /// <summary>
    /// Cast by number to HookFilters.TargetFilter, so the order must stay the same in both.
    /// </summary>
    public enum AffectedTargets { Any, OnlyMarkedUnits, OnlyStunnedUnits, OnlyUnitsAffectedBySomeTraits }

    public enum AffectedDamage { Any, OnlyNormalAttacks, SpecifiedByInflictingObjectConditions }

    protected override void Hook(Unit owner) => owner.damageDealingModifiers += ModifyOutcomingDamage;

    /// <summary>The effect's own strength plays no part.</summary>
    public void ModifyOutcomingDamage(HitInfo hitInfo, out float addedBaseHitDamagePercent, out float addedFlatDamage)
    {
        (addedBaseHitDamagePercent, addedFlatDamage) = (0, 0);
        if (!hitInfo.Counts(manipulatedUnit, (HookFilters.TargetFilter)affectedTargets, targetsAffectedByTraits,
                (HookFilters.DamageFilter)affectedDamage, inflictingObjectConditions, ref inflictingObjectConditions_))
            return;
        var target = hitInfo.targetUnit!;
        // Read anew for each hit, so later changes to the unit's reflect damage count. The
        // percentage stays 0, and Counts has already ruled out a null manipulatedUnit.
        addedFlatDamage = manipulatedUnit!.temporaryProperties.GetReflectDamage();
        RunFollowUps(runSpecialEffects, target, target.Transform.Position + Vector3.Up * FollowUpHeight);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        CardConditions.Parse(inflictingObjectConditions, ref inflictingObjectConditions_);
    }
}
