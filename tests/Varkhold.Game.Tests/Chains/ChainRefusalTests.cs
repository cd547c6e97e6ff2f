/*
 * Checks the limits of the chain editor: which dungeons it will not take, how many a chain may
 * hold, and the questions before deleting or leaving with changes. Refusals are read from toasts,
 * the counter and the state of the buttons, and then from the absence of a request or a change on
 * the server. The size test feeds the scene a made-up list of dungeons, while the others use the
 * builder's real ones.
 */
using Varkhold.Protocol;
using static Varkhold.Game.Editor.Controls_ManageDungeonChain;

namespace Varkhold.Game.Tests.Chains;

/// <summary>What the chain editor refuses, and the two ways out that ask first.</summary>
public sealed class ChainRefusalTests : ChainEditorTest
{
    [GameFact]
    public void Dungeons_of_another_chain_unpublished_ones_and_a_chain_of_four_are_refused()
    {
        // This takes up the first five dungeons, so only the sixth, Names[5], is still free for
        // the new chain.
        MakeChain("Old Road", Names[..5]);
        OpenNewChain();
        Player.Screenshot("chain-refusals");
        (string Dungeon, string Toast)[] refusals =
        [
            (Names[2], "This dungeon is already in another campaign."),
            (Unfinished, "Publish this dungeon before you add it to a campaign."),
        ];
        foreach (var (dungeon, toast) in refusals)
        {
            Toggle(dungeon);
            Player.Sees(toast);
            // A refused dungeon must not enter the chain even for display, so the list stays empty
            // after each attempt.
            Assert.Empty(Chain());
            Player.Wait(4);
        }
        Toggle(Names[5]);
        Assert.Equal("1/5", Editor.dungeonsCountLabel.PlainText);
        // The button looks unavailable, but the count that says why is drawn in full.
        Assert.Equal((GenericDelegateButton.DimmedAlpha, 1f),
            (Editor.saveChangesButton_withDungeonsCounter.sprite!.FinalAlpha, Editor.dungeonsCountLabel.FinalAlpha));
        Player.Click("Dungeons counter");
        Player.Sees("A campaign holds 5 to 25 dungeons.");
        Assert.Empty(Game.Network.Sent(ActionNames.CreateDungeonChain));
    }

    [GameFact]
    public void Twenty_six_dungeons_are_too_many_and_twenty_five_are_not()
    {
        // The highest possible version, above what the running game supports, so that dungeon 26
        // shows its update button in place of the usual ones.
        const int needsNewerGame = int.MaxValue;
        var dungeons = Enumerable.Range(1, 26).Select(number => new NetDungeonInfo
        {
            id = 100 + number,
            name = $"Dungeon {number}",
            versionPublished = 1,
            ownerId = Builder.Id,
            size = 1,
            compatibilityVersionUnderConstruction = number == 26 ? needsNewerGame : 1,
        });
        // The answer must be set before the editor opens, since the scene takes its list of
        // dungeons from it.
        Game.Network.Answer(ActionNames.SceneInfoManageDungeonChain,
            JsonHelper.ToJson(new SceneInfoClass_ManageDungeonChain { playersDungeons = [.. dungeons] }));
        OpenNewChain();
        // Going over the limit is allowed while choosing. The 26th still joins and is counted, and
        // only saving is withheld.
        Toggle([.. Enumerable.Range(1, 26).Select(number => $"Dungeon {number}")]);
        Assert.Equal("26/25", Editor.dungeonsCountLabel.PlainText);
        Assert.False(Editor.saveChangesButton.SceneObject.Active);
        Assert.Equal((false, true), ButtonsShown("Dungeon 26"));
        Assert.Equal((true, false), ButtonsShown("Dungeon 25"));
        // With the 13th out, those behind it move up one place, so dungeon 26 goes from 26 to 25.
        // A chain of exactly 25 can be saved, and the plain save button replaces the one with the
        // counter.
        Toggle("Dungeon 13");
        Assert.Equal(25, Editor.CountDungeonsInChain());
        Assert.Equal(25, Row("Dungeon 26").inCurrentChainOrder);
        Assert.True(Editor.saveChangesButton.SceneObject.Active);
        Assert.False(Editor.saveChangesButton_withDungeonsCounter.SceneObject.Active);
    }

    [GameFact]
    public void Deleting_and_leaving_with_changes_ask_first()
    {
        var chain = MakeChain("Old Road", Names[..5]);
        OpenChain(chain);
        Toggle(Names[5]);
        Player.Press(Key.Escape);
        Player.Sees("Leave without saving?");
        Player.Screenshot("chain-leave");
        Player.Click("Cancel");
        // Cancelling keeps both the editor and the change, so leaving a second time asks again.
        Assert.True(Editor.unsavedChangesHighlight.Active);
        Player.Click("Back");
        Player.Click("OK");
        Game.WaitFor(SceneInfo.Scene.MyDungeons);
        // Checked before OpenChain, which clears the unsaved changes itself and would hide a
        // leftover.
        Assert.Null(unsavedChainChanges);

        OpenChain(chain);
        Assert.Equal(Names[..5], Chain());
        Player.Click("Delete chain");
        Player.Sees("Delete this campaign?");
        Player.Click("Cancel");
        Game.Settle();
        // Cancel must leave the chain on the server. Only the second attempt, confirmed with OK,
        // removes it.
        Assert.Single(StoredChains());
        Player.Click("Delete chain");
        Player.Click("OK");
        Game.WaitFor(SceneInfo.Scene.MyDungeons);
        Assert.Empty(StoredChains());
    }

    /// <summary>Whether a row shows its usual buttons, and whether it shows the update button.</summary>
    static (bool Usual, bool Update) ButtonsShown(string dungeon) =>
        (Row(dungeon).standardButtons.Active, Row(dungeon).updateAppButton.SceneObject.Active);
}
