namespace Varkhold.Game.Abilities;

/// <summary>Puts a trait on the owner or the target, as its row in the trait table has it.</summary>
public sealed class SpecialEffect_ApplyTrait : SpecialEffect
{
    public Trait trait = Trait.Fury;

    protected override bool ExecuteFunc(Unit? associatedUnit, Unit? anotherUnit, Vector3? targetPos)
    {
        if (!base.ExecuteFunc(associatedUnit, anotherUnit, targetPos)) return false;
        trait.ApplyOn(associatedUnit, RequireUnitTarget(MisspeltPlaceRefusal));
        return true;
    }
}
