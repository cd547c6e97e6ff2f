/*
 * The base for damage by trigger: execution scales the trigger, and derived classes use the two
 * helpers to filter what touches it, first by side and then by height.
 */
namespace Varkhold.Game.Abilities;

/// <summary>Hurts the units in its trigger, which is made for a range of 1 and scaled to the effect's.</summary>
public abstract class AreaDamager : SpecialEffect_Damager
{
    const float SameLayerHeight = 0.65f;

    public bool affectOwner, affectOwnersAllies, affectOwnersEnemies = true;
    public bool onlyDamageUnitsInSameYGroundLayer;

    protected override bool ExecuteFunc(Unit? associatedUnit, Unit? anotherUnit, Vector3? targetPos)
    {
        if (!base.ExecuteFunc(associatedUnit, anotherUnit, targetPos)) return false;
        ScaleToRange();
        return true;
    }

    protected Unit? AffectedUnitOf(Collider collider) =>
        collider.SceneObject.TryGetComponent<Unit>(out var unit) &&
        unit.IsAmong(associatedUnit, Details.executorsAffiliation, affectOwner, affectOwnersAllies, affectOwnersEnemies)
            ? unit
            : null;

    /// <summary>
    /// The gap counts up and down alike: from a height of 1, a unit at 1.6 is reached and one at
    /// 1.7 is not.
    /// </summary>
    protected bool ReachesHeightOf(Unit unit) =>
        !onlyDamageUnitsInSameYGroundLayer || Math.Abs(Transform.Position.Y - unit.Transform.Position.Y) <= SameLayerHeight;
}
