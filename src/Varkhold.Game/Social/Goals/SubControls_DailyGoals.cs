namespace Varkhold.Game.Social;

/// <summary>The daily goals' page of the goals scene, with the way to the next star reward.</summary>
public sealed class SubControls_DailyGoals : Component
{
    /// <summary>Set by a row whose slot has changed; the page redraws on its next frame.</summary>
    public static bool refreshExternallyRequested;

    /// <summary>What stands on the screen only while this page is open.</summary>
    public SceneObject[] subviews_dailyGoals = [];

    /// <summary>Top to bottom.</summary>
    public UI_DailyGoalItem[] dailyGoals_ui = [];

    public Label starRatingsCurrentStarsProgress = null!;
    public ProgressBar starRatingsCurrentStarsProgress_progressBar = null!;

    protected override void OnEnable()
    {
        foreach (var part in subviews_dailyGoals) part.SetActive(true);
        RefreshUI();
    }

    protected override void OnDisable()
    {
        foreach (var part in subviews_dailyGoals.Where(part => part != null)) part.SetActive(false);
    }

    protected override void OnFrame()
    {
        if (!refreshExternallyRequested) return;
        refreshExternallyRequested = false;
        RefreshUI();
    }

    public void RefreshUI()
    {
        var goals = PlayerInfo.dailyGoals;
        foreach (var (row, slot) in dailyGoals_ui.Zip(goals.SlotsByTimeActive())) row.SetupAsPlayersGoal(goals, slot, DiscardDailyGoal);

        var stars = PlayerInfo.totalStarRatingsStarsCount;
        var (_, progress, threshold) = ConversionTables.GetObtainedStarsRewardProgress(stars);
        starRatingsCurrentStarsProgress.Text = Tx.ToString(stars) + " / " + Tx.ToString(threshold);
        starRatingsCurrentStarsProgress_progressBar.Value = progress;
    }

    public void DiscardDailyGoal(int slot)
    {
        var goals = PlayerInfo.dailyGoals;
        if (!NetDailyGoals.Slots.Contains(slot) || goals.GetGoalTimeActive(slot) < 0) return;
        GenericYesNoDialog.Display(Tx.Text("dailyGoals_discard_title"), Tx.Text("dailyGoals_discard_text"), () => Discard(slot));
    }

    void Discard(int slot)
    {
        var goals = PlayerInfo.dailyGoals;
        var goalType = goals.GetGoalType(slot);
        Analytics.Send("DailyGoalDiscarded", ("PlayerLevel", Analytics.Bucket(PlayerInfo.level)),
            ("GoalType", DailyGoalTypes.GetDailyGoalDetails(goalType)?.typeName ?? ""));
        NetRequest.DiscardDailyGoal(goalType, response =>
        {
            // A refusal says nothing of the goals, so the slot waits until they come again.
            if (!response.ok || !response.TryRead<NetDailyGoals>(out var answer)) return;
            PlayerInfo.SetDailyGoals(answer);
            RefreshUI();
        });
        goals.DiscardGoal(slot);
        RefreshUI();
    }
}
