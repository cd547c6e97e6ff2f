namespace Varkhold.Game.Units;

/// <summary>
/// Every number that gear, passives, buffs and debuffs can change on a unit. Chances and multiples are percentages.
/// </summary>
public enum BasicUnitProperty
{
    Armor = 0,
    Mana = 1,
    Attack = 2,
    UNUSED1_RangedAttack = 3,
    UNUSED2_MagicalAttack = 4,
    AttackSpeed = 5,
    MovementSpeed = 6,

    CritChance = 25,
    DodgeChance = 26,
    StunChance = 27,
    MarkChance = 28,
    ReflectChance = 29,
    ProjectilePenetrationChance = 30,

    CritDamageAdded = 35,
    DodgeDamageMitigation = 36,

    /// <summary>In tenths of a second.</summary>
    StunDuration = 37,
    ReflectBaseDamage = 38,
    AddedReflectBaseDamageMultiple = 39,
    AllDamageMitigation = 40,

    AddedBaseDamageMultiple = 50,
    RageDuration = 51,
    AddedBaseAttackSpeedMultiple = 52,
    AddedMovementSpeedMultiple = 53,
    AddedBaseChargePerHitMultiple = 54,
    AddedBaseAbilityCastSpeedMultiple = 55,
    AddedNormalAttackProjectiles = 56,

    Stunned = 100,
    Rooted = 101,
    Marked = 102,

    /// <summary>Damage a second.</summary>
    Poisoned = 110,
    Invulnerable = 125,
    DebuffImmune = 126,

    MinorHealthOrbOnHitChance = 200,
    MajorHealthOrbOnKillChance = 201,
    ManaOrbOnKillChance = 202,
    MajorHealthOrbFromStunnedUnitsChance = 250,
    MajorHealthOrbFromMarkedUnitsChance = 251,
    HealthOrbsPowerMultiplier = 260,
    HealthOrbCollectDist = 270,
    ManaOrbCollectDist = 271,
    MajorHealthOrbOnDeathChance = 500,
    ManaOrbOnDeathChance = 501,
}
