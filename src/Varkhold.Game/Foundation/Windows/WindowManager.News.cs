namespace Varkhold.Game.Foundation;

public sealed partial class WindowManager
{
    const string GoalsIntroducedKey = "shownNewGoalsForTheFirstTime";

    bool isChainRunning, isChainDue;

    /// <summary>While the goals and gifts are being told of, one dialog after another.</summary>
    public static bool IsTellingNews => Current.isChainRunning;

    /// <summary>Tells of finished goals, new goals, gifts and progress, in turn. A second call waits for the first.</summary>
    public static void DisplayDailyGoalsRelatedUpdates()
    {
        var manager = Current;
        manager.isChainDue = true;
        if (!manager.isChainRunning) manager.StartRoutine(manager.RunChains());
    }

    static IEnumerator<Wait> ShowFinishedGoals()
    {
        yield return Wait.EndOfFrame;
        foreach (var goalType in PlayerInfo.newlyFinishedDailyGoals.ToArray())
        {
            var typeName = DailyGoalTypes.GetDailyGoalDetails(goalType)?.typeName ?? "";
            Analytics.Send("DailyGoalFinished", ("PlayerLevel", Analytics.Bucket(PlayerInfo.level)), ("GoalType", typeName));
            yield return Wait.For(UntilDismissed(onOK => FinishedDailyGoalDialog.Display(goalType, onOK)));
            PlayerInfo.newlyFinishedDailyGoals.Remove(goalType);
        }
    }

    static IEnumerator<Wait> ShowNewGoals()
    {
        if (TutorialManager.tutAOngoing) yield break;
        var pending = PlayerInfo.newDailyGoals.ToArray();
        var announced = TakeFirstGoals() ?? pending;
        if (announced.Length > 0) yield return Wait.For(UntilDismissed(onOK => NewDailyGoalsDialog.Display(announced, onOK)));
        PlayerInfo.newDailyGoals.RemoveAll(pending.Contains);
    }

    /// <summary>Once, in the main menu, every goal that the player has not started on counts as new.</summary>
    static int[]? TakeFirstGoals()
    {
        if (SceneInfo.currentScene != SceneInfo.Scene.MainMenu || Persistence.GetBoolPref(GoalsIntroducedKey, false)) return null;
        if (PlayerInfo.dailyGoals is not { } goals) return null;
        Persistence.SetBoolPref(GoalsIntroducedKey, true);
        var untouched = NetDailyGoals.Slots.Where(slot => goals.GetGoalTimeActive(slot) > 0 && goals.GetGoalRecord(slot) == 0);
        return [.. untouched.Select(goals.GetGoalType)];
    }

    static IEnumerator<Wait> ShowGifts()
    {
        yield return Wait.EndOfFrame;
        if (PlayerInfo.GetNewlyReceivedGifts() == null) yield break;
        // More can arrive while one is shown, and all of them are marked as viewed together.
        List<(long, long, int)> shown = [];
        while (NextGift() is { } gift)
        {
            shown.Add(KeyOf(gift));
            yield return Wait.For(UntilDismissed(onOK => NewlyReceivedGiftDialog.Display(
                gift.playerId, gift.playerName, gift.giftMessage, gift.productId, gift.packType, gift.alreadyFollowingPlayer,
                onOK)));
        }
        PlayerInfo.AllNewlyReceivedGiftsViewed();

        NetOwnedCCGPacks.ReceivedGiftInfo? NextGift() =>
            PlayerInfo.GetNewlyReceivedGifts()?.Where(gift => !shown.Contains(KeyOf(gift))).FirstOrDefault();

        static (long, long, int) KeyOf(NetOwnedCCGPacks.ReceivedGiftInfo gift) => (gift.playerId, gift.timestamp, gift.packType);
    }

    static void ShowGoalProgress()
    {
        foreach (var slot in PlayerInfo.newlyProgressedDailyGoals)
        {
            var goals = PlayerInfo.dailyGoals!;
            if (DailyGoalTypes.GetDailyGoalDetails(goals.GetGoalType(slot)) is not { } goal) continue;
            GenericPopup.Display(goal.LocalizedName(), goal.LocalizedDescription(), goal.Counter(goals.GetGoalRecord(slot)));
        }
        PlayerInfo.newlyProgressedDailyGoals.Clear();
    }

    // A dialog that another has pushed aside comes back after it, or the chain would wait for ever.
    static IEnumerator<Wait> UntilDismissed(Action<Action> display)
    {
        var clicked = false;
        while (!clicked)
        {
            display(() => clicked = true);
            yield return Wait.Until(() => clicked || visibleDialog == null);
        }
    }

    IEnumerator<Wait> RunChains()
    {
        isChainRunning = true;
        while (isChainDue)
        {
            isChainDue = false;
            yield return Wait.For(ShowFinishedGoals());
            yield return Wait.For(ShowNewGoals());
            yield return Wait.For(ShowGifts());
            ShowGoalProgress();
        }
        isChainRunning = false;
    }
}
