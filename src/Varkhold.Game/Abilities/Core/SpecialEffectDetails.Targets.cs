/*
 * Turns a record's effectTarget into the unit, position and rotation that ExecuteEffect spawns and
 * runs the effect with. A unit choice takes that unit's position; a place yields no unit and
 * starts from the position handed in.
 */
namespace Varkhold.Game.Abilities;

public sealed partial class SpecialEffectDetails
{
    /// <summary>Where and on whom an effect acts.</summary>
    public enum EffectTarget { OwnerUnit, TargetUnit, Place, Place_Grounded, Place_NearestWalkable }

    public bool TargetsPlace => effectTarget is not (EffectTarget.OwnerUnit or EffectTarget.TargetUnit);

    public Unit? GetEffectiveTarget(Unit? associatedUnit, Unit? anotherUnit) =>
        TargetsPlace ? null : effectTarget == EffectTarget.OwnerUnit ? associatedUnit : anotherUnit;

    public Vector3? GetEffectivePosition(Unit? associatedUnit, Unit? anotherUnit, Vector3? targetPos)
    {
        if (!TargetsPlace) return PositionOf(GetEffectiveTarget(associatedUnit, anotherUnit));
        // The given position wins over the other unit's. With neither the result is null, and
        // ExecuteEffect spawns at Nowhere.
        if ((targetPos ?? PositionOf(anotherUnit)) is not { } place) return null;
        return effectTarget switch
        {
            EffectTarget.Place_Grounded => World.RoundCoordsToYLevel(place, World.tilesHalfHeight),
            EffectTarget.Place_NearestWalkable => World.GetNearestPointOnStrictlyWalkingGraph(place),
            _ => place,
        };
    }

    public Quaternion GetEffectiveRotation(Unit? associatedUnit, Unit? anotherUnit, Vector3? targetPos)
    {
        if (associatedUnit == null)
            return effectTarget == EffectTarget.TargetUnit && anotherUnit != null
                ? Quaternion.LookRotation(anotherUnit.Transform.Forward)
                : Quaternion.Identity;
        // An OwnerUnit record has no aim, so the effect faces the owner's way.
        var aim = TargetsPlace ? targetPos : effectTarget == EffectTarget.TargetUnit ? PositionOf(anotherUnit) : null;
        var owner = associatedUnit.Transform;
        // Height is dropped: from (0, 0, 0) towards (3, 2, 4) the effect looks along (3, 0, 4).
        return Quaternion.LookRotation(aim is { } point ? (point - owner.Position).Flat : owner.Forward);
    }

    internal static Vector3? PositionOf(Unit? unit) => unit != null ? unit.Transform.Position : null;
}
