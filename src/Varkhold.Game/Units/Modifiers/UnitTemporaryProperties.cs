/*
 * Turns a unit's property values into the forms that callers need: whole numbers, multipliers,
 * seconds and yes-or-no states. The non-virtual getters go through
 * GetBonusBasicUnitPropertyValueF, so a subclass that overrides it changes them together. Adding
 * and removing modifiers does nothing here, so callers need not check which kind of properties a
 * unit has. Init must come first, since it sets the unit that subclasses work on.
 */
using static Varkhold.Game.Units.BasicUnitProperty;

namespace Varkhold.Game.Units;

/// <summary>The present value of each of a unit's properties. By itself it keeps no modifiers and answers the defaults.</summary>
public abstract class UnitTemporaryProperties : Component
{
    /// <summary>
    /// Duration properties are stored in tenths, so 25 means 2.5 seconds.
    /// </summary>
    const float TenthsPerSecond = 10;

    /// <summary>Who is credited with the poison's damage.</summary>
    public Unit? strongestActivePoisonUnitOfOrigin { get; protected set; }

    protected Unit me { get; private set; } = null!;

    public virtual void Init(Unit unit) => me = unit;

    public virtual void AddPropertyModifier(IUnitPropertyModifier modifier) { }

    public virtual void RemovePropertyModifier(IUnitPropertyModifier modifier) { }

    public virtual void RemovePropertyModifiers(Func<IUnitPropertyModifier, bool> evaluator) { }

    public virtual float GetBonusBasicUnitPropertyValueF(BasicUnitProperty prop) => prop.DefaultPropertyValue();

    /// <summary>Damage a second. Only modifiers that come from the poison trait count.</summary>
    public virtual float Poisoned() => 0;

    /// <summary>A super version counts as its base trait too.</summary>
    public virtual bool AffectedByTrait(Trait trait) => false;

    public float GetBonusBasicUnitPropertyValue_raw(BasicUnitProperty prop) => GetBonusBasicUnitPropertyValueF(prop);

    /// <summary>
    /// Rounds the combined value, not each modifier's share: added bonuses of 0.4 and 0.4 make 0.8
    /// and count as 1.
    /// </summary>
    public int GetBonusBasicUnitPropertyValueI(BasicUnitProperty prop) => Maths.RoundToInt(GetBonusBasicUnitPropertyValueF(prop));

    /// <summary>
    /// For a property whose value is itself the percentage: 150 gives 1.5.
    /// </summary>
    public float GetBonusBasicUnitPropertyValue_multiplier(BasicUnitProperty prop) => GetBonusBasicUnitPropertyValueF(prop) / 100;

    /// <summary>In seconds.</summary>
    public float GetBonusBasicUnitPropertyValue_duration(BasicUnitProperty prop) =>
        GetBonusBasicUnitPropertyValueF(prop) / TenthsPerSecond;

    /// <summary>For a property that is a percentage added to something: 20 gives 1.2.</summary>
    public float GetAddedPercentMultiplier(BasicUnitProperty prop) => (GetBonusBasicUnitPropertyValueF(prop) + 100) / 100;

    public int GetBonusArmor() => GetBonusBasicUnitPropertyValueI(Armor);

    public int GetBonusManaGainSpeed() => GetBonusBasicUnitPropertyValueI(Mana);

    public int GetBonusAttack() => GetBonusBasicUnitPropertyValueI(Attack);

    public int GetBonusAttackSpeed() => GetBonusBasicUnitPropertyValueI(AttackSpeed);

    public int GetBonusMovementSpeed_Stat() => GetBonusBasicUnitPropertyValueI(MovementSpeed);

    public float GetCritChance() => GetBonusBasicUnitPropertyValueF(CritChance);

    public float GetDodgeChance() => GetBonusBasicUnitPropertyValueF(DodgeChance);

    public float GetStunChance() => GetBonusBasicUnitPropertyValueF(StunChance);

    public float GetMarkChance() => GetBonusBasicUnitPropertyValueF(MarkChance);

    public float GetReflectChance() => GetBonusBasicUnitPropertyValueF(ReflectChance);

    public float GetReflectDamage() =>
        GetBonusBasicUnitPropertyValueF(ReflectBaseDamage) * GetAddedPercentMultiplier(AddedReflectBaseDamageMultiple);

    /// <summary>
    /// Stops at 0, since a penalty beyond 100 percent would turn the damage negative: -150 would
    /// give -0.5.
    /// </summary>
    public float GetOnCritDamageMultiplier() => Math.Max(0, GetAddedPercentMultiplier(CritDamageAdded));

    /// <summary>
    /// Mitigation is the part taken away: 30 leaves 0.7 of the damage, and 100 or more leaves none.
    /// </summary>
    public float GetOnDodgeDamageMultiplier() =>
        Math.Max(0, (100 - GetBonusBasicUnitPropertyValueF(DodgeDamageMitigation)) / 100);

    /// <summary>
    /// The enum member is written in full because the bare name would mean this method.
    /// </summary>
    public bool Stunned() => IsOn(BasicUnitProperty.Stunned);

    public bool Rooted() => IsOn(BasicUnitProperty.Rooted);

    public bool Marked() => IsOn(BasicUnitProperty.Marked);

    public bool Invulnerable() => IsOn(BasicUnitProperty.Invulnerable);

    public bool DebuffImmune() => IsOn(BasicUnitProperty.DebuffImmune);

    /// <summary>
    /// A state is on when its value rounds to anything but 0, so 0.4 leaves it off and 2 is the
    /// same as 1.
    /// </summary>
    bool IsOn(BasicUnitProperty status) => GetBonusBasicUnitPropertyValueI(status) != 0;
}
