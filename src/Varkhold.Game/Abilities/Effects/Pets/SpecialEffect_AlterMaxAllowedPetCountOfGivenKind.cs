/*
 * Once the base run succeeds, hands the effect's whole-number strength to the target's pet
 * allowance, once for each listed kind, as an addition or a new value.
 */
namespace Varkhold.Game.Abilities;

/// <summary>Changes how many pets of some kinds a unit may keep.</summary>
public sealed class SpecialEffect_AlterMaxAllowedPetCountOfGivenKind : SpecialEffect
{
    public AlterMethod alterMethod;
    public string[] petIdentifier = [];

    public enum AlterMethod { Relative, Absolute }

    protected override bool ExecuteFunc(Unit? associatedUnit, Unit? anotherUnit, Vector3? targetPos)
    {
        if (!base.ExecuteFunc(associatedUnit, anotherUnit, targetPos)) return false;
        // A missing target still counts as a successful run.
        if (Target == null) return true;
        foreach (var kind in petIdentifier)
            Target.AlterPetsOfGivenKindCount(kind, GetBaseEffectStrengthInt(), alterMethod == AlterMethod.Relative);
        return true;
    }
}
