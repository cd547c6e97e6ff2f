/*
 * Rebuilds one row for each goal slot, in display order, whenever the dialog is displayed, and
 * then announces it. The collection of new goal types only picks the title and the rows that play
 * their reveal. The rows themselves are drawn from PlayerInfo.dailyGoals, which must therefore be
 * set before Display is called.
 */
namespace Varkhold.Game.Social;

/// <summary>Shows the three goal slots, and reveals the goals that are new.</summary>
public sealed class NewDailyGoalsDialog : DailyGoalDialog
{
    public Label titleLabel = null!;
    public Grid dailyGoalItemsGrid = null!;
    public string newGoalsSound = "";

    public static void Display(IReadOnlyCollection<int> newGoalTypes, Action? okCallback)
    {
        var dialog = DialogType.NewDailyGoalsDialog.Require<NewDailyGoalsDialog>();
        dialog.titleLabel.Text = Tx.Text(newGoalTypes.Count switch
        {
            1 => "menu_newDailyGoalsDialog_1goal_title",
            2 => "menu_newDailyGoalsDialog_2goals_title",
            _ => "menu_newDailyGoalsDialog_3goals_title",
        });
        dialog.ShowRows(PlayerInfo.dailyGoals!, newGoalTypes);
        dialog.Announce(dialog.newGoalsSound, okCallback);
    }

    void ShowRows(NetDailyGoals goals, IReadOnlyCollection<int> newGoalTypes)
    {
        dailyGoalItemsGrid.Transform.DestroyChildren();
        foreach (var slot in goals.SlotsByTimeActive())
        {
            var row = Instantiate(dailyGoalItemTemplate, dailyGoalItemsGrid.Transform);
            row.SetupAsPlayersGoal(goals, slot, discard: null);
            // A locked slot has a negative active time and is caught first, so its goal type is
            // not compared with the new ones and cannot start a reveal.
            if (goals.GetGoalTimeActive(slot) < 0) row.SetupForInfoDisplayOnly(details: null, displayAsFinished: false);
            else if (newGoalTypes.Contains(goals.GetGoalType(slot))) row.RevealAnim();
        }
        dailyGoalItemsGrid.RepositionAtOnce();
    }
}
