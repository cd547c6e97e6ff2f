/*
 * Puts a single-column grid in the top right corner and gives it to a
 * SeasonalChallengesInDungeonManager, along with a template for the notices. Notice builds one
 * such notice and connects its labels, timer and sounds to the component on it. No notice is
 * placed in the grid here.
 */
using Varkhold.Content.Sounds;
using Varkhold.Content.Theme;
using Varkhold.Engine.Widgets;
using Varkhold.Game.Play;
using Varkhold.Game.Social;
using Varkhold.Protocol;
using static Varkhold.Content.Theme.Ui;

namespace Varkhold.Content;

/// <summary>The fulfilled challenges of a run, under its glory counter.</summary>
static class ChallengeNotices
{
    const float Width = 320, Height = 72, BelowCounters = 140;

    public static void AddTo(SceneBase scene)
    {
        // A cell is taller than its notice by Space.S, which becomes the gap between two notices.
        var grid = Grid(Width, Height + Space.S, perRow: 1);
        // With its pivot in the upper right corner, the grid extends to the left and downwards
        // from the holder below, which has no size and serves only as an anchor.
        grid.Pivot = Vector2.One;
        scene.Show(Stack(grid.Floating()).Sized(0,
            0).Docked(Dock.TopRight).Margin(new Insets(0, BelowCounters, Space.Margin, 0)).With<Panel>());
        // Notice is passed as a method and not called here, so the template decides how it is
        // built.
        scene.Add<SeasonalChallengesInDungeonManager>(manager =>
            (manager.notificationsGrid, manager.notificationTemplate) = (grid, Template.Build(Notice)));
    }

    static SeasonalChallengeNotification Notice()
    {
        var (name, factor, bonus) =
            (Readout(TextStyle.Strong), Readout(TextStyle.Heading.Accent), Readout(TextStyle.Heading.Accent));
        var (star, timer) = (Icon(Icons.Glory), Bar(Frames.GoldFill).High(Space.M - Space.XS));
        var face = Surface(Frames.ToastFace,
            Column(Space.XS, Row(Space.S, name.Grow(), factor, bonus, star), timer).Aligned(y: Align.Center))
            .Padded(new Insets(Space.M, 0)).Sized(Width, Height);
        return face.With<SeasonalChallengeNotification>(notice =>
        {
            (notice.mainWidget, notice.nameLabel, notice.gloryReward_multiplier, notice.gloryReward_fixed) =
                (face, name, factor, bonus);
            (notice.timedChallenge_timerGO, notice.timedChallenge_progressBars) = (timer.SceneObject, [timer]);
            notice.challengeFinished_visualPopAnimations = [RewardBars.Pop(star)];
            // Goes through the enum's values, so a kind added there gets an entry without a change
            // here. For now they all share the same two sounds.
            notice.seasonalChallengeSounds =
                [.. Enum.GetValues<SeasonalChallengeSupertype>().Select(kind =>
                    new SeasonalChallengeNotification.ChallengeSounds(kind, RunSounds.Challenge, RunSounds.StreakStarted))];
        });
    }
}
