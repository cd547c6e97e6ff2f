namespace Varkhold.Game.Abilities;

/// <summary>
/// A killing modifier that acts only on kills by special abilities, and by the listed equipment whose effects stand in for
/// an ability's.
/// </summary>
public sealed class SpecialEffect_SH_01_017 : SpecialEffect_KillingModifier
{
    public string[] specialAbilityEffectsOverridingEquipment = ["PR_01_038"];

    public override void ModifyKill(HitInfo hitInfo)
    {
        if (manipulatedUnit == null) return;
        var byListed = !hitInfo.IsNormalAttack() && hitInfo.responsibleObject is CCGI_Equipment card && card != null &&
            specialAbilityEffectsOverridingEquipment.Any(identifier => Utils.EqualsIgnoreCase(card.identifier, identifier));
        if (byListed || hitInfo.responsibleObject is SpecialAbility) base.ModifyKill(hitInfo);
    }
}
