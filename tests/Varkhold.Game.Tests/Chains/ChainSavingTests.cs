/*
 * Covers saves that go wrong or overlap, by making the test network refuse, cut or stall a request
 * and later mend it. Unsaved changes live in the static unsavedChainChanges and the chain's id in
 * dungeonChainId, so they outlast the scene and tie a failed save to its chain. Each test compares
 * these with the caption of the save button and with what the server holds.
 */
using Varkhold.Protocol;
using static Varkhold.Game.Editor.Controls_ManageDungeonChain;

namespace Varkhold.Game.Tests.Chains;

/// <summary>A save that fails claims nothing and loses nothing, and only one save is on its way at a time.</summary>
public sealed class ChainSavingTests : ChainEditorTest
{
    [GameFact]
    public void A_refused_save_leaves_the_chain_unsaved_says_so_and_can_be_sent_again()
    {
        OpenNewChain();
        Toggle(Names[..5]);
        Rename("Ember Road");
        Game.Network.Refuse(ActionNames.CreateDungeonChain, NetRequestExceptionType.InvalidFormatException);
        Save();

        Player.Sees("The campaign could not be saved");
        // An id of 0 means that the chain is still new, so the next save sends a create request
        // again.
        Assert.Equal(("Publish", 0L), (SaveCaption, dungeonChainId));
        // The text joins name, description and dungeon ids with " : ". The description is empty
        // here, hence the two separators in a row.
        Assert.Equal("Ember Road :  : " + string.Join(",", Names[..5].Select(IdOf)), unsavedChainChanges!.ToString());
        Assert.Empty(StoredChains());

        Game.Network.Mend();
        Save();
        Assert.Equal("Ember Road", Assert.Single(StoredChains()).name);
        Assert.Equal("Published", SaveCaption);
        Assert.Null(unsavedChainChanges);
    }

    [GameFact]
    public void A_save_that_times_out_after_the_player_left_is_kept_for_the_chain_it_belongs_to()
    {
        var chain = MakeChain("Old Road", Names[..5]);
        OpenChain(chain);
        // The fifth dungeon leaves and the sixth comes in, so the chain still has five and can be
        // saved.
        Toggle(Names[4], Names[5]);
        Game.Network.Cut(ActionNames.EditDungeonChain);
        // A bare click, as Save would also settle the game, and the player has to leave while the
        // request is still under way.
        Player.Click("Save chain");
        Player.Press(Key.Escape);
        Game.WaitFor(SceneInfo.Scene.MyDungeons);
        Game.Settle();
        Assert.Equal(Names[..5].Select(IdOf), Assert.Single(StoredChains()).dungeonIds);

        Game.Network.Mend();
        // ComeBack sets only the id and keeps the unsaved changes. OpenChain would drop them, and
        // with them what this test looks for.
        ComeBack(chain.id);
        Assert.Equal([.. Names[..4], Names[5]], Chain());
        Assert.Equal("Publish", SaveCaption);
        Save();
        Assert.Equal([.. Names[..4].Select(IdOf), IdOf(Names[5])], Assert.Single(StoredChains()).dungeonIds);
    }

    [GameFact]
    public void A_second_save_waits_for_the_first_which_hands_a_new_chain_its_id()
    {
        OpenNewChain();
        Toggle(Names[..5]);
        Game.Network.Stall(ActionNames.CreateDungeonChain);
        Player.Click("Save chain");
        Player.Wait(0.5);
        Assert.Equal("Saving…", SaveCaption);

        // Renamed while the first request, which carries the earlier name, is on its way. This
        // change must outlive that save's success.
        Rename("Late Name");
        Player.Click("Save chain");
        Player.Sees("The campaign is still being saved");
        Assert.Single(Game.Network.Sent(ActionNames.CreateDungeonChain));
        Assert.Empty(Game.Network.Sent(ActionNames.EditDungeonChain));

        // The stalled attempt runs out and the request is sent again, to a server that answers.
        Game.Network.Mend();
        Game.Host.Step(1, 13);
        Game.Settle();
        var made = Assert.Single(StoredChains());
        // The chain now has its id, but the caption asks to publish again because the new name is
        // not on the server yet.
        Assert.Equal((made.id, "Publish"), (dungeonChainId, SaveCaption));
        Assert.Equal(made.id, unsavedChainChanges!.dungeonChainId);

        // With an id in hand this save edits the chain instead of creating a second one.
        Save();
        Assert.Equal("Late Name", Assert.Single(StoredChains()).name);
        Assert.Single(Game.Network.Sent(ActionNames.EditDungeonChain));
    }
}
