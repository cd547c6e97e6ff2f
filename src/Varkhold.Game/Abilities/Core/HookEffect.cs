namespace Varkhold.Game.Abilities;

/// <summary>
/// An effect that leaves a callback on its unit. The callback reads this object, so it is not reused while the unit lives.
/// </summary>
public abstract class HookEffect : SpecialEffect
{
    protected Unit? manipulatedUnit;

    protected abstract void Hook(Unit owner);

    protected override bool ExecuteFunc(Unit? associatedUnit, Unit? anotherUnit, Vector3? targetPos)
    {
        if (!base.ExecuteFunc(associatedUnit, anotherUnit, targetPos)) return false;
        manipulatedUnit = Target;
        if (manipulatedUnit == null || associatedUnit == null) return false;
        Stay();
        Hook(associatedUnit);
        return true;
    }

    protected override void OnFrame()
    {
        if (associatedUnit == null) Despawn();
    }
}
