/*
 * Drives the leaderboards scene as a player would, with accounts whose scores are set up on the
 * server before login. The constructor creates Mason, Ada and Rowan so that the glory and star
 * boards differ in order and length, then logs in as Rowan. The tests compare the drawn rows and
 * podium with those scores, count the requests that reach the network, and cut the connection to
 * see a failed load. The open tab is static state in Controls_Leaderboards, so the tests set it
 * before they open the scene.
 */
using Varkhold.Engine.Widgets;
using Varkhold.Game.Menus;
using Varkhold.Game.Social;
using Varkhold.Game.Tests.Play;
using Varkhold.Protocol;
using static Varkhold.Game.Foundation.SceneInfo;

namespace Varkhold.Game.Tests.Social;

/// <summary>The leaderboards, reached from the main menu, against scores that the server really holds.</summary>
public sealed class LeaderboardsTests : RunTest
{
    /// <summary>
    /// Kept so that the profile opened from the podium can be compared with this account's id.
    /// </summary>
    readonly TestAccount mason;

    public LeaderboardsTests()
    {
        // This season Mason leads in glory, 900 to Ada's 300, but comes last in stars with 4
        // against 20 and 12. Last season's 500 glory and no stars put Mason alone on the glory
        // podium and leave the star podium empty.
        mason = Game.NewAccount().WithName("Mason").WithExp(4000).WithSeasonScore(glory: 900, stars: 4)
            .WithSeasonScore(glory: 500, stars: 0, seasonsAgo: 1);
        Game.NewAccount().WithName("Ada").WithSeasonScore(glory: 300, stars: 20);
        // Stars without glory: on one board and not the other.
        var rowan = Game.NewAccount().WithName("Rowan").WithSeasonScore(glory: 0, stars: 12);
        Game.LogIn(rowan);
        Game.WaitFor(Scene.MainMenu);
    }

    static Controls_Leaderboards Screen => Scenes.Find<Controls_Leaderboards>()!;

    /// <summary>
    /// Reads the rows as drawn, each as order, name and amount, so that a whole board can be
    /// compared at once.
    /// </summary>
    static string[][] RowsOf<T>(TopPlayersPanel<T> panel) where T : NetTopPlayers =>
    [
        .. panel.topPlayersGrid.SceneObject.GetComponentsInChildren<UI_TopPlayersItem>()
            .Select(row => new[] { row.playerOrder.PlainText, row.name.PlainText, row.gloryOrStarsAmount.PlainText }),
    ];

    [GameFact]
    public void The_menu_leads_to_both_boards_whose_names_open_profiles_and_which_are_fetched_once_a_visit()
    {
        Controls_Leaderboards.currentSubview = Controls_Leaderboards.Subview.TopPlayersByGlory;
        Player.Sees("Three new daily goals");
        Player.Wait(1.1);
        Player.Click("OK");
        Player.WaitUntil(() => !WindowManager.IsTellingNews);
        Player.Click("Leaderboards");
        Game.WaitFor(Scene.Leaderboards);
        Player.Sees("Mason");
        var glory = Screen.subControls_topPlayersByGlory;
        // Rowan, the player logged in, has no glory and so gets no row here.
        Assert.Equal([["1.", "Mason", "900"], ["2.", "Ada", "300"]], RowsOf(glory));
        // Last season's winner stands on the podium in their hero; the places that nobody reached stay empty and inert.
        Assert.Equal(["I. Mason", "Nobody yet", "Nobody yet"],
            [glory.top1PlayerName.PlainText, glory.top2PlayerName.PlainText, glory.top3PlayerName.PlainText]);
        // The single child is the winner's hero figure.
        Assert.Equal(1, glory.top1PlayerCharacter.playerCharacterParent!.Children.Length);
        Assert.False(glory.top2PlayerProfileButton.HasValidOnClickDelegate());
        Player.Wait(0.5);
        Player.Screenshot("leaderboards-glory");

        Player.Click(Target.Named("Stars"));
        Player.Sees("Rowan");
        Assert.Equal([["1.", "Ada", "20"], ["2.", "Rowan", "12"], ["3.", "Mason", "4"]], RowsOf(Screen.subControls_topPlayersByStars));
        // Nobody had stars last season.
        Assert.Equal("Nobody yet", Screen.subControls_topPlayersByStars.top1PlayerName.PlainText);
        Player.Screenshot("leaderboards-stars");

        // The rankings of dungeons have no list: their tabs keep the one that is open.
        Player.Click(Target.Named("Dungeons by stars"));
        Player.Click(Target.Named("Dungeons by difficulty"));
        Assert.Equal(Controls_Leaderboards.Subview.TopPlayersByStars, Controls_Leaderboards.currentSubview);
        // Both tabs are opened a second time, so the single request for each board below shows
        // that the first answer was reused.
        Player.Click(Target.Named("Glory"));
        Player.Click(Target.Named("Stars"));
        Assert.Single(Game.Network.Sent(ActionNames.GetTopPlayersByGlory));
        Assert.Single(Game.Network.Sent(ActionNames.GetTopPlayersByStars));

        Player.Click("Ada");
        Game.WaitFor(Scene.OtherPlayersProfile);
        Player.Sees("Ada");
        Player.Press(Key.Escape);
        Game.WaitFor(Scene.Leaderboards);
        // Coming back from a profile loads the scene anew, yet the tab that was open before must
        // be chosen again.
        Assert.Equal(Controls_Leaderboards.Subview.TopPlayersByStars, Controls_Leaderboards.currentSubview);
        Player.Click(Target.Named("Glory"));
        Player.Click(Target.Named("Podium 1"));
        Game.WaitFor(Scene.OtherPlayersProfile);
        Assert.Equal(mason.Id, Controls_OtherPlayersProfile.playerId);
    }

    [GameFact]
    public void A_board_that_failed_to_load_says_so_and_is_fetched_again_when_its_tab_is_opened_again()
    {
        Controls_Leaderboards.currentSubview = Controls_Leaderboards.Subview.TopPlayersByGlory;
        // The glory board is fetched as the scene opens, so the connection is cut beforehand.
        Game.Network.Cut(ActionNames.GetTopPlayersByGlory);
        Game.Open(Scene.Leaderboards);
        Player.Sees("The leaderboard cannot be shown right now.");
        Assert.Empty(RowsOf(Screen.subControls_topPlayersByGlory));

        Game.Network.Mend();
        // Leaving the tab and coming back is what starts the second fetch; restoring the network
        // alone does not.
        Player.Click(Target.Named("Stars"));
        Player.Sees("Ada");
        Player.Click(Target.Named("Glory"));
        Player.Sees("Mason");
        Player.DoesNotSee("The leaderboard cannot be shown right now.");
        // The request that was cut counts as sent, so the failure and the retry make two.
        Assert.Equal(2, Game.Network.Sent(ActionNames.GetTopPlayersByGlory).Count);
    }

    [GameFact]
    public void Both_boards_fit_in_every_language_and_on_every_screen_with_the_widest_names_and_numbers()
    {
        const string widest = "WWWWWWWWWWWWWWW";
        // The wide names need scores in both seasons to fill rows and podium. Last season's glory
        // of 800 and 700 beats Mason's 500, so they take the first two places there, and their 30
        // and 20 stars do the same on the other board.
        Game.NewAccount().WithName(widest).WithExp(4_000_000).WithSeasonScore(glory: 99_999_999, stars: 9_999_999)
            .WithSeasonScore(glory: 800, stars: 30, seasonsAgo: 1);
        Game.NewAccount().WithName("MMMMMMMMMMMMMMM").WithSeasonScore(glory: 700, stars: 20, seasonsAgo: 1);
        var problems = new List<string>();
        foreach (var language in FitEverywhere.Languages)
        {
            FitEverywhere.Speak(language);
            Controls_Leaderboards.currentSubview = Controls_Leaderboards.Subview.TopPlayersByGlory;
            Game.Open(Scene.Leaderboards);
            Player.Sees(widest);
            Check("glory");
            Player.Click(Target.Named("Stars"));
            Game.Settle();
            Check("stars");

            // The glory board has already loaded in this visit and would be shown from memory. Its
            // tab is therefore selected and the scene opened again, which makes it fetch, and
            // fail, afresh.
            Game.Network.Cut(ActionNames.GetTopPlayersByGlory);
            Player.Click(Target.Named("Glory"));
            Game.Open(Scene.Leaderboards);
            Player.WaitUntil(() => Screen.subControls_topPlayersByGlory.loadFailedIndicator.ActiveInScene);
            Check("failed");
            // Without this the next language could not load its glory board.
            Game.Network.Mend();

            void Check(string view) =>
                problems.AddRange(FitEverywhere.OnEveryScreen(Game, $"leaderboards-{view}", Scenes.Find<UiRoot>()!.SceneObject));
        }
        // The language goes back before the assertion, which ends the test if there are problems.
        FitEverywhere.Speak("EN");
        FitEverywhere.AssertNone(problems);
    }
}
