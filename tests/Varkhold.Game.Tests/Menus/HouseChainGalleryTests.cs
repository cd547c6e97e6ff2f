/*
 * Takes a new player from the first login to the Campaigns gallery, compares its tabs with the
 * campaigns defined in HouseDungeons, and wins the first dungeon of one. Look opens a tab, checks
 * that it lists exactly the expected campaigns and returns the items, from which the test picks
 * one that can be played. The base class is told to set up the house dungeons, without which both
 * tabs would lack them.
 */
using Varkhold.Game.Backend;
using Varkhold.Game.Menus;
using Varkhold.Game.Tests.Play;
using Varkhold.Server;
using static Varkhold.Game.Play.Controls_DungeonPlayer;

namespace Varkhold.Game.Tests.Menus;

/// <summary>The campaigns that ship with the server, as a new player meets them.</summary>
public sealed class HouseChainGalleryTests() : RunTest(houseDungeons: true)
{
    [GameFact]
    public void A_new_player_finds_the_house_campaigns_on_the_featured_and_newest_tabs_and_wins_the_first_step_of_one()
    {
        Game.LogIn(Game.NewAccount().WithName("Rowan"));
        Game.WaitFor(SceneInfo.Scene.MainMenu);
        Player.Sees("OK");
        Player.Wait(1.1);
        Player.Click("OK");
        // News windows lie over the menu at first, so the next button is clicked only when the
        // last of them has gone.
        Player.WaitUntil(() => !WindowManager.IsTellingNews);
        Player.Click("Campaigns");
        Game.WaitFor(SceneInfo.Scene.DungeonChainsGallery_Play);

        // This tab must show the featured campaigns alone, while the newest tab below must show
        // them all.
        Look<SubControls_PlayDungeonChainMenu_Featured>("gallery_tab_featured", HouseDungeons.Chains.Where(chain => chain.Featured));
        var newest = Look<SubControls_PlayDungeonChainMenu_Newest>("gallery_tab_newest", HouseDungeons.Chains);

        // A new player may start any campaign of level 5 or below; at least one house campaign must be of those.
        var item = newest.First(shown => shown.playButton.label!.PlainText == "Play");
        // Leads from the name on the screen back to the definition, which tells the dungeons and
        // their order.
        var started = HouseDungeons.Chains.Single(chain => chain.Name == item.name.PlainText);
        AwaitNextRun(() => Player.Click(item.playButton));
        var first = started.Dungeons.First();
        Assert.Equal((DungeonPlayerMode.ContinuingDungeonChain, first), (currentDungeonPlayerMode, currentDungeonInfo!.name));
        WinHouseDungeon(HouseDungeons.Maps.Single(map => map.Name == first));
        // The win is confirmed by the server some time after the run ends, and the finished
        // dungeons are compared only after that.
        Player.WaitUntil(() => receivedDungeonFinishConfirmationFromServer, what: "the server to count the dungeon");
        Assert.Equal([currentDungeonInfo.id], PlayerInfo.currentlyPlayedDungeonChain!.finishedDungeons);
    }

    /// <summary>Opens the tab and finds there the chains, and only those.</summary>
    DungeonChainPlayGalleryItem[] Look<TTab>(string tab, IEnumerable<HouseChain> chains) where TTab : SubControls_PlayDungeonChainMenu
    {
        Player.Click(Target.Named(tab));
        // Waiting for each name lets the list load before the grid is read.
        foreach (var chain in chains) Player.Sees(chain.Name);
        var panel = Scenes.Find<TTab>()!;
        DungeonChainPlayGalleryItem[] shown = [.. panel.chainsGalleryGrid.Transform.Children.ToArray()
            .Where(child => !child.SceneObject.IsDoomed).Select(child => child.RequireComponent<DungeonChainPlayGalleryItem>())
            .Where(item => item.IsRunning)];
        // Comparing the sorted names in full also catches a campaign that does not belong on the
        // tab, which the waits above would miss.
        Assert.Equal(chains.Select(chain => chain.Name).Order(), shown.Select(item => item.name.PlainText).Order());
        Player.Wait(1);
        Player.Screenshot($"house-chains-{tab}");
        return shown;
    }
}
