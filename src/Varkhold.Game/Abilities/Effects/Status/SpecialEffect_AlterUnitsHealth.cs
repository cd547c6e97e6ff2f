namespace Varkhold.Game.Abilities;

/// <summary>Raises or lowers a unit's greatest health by its strength in percent, keeping the share of health it has.</summary>
public sealed class SpecialEffect_AlterUnitsHealth : SpecialEffect
{
    public bool relativeToOriginalMaxHealth = true;

    protected override bool ExecuteFunc(Unit? associatedUnit, Unit? anotherUnit, Vector3? targetPos)
    {
        if (!base.ExecuteFunc(associatedUnit, anotherUnit, targetPos)) return false;
        var unit = Target;
        if (unit == null) return false;
        unit.health.AlterOverallHealth(GetBaseEffectStrength(), relativeToOriginalMaxHealth);
        return true;
    }
}
