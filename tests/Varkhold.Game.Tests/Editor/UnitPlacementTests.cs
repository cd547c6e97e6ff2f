/*
 * Checks the two limits on monsters: the total placement price that the shardstone allows, and the
 * number of copies the player owns. The constructor picks a monster, gives the player copies of it
 * and rebuilds the level so that the editor offers it. The tests then place it by its full
 * identifier, while ownership is kept under the naked one.
 */
using Varkhold.Engine.Widgets;
using Varkhold.Game.Backend;
using Varkhold.Game.Cards;
using Varkhold.Protocol;
using Varkhold.Protocol.Dungeons;
using static Varkhold.Game.Editor.Controls_DungeonEditor;

namespace Varkhold.Game.Tests.Editor;

/// <summary>Monsters come from the player's own cards, and their prices together stay under the shardstone's cap.</summary>
public sealed class UnitPlacementTests : EditorTest
{
    const int Owned = 40;

    readonly CCGIVariant_DungeonObject monster;

    public UnitPlacementTests() : base(shardstoneSize: 1)
    {
        // The price must be above zero, because the cap is divided by it.
        monster = CCGItemsManager.GetAllDungeonObjectVariantsByColor(1).First(card => !card.golden && card.ccgi.price > 0);
        PlayerInfo.SetOwnedCards([new NetUnit { identifier = monster.nakedIdentifier, count_normal = Owned }]);
        Editor.BuildLevelFromString(Skin, NewDungeon.Content, animations: false);
    }

    [GameFact]
    public void Monsters_fill_the_cap_exactly_and_the_next_is_refused_with_a_word()
    {
        var (price, cap) = (monster.ccgi.price, ConversionTables.ShardstoneSizeToMaxPlacementPrice(1));
        // Makes sure that the price cap is reached before the 40 owned copies run out.
        Assert.InRange(cap / price, 1, Owned - 1);

        var placed = 0;
        // Tries one cell more than the cap can pay for. `Island` yields 15 cells, so that extra
        // attempt happens only while cap / price is at most 14.
        foreach (var cell in Island().Take(cap / price + 1))
            placed += EngineObject.IsAlive(PlaceObject(cell, monster.fullIdentifier, out _, false)) ? 1 : 0;

        Assert.Equal(cap / price, placed);
        // Each copy adds its price to the first sum, and its price plus rarity to the second.
        Assert.Equal((price * placed, (price + monster.ccgi.rarity) * placed), Editor.GetPlacementPriceAndDifficulty());
        Assert.Contains(Tx.Text("dungeonEdit_objectPlacementError_placementPriceCapacityLimitReached"),
            Scenes.FindAll<Label>().Select(label => label.Text));
    }

    [GameFact]
    public void A_level_that_holds_more_copies_than_the_player_now_owns_is_caught()
    {
        Assert.True(EngineObject.IsAlive(Place(monster.fullIdentifier, 1, 0, 0)));
        Assert.True(EngineObject.IsAlive(Place(monster.fullIdentifier, 1, 0, 1)));
        Assert.True(Editor.HasEnoughOfAllUnitsUsed());

        // Two copies stay in the level while the player now owns one.
        PlayerInfo.SetCardVariantCount(monster.nakedIdentifier, 1, golden: false);
        Assert.False(Editor.HasEnoughOfAllUnitsUsed());
    }

    /// <summary>
    /// Stays within z -2..2, clear of the entrance at z = -3 and the exit at z = 3.
    /// </summary>
    static IEnumerable<IntVector3> Island()
    {
        for (var z = -2; z <= 2; z++)
        {
            for (var x = -1; x <= 1; x++) yield return new(x, 0, z);
        }
    }
}
