/*
 * Adds a callback to its unit's summonedPetModifiers, which checks each new pet against the
 * conditions and runs the nested effects on it.
 */
namespace Varkhold.Game.Abilities;

/// <summary>Runs effects on every pet that its unit summons from now on.</summary>
public sealed class SpecialEffect_SummonedPetModifier_ExecuteSpecialEffectsOnPet : HookEffect
{
    const float EffectHeight = 0.5f;

    public AffectedTargets affectedTargets;
    public string summonedPetConditions = "";
    public List<SpecialEffectDetails> runSpecialEffects = [];

    IntercardCondition[]? summonedPetConditions_;

    public enum AffectedTargets { Any, SpecifiedBySummonedPetConditions }

    protected override void Hook(Unit owner) => owner.summonedPetModifiers += ModifySummonedPet;

    void ModifySummonedPet(UnitBrain_PetFighter petBrain)
    {
        // The callback runs long after the hook was set, so either side may be gone by then.
        if (manipulatedUnit == null || petBrain == null) return;
        var pet = petBrain.RequireComponent<Unit>();
        if (affectedTargets != AffectedTargets.Any && !CardConditions.Met(summonedPetConditions, ref summonedPetConditions_, pet))
            return;
        // The effects get a place above the pet's position: a pet at height 2 gives them height
        // 2.5.
        foreach (var effect in runSpecialEffects)
            RunNested(effect, manipulatedUnit, pet, pet.Transform.Position + Vector3.Up * EffectHeight);
    }
}
