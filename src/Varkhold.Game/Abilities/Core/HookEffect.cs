namespace Varkhold.Game.Abilities;

/// <summary>
/// An effect that leaves a callback on the unit that executes it. The callback reads this object, so it is not reused
/// while the unit lives; the effect's target only chooses the manipulated unit that the callback acts for.
/// </summary>
public abstract class HookEffect : SpecialEffect
{
    /// <summary>How far above a unit's feet the follow-up effects of a hit or kill appear.</summary>
    protected const float FollowUpHeight = 0.5f;

    protected Unit? manipulatedUnit;

    protected abstract void Hook(Unit owner);

    /// <summary>Whether the callback acts for the effect's target, so that there must be one. Kinds that act only for
    /// the executing unit leave their target free.</summary>
    protected virtual bool ActsForTarget => true;

    protected override bool ExecuteFunc(Unit? associatedUnit, Unit? anotherUnit, Vector3? targetPos)
    {
        if (!base.ExecuteFunc(associatedUnit, anotherUnit, targetPos)) return false;
        manipulatedUnit = Target;
        if ((manipulatedUnit == null && ActsForTarget) || associatedUnit == null) return false;
        Stay();
        Hook(associatedUnit);
        return true;
    }

    protected override void OnFrame()
    {
        if (associatedUnit == null) Despawn();
    }

    /// <summary>Runs a follow-up list on behalf of the manipulated unit.</summary>
    protected void RunFollowUps(List<SpecialEffectDetails> followUps, Unit? other, Vector3? position)
    {
        foreach (var followUp in followUps) RunNested(followUp, manipulatedUnit, other, position);
    }
}
