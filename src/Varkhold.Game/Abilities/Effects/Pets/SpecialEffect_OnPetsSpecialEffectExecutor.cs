namespace Varkhold.Game.Abilities;

/// <summary>Runs effects on the pets that a unit has now.</summary>
public sealed class SpecialEffect_OnPetsSpecialEffectExecutor : SpecialEffect
{
    public AffectedTargets affectedTargets;
    public string summonedPetConditions = "";
    public List<SpecialEffectDetails> specialEffects = [];

    IntercardCondition[]? summonedPetConditions_;

    public enum AffectedTargets { Any, SpecifiedBySummonedPetConditions }

    protected override bool ExecuteFunc(Unit? associatedUnit, Unit? anotherUnit, Vector3? targetPos)
    {
        if (!base.ExecuteFunc(associatedUnit, anotherUnit, targetPos)) return false;
        var owner = RequireUnitTarget(MisspeltPlaceRefusal);
        if (owner == null) return false;

        // A copy, since the effects may kill or summon pets.
        using var pets = Scratch<UnitBrain_PetFighter>.Rent();
        pets.List.AddRange(owner.pets);
        foreach (var brain in pets.List)
            if (brain != null) RunOn(brain.RequireComponent<Unit>(), targetPos);
        return true;
    }

    /// <summary>The pet's effects are given the place that this effect was given, not the owner's.</summary>
    void RunOn(Unit pet, Vector3? targetPos)
    {
        if (affectedTargets != AffectedTargets.Any && !CardConditions.Met(summonedPetConditions, ref summonedPetConditions_, pet))
            return;
        foreach (var effect in specialEffects) RunNested(effect, associatedUnit, pet, targetPos);
    }
}
