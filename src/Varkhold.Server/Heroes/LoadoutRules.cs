using System.Globalization;
using System.Text.RegularExpressions;

namespace Varkhold.Server;

/// <summary>Whether a hero can wear some cards together.</summary>
/// <remarks>
/// Only the game evaluates the conditions of intercard rules. Here every discount counts as earned, since the game never
/// learns that a loadout was refused, and refusing an honest one would lose it.
/// </remarks>
static partial class LoadoutRules
{
    [GeneratedRegex(@"equipprice\s*:\s*=?\s*-\s*([0-9.]+)", RegexOptions.IgnoreCase)]
    private static partial Regex Discount { get; }

    public static bool Allow(Avatar avatar, IReadOnlyList<Card> cards)
    {
        var rows = cards.Select(card => card.Row).OfType<NetCCGIProperties_Equipment>().ToList();
        var holdsTwoHanded = rows.Any(row => row.tags.Contains(EquipmentRules.TwoHandedTag, StringComparer.OrdinalIgnoreCase));
        return rows.Distinct().Count() == cards.Count
            && rows.All(row => row.equipColor == 0 || row.equipColor == (int)avatar)
            && cards.CountBy(card => card.Kind).All(slot => slot.Value <= Places(slot.Key))
            && !(holdsTwoHanded && rows.Any(row => row is NetSecondaryEquipmentProperties))
            && rows.Sum(row => row.equipPrice - BestDiscount(row, rows.Count)) <= EquipmentRules.Capacity;
    }

    static int Places(CardKind kind) => kind.Name == NetSpecialAbility.TYPE_STR ? EquipmentRules.MaxSpecialAbilities : 1;

    static double BestDiscount(NetCCGIProperties_Equipment row, int cardsWorn) => (
        from rule in row.intercardInteractions
        from discount in Discount.Matches(rule)
        let times = rule.TrimStart().StartsWith("each", StringComparison.OrdinalIgnoreCase) ? cardsWorn : 1
        select times * Math.Ceiling(double.Parse(discount.Groups[1].Value, CultureInfo.InvariantCulture))).Sum();
}
