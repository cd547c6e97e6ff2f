namespace Varkhold.Game.Abilities;

/// <summary>Makes its owner pay a percentage of its health, if the effect's target meets the conditions.</summary>
public sealed class SpecialEffect_SubtractHealth : SpecialEffect
{
    public string affectedUnitsConditions = "";

    IntercardCondition[]? cardConditions;

    protected override bool ExecuteFunc(Unit? associatedUnit, Unit? anotherUnit, Vector3? targetPos)
    {
        if (!base.ExecuteFunc(associatedUnit, anotherUnit, targetPos)) return false;
        var unit = RequireUnitTarget();
        if (unit == null || associatedUnit == null || !CardConditions.Met(affectedUnitsConditions, ref cardConditions, unit))
            return false;
        associatedUnit.health.UseHealthPercentage(GetBaseEffectStrength());
        return true;
    }
}
