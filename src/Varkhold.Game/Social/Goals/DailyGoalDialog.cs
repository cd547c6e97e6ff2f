namespace Varkhold.Game.Social;

/// <summary>News of daily goals, shown as their rows. Escape dismisses it even while its button is locked.</summary>
public abstract class DailyGoalDialog : NewsDialog
{
    public UI_DailyGoalItem dailyGoalItemTemplate = null!;

    protected override void OnFrame()
    {
        if (WindowManager.TakeHwBackButton(this)) OKButton();
    }
}
