/*
 * Builds the row for one daily goal as two layers in the same space: the goal itself, and an empty
 * slot that starts hidden. Make creates the widgets, arranges them and hands them to a
 * UI_DailyGoalItem, which can then fill them and swap the layers. Template holds one such row,
 * built once when the class is initialised, while each call of Make gives a new row.
 */
using Varkhold.Content.Theme;
using Varkhold.Engine.Tweens;
using Varkhold.Engine.Widgets;
using Varkhold.Game.Social;
using static Varkhold.Content.Theme.Ui;

namespace Varkhold.Content;

/// <summary>A daily goal with its progress and its reward, or the empty slot that waits for one.</summary>
public static class GoalRow
{
    public const float Width = 700, Height = 104;

    public static UI_DailyGoalItem Template { get; } = Engine.Template.Build(Make);

    /// <summary>A row that stands on a screen as it is built.</summary>
    public static UI_DailyGoalItem Make()
    {
        var (name, description) = (Readout(TextStyle.Heading), Readout(TextStyle.Small.Quiet));
        var (counter, coins, timer) = (Readout(TextStyle.Strong), Readout(TextStyle.Heading.Accent), Readout(TextStyle.Strong));
        var discard = IconButton(Icons.Trash, Sizes.Control);
        var reward = Reward("reward_goal", Icons.Coin, coins);
        var goal = Tile(Row(Column(Space.XS, name, description).Grow(), counter, reward, discard))
            .Padded(new Insets(Space.L, Space.S, Space.M, Space.S));

        // Hidden separately from the slot around it, so showing the empty slot does not by itself
        // show the timer.
        var countdown = Row(Space.S, Icon(Icons.Clock), timer).Hidden();
        var empty = Surface(Frames.Well, Row(Icon(Icons.Lock), Label("dailyGoal_empty", TextStyle.Body.Quiet), countdown)
            .Aligning(Align.Center)).Hidden();

        // Unfolds the goal from zero height at full width. It is created disabled, so it does not
        // play until it is switched on through revealTween; it then waits for one
        // Appearing.Seconds and runs for two.
        var reveal = goal.With<ScaleTween>(unfold =>
        {
            (unfold.From, unfold.Delay, unfold.Duration) = (new Vector3(1, 0, 1), Appearing.Seconds, 2 * Appearing.Seconds);
            (unfold.Curve, unfold.Enabled) = (Curve.Overshoot, false);
        });
        return Stack(goal, empty).Sized(Width, Height).Named("Goal").With<UI_DailyGoalItem>(row =>
        {
            (row.dailyGoalContent, row.emptyGoalContent, row.revealTween) = (goal.SceneObject, empty.SceneObject, reveal);
            (row.goalName, row.description, row.coinsReward, row.counter) = (name, description, coins, counter);
            (row.goalTimerParent, row.goalTimerLabel, row.discardButton) = (countdown.SceneObject, timer, discard);
        });
    }
}
