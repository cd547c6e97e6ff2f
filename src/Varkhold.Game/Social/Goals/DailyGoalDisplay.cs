namespace Varkhold.Game.Social;

/// <summary>How daily goals are ordered and worded, wherever they are shown.</summary>
public static class DailyGoalDisplay
{
    /// <summary>The oldest goal first, then the locked slots by how soon they open.</summary>
    public static IEnumerable<int> SlotsByTimeActive(this NetDailyGoals goals) =>
        NetDailyGoals.Slots.OrderByDescending(slot => goals.GetGoalTimeActive(slot));

    public static string LocalizedName(this DailyGoalDetails goal) => Tx.Text("dailyGoal_name_" + goal.typeName);

    public static string LocalizedDescription(this DailyGoalDetails goal) =>
        Tx.Text("dailyGoal_description_" + goal.typeName, goal.targetValue);

    public static string Counter(this DailyGoalDetails goal, int progress) => $"{progress} / {goal.targetValue}";
}
