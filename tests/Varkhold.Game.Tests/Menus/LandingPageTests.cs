/*
 * Checks the screens that show a single shared dungeon or campaign: what they offer to its builder
 * and to another player, what they say when the id leads nowhere, and where Back and Escape lead.
 * The constructor makes both accounts, logs in rowan and stops at the main menu, so the tests
 * begin there, with mason as the other player. A test then reaches a page through Open or the
 * scene's own static method, and reads the gallery item running on it with Single.
 */
using Varkhold.Game.Menus;
using Varkhold.Game.Tests.Play;
using static Varkhold.Game.Foundation.SceneInfo;

namespace Varkhold.Game.Tests.Menus;

/// <summary>The pages that a shared dungeon or campaign link opens.</summary>
public sealed class LandingPageTests : RunTest
{
    readonly TestAccount mason, rowan;

    public LandingPageTests()
    {
        mason = Game.NewAccount().WithName("Mason");
        rowan = Game.NewAccount().WithName("Rowan");
        Game.LogIn(rowan);
        Game.WaitFor(Scene.MainMenu);
    }

    [GameFact]
    public void Another_players_dungeon_is_offered_for_play_in_the_view_last_chosen_and_ones_own_for_managing()
    {
        var theirs = Publish(mason, Goblin);
        var own = Publish(rowan, Goblin);
        Open(theirs.id);
        Assert.Equal(theirs.id, Single<DungeonPlayGalleryItem>().dungeonInfo!.id);
        Player.Screenshot("landing-dungeon");
        Player.Click("View");
        Player.Wait(0.5);
        Assert.Equal(Controls_SpecificDungeonScene.View.List, Controls_SpecificDungeonScene.instance!.currentView);
        Assert.Equal(theirs.id, Single<DungeonPlayGalleryItem>().dungeonInfo!.id);

        // The view is not chosen again for this dungeon, so List can only have come over from the
        // page before it.
        Open(own.id);
        Assert.Equal(Controls_SpecificDungeonScene.View.List, Controls_SpecificDungeonScene.instance!.currentView);
        Assert.Equal(own.id, Single<MyDungeonsGalleryItem>().dungeonInfo!.id);
        Assert.DoesNotContain(Scenes.FindAll<DungeonPlayGalleryItem>(), item => item.IsRunning);

        // A comments answer for the shown dungeon redraws it; one for another dungeon changes nothing.
        own.name = "Rowan's Folly";
        // Both local copies get the same new name, and the copy that is not on the page is
        // refreshed first. In the other order the name would already be on the screen and the
        // check that nothing changes could not work.
        theirs.name = "Rowan's Folly";
        Controls_SpecificDungeonScene.RefreshMyDungeonInfo(theirs);
        Player.DoesNotSee("Rowan's Folly");
        Controls_SpecificDungeonScene.RefreshMyDungeonInfo(own);
        Player.Sees("Rowan's Folly");
    }

    [GameFact]
    public void A_link_to_what_no_longer_exists_says_so_and_leads_to_the_menu()
    {
        Controls_SpecificDungeonScene.ShowDungeon(12345);
        Game.WaitFor(Scene.SpecificDungeonScene);
        Player.Sees("There is no such dungeon to play. Its builder may have withdrawn it.");
        Player.Click("OK");
        Game.WaitFor(Scene.MainMenu);

        Controls_SpecificDungeonChainScene.ShowDungeonChain(12345);
        Game.WaitFor(Scene.SpecificDungeonChainScene);
        Player.Sees("This campaign, or its next dungeon, is no longer published.");
        Player.Click("OK");
        Game.WaitFor(Scene.MainMenu);
    }

    [GameFact]
    public void A_landing_page_leads_back_to_the_screen_its_link_came_to_past_a_profile_opened_from_it()
    {
        var theirs = Publish(mason, Goblin);
        // The link is followed from the leaderboards, not from the main menu where the constructor
        // stopped, so a page that merely fell back to the menu would fail the test.
        Game.Open(Scene.Leaderboards);
        Open(theirs.id);
        // As from a comment of the page's dungeon: the profile leads back to the page, which must not lead back to it.
        Controls_OtherPlayersProfile.ShowPlayersProfile(mason.Id, false);
        Game.WaitFor(Scene.OtherPlayersProfile);
        Player.Press(Key.Escape);
        Game.WaitFor(Scene.SpecificDungeonScene);
        Player.Screenshot("landing-back-from-profile");

        Player.Click("Back");
        Game.WaitFor(Scene.Leaderboards);
        Controls_SpecificDungeonChainScene.ShowDungeonChain(PublishCampaign(mason));
        Game.WaitFor(Scene.SpecificDungeonChainScene);
        Player.Press(Key.Escape);
        Game.WaitFor(Scene.Leaderboards);
    }

    void Open(long dungeonId)
    {
        Controls_SpecificDungeonScene.ShowDungeon(dungeonId);
        Game.WaitFor(Scene.SpecificDungeonScene);
        Game.Settle();
        Player.Wait(0.5);
    }

    /// <summary>
    /// Fails when no such item is running as well as when several are, so the caller knows which
    /// item it reads. Items that are found but not running are not counted.
    /// </summary>
    static T Single<T>() where T : Component => Assert.Single(Scenes.FindAll<T>(), item => item.IsRunning);
}
