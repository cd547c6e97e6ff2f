/*
 * Fills the item parent with a single info-only row, its counter at the goal's target, and then
 * announces the dialog, so that it opens with its content in place; okCallback runs once the OK
 * button has hidden it.
 */
namespace Varkhold.Game.Social;

/// <summary>Celebrates a finished daily goal.</summary>
public sealed class FinishedDailyGoalDialog : DailyGoalDialog
{
    public Transform dailyGoalItemParent = null!;
    public string rewardsJingle = "";

    public static void Display(int goalType, Action? okCallback)
    {
        var dialog = DialogType.FinishedDailyGoalDialog.Require<FinishedDailyGoalDialog>();
        dialog.dailyGoalItemParent.DestroyChildren();
        var row = Instantiate(dialog.dailyGoalItemTemplate, dialog.dailyGoalItemParent);
        row.Transform.LocalPosition = Vector3.Zero;
        row.SetupForInfoDisplayOnly(DailyGoalTypes.GetDailyGoalDetails(goalType), displayAsFinished: true);
        dialog.Announce(dialog.rewardsJingle, okCallback);
    }
}
