/*
 * Lays out two pages in the same space, the daily goals and the season's challenges, and wires
 * them to their controls. Body adds one component for the tabs and one for each page, then Goals
 * and Challenges build the widgets and store them in the fields of the component they are given.
 * Both pages are returned hidden, and each component receives its own page as a subview to show.
 */
using Varkhold.Content.Theme;
using Varkhold.Engine.Widgets;
using Varkhold.Game.Backend;
using Varkhold.Game.Foundation;
using Varkhold.Game.Social;
using Varkhold.Protocol;
using static Varkhold.Content.Theme.Ui;

namespace Varkhold.Content;

/// <summary>Today's three goals beside the way to the next star reward, and, on a second tab, the season's challenges.</summary>
sealed class DailyGoalsScene() : MenuScene(SceneInfo.Scene.DailyGoals, "dailyGoals_title")
{
    const float StarsWidth = 380, StarRoom = 220, StarSize = 160, GoalsMostWidth = 1000;
    /// <summary>
    /// Sets both the grid's columns and the panel's width in Challenges, so the two stay in step
    /// when it changes.
    /// </summary>
    const int ChallengesPerRow = 2;

    protected override Component Body(SceneBase scene, Component header)
    {
        var controls = scene.Add<Controls_QuestsGoalsChallengesLadderboards>();
        // Both page components are added disabled, because their fields are filled further down by
        // Goals and Challenges.
        var goals = scene.Add<SubControls_DailyGoals>(page => page.Enabled = false);
        var challenges = scene.Add<SubControls_SeasonalChallenges>(page => page.Enabled = false);

        // The first tab holds the marker, so the highlight starts on the goals; the controls get
        // its transform to move it.
        var marker = Surface(Frames.BoldSelection);
        controls.currentSubviewHighlight = marker.Transform;
        header.Holding(Row(Space.S,
            controls.dailyGoalsBut = Tab("dailyGoals_tab_goals", out _).Holding(marker),
            controls.seasonalChallengesBut = Tab("dailyGoals_tab_challenges", out _)));

        var goalsPage = Goals(goals);
        var challengesPage = Challenges(challenges);
        goals.subviews_dailyGoals = [goalsPage.SceneObject];
        challenges.subviews_seasonalChallenges = [challengesPage.SceneObject];
        return Stack(goalsPage, challengesPage);
    }

    /// <summary>As high as the screen, so that the goals fill it; on a wide screen the goals widen too, up to a measure.</summary>
    static Widget Goals(SubControls_DailyGoals page)
    {
        // One row for each slot, in slot order. The panel below places these same rows, so the
        // array has to be filled first.
        page.dailyGoals_ui = [.. NetDailyGoals.Slots.Select(_ => GoalRow.Make())];
        var today = Panel(Column(Space.M, [
            Row(Space.S, Icon(Icons.Clock), Label("dailyGoals_today", TextStyle.Heading)),
            .. page.dailyGoals_ui.Select(row => row.Aligned(Align.Stretch, Align.Stretch).Grow()),
            Label("dailyGoals_hint", TextStyle.Small.Quiet)]).Stretched())
            .AtLeast(GoalRow.Width + 2 * Space.L).NoWiderThan(GoalsMostWidth).Grow().Aligned(y: Align.Stretch);

        // One label serves twice: it lies on the bar and is also the text that the controls
        // update.
        var progress = Readout();
        page.starRatingsCurrentStarsProgress_progressBar = Bar(Frames.GoldFill, progress);
        page.starRatingsCurrentStarsProgress = progress;
        // The glow measures 1.8 * 160 = 288 but the stack is 220 high, so it reaches 34 beyond the
        // star's room above and below.
        var star = Stack(Icon(Frames.Haze, 1.8f * StarSize).Colored(Ink.Legendary.WithAlpha(0.35f)).Docked(Dock.Center, 0),
            Icon(Icons.Star, StarSize).Docked(Dock.Center, 0)).High(StarRoom);
        var stars = Panel(Column(Space.M,
            Label("dailyGoals_stars", TextStyle.Heading.Centered), Spacer(), star, page.starRatingsCurrentStarsProgress_progressBar,
            Label("dailyGoals_stars_text", TextStyle.Body.Quiet.Centered), Spacer()).Stretched())
            .Wide(StarsWidth).Aligned(y: Align.Stretch);

        // The cap is the goals' greatest width, the gap and the star panel: 1000 + Space.L + 380.
        // Raising one of the parts alone would squeeze the goals or leave them short.
        return Row(Space.L, today, stars).Aligning(Align.Center).NoWiderThan(GoalsMostWidth + Space.L + StarsWidth)
            .Aligned(Align.Center, Align.Stretch).Margin(new Insets(0, 0, 0, Space.Margin)).Named("Goals page").FadingIn()
            .Hidden();
    }

    static Widget Challenges(SubControls_SeasonalChallenges page)
    {
        page.challengeItemTemplate = ChallengeRow.Template;
        // The gaps between rows come from the cells, each larger than its row by Space.M both
        // ways.
        page.challengesGrid = Grid(ChallengeRow.Width + Space.M, ChallengeRow.Height + Space.M, perRow: ChallengesPerRow);
        page.challengesScrollView = Scroll(page.challengesGrid);
        // Two cells take 2 * (620 + Space.M); the rest allows for the panel's edges and the scroll
        // bar, so that both columns fit.
        var list = Panel(Column(Space.M,
            Row(Space.S, Icon(Icons.Glory), page.currentSeasonLabel = Readout(TextStyle.Heading.Accent)),
            Label("seasonalChallenges_text", TextStyle.Body.Quiet),
            page.challengesScrollView.Grow())).Wide(ChallengesPerRow * (ChallengeRow.Width + Space.M) + 2 * Space.L + Sizes.ScrollBar + 2 * Space.M);
        return Stack(list.Aligned(Align.Center, Align.Stretch)).Named("Challenges page").FadingIn().Hidden();
    }
}
