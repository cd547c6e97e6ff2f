namespace Varkhold.Game.Backend;

public static partial class PlayerInfo
{
    const string LastGoalsKey = "lastDailyGoals";

    /// <summary>The goal types that began and ended since the goals were last stored. Whoever shows a list clears it.</summary>
    public static readonly List<int> newDailyGoals = [], newlyFinishedDailyGoals = [];

    /// <summary>The slots, not the types, whose record has grown.</summary>
    public static readonly List<int> newlyProgressedDailyGoals = [];

    public static NetDailyGoals dailyGoals { get; private set; } = new();

    public static NetDailyGoals GetDailyGoals() => dailyGoals;

    public static void SetDailyGoals(NetDailyGoals? goals)
    {
        if (goals == null) return;
        dailyGoals = goals;
        goals.TimersReset();

        newDailyGoals.Clear();
        newlyFinishedDailyGoals.Clear();
        newlyProgressedDailyGoals.Clear();
        if (NetRequestResponseMethods.TryParse<NetDailyGoals>(Persistence.GetStringPref(LastGoalsKey, null), out var previous))
        {
            foreach (var slot in NetDailyGoals.Slots) NoteChanges(slot, previous, goals);
        }
        Persistence.SetStringPref(LastGoalsKey, JsonHelper.ToJson(goals));

        if (SceneInfo.currentScene.IsMenu()) WindowManager.DisplayDailyGoalsRelatedUpdates();
        NotificationManager.RequestNotificationsReplanning();
    }

    static void NoteChanges(int slot, NetDailyGoals previous, NetDailyGoals current)
    {
        var (before, type, record) = (previous.GetGoalType(slot), current.GetGoalType(slot), current.GetGoalRecord(slot));
        var isUntouched = type >= 1 && current.GetGoalTimeActive(slot) >= 0 && record == 0;
        if (isUntouched && (type != before || previous.GetGoalTimeActive(slot) < 0)) newDailyGoals.Add(type);

        // A slot that held no goal, and has never had one finished, has -1 for both.
        if (type != before && before >= 0 && current.GetLastFinishedGoalType(slot) == before) newlyFinishedDailyGoals.Add(before);
        if (type == before && record > previous.GetGoalRecord(slot)) newlyProgressedDailyGoals.Add(slot);
    }
}
