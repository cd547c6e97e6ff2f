/*
 * Damages the unit from RequireUnitTarget only when it meets the conditions, and returns false
 * whenever it does not get as far as the hit.
 */
namespace Varkhold.Game.Abilities;

/// <summary>Hits one unit, if it meets the conditions.</summary>
public sealed class SpecialEffect_SingleUnitDamager : SpecialEffect_Damager
{
    public string affectedUnitsConditions = "";

    IntercardCondition[]? cardConditions;

    protected override bool ExecuteFunc(Unit? associatedUnit, Unit? anotherUnit, Vector3? targetPos)
    {
        if (!base.ExecuteFunc(associatedUnit, anotherUnit, targetPos)) return false;
        var unit = RequireUnitTarget();
        // The null test comes first, so the conditions are only asked of a unit that exists.
        if (unit == null || !CardConditions.Met(affectedUnitsConditions, ref cardConditions, unit)) return false;
        Hit(unit, GetOutputDamageForDamagingEffect());
        return true;
    }
}
