using static Varkhold.Game.Editor.Controls_ManageDungeonChain;

namespace Varkhold.Game.Tests.Chains;

/// <summary>What the player has not saved outlives a trip to another scene, and comes back only to its own chain.</summary>
public sealed class UnsavedChainTests : ChainEditorTest
{
    [GameFact]
    public void A_new_chain_keeps_its_first_name_description_and_places_across_a_trip_and_only_there()
    {
        OpenNewChain();
        Player.Click("Description");
        Player.Type("Three so far");
        Player.Press(Key.Escape);
        Toggle(Names[4], Names[0], Names[2]);

        // The trip follows the first naming at once, with nothing after it that would write the record anew.
        Rename("First Light");
        Player.Click(Row(Names[1]).editPropertiesButton);
        Game.WaitFor(SceneInfo.Scene.ManageDungeon);

        ComeBack(0);
        Player.Sees("First Light");
        Assert.Equal("Three so far", Editor.descriptionInput.Value);
        Assert.Equal([Names[4], Names[0], Names[2]], Chain());
        Assert.True(Editor.somethingChanged);

        // The manage-dungeon scene's way to an existing chain hands over only its id.
        var other = MakeChain("Old Road", Names[1], Names[3], Names[5], Names[0], Names[2]);
        Player.Click(Row(Names[3]).openInEditorButton);
        Game.WaitFor(SceneInfo.Scene.DungeonEditor);
        ComeBack(other.id);
        Player.Sees("Old Road");
        Assert.Equal([Names[1], Names[3], Names[5], Names[0], Names[2]], Chain());
        Assert.False(Editor.somethingChanged);
        Assert.Equal("Published", SaveCaption);
        Assert.Null(unsavedChainChanges);
    }

    [GameFact]
    public void An_existing_chain_gets_its_unsaved_changes_back_and_a_new_chain_does_not()
    {
        var chain = MakeChain("Old Road", Names[..5]);
        OpenChain(chain);
        Toggle(Names[2], Names[5]);
        Rename("New Road");
        Assert.Equal("Publish", SaveCaption);
        Player.Click(Row(Names[5]).playDungeonButton);
        AwaitRun();

        ComeBack(chain.id);
        Player.Sees("New Road");
        Assert.Equal([Names[0], Names[1], Names[3], Names[4], Names[5]], Chain());
        Assert.Equal("Publish", SaveCaption);
        Player.Screenshot("chain-restored");

        OpenNewChain();
        Player.Sees("-- Name the campaign --");
        Assert.Empty(Chain());
        Assert.All(Names[..5], dungeon => Assert.Equal(-1, Row(dungeon).inCurrentChainOrder));
        Assert.False(Editor.somethingChanged);
    }
}
