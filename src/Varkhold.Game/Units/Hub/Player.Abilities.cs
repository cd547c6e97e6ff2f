/*
 * Charges the hero's abilities from its normal hits and extends its special effects to its gear. A
 * hit arrives in DealtDamage, which hands ChargePerHit to AddManaToAbilities. The trigger override
 * first runs the unit's own effects, then those of the equipped items, and sends a further event
 * through the same route when a recharge completes the set.
 */
using static Varkhold.Game.Abilities.SpecialEffectDetails;

namespace Varkhold.Game.Units;

public sealed partial class Player
{
    public const int STANDARD_MANA_PER_SECOND = 2;
    public const int STANDARD_ATTACKS_ANIM_FRAMES = 15;
    public const float STANDARD_ATTACKS_PER_SECOND = UnitCombat.ANIM_FRAMES_PER_1_SECOND / STANDARD_ATTACKS_ANIM_FRAMES;

    const int FullSetOfAbilities = 4;

    /// <summary>A hero whose gear makes it strike faster gains less a hit, so that its charge a second stays the same.</summary>
    float ChargePerHit =>
        UnitsSettings.ManaGainSpeedToSpeedMultiplier(GetTotalManaGainSpeed()) * STANDARD_MANA_PER_SECOND /
        (STANDARD_ATTACKS_PER_SECOND *
            UnitsSettings.AttackSpeedToSpeedMultiplier(combat.GetBaseAttackSpeed() + loadout.GetBonusAttackSpeed())) *
        temporaryProperties.GetAddedPercentMultiplier(BasicUnitProperty.AddedBaseChargePerHitMultiple);

    public override void DealtDamage(HitInfo hitInfo)
    {
        // The base call fires the hit's own effects, so they run before this hit adds its charge.
        base.DealtDamage(hitInfo);
        if (hitInfo.targetUnit != null && hitInfo.targetUnit.affiliation.EnemiesWith(Affiliation.Player))
            Run.PlayerJustDealtDamageToHostileUnit();
        // With the other multipliers at 1, a hit gives 2 divided by the standard attacks per
        // second; doubling the attack speed multiplier halves that.
        if (hitInfo.IsNormalAttack()) AddManaToAbilities(ChargePerHit);
    }

    public override void AddManaToAbilities(float amount)
    {
        // Each ability receives the full amount, not a share of it, and so does the movement skill
        // below.
        foreach (var slot in loadout.specialAbilitySlots)
        {
            if (slot.ability != null) slot.ability.ccgiTyped.AddMana(amount);
        }
        if (loadout.movementSkillSlot != null && loadout.movementSkillSlot.mSkill != null)
            loadout.movementSkillSlot.mSkill.ccgiTyped.AddMana(amount);
    }

    protected override void RunOnAllTriggeredSpecialEffects(
        TriggerEvent triggerEvent, Unit? anotherUnit, Vector3? targetPos, object? triggerEventMatchingDetails)
    {
        base.RunOnAllTriggeredSpecialEffects(triggerEvent, anotherUnit, targetPos, null);
        for (var i = 0; i < loadout.equippedStuff.Count; i++)
        {
            var effects = loadout.equippedStuff[i].ccgiTyped.GetEquipmentsPassiveSpecialEffects();
            RunMatching(effects, triggerEvent, anotherUnit, targetPos, triggerEventMatchingDetails);
        }
        // The nested call carries a different event, so it does not pass this test again. The
        // count must be exactly four, so an empty slot keeps the event from firing.
        if (triggerEvent == TriggerEvent.OnAbilityRecharged && CountChargedAbilities() == FullSetOfAbilities)
            SpecialEffectEventTriggered(Transform.Position, TriggerEvent.OnFourAbilitiesCharged, triggerEventMatchingDetails);
    }

    /// <summary>The equipped projectile abilities that bear one of the identifiers, in any case.</summary>
    public IEnumerable<SpecialAbility_ProjectileShooter> EquippedShooters(params string[] identifiers) =>
        loadout.equippedStuff.Select(variant => variant.ccgiTyped).OfType<SpecialAbility_ProjectileShooter>()
            .Where(shooter => identifiers.Any(identifier => Utils.EqualsIgnoreCase(shooter.identifier, identifier)));

    /// <summary>
    /// The movement skill is charged like the others but is not counted here.
    /// </summary>
    int CountChargedAbilities() =>
        loadout.specialAbilitySlots.Count(slot => slot.ability != null && slot.ability.ccgiTyped.EnoughMana());
}
