/*
 * Turns a formula for each stat into CSV text, with a heading line and one row for each whole
 * number in a fixed range. The texts are built once, as static fields, and AddTo hands them to the
 * scene's global values.
 */
namespace Varkhold.Content.Cards;

/// <summary>What each point of a stat is worth. Stats are whole numbers, and curses can take them below 0.</summary>
sealed class StatTables : SceneFixture
{
    const int Lowest = -20, Highest = 200;

    /// <summary>
    /// The floor holds from -8 armor down: 150 - 120 = 30.
    /// </summary>
    static readonly string HeroHealth = Table("hit points", armor => $"{Math.Max(30, 150 + 15 * armor)}");
    static readonly string HeroDamage = Table("damage a hit", attack => $"{Math.Max(1, 10 + 3 * attack)}");
    static readonly string MonsterHealth = Table("hit points", armor => $"{Math.Max(1, 20 + 20 * armor)}");
    static readonly string MonsterDamage = Table("damage a second", attack => $"{Math.Max(0, 3 * attack)}");
    static readonly string AttackSpeed = Table("percent", points => $"{Math.Clamp(100 + 5 * points, 25, 300)}");
    static readonly string MovementSpeed = Table("percent", points => $"{Math.Clamp(100 + 4 * points, 25, 180)}");
    static readonly string ChargeSpeed = Table("percent", points => $"{Math.Max(10, 100 + 8 * points)}");

    /// <summary>
    /// Two columns from one price: 0 gives 8,6 and 23 gives 75,50, both at their caps.
    /// </summary>
    static readonly string OrbChances = Table(
        "health orb percent,charge orb percent",
        price => $"{Math.Clamp(8 + 3 * price, 0, 75)},{Math.Clamp(6 + 2 * price, 0, 50)}");

    protected internal override void AddTo(SceneBase scene)
    {
        var global = scene.Global;
        (global.csvArmorToHp_player, global.csvAttackToDamage) = (HeroHealth, HeroDamage);
        (global.csvArmorToHp, global.csvAttackToDPS_units) = (MonsterHealth, MonsterDamage);
        (global.csvAttackSpeed, global.csvMovementSpeed, global.csvManaGainSpeed) = (AttackSpeed, MovementSpeed, ChargeSpeed);
        global.csvUnitPriceToOrbDropChance = OrbChances;
    }

    /// <summary>
    /// The + 1 keeps Highest in, which makes 221 rows. Cells are FormattableString, not string, so
    /// that the invariant culture also formats the numbers inside them.
    /// </summary>
    static string Table(string heading, Func<int, FormattableString> cells) => $"stat,{heading}\n" + string.Concat(
        Enumerable.Range(Lowest, Highest - Lowest + 1).Select(stat => FormattableString.Invariant($"{stat},{cells(stat)}\n")));
}
