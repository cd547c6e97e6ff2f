/*
 * Summons pets for an owner and checks how the limit per kind, the death events and the pet's
 * health behave. The tests go through Summon, which prepares a pet and reports it to its owner,
 * and then step Host before they look at which pets remain. A destroyed pet compares equal to null
 * although the variable still holds it.
 */
using Varkhold.Game.Units;
using static Varkhold.Game.Abilities.SpecialEffectDetails;

namespace Varkhold.Game.Tests.Units;

public sealed class PetTests : Arena
{
    const string Kind = "unit_01_01";

    [GameFact]
    public void The_oldest_pet_makes_room_without_counting_as_killed()
    {
        var owner = Dummy(side: Affiliation.Friendly);
        Watch(owner, "owner", TriggerEvent.OnPetDiedByResummon, TriggerEvent.OnPetGotKilled);
        // Three summons leave two pets, so this 1 comes on top of a limit of one, and the
        // upper-case spelling must reach the same kind.
        owner.AlterPetsOfGivenKindCount(Kind.ToUpperInvariant(), 1, relative: true);

        Unit[] pets = [Summon(owner), Summon(owner), Summon(owner)];
        Host.Step();

        Assert.Equal([false, true, true], pets.Select(pet => pet != null));
        Assert.Equal(["owner OnPetDiedByResummon"], Events);
    }

    [GameFact]
    public void A_pet_that_has_just_fallen_costs_no_other_its_place()
    {
        var owner = Dummy(side: Affiliation.Friendly);
        owner.AlterPetsOfGivenKindCount(Kind, 2, relative: false);
        var elder = Summon(owner);

        // The second pet falls with no step before the third summon, so a dead pet must already
        // have stopped filling one of the two places.
        Hit(null, Summon(owner), 1000);
        Summon(owner);
        Host.Step();

        Assert.True(elder != null);
    }

    [GameFact]
    public void The_heros_pet_keeps_its_share_of_the_heros_health_through_a_change_of_armour()
    {
        var hero = SpawnHero();
        var pet = Summon(hero);
        var share = hero.health.GetMaxHp() * pet.health.GetBaseArmor() / 100;
        Assert.Equal(share, pet.health.GetMaxHp());

        // Three more points double the share, which holds only while the base armour is 3.
        var buff = Give(pet, BasicUnitProperty.Armor, 3);
        Assert.Equal(2 * share, pet.health.GetMaxHp(), 0.001f);
        pet.temporaryProperties.RemovePropertyModifier(buff);
        Assert.Equal(share, pet.health.GetActHp(), 0.001f);
    }

    /// <summary>
    /// The brain is swapped and given its owner before Init; JustSummonedPetUnit comes last, with
    /// the limit in force.
    /// </summary>
    static Unit Summon(Unit owner)
    {
        var pet = Spawn(Kind, 2, 2);
        pet.affiliation = Affiliation.Friendly;
        EngineObject.DestroyImmediately(pet.RequireComponent<UnitBrain>());
        var brain = pet.SceneObject.AddComponent<UnitBrain_PetFighter>();
        brain.SetOwnerUnit(owner);
        pet.Init(partOfPlayingDungeon: true);
        owner.JustSummonedPetUnit(Kind, brain, ignoreMaxSummonsLimit: false);
        return pet;
    }
}
