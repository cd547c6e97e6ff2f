/*
 * Adds up the cards' prices and folds their amounts for each property into one whole number. It
 * reads the cards as they stand, so their enhancements must be worked out first.
 */
namespace Varkhold.Game.Cards;

/// <summary>The price of a loadout, and its total of every unit property.</summary>
public readonly record struct LoadoutStats(int equipPrice, Dictionary<BasicUnitProperty, int> propertyValues)
{
    /// <summary>
    /// Names that share a value would appear twice, and ToDictionary throws on a repeated key.
    /// </summary>
    static readonly BasicUnitProperty[] AllProperties = [.. Enum.GetValues<BasicUnitProperty>().Distinct()];

    public static LoadoutStats Of(List<CCGI_Equipment> cards) =>
        new(cards.Sum(card => card.equipPrice),
            AllProperties.ToDictionary(property => property, property => Total(cards, property)));

    static int Total(List<CCGI_Equipment> cards, BasicUnitProperty property)
    {
        // An empty loadout reports this neutral amount, cut to a whole number.
        var total = CCGI_Equipment.NeutralAmount(property);
        foreach (var card in cards)
        {
            var amount = BasicUnitPropertyMethods.IsMultiplier(property)
                ? card.GetTotalEnhancementAmount(property)
                : card.GetTotalEnhancementAmountInt(property);
            total = CCGI_Equipment.Combine(property, total, amount);
        }
        return (int)total;
    }
}
