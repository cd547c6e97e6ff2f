/*
 * Describes one blow as a value, so passing it on copies it and Unit.GotHit can adjust the damage
 * without touching its caller's hit. The units and objects inside are still shared references. The
 * questions below are answered from the hit type alone, and they decide which effects, reflections
 * and ability charges a blow can cause.
 */
namespace Varkhold.Game.Units;

/// <summary>One blow on its way to a unit: how much, from whom, and by what means.</summary>
public struct HitInfo(
    float damage, Unit? dealingUnit, Unit? ownerOfDealingUnit, Unit targetUnit, HitInfo.HitType attackType,
    EngineObject? responsibleObject, SpecialEffectProperties? responsibleObjectsSpecialEffectProperties, string? hitSound)
{
    public float damage = damage;
    /// <summary>
    /// Fixed when the hit is built, so a later change of the dealer's owner does not alter who is
    /// credited.
    /// </summary>
    public Unit? ownerOfDealingUnit = ownerOfDealingUnit;
    public Unit? dealingUnit = dealingUnit;
    public Unit targetUnit = targetUnit;
    public HitType attackType = attackType;

    /// <summary>The weapon, projectile, effect, ability or unit that caused the hit.</summary>
    public EngineObject? responsibleObject = responsibleObject;
    public SpecialEffectProperties? responsibleObjectsSpecialEffectProperties = responsibleObjectsSpecialEffectProperties;
    public string? hitSound = hitSound;

    /// <summary>Takes the owner from the dealer.</summary>
    public HitInfo(
        float damage, Unit? dealingUnit, Unit targetUnit, HitType attackType, EngineObject? responsibleObject = null,
        SpecialEffectProperties? responsibleObjectsSpecialEffectProperties = null, string? hitSound = null)
        : this(damage, dealingUnit, dealingUnit != null ? dealingUnit.ownerUnit : null, targetUnit, attackType,
            responsibleObject, responsibleObjectsSpecialEffectProperties, hitSound)
    {
    }

    public enum HitType { Melee, Ranged, AoENormalAttack, AoESpecial, InstaKill, Poison }

    /// <summary>
    /// Splash from a normal attack counts here as well as in IsAoe, so it charges the hero's
    /// abilities like a direct hit. AoESpecial, InstaKill and Poison do not.
    /// </summary>
    public readonly bool IsNormalAttack() => attackType is HitType.Melee or HitType.Ranged or HitType.AoENormalAttack;

    /// <summary>
    /// Leaves out AoENormalAttack. Unit.GotHit reflects only hits that pass this test.
    /// </summary>
    public readonly bool IsNormalMeleeAttack() => attackType == HitType.Melee;

    public readonly bool IsNormalRangedAttack() => attackType == HitType.Ranged;

    public readonly bool IsAoe() => attackType is HitType.AoENormalAttack or HitType.AoESpecial;

    public readonly bool IsBlockableByShield() => attackType != HitType.Poison;

    public override readonly string ToString() =>
        $"HITINFO - attackType: {attackType}, damage: {damage}, dealingUnit: {NameOf(dealingUnit)}, " +
        $"targetUnit: {NameOf(targetUnit)}, responsibleObject: {(responsibleObject != null ? responsibleObject.Name : "null")}";

    static string NameOf(Unit? unit) => unit != null ? unit.name : "null";
}
