namespace Varkhold.Game.Abilities;

/// <summary>Frees the owner or the target of every modifier that comes from a debuff.</summary>
public sealed class SpecialEffect_PurgeDebuffs : SpecialEffect
{
    protected override bool ExecuteFunc(Unit? associatedUnit, Unit? anotherUnit, Vector3? targetPos)
    {
        if (!base.ExecuteFunc(associatedUnit, anotherUnit, targetPos)) return false;
        var unit = RequireUnitTarget(MisspeltPlaceRefusal);
        if (unit != null)
            unit.temporaryProperties.RemovePropertyModifiers(static modifier => modifier.GetAssociatedTrait().IsDebuff());
        return true;
    }
}
