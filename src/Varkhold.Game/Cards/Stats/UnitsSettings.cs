/*
 * Converts the whole-number stats of cards into game values by looking each one up in a StatTable.
 * Each public method passes its stat to the table of its own kind, and the speed methods then turn
 * the percentage found into a factor. The tables are static and read their text on the first
 * lookup, so Global.instance must be ready by then. A stat that a table doesn't list takes the
 * value of the nearest listed key, with no interpolation.
 */
namespace Varkhold.Game.Cards;

/// <summary>Turns the stats on cards into hit points, damage, speeds and orb chances, by the designers' tables.</summary>
public static class UnitsSettings
{
    /// <summary>
    /// A float, so that the division keeps its fraction: a table value of 150 gives 1.5, where
    /// whole numbers would give 1.
    /// </summary>
    const float Percent = 100;

    static readonly StatTable armorToHp_player = new(nameof(ArmorToHp_Player), global => global.csvArmorToHp_player);
    static readonly StatTable armorToHp = new("ArmorToHp", global => global.csvArmorToHp);
    static readonly StatTable attackToDamage_player = new(nameof(AttackToDamage_Player), global => global.csvAttackToDamage);
    static readonly StatTable attackToDPS_units = new(nameof(AttackToDPS_Units), global => global.csvAttackToDPS_units);

    static readonly StatTable attackSpeedToSpeedMultiplier =
        new(nameof(AttackSpeedToSpeedMultiplier), global => global.csvAttackSpeed);

    static readonly StatTable movementSpeedToSpeedMultiplier =
        new(nameof(MovementSpeedToSpeedMultiplier), global => global.csvMovementSpeed);

    static readonly StatTable manaGainSpeedToSpeedMultiplier =
        new(nameof(ManaGainSpeedToSpeedMultiplier), global => global.csvManaGainSpeed);

    /// <summary>
    /// Both columns must hold numbers, or the table leaves the whole line out.
    /// </summary>
    static readonly StatTable unitPriceToOrbDropChance =
        new(nameof(UnitPriceToOrbDropChance), global => global.csvUnitPriceToOrbDropChance, columns: 2);

    public static int ArmorToHp_Player(int armor) => armorToHp_player.Find(armor);

    public static int ArmorToHp_Units(int armor) => armorToHp.Find(armor);

    /// <summary>Damage a hit.</summary>
    public static int AttackToDamage_Player(int attack) => attackToDamage_player.Find(attack);

    public static int AttackToDPS_Units(int attack) => attackToDPS_units.Find(attack);

    public static float AttackSpeedToSpeedMultiplier(int attackSpeed) => attackSpeedToSpeedMultiplier.Find(attackSpeed) / Percent;

    public static float MovementSpeedToSpeedMultiplier(int movementSpeed) =>
        movementSpeedToSpeedMultiplier.Find(movementSpeed) / Percent;

    /// <summary>
    /// An empty table gives 0 here, as in the other lookups.
    /// </summary>
    public static float ManaGainSpeedToSpeedMultiplier(int manaGainSpeed) =>
        manaGainSpeedToSpeedMultiplier.Find(manaGainSpeed) / Percent;

    /// <summary>In percent.</summary>
    public static int UnitPriceToOrbDropChance(int price, bool healthOrb) =>
        unitPriceToOrbDropChance.Find(price, healthOrb ? 0 : 1);
}
