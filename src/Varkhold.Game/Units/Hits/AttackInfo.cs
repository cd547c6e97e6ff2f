/*
 * Carries a normal attack's data from its beginning through the pre-attack modifiers, which all
 * receive this same object. Because it is reused, a reference kept after the next Reset shows the
 * next attack's values.
 */
namespace Varkhold.Game.Units;

/// <summary>The normal attack that a unit has begun. Each fighter reuses one, and modifiers change it in place.</summary>
public sealed class AttackInfo
{
    public Unit? attackingUnit, targetUnit;
    public float baseDamage;
    public Clip? attackAnimation;
    public AttackType attackType;
    public float meleeHitRange;
    public Projectile? projectileTemplate;
    public SpecialEffectDetails? specialEffectDetails;
    public WeaponSoundType weaponSoundType = WeaponSoundType.Unknown;
    public bool baseDamageDisabled, critProc, stunProc, markProc;

    public enum AttackType { Melee, Ranged, SpecialEffectBased }

    /// <summary>The effects that ride on this one attack.</summary>
    public List<SpecialEffectDetails> attachedSpecialEffects { get; } = [];

    public void Reset(
        Unit attackingUnit, Unit? targetUnit, float baseDamage, Clip? attackAnimation, AttackType attackType,
        float meleeHitRange, Projectile? projectileTemplate, SpecialEffectDetails? specialEffectDetails)
    {
        (this.attackingUnit, this.targetUnit, this.baseDamage) = (attackingUnit, targetUnit, baseDamage);
        (this.attackAnimation, this.attackType, this.meleeHitRange) = (attackAnimation, attackType, meleeHitRange);
        (this.projectileTemplate, this.specialEffectDetails) = (projectileTemplate, specialEffectDetails);
        // These flags and the effect list have no parameters of their own, so without clearing, a
        // critical or stun set for one attack would still be there in the next.
        baseDamageDisabled = critProc = stunProc = markProc = false;
        attachedSpecialEffects.Clear();
    }

    /// <summary>
    /// Appends, so several modifiers can each add effects to one attack. The list holds references
    /// to the details, not copies.
    /// </summary>
    public void AttachSpecialEffects(IEnumerable<SpecialEffectDetails> additionalSpecialEffects) =>
        attachedSpecialEffects.AddRange(additionalSpecialEffects);
}
