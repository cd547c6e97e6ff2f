/*
 * Draws one point through DrawPointBeside, keeps the present pose instead if that point is too
 * far, then shows both visual effects and sets the pose.
 */
namespace Varkhold.Game.Abilities;

/// <summary>Puts its unit beside the effect's place, facing it. The path graph is not asked.</summary>
public sealed class SpecialEffect_TeleportToTarget : OffsetEffect
{
    public float maxDist = float.PositiveInfinity;
    public DelayedDespawn? visualEffect_originalPosition, visualEffect_targetPosition;

    protected override bool ExecuteFunc(Unit? associatedUnit, Unit? anotherUnit, Vector3? targetPos)
    {
        if (!base.ExecuteFunc(associatedUnit, anotherUnit, targetPos)) return false;
        if (!RequireAssociatedUnit()) return false;
        if (this.targetPos is not { } place) return true;
        var unit = associatedUnit!.Transform;
        var destination = DrawPointBeside(place);
        var rotation = Quaternion.LookRotation(place - destination);
        // A point beyond maxDist is dropped, not shortened: with 5 allowed and 6 drawn, the unit
        // stays put and both effects show there.
        if (Vector3.Distance(unit.Position, destination) > maxDist) (destination, rotation) = (unit.Position, unit.Rotation);
        // Shown before SetPose, after which unit.Position would be the destination.
        Global.ShowEffect(visualEffect_originalPosition, unit.Position, unit.Rotation);
        Global.ShowEffect(visualEffect_targetPosition, destination, rotation);
        unit.SetPose(destination, rotation);
        return true;
    }
}
