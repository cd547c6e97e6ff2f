/*
 * Subscribes ModifyKill to its unit's killingModifiers and runs the follow-ups on the killed unit
 * when two filters pass, one on that unit and one on how it was killed. Hook is sealed, so derived
 * classes change the behaviour by overriding ModifyKill, which the subscription then calls.
 * OnCreate parses the conditions for the second filter.
 */
namespace Varkhold.Game.Abilities;

/// <summary>Runs effects each time its unit kills another unit from now on. Card effects build on it.</summary>
public class SpecialEffect_KillingModifier : HookEffect
{
    public AffectedTargets affectedTargets;
    public Trait[] targetsAffectedByTraits = [];
    public AffectedKills affectedKills;
    public string responsibleObjectConditions = "";
    public List<SpecialEffectDetails> runSpecialEffects = [];

    IntercardCondition[]? responsibleObjectConditions_;

    public enum AffectedTargets { Any, OnlyMarkedUnits, OnlyStunnedUnits, OnlyUnitsAffectedBySomeTraits }

    /// <summary>
    /// Numbered differently from HookFilters.DamageFilter, where 1 is the normal attack and 2 the
    /// conditions, so it must not be cast to that enum.
    /// </summary>
    public enum AffectedKills { Any, SpecifiedByResponsibleObjectConditions, OnlyKilledByNormalAttack }

    protected sealed override void Hook(Unit owner) => owner.killingModifiers += ModifyKill;

    /// <summary>Runs before the kill's events fire. The hit's target is the unit killed.</summary>
    public virtual void ModifyKill(HitInfo hitInfo)
    {
        var killed = hitInfo.targetUnit;
        if (manipulatedUnit == null || killed == null) return;
        if (!killed.Passes((HookFilters.TargetFilter)affectedTargets, targetsAffectedByTraits)) return;
        if (affectedKills == AffectedKills.SpecifiedByResponsibleObjectConditions &&
            !HookFilters.ByEquipment(hitInfo.responsibleObject, responsibleObjectConditions, ref responsibleObjectConditions_))
            return;
        if (affectedKills == AffectedKills.OnlyKilledByNormalAttack && !hitInfo.IsNormalAttack()) return;
        RunFollowUps(runSpecialEffects, killed, killed.Transform.Position + Vector3.Up * FollowUpHeight);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        CardConditions.Parse(responsibleObjectConditions, ref responsibleObjectConditions_);
    }
}
