/*
 * Draws a goal slot either as a filled row or as a locked one with a countdown. SetupAsPlayersGoal
 * stores the goals and the slot that the time properties and the routine read, so it must run
 * before RefreshPlayersGoalUI; SetupForInfoDisplayOnly needs neither and fills the row from the
 * details alone. While a slot is locked, a routine checks it once a second. When the slot opens,
 * the routine raises a static flag, on which the goals page sets up its rows again.
 */
namespace Varkhold.Game.Social;

/// <summary>One daily goal as a row, or the locked slot that waits for one.</summary>
public sealed class UI_DailyGoalItem : Component
{
    public SceneObject dailyGoalContent = null!, emptyGoalContent = null!, goalTimerParent = null!;
    public Tween revealTween = null!;
    public Label goalTimerLabel = null!, goalName = null!, description = null!, coinsReward = null!, counter = null!;
    public GenericDelegateButton discardButton = null!;

    NetDailyGoals playersGoals = null!;
    int playersGoalId;
    Routine? runningGoalUnlockRoutine;

    int TimeActive => playersGoals.GetGoalTimeActive(playersGoalId);

    /// <summary>
    /// False for a slot without a goal, and for one whose goal was just discarded, until the back-end says when it opens: its
    /// time is only a marker, which would read as hundreds of hours.
    /// </summary>
    bool KnowsUnlockTime =>
        playersGoals.GetGoalType(playersGoalId) >= 0 && playersGoals.GetGoalTimer(playersGoalId) != NetDailyGoals.NoGoalTime;

    /// <param name="discard">Is told the slot. With none, the row has no discard button.</param>
    public void SetupAsPlayersGoal(NetDailyGoals goals, int slot, Action<int>? discard)
    {
        (playersGoals, playersGoalId) = (goals, slot);
        RefreshPlayersGoalUI();
        discardButton.SceneObject.SetActive(discard != null);
        discardButton.clickDelegate = discard == null ? null : () =>
        {
            discard(slot);
            SubControls_DailyGoals.refreshExternallyRequested = true;
        };
    }

    public void RefreshPlayersGoalUI()
    {
        // A refresh may start a new routine, so the earlier one is stopped first; otherwise two
        // would write to the same timer label.
        StopAlreadyRunningRoutine();
        goalTimerParent.SetActive(false);
        var isLocked = TimeActive < 0;
        ShowGoal(!isLocked);
        if (isLocked)
        {
            // A row that is inactive in the scene starts no countdown and shows just its empty
            // content until a refresh finds it active.
            if (SceneObject.ActiveInScene) runningGoalUnlockRoutine = StartRoutine(GoalUnlockRoutine());
            return;
        }
        var goalType = playersGoals.GetGoalType(playersGoalId);
        if (DailyGoalTypes.GetDailyGoalDetails(goalType) is { } details) Fill(details, playersGoals.GetGoalRecord(playersGoalId));
        else Log.Info($"NULL {playersGoalId} - {goalType}");
    }

    public void SetupForInfoDisplayOnly(DailyGoalDetails? details, bool displayAsFinished)
    {
        ShowGoal(details != null);
        if (details == null) return;
        // A finished goal takes its target as its progress, so a target of 5 reads 5 / 5;
        // otherwise it reads 0 / 5.
        Fill(details, displayAsFinished ? details.targetValue : 0);
        discardButton.SceneObject.SetActive(false);
    }

    public void RevealAnim()
    {
        ShowGoal(true);
        revealTween.Restart();
    }

    public void StopAlreadyRunningRoutine()
    {
        runningGoalUnlockRoutine?.Stop();
        runningGoalUnlockRoutine = null;
    }

    IEnumerator<Wait> GoalUnlockRoutine()
    {
        while (TimeActive is < 0 and var time)
        {
            // Locked slots have negative times, and the one nearest zero opens first. With slots
            // at -30 and -500, the first finds no other above it and shows 30 seconds, while the
            // second sees -30 and hides its timer. The comparison is strict, so slots with equal
            // times can both show theirs.
            var unlocksFirst = KnowsUnlockTime
                && !NetDailyGoals.Slots.Any(slot => playersGoals.GetGoalTimeActive(slot) is < 0 and var other && other > time);
            if (unlocksFirst) goalTimerLabel.Text = Tx.SecondsToTimeString(-time);
            goalTimerParent.SetActive(unlocksFirst);
            yield return Wait.Seconds(1);
        }
        SubControls_DailyGoals.refreshExternallyRequested = true;
    }

    void ShowGoal(bool hasGoal)
    {
        dailyGoalContent.SetActive(hasGoal);
        emptyGoalContent.SetActive(!hasGoal);
    }

    void Fill(DailyGoalDetails details, int progress)
    {
        (goalName.Text, description.Text) = (details.LocalizedName(), details.LocalizedDescription());
        (coinsReward.Text, counter.Text) = ($"{details.coinsReward}x", details.Counter(progress));
    }
}
