namespace Varkhold.Game.Abilities;

/// <summary>Gives one unit as many shield charges as its strength, up to five in all.</summary>
public sealed class SpecialEffect_ApplyShield : SpecialEffect
{
    const int MostCharges = 5;

    protected override bool ExecuteFunc(Unit? associatedUnit, Unit? anotherUnit, Vector3? targetPos)
    {
        if (!base.ExecuteFunc(associatedUnit, anotherUnit, targetPos)) return false;
        if (Target != null) Target.health.ApplyShield(GetBaseEffectStrengthInt(), MostCharges);
        return true;
    }
}
