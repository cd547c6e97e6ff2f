/*
 * Follows one chain through the editor's whole life: opened new, filled, reordered, named,
 * described, published, left, reopened and edited. Steps go through the player's clicks and keys,
 * and results are checked in three places: on screen, in the request sent and in what the server
 * stores. The steps build on each other, so the expected order at each point comes from those
 * before it.
 */
using System.Globalization;
using Varkhold.Protocol;
using static Varkhold.Game.Editor.Controls_ManageDungeonChain;

namespace Varkhold.Game.Tests.Chains;

/// <summary>Making a chain out of published dungeons, and editing it again.</summary>
public sealed class ChainEditingTests : ChainEditorTest
{
    [GameFact]
    public void Five_dungeons_become_a_chain_that_is_named_described_reordered_saved_and_edited_again()
    {
        OpenNewChain();
        Player.Sees("-- Name the campaign --");
        Player.Screenshot("chain-new-open");
        Player.Click("Share chain");
        Player.Sees("Publish the campaign before you share it.");
        Toggle(Names[..4]);
        Assert.Equal("4/5", Editor.dungeonsCountLabel.PlainText);
        Player.Screenshot("chain-new-four");
        Toggle(Names[4]);
        Assert.Equal(Names[..5], Chain());

        // Each dungeon was won in 30 s, and a chain adds 10 s between dungeons: 200 s, nearest to 3 minutes.
        Assert.Equal(("3 min", "1"), (Editor.expectedTime.PlainText, Editor.chainLevel.PlainText));

        // Numbered by Names, the chain goes from 0 1 2 3 4 to 1 0 2 3 4, then 1 0 2 4 3, then 0 1
        // 2 4 3. The last click asks the first dungeon to go earlier still and must change
        // nothing.
        Player.Click(Row(Names[0]).setLaterInChainOrder);
        Player.Click(Row(Names[4]).setEarlierInChainOrder);
        Player.Click(Row(Names[0]).setEarlierInChainOrder);
        Player.Click(Row(Names[0]).setEarlierInChainOrder);
        string[] order = [Names[0], Names[1], Names[2], Names[4], Names[3]];
        Assert.Equal(order, Chain());

        Rename("Ember Road");
        Player.Click("Description");
        // The spaces at the ends, the run of three and the line break are there to be tidied: the
        // stored description has single spaces only.
        Player.Type("  Five   forges\n in a row ");
        Player.Press(Key.Escape);
        Assert.Equal("Publish", SaveCaption);
        Player.Screenshot("chain-new-ready");
        Save();

        var stored = Assert.Single(StoredChains());
        Assert.Equal(("Ember Road", "Five forges in a row"), (stored.name, stored.description));
        Assert.Equal(order.Select(IdOf), stored.dungeonIds);
        var sent = Assert.Single(Game.Network.Sent(ActionNames.CreateDungeonChain));
        Assert.Equal(string.Join(",", order.Select(IdOf)), sent.Fields[FieldNames.Dungeons]);
        Assert.Equal((stored.id, "Published"), (dungeonChainId, SaveCaption));
        Assert.Null(unsavedChainChanges);
        Player.Click("Share chain");
        Assert.Contains(stored.id.ToString(CultureInfo.InvariantCulture), Application.Clipboard);

        // Nothing is left to ask about on the way out.
        Player.Press(Key.Escape);
        Game.WaitFor(SceneInfo.Scene.MyDungeons);

        OpenChain(stored);
        Assert.Equal(order, Chain());
        Player.Sees("Ember Road");
        // Taking out the second dungeon closes the gap, and the one added next goes to the end,
        // giving 0 2 4 3 5.
        Toggle(Names[1]);
        Assert.Equal([Names[0], Names[2], Names[4], Names[3]], Chain());
        Toggle(Names[5]);
        Player.Screenshot("chain-edited");
        Save();
        string[] edited = [Names[0], Names[2], Names[4], Names[3], Names[5]];
        // A single stored chain shows that the second save changed the existing one and did not
        // create another.
        Assert.Equal(edited.Select(IdOf), Assert.Single(StoredChains()).dungeonIds);
        Assert.Single(Game.Network.Sent(ActionNames.EditDungeonChain));
    }
}
