/*
 * Prices one small level through LevelCost.Of and checks which units enter the totals and which
 * are reported as foreign.
 */
using Varkhold.Protocol.Dungeons;

namespace Varkhold.Protocol.Tests.Dungeons;

public class LevelCostTests
{
    /// <summary>
    /// An id without an entry looks up as null, not as a card with zero price.
    /// </summary>
    static readonly Dictionary<string, UnitCardNumbers?> Cards = new()
    {
        ["unit_red"] = new(PlacementPrice: 3, Rarity: 2, Color: 1),
        ["unit_grey"] = new(PlacementPrice: 5, Rarity: 0, Color: 0),
        ["unit_blue"] = new(PlacementPrice: 7, Rarity: 1, Color: 2),
    };

    [Fact]
    public void CountsTheUnitsThatWouldBeBuilt()
    {
        string[] ids = ["unit_red", "unit_red", "unit_red+", "unit_grey", "unit_blue", "unit_gone", "unit_red++", "wall_01"];
        var level = LevelRepresentation.FromObjects(ids.Select((id, i) => new PlacedObject(id, new(i, i % 2, 0))));

        var cost = LevelCost.Of(level, dungeonColor: 1, Cards.GetValueOrDefault);

        // The price is 3 + 3 + 3 + 5 = 14: unit_red+ costs as much as unit_red, and colour 0 fits
        // a dungeon of colour 1.
        Assert.Equal((14, 20), (cost.PlacementPrice, cost.Difficulty));
        Assert.Equal(new Dictionary<string, int> { ["unit_red"] = 2, ["unit_red+"] = 1, ["unit_grey"] = 1 }, cost.Cards);
        Assert.Equivalent(new[] { "unit_blue", "unit_gone", "unit_red++" }, cost.ForeignUnits, strict: true);
    }
}
