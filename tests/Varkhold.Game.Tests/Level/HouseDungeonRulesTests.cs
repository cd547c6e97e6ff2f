/*
 * Holds the dungeons that come with the server to the rules of the editor. Problems yields a line
 * of text for each breach in one map, and the test gathers those of all maps, so one failure lists
 * everything there is to mend. A level that the validator refuses yields that refusal alone, since
 * the later checks need the level it reads.
 */
using Varkhold.Game.Cards;
using Varkhold.Game.Tests.Cards;
using Varkhold.Protocol;
using Varkhold.Protocol.Dungeons;
using Varkhold.Server;
using static Varkhold.Game.Level.World;

namespace Varkhold.Game.Tests.Level;

/// <summary>Every dungeon that ships with the server could have been built in the editor, by its rules.</summary>
public sealed class HouseDungeonRulesTests : ShippedCardsTest
{
    [GameFact]
    public void Every_house_dungeon_passes_the_validator_its_budget_and_the_editors_placement_rules()
    {
        var problems = HouseDungeons.Maps.SelectMany(Problems).ToList();
        Assert.True(problems.Count == 0, string.Join('\n', problems));
        // Both the number of maps and the number of featured ones must divide by 3: 12 with 6
        // featured passes, 12 with 5 does not.
        Assert.True(HouseDungeons.Maps.Count % 3 == 0 && HouseDungeons.Maps.Count(map => map.Featured) % 3 == 0);
    }

    static IEnumerable<string> Problems(DungeonMap map)
    {
        var json = map.Level.ToJson();
        if (!LevelValidator.TryRead(json, out var level, out var refusal))
        {
            yield return $"{map.File}: {refusal}";
            yield break;
        }

        var stone = Variant.Parse(map.Shardstone).As<NetDungeonShardstoneProperties>();
        var skin = ((CCGI_DungeonSkin)Global.cardSettings.GetCard(map.Skin)!).skinConfiguration!;
        var catalogue = skin.environmentBricks.Concat(skin.environmentObjects)
            .ToDictionary(info => info.identifier.ToLowerInvariant(), info => (info.template, Count: info.GetMaxAllowedCount(stone.size)));
        // Monsters join the palette with no limit on their count, as the price check below limits
        // them. TryAdd keeps the skin's entry if an identifier is there already.
        foreach (var card in CCGItemsManager.GetAllDungeonObjectVariantsByColor(stone.color))
            catalogue.TryAdd(card.fullIdentifier, (card.SceneObject, int.MaxValue));

        // An id that is no unit card gives null here and so brings no unit numbers to the cost.
        var cost = LevelCost.Of(level, stone.color, id => GameData.Cards.GetValueOrDefault(id)?.Row is NetUnitProperties unit
            ? new UnitCardNumbers(unit.placementPrice, unit.rarity, unit.color)
            : null);
        // Sizes count from 1 and the table from 0, so size 1 reads the first entry.
        var cap = GameData.Conversions.shardstoneSizeToMaxPlacementPrice[stone.size - 1];
        if (cost.PlacementPrice > cap || cost.ForeignUnits.Count > 0)
            yield return $"{map.File}: the monsters cost {cost.PlacementPrice} of {cap}, or are of another colour: {string.Join(", ", cost.ForeignUnits)}";

        // Needs at most one object in a cell; a second would throw.
        var placed = level.Objects().ToDictionary(thing => thing.Cell, thing => thing.Id);
        foreach (var (id, cell, _) in level.Objects())
        {
            if (!catalogue.TryGetValue(id, out var entry))
            {
                yield return $"{map.File}: {id} at {cell} is not in the palette of {map.Skin}";
                continue;
            }
            var type = GetTileType(entry.template);
            var count = placed.Values.Count(other => other == id);
            if (type is not (TileType.Entrance or TileType.Exit) && count > entry.Count)
                yield return $"{map.File}: {count} of {id}, where the shardstone allows {entry.Count}";
            // Ground belongs in the ground layer and nothing else does; floors and stairs must be
            // at y = 0 besides. A chest at y = 1 passes here, and the next check asks for a floor
            // or ground beneath it.
            if ((type == TileType.Ground) != (cell.y == LevelLimits.GroundLayer) || type is TileType.Floor or TileType.Stairs && cell.y != 0)
                yield return $"{map.File}: {id} at {cell} stands in the wrong layer";
            if (type != TileType.Ground && !(placed.TryGetValue(cell + IntVector3.down, out var below)
                && GetTileType(catalogue[below].template) is TileType.Ground or TileType.Floor))
                yield return $"{map.File}: {id} at {cell} stands on nothing that bears it";
        }
    }
}
