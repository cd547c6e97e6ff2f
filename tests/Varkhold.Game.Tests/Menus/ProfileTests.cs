/*
 * Drives the two profile scenes by clicks and key presses, then compares the page with what the
 * server has stored. The test framework builds a new instance for each test, so the constructor's
 * accounts are fresh: Mason with a published dungeon and a draft, and Rowan logged in and waiting
 * at the main menu. Tests reach Mason's page through Visit, or call ShowPlayersProfile themselves
 * when they need an unknown id or a follow link. Other accounts act by direct requests, while
 * clicks belong to Rowan. Pages answer asynchronously, so a test waits for a scene, a text or
 * Game.Settle before it reads values.
 */
using Varkhold.Engine.Widgets;
using Varkhold.Game.Menus;
using Varkhold.Game.Tests.Play;
using Varkhold.Protocol;
using static Varkhold.Game.Foundation.SceneInfo;

namespace Varkhold.Game.Tests.Menus;

/// <summary>The own profile and other players', against players and dungeons that the server really holds.</summary>
public sealed class ProfileTests : RunTest
{
    readonly TestAccount mason, rowan;

    /// <summary>
    /// Mason's dungeons are made and renamed before Rowan logs in, so no test has to refresh a page
    /// to find them.
    /// </summary>
    public ProfileTests()
    {
        mason = Game.NewAccount().WithName("Mason").WithExp(4000).WithGlory(900);
        rowan = Game.NewAccount().WithName("Rowan");
        // The two dungeons differ in that one is published and the other only built. The new names
        // tell them apart: a visitor must see "Moss and Mortar" and must not see "Half Built".
        var published = Publish(mason, Goblin);
        mason.RenameDungeon(published.id, "Moss and Mortar");
        var draft = Build(mason, Goblin);
        mason.RenameDungeon(draft.id, "Half Built");
        Game.LogIn(rowan);
        Game.WaitFor(Scene.MainMenu);
    }

    /// <summary>
    /// Reads the static instance at each use, so an assertion after a second visit looks at the
    /// page of that moment and not at one kept from earlier.
    /// </summary>
    static Controls_OtherPlayersProfile Page => Controls_OtherPlayersProfile.instance;

    [GameFact]
    public void Another_players_profile_shows_their_published_dungeons_and_is_followed_and_unfollowed()
    {
        Visit(mason);
        Player.Sees("Moss and Mortar");
        Player.DoesNotSee("Half Built");
        Assert.Equal(["Mason", "0"], [Page.playerNameLabel.PlainText, Page.followersCount.PlainText]);
        // Exactly one child per parent: 0 would mean that no figure was put in, and 2 that one was
        // added on top of another.
        Assert.All(Page.playersChars, hero => Assert.Equal(1, hero.playerCharacterParent!.Children.Length));
        Player.Screenshot("profile-other");

        Player.Click("Campaigns");
        Player.Sees("This player has not made a campaign yet.");
        Player.Click("Follow");
        Player.Sees("You are now following Mason.");
        Assert.Equal("1", Page.followersCount.PlainText);
        // The label alone could change without the server knowing, so the stored count is checked
        // beside it.
        Assert.Equal(1, mason.Stored.followersInfo!.followersCount);

        // The state set on this page holds through sharing.
        Player.Click("Share");
        Player.Sees("Copy link");
        Player.DoesNotSee("Following");
        Player.Click("Copy link");
        // The link must carry the id of the player being looked at, Mason, and not that of Rowan,
        // who is sharing.
        Assert.Equal($"varkhold://view_profile.php?p={mason.Id}", Application.Clipboard);
        // Leaves the sharing state, which hides the follow button, so that Unfollow can be
        // pressed. The OK after it answers the question that unfollowing asks.
        Player.Click("Share");
        Player.Click("Unfollow");
        Player.Click("OK");
        Player.Sees("Follow");
        // The button's word can be back before the request is done, so the counts are read only
        // after things settle.
        Game.Settle();
        Assert.Equal(["0", "0"], [Page.followersCount.PlainText, mason.Stored.followersInfo!.followersCount.ToString()]);
    }

    [GameFact]
    public void A_refused_follow_restores_the_button_and_the_count()
    {
        // The refusal has to be in place before the click. The page must then end where it began,
        // with "Follow" on the button and 0 followers, in step with the stored count that the
        // refused request left at 0.
        Game.Network.Refuse(ActionNames.FollowPlayer, NetRequestExceptionType.InvalidIdException);
        Visit(mason);
        Player.Click("Follow");
        Game.Settle();
        Player.Sees("Follow");
        Assert.Equal("0", Page.followersCount.PlainText);
        Assert.Equal(0, mason.Stored.followersInfo!.followersCount);
    }

    [GameFact]
    public void A_profile_that_cannot_be_loaded_says_so_and_can_be_left()
    {
        // Visit takes a real account, so the page is opened directly here, with an id 1000 above
        // Mason's that belongs to neither account of this test.
        Controls_OtherPlayersProfile.ShowPlayersProfile(mason.Id + 1000, false);
        Game.WaitFor(Scene.OtherPlayersProfile);
        Player.Sees("This profile cannot be shown. The player may no longer exist. Go back and try again later.");
        Assert.False(Page.loadingIndicator.ActiveInScene);
        Player.Press(Key.Escape);
        Game.WaitFor(Scene.MainMenu);
    }

    [GameFact]
    public void A_follow_link_to_a_player_already_followed_sends_nothing_and_the_own_id_opens_the_own_profile()
    {
        // This request goes through the account and not through the page. It does not count in
        // Game.Network.Sent, or the empty check further down would fail.
        rowan.Ask<object>(ActionNames.FollowPlayer, (FieldNames.IdPlayerToFollow, mason.Id));
        // The true asks the page to follow the player once it is open, as a follow link does;
        // Visit passes false.
        Controls_OtherPlayersProfile.ShowPlayersProfile(mason.Id, true);
        Game.WaitFor(Scene.OtherPlayersProfile);
        Player.Sees("Moss and Mortar");
        // Settling first gives a wrongly sent request time to show up; checked at once, the list
        // could be empty merely because it was too early.
        Game.Settle();
        Assert.Empty(Game.Network.Sent(ActionNames.FollowPlayer));
        Player.Sees("Following");

        // Rowan is the one logged in, so this id leads to Scene.Profile instead of the other
        // players' scene. The second empty check covers both openings.
        Controls_OtherPlayersProfile.ShowPlayersProfile(rowan.Id, true);
        Game.WaitFor(Scene.Profile);
        Assert.Empty(Game.Network.Sent(ActionNames.FollowPlayer));
    }

    [GameFact]
    public void The_own_profile_lists_followers_whose_rows_lead_to_their_profiles_and_opens_on_its_first_tab_from_the_menu()
    {
        mason.WithAWin().Ask<object>(ActionNames.FollowPlayer, (FieldNames.IdPlayerToFollow, rowan.Id));
        // Rowan was logged in by the constructor, before Mason's follow, so the client has to
        // fetch the player again to learn of it.
        Game.RefreshPlayer();
        // A new account is told of its daily goals first, and then of the follower's gift.
        foreach (var news in new[] { "Three new daily goals", "A gift from Mason" })
        {
            Player.Sees(news);
            // The OK of such a dialog does nothing during its first second, hence a wait slightly
            // longer than that.
            Player.Wait(1.1);
            Player.Click("OK");
        }
        Player.WaitUntil(() => !WindowManager.IsTellingNews);
        Player.Click("My profile");
        Game.WaitFor(Scene.Profile);
        Player.Sees("Invite friends");
        Assert.Equal(Controls_PlayersProfile.Subview.PlayersProfile, Controls_PlayersProfile.currentSubview);
        Assert.Equal("1", Scenes.Find<SubControls_PlayersProfile>()!.followersCount.PlainText);
        // Lit here and out once the Followers tab has been opened, so the check is made on both
        // sides of that click.
        Assert.True(Scenes.Find<Controls_PlayersProfile>()!.newFollowersIndicator.ActiveInScene);
        Player.Wait(0.5);
        Player.Screenshot("profile-own");

        Player.Click("Following");
        Player.Sees("You follow nobody yet. At the end of a run you enjoyed, choose “Follow builder”.");
        Player.Click("Followers");
        Player.Sees("Mason");
        Assert.False(Scenes.Find<Controls_PlayersProfile>()!.newFollowersIndicator.ActiveInScene);
        Player.Screenshot("profile-followers");
        Player.Click("Visit profile");
        Game.WaitFor(Scene.OtherPlayersProfile);
        Player.Sees("Moss and Mortar");

        // Back to the list that led here, on the tab it was left on; from the menu, the first tab again.
        Player.Press(Key.Escape);
        Game.WaitFor(Scene.Profile);
        Assert.Equal(Controls_PlayersProfile.Subview.FollowersList, Controls_PlayersProfile.currentSubview);
        Player.Press(Key.Escape);
        Game.WaitFor(Scene.MainMenu);
        Player.Click("My profile");
        Game.WaitFor(Scene.Profile);
        Assert.Equal(Controls_PlayersProfile.Subview.PlayersProfile, Controls_PlayersProfile.currentSubview);
    }

    [GameFact]
    public void The_lit_invite_button_shares_the_own_profile_and_goes_out()
    {
        // Set before the scene opens, so that the page finds the preference when it decides
        // whether to light the button.
        Persistence.SetBoolPref(SubControls_PlayersProfile.InviteHighlightKey, true);
        Game.Open(Scene.Profile);
        var page = Scenes.Find<SubControls_PlayersProfile>()!;
        Assert.True(page.inviteButtonHighlight.ActiveInScene);
        Player.Click("Invite friends");
        Assert.Equal($"varkhold://view_profile.php?p={rowan.Id}", Application.Clipboard);
        Assert.False(page.inviteButtonHighlight.ActiveInScene);
        // The default passed is true, so a false result proves that false was stored; a missing
        // key would fail the test.
        Assert.False(Persistence.GetBoolPref(SubControls_PlayersProfile.InviteHighlightKey, true));
    }

    [GameFact]
    public void Both_profiles_fit_in_every_language_and_on_every_screen()
    {
        PublishCampaign(mason);
        mason.Ask<object>(ActionNames.FollowPlayer, (FieldNames.IdPlayerToFollow, rowan.Id));
        // Problems from all languages are gathered and asserted once at the end, so one failure
        // does not hide the rest.
        var problems = new List<string>();
        foreach (var language in FitEverywhere.Languages)
        {
            FitEverywhere.Speak(language);
            Visit(mason);
            // The constructor's dungeons were both renamed, so a tile with this name comes from
            // the campaign published above.
            Player.Sees("Goblin Rock");
            Check("other-tiles");
            // Targets go by object name here, as the visible words change with the language. The
            // second click on View, like the second on Share, undoes the first.
            Player.Click(Target.Named("View"));
            Check("other-rows");
            Player.Click(Target.Named("View"));
            Player.Click(Target.Named("Campaigns"));
            Player.Sees("The Long Climb");
            Check("other-campaigns");
            Player.Click(Target.Named("Share"));
            Check("other-sharing");
            Player.Click(Target.Named("Share"));

            Controls_OtherPlayersProfile.ShowPlayersProfile(mason.Id + 1000, false);
            Game.WaitFor(Scene.OtherPlayersProfile);
            Game.Settle();
            Check("other-failed");

            // The subview is static and still holds Following from the previous language, so
            // without this reset "own-page" would show the wrong tab.
            Controls_PlayersProfile.currentSubview = Controls_PlayersProfile.Subview.PlayersProfile;
            Game.Open(Scene.Profile);
            Check("own-page");
            Player.Click(Target.Named("Followers"));
            Player.Sees("Mason");
            Check("own-followers");
            Player.Click(Target.Named("Following"));
            Game.Settle();
            Check("own-following");

            void Check(string view) =>
                problems.AddRange(FitEverywhere.OnEveryScreen(Game, $"profile-{view}", Scenes.Find<UiRoot>()!.SceneObject));
        }
        // English comes back before the assertion, since a failing AssertNone would throw and
        // leave the last language set.
        FitEverywhere.Speak("EN");
        FitEverywhere.AssertNone(problems);
    }

    /// <summary>
    /// Opens the player's page without following, then waits for the scene and for its requests to
    /// settle, so that callers can read labels at once.
    /// </summary>
    void Visit(TestAccount player)
    {
        Controls_OtherPlayersProfile.ShowPlayersProfile(player.Id, false);
        Game.WaitFor(Scene.OtherPlayersProfile);
        Game.Settle();
    }
}
