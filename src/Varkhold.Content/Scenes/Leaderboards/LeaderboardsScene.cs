/*
 * Builds the leaderboard page: a row of tabs above two boards that share one space, for glory and
 * for stars. Body adds a component for the tabs and one for each board, and the generic Board
 * fills the fields that the two have in common through TopPlayersPanel. Both boards come back
 * hidden, and each is then handed to its own component as a subview. The podium places and row
 * template come from LeaderboardPieces.
 */
using Varkhold.Content.Theme;
using Varkhold.Engine.Painting;
using Varkhold.Engine.Widgets;
using Varkhold.Game.Foundation;
using Varkhold.Game.Play;
using Varkhold.Game.Social;
using Varkhold.Protocol;
using static Varkhold.Content.Theme.Ui;

namespace Varkhold.Content;

/// <summary>This season's best players by glory and by stars, each list beside the three best of the season before.</summary>
sealed class LeaderboardsScene() : MenuScene(SceneInfo.Scene.Leaderboards, "leaderboards_title")
{
    /// <summary>
    /// Four tabs take 4 * 280 = 1120, and three gaps of Space.S come on top.
    /// </summary>
    const float TabWidth = 280;

    protected override Component Body(SceneBase scene, Component header)
    {
        var controls = scene.Add<Controls_Leaderboards>();
        // The marker moves from tab to tab, and is laid out with the one that holds it.
        var marker = Surface(Frames.BoldSelection).Named("Selected tab");
        controls.currentSubviewHighlight = marker.Transform;
        controls.topPlayersByGloryBut = Tab("leaderboards_tab_glory", out _).Wide(TabWidth).Holding(marker).Named("Glory");
        controls.topPlayersByStarsBut = Tab("leaderboards_tab_stars", out _).Wide(TabWidth).Named("Stars");
        controls.topDungeonsByStarsBut = Tab("leaderboards_tab_dungeonsByStars", out _).Wide(TabWidth).Named("Dungeons by stars");
        controls.topDungeonsByDifficultyBut = Tab("leaderboards_tab_dungeonsByDifficulty", out _).Wide(TabWidth)
            .Named("Dungeons by difficulty");
        var tabs = Row(Space.S, controls.topPlayersByGloryBut, controls.topPlayersByStarsBut, controls.topDungeonsByStarsBut,
            controls.topDungeonsByDifficultyBut);

        // Both start disabled, since Board fills their fields only afterwards.
        var glory = scene.Add<SubControls_TopPlayersByGlory>(panel => panel.Enabled = false);
        var stars = scene.Add<SubControls_TopPlayersByStars>(panel => panel.Enabled = false);
        // The glory board alone passes a widget of the player's own standing; the stars board
        // leaves it out, and its list takes that height.
        var gloryPage = Board(glory, Icons.Glory, "leaderboards_gloryHint", "leaderboards_gloryPodium", "leaderboards_noGlory",
            own: OwnGlory()).Named("Glory page");
        var starsPage = Board(stars, Icons.Star, "leaderboards_starsHint", "leaderboards_starsPodium", "leaderboards_noStars").Named("Stars page");
        // Assigned outside Board because the subview field is named differently in each component,
        // not shared in the base class.
        glory.subviews_topPlayersByGlory = [gloryPage.SceneObject];
        stars.subviews_topPlayersByStars = [starsPage.SceneObject];
        return Column(tabs, Stack(gloryPage, starsPage).Grow());
    }

    /// <summary>Where the player's own glory stands among the ranks, under the season's list.</summary>
    static Widget OwnGlory() => Column(Space.S, Label("leaderboards_ownGlory", TextStyle.Strong),
        RewardBars.Glory<UI_GloryBar>((_, _) => { }).Stretched()).Named("Own glory");

    /// <summary>The podium beside the ranked list, hidden until its tab is open.</summary>
    /// <param name="own">Shown under the list: where the player stands.</param>
    static Widget Board<T>(TopPlayersPanel<T> panel, SpriteArt icon, string hintTerm, string podiumTerm, string emptyTerm,
        Widget? own = null) where T : NetTopPlayers
    {
        // Each call writes the name label and hero into the panel and returns the whole place as a
        // button, which is stored as the link to that player's profile.
        var first = LeaderboardPieces.Place(1, out panel.top1PlayerName, out panel.top1PlayerCharacter);
        var second = LeaderboardPieces.Place(2, out panel.top2PlayerName, out panel.top2PlayerCharacter);
        var third = LeaderboardPieces.Place(3, out panel.top3PlayerName, out panel.top3PlayerCharacter);
        (panel.top1PlayerProfileButton, panel.top2PlayerProfileButton, panel.top3PlayerProfileButton) = (first, second, third);
        // The winner stands in the middle, so the steps run 100, 144, 64 from left to right, and
        // aligning to the end puts their feet on one line. The width follows from three places of
        // 172 with their gaps, plus the panel's edges.
        var podium = Panel(Column(Space.M,
                Row(Space.S, Icon(Icons.Crown), Label("leaderboards_lastSeason", TextStyle.Heading)).Aligning(Align.Center),
                Label(podiumTerm, TextStyle.Small.Quiet.Centered),
                Spacer(),
                Row(Space.S, second, first, third).Aligning(Align.Center, Align.End)))
            .Wide(LeaderboardPieces.PodiumWidth + 2 * Space.L).Stretched();

        panel.topPlayersItemTemplate = LeaderboardPieces.Row;
        // The cell adds Space.S to the row's height as the gap between rows; with one row per
        // line, the width needs none.
        panel.topPlayersGrid = Grid(LeaderboardPieces.RowWidth, LeaderboardPieces.RowHeight + Space.S, perRow: 1);
        panel.topPlayersScrollView = Scroll(panel.topPlayersGrid);
        // Spinner, empty notice and failure notice lie over the list in the same stack and start
        // hidden, so the panel can show whichever applies without moving the layout.
        var spinner = Spinner().Docked(Dock.Center).Hidden();
        var empty = GalleryTabs.Notice(icon, emptyTerm);
        var failed = GalleryTabs.Notice(Icons.Warning, "leaderboards_cannotLoad");
        (panel.loadingIndicators, panel.noPlayersIndicator, panel.loadFailedIndicator) = ([spinner.SceneObject], empty.SceneObject, failed.SceneObject);
        // A list rather than a fixed array, because the player's own standing may still be
        // appended before the column is built.
        List<Component> listed =
        [
            Row(Space.S, Icon(icon), panel.currentSeasonLabel = Readout(TextStyle.Heading.Accent)),
            Label(hintTerm, TextStyle.Small.Quiet),
            Stack(panel.topPlayersScrollView, spinner, empty, failed).Grow(),
        ];
        if (own != null) listed.Add(own);
        var list = Panel(Column(Space.M, listed)).Grow().Stretched();
        return Row(Space.L, podium, list).FadingIn().Hidden();
    }
}
