/*
 * Chooses the unit anew whenever the effect runs, then moves the object to it on each frame.
 */
namespace Varkhold.Game.Abilities;

/// <summary>Keeps the effect's object on its unit.</summary>
public sealed class AddedSpecialEffectFunctionality_BindPositionToTarget : AddedSpecialEffectFunctionality
{
    /// <summary>In the unit's own space.</summary>
    public Vector3 offset;

    Unit? targetUnit;

    protected override void SpecialEffectExecuted(
        SpecialEffectDetails? effectDetails, Unit? associatedUnit, Unit? anotherUnit, Vector3? targetPos) =>
        targetUnit = effectDetails != null ? effectDetails.GetEffectiveTarget(associatedUnit, anotherUnit) : associatedUnit;

    protected override void OnFrame()
    {
        // The offset turns and scales with the unit. Once the unit is gone, the object stays at
        // its last position.
        if (targetUnit != null) Transform.Position = targetUnit.Transform.TransformPoint(offset);
    }
}
