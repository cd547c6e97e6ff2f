/*
 * It finds the ongoing ability through the target's player brain, checks it against the conditions
 * and renews it. Each missing link, from the unit to the ability, makes the execution fail.
 */
namespace Varkhold.Game.Abilities;

/// <summary>Lets the ability that the hero is channelling last its whole duration again from now.</summary>
public sealed class SpecialEffect_RenewOngoingContinuousAbilitysDuration : SpecialEffect
{
    public string affectedAbilitiesConditions = "";

    IntercardCondition[]? affectedAbilitiesConditions_;

    protected override void OnCreate()
    {
        base.OnCreate();
        CardConditions.Parse(affectedAbilitiesConditions, ref affectedAbilitiesConditions_);
    }

    protected override bool ExecuteFunc(Unit? associatedUnit, Unit? anotherUnit, Vector3? targetPos)
    {
        if (!base.ExecuteFunc(associatedUnit, anotherUnit, targetPos)) return false;
        var unit = Target;
        if (unit == null || unit.brain is not UnitBrain_Player brain) return false;
        var ongoing = brain.currentlyOngoingContinuousSpecialAbility;
        if (ongoing == null) return false;
        // Empty conditions accept whichever ability is being channelled; otherwise one that does
        // not match keeps its duration and the effect reports failure.
        if (affectedAbilitiesConditions.Length > 0 &&
            !CardConditions.Met(affectedAbilitiesConditions, ref affectedAbilitiesConditions_, ongoing))
            return false;
        ongoing.RenewDuration();
        return true;
    }
}
