namespace Varkhold.Game.Backend;

/// <summary>The kinds of daily goal.</summary>
public static class DailyGoalTypes
{
    static readonly CachedTable<NetDailyGoalTypes> table = new(ServerTable.DailyGoalTypes);

    public static void Reinit() => table.Reinit();

    /// <summary>None for a type that the table lacks.</summary>
    public static DailyGoalDetails? GetDailyGoalDetails(int dailyGoalType)
    {
        foreach (var goal in table.Record.allDailyGoalDetails)
        {
            if (goal?.type == dailyGoalType) return goal;
        }
        return null;
    }
}
