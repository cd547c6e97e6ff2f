namespace Varkhold.Protocol.Dungeons;

/// <summary>What the units of a dungeon add up to, counted as the editor counts them.</summary>
/// <param name="Cards">The copies placed of each card, by full identifier: a golden variant ends with "+".</param>
/// <param name="ForeignUnits">Unit identifiers that are unknown or of another colour. They are never built or counted.</param>
public sealed record LevelCost(
    int PlacementPrice, int Difficulty, IReadOnlyDictionary<string, int> Cards, IReadOnlyCollection<string> ForeignUnits)
{
    const int AnyColor = 0;

    /// <param name="findCard">Gives the numbers of a unit card by its identifier without the "+", or null.</param>
    public static LevelCost Of(LevelRepresentation level, int dungeonColor, Func<string, UnitCardNumbers?> findCard)
    {
        int price = 0, difficulty = 0;
        var cards = new Dictionary<string, int>();
        var foreignUnits = new List<string>();
        foreach (var (id, count) in level.Objects().Select(placed => placed.Id).Where(LevelIdentifiers.IsUnit).CountBy(id => id))
        {
            if (findCard(CardIdentifiers.Naked(id)) is { } card && Fits(card.Color, dungeonColor))
            {
                price += count * card.PlacementPrice;
                difficulty += count * (card.PlacementPrice + card.Rarity);
                cards.Add(id, count);
            }
            else
            {
                foreignUnits.Add(id);
            }
        }
        return new LevelCost(price, difficulty, cards, foreignUnits);
    }

    static bool Fits(int cardColor, int dungeonColor) =>
        cardColor == dungeonColor || cardColor == AnyColor || dungeonColor == AnyColor;
}
