namespace Varkhold.Game.Abilities;

/// <summary>Gives the owner or the target the windshield, unless it already has it.</summary>
public sealed class SpecialEffect_BO_01_020 : SpecialEffect
{
    protected override bool ExecuteFunc(Unit? associatedUnit, Unit? anotherUnit, Vector3? targetPos)
    {
        if (!base.ExecuteFunc(associatedUnit, anotherUnit, targetPos)) return false;
        var unit = Target;
        if (unit != null && !unit.temporaryProperties.AffectedByTrait(Trait.Windshield))
            Trait.Windshield.ApplyOn(associatedUnit, unit);
        return true;
    }
}
