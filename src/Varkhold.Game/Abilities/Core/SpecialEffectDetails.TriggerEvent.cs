/*
 * Names the occasions that fire a record. TriggerEventAndDetailsSatisfied compares for equality,
 * so a general event does not cover its special cases: whoever raises them has to raise each, as
 * Orb does.
 */
namespace Varkhold.Game.Abilities;

public sealed partial class SpecialEffectDetails
{
    /// <summary>What happened to the unit whose records are searched.</summary>
    public enum TriggerEvent
    {
        OnUnitInit = -100,
        /// <summary>
        /// Lists run on request accept only this value; IsExplicit logs and skips a record with
        /// another.
        /// </summary>
        None_OnlyExplicitExecution = 0,
        OnHit = 100,
        OnReceivedAnyDamage = 101,
        OnDealtAnyDamage = 102,
        OnKilledAnotherUnit = 103,
        OnHealed = 104,
        OnSelfHealed = 105,
        OnAbilityCast = 106,
        OnArmorIncreased = 107,
        OnAbilityRecharged = 108,
        OnFourAbilitiesCharged = 109,
        OnReflect = 110,
        OnPetKilledAnotherUnit = 111,
        OnGotShielded = 113,
        OnAllShieldsDepleted = 114,
        OnAttack = 115,
        OnKilledAnotherUnitByNormalAttack = 116,
        /// <summary>
        /// From here to OnPetHit the numbers form a range whose conditions are tested against a
        /// Unit, so a value placed between them is too.
        /// </summary>
        OnPetGotKilled = 117,
        OnPetExpired = 118,
        OnPetSuicided = 119,
        OnPetDiedByResummon = 120,
        OnPetHit = 121,
        OnMovementSkillStart = 122,
        OnMovementSkillEnd = 123,
        OnMovementSkillRecharged = 124,
        OnAnyOrbPickup = 200,
        OnMinorOrbPickup = 201,
        OnMajorOrbPickup = 202,
        OnHealthOrbPickup = 203,
        OnMinorHealthOrbPickup = 204,
        OnMajorHealthOrbPickup = 205,
        OnManaOrbPickup = 206,
        OnMinorManaOrbPickup = 207,
        OnMajorManaOrbPickup = 208,
        OnCrit = 300,
        OnDodge = 301,
        TriggeredByAnimation = 500,
        OnDeath = 1000,
    }
}
