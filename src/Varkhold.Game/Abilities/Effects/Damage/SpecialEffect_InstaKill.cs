/*
 * The kill goes straight to the unit's health, together with who and which card caused it.
 */
namespace Varkhold.Game.Abilities;

/// <summary>Kills one unit outright.</summary>
public sealed class SpecialEffect_InstaKill : SpecialEffect
{
    protected override bool ExecuteFunc(Unit? associatedUnit, Unit? anotherUnit, Vector3? targetPos)
    {
        if (!base.ExecuteFunc(associatedUnit, anotherUnit, targetPos)) return false;
        var unit = RequireUnitTarget();
        if (unit != null) unit.health.InstaKill(associatedUnit, Details.Card, Details.properties);
        // Success does not depend on there having been a unit.
        return true;
    }
}
