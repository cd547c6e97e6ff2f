/*
 * Answers what a unit's stats are at the moment of the call, by joining base values from its
 * components with the bonuses in temporaryProperties. No total is stored here, so a changed
 * modifier shows at the next call. Mana gain and the movement stat have no base part: their total
 * is the bonus alone.
 */
using static Varkhold.Game.Units.BasicUnitProperty;

namespace Varkhold.Game.Units;

public partial class Unit
{
    public virtual int ArmorToHp(int armor) => UnitsSettings.ArmorToHp_Units(armor);

    public int GetTotalArmor() => health.GetBaseArmor() + temporaryProperties.GetBonusArmor();

    public int GetTotalManaGainSpeed() => temporaryProperties.GetBonusManaGainSpeed();

    public int GetTotalAttackSpeed() => combat.GetBaseAttackSpeed() + temporaryProperties.GetBonusAttackSpeed();

    public int GetTotalMovementSpeed_Stat() => temporaryProperties.GetBonusMovementSpeed_Stat();

    /// <summary>In tiles a second.</summary>
    public virtual float GetTotalMovementSpeed() =>
        movement.baseMovementSpeed * UnitsSettings.MovementSpeedToSpeedMultiplier(GetTotalMovementSpeed_Stat());

    /// <summary>The damage of one normal hit.</summary>
    public float GetTotalDamage() =>
        combat.GetBaseDamagePerHit() * temporaryProperties.GetAddedPercentMultiplier(AddedBaseDamageMultiple);

    public bool IsStunned() => temporaryProperties.Stunned();

    public bool IsRooted() => temporaryProperties.Rooted();

    public bool IsShielded() => health.Shielded();

    public virtual bool IsInvulnerable() => temporaryProperties.Invulnerable();

    public bool IsDebuffImmune() => IsShielded() || IsInvulnerable() || temporaryProperties.DebuffImmune();

    /// <summary>
    /// Pushes the value to the animations, so it must be called again when the property changes; 20
    /// gives a speed of 1.2.
    /// </summary>
    public void RefreshCurrentAbilityCastSpeed() =>
        animations.SetAbilityCastSpeed(temporaryProperties.GetAddedPercentMultiplier(AddedBaseAbilityCastSpeedMultiple));
}
