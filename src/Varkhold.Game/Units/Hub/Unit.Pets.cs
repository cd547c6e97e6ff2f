/*
 * Keeps the pets that a unit has summoned and how many of each kind it may have at once. A summons
 * goes through JustSummonedPetUnit, which drops those that are gone, kills the oldest of the kind
 * if the limit is reached, then lists and places the newcomer. Deaths and kills of pets are
 * reported to the summoner here, which passes them on as special effect events.
 */
using static Varkhold.Game.Abilities.SpecialEffectDetails;

namespace Varkhold.Game.Units;

public partial class Unit
{
    const int DefaultAllowedPets = 1;

    /// <summary>The summoner, when this unit is a pet.</summary>
    [NotCopied] public Unit? ownerUnit;

    readonly Dictionary<string, int> allowedPetsCounts = new(StringComparer.InvariantCultureIgnoreCase);
    readonly List<UnitBrain_PetFighter> pets_ = [];

    /// <summary>Oldest first. Pets that have been destroyed stay listed until the next one dies or is summoned.</summary>
    public IReadOnlyList<UnitBrain_PetFighter> pets => pets_;

    /// <summary>
    /// A relative change starts from the present allowance, so +1 on a kind not stored yet gives 2.
    /// A lowered limit kills nothing here; it is applied at the next limited summons.
    /// </summary>
    public void AlterPetsOfGivenKindCount(string petIdentifier, int amount, bool relative) =>
        allowedPetsCounts[petIdentifier] = relative ? AllowedPets(petIdentifier) + amount : amount;

    public void JustSummonedPetUnit(string petIdentifier, UnitBrain_PetFighter? petBrain, bool ignoreMaxSummonsLimit)
    {
        if (petBrain == null) return;
        pets_.RemoveAll(IsGone);
        if (!ignoreMaxSummonsLimit) MakeRoomForPet(petIdentifier);
        pets_.Add(petBrain);
        if (SceneObject.TryGetComponent<Collider>(out var mine) && petBrain.SceneObject.TryGetComponent<Collider>(out var its))
            Physics.IgnorePair(mine, its);
        if (Pathfinding.Walking.NearestNode(petBrain.Transform.Position) is { } node) petBrain.Transform.Position = node.Position;
        summonedPetModifiers?.Invoke(petBrain);
    }

    public void PetJustDied(Unit pet, bool expired, bool suicided)
    {
        pets_.RemoveAll(static listed => listed == null);
        // Expiry wins when both flags are set.
        var how = expired ? TriggerEvent.OnPetExpired : suicided ? TriggerEvent.OnPetSuicided : TriggerEvent.OnPetGotKilled;
        SpecialEffectEventTriggered(pet, how, pet);
    }

    public void PetJustKilledAnotherUnit(HitInfo hitInfo) =>
        SpecialEffectEventTriggered(hitInfo.targetUnit, TriggerEvent.OnPetKilledAnotherUnit, CardBehind(hitInfo));

    /// <summary>One that fell earlier in this frame is not destroyed yet, but must not cost a living pet its place.</summary>
    static bool IsGone(UnitBrain_PetFighter pet) =>
        pet == null || pet.SceneObject.IsDoomed || pet.RequireComponent<Unit>().alreadyKilled;

    int AllowedPets(string petIdentifier) => allowedPetsCounts.GetValueOrDefault(petIdentifier, DefaultAllowedPets);

    void MakeRoomForPet(string petIdentifier)
    {
        // FindAll gives a separate list, so the loop's indexes hold while pets_ shrinks.
        var ofKind = pets_.FindAll(pet => Utils.EqualsIgnoreCase(pet.petOriginIdentifier, petIdentifier));
        // The newcomer needs one place: with 3 allowed and 3 listed, 2 are kept and index 0, the
        // oldest, dies. With 0 allowed all the listed ones die, yet the newcomer is still added.
        var kept = Math.Max(AllowedPets(petIdentifier) - 1, 0);
        for (var i = ofKind.Count - kept - 1; i >= 0; i--)
        {
            ofKind[i].RequireComponent<Unit>().health.InstaKill(this, this, GetSpecialEffectProperties(), isPetResummon: true);
            pets_.Remove(ofKind[i]);
        }
    }
}
