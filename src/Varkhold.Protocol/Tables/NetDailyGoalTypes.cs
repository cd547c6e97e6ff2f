namespace Varkhold.Protocol;

/// <summary>Every kind of daily goal.</summary>
public sealed class NetDailyGoalTypes
{
    public DailyGoalDetails[] allDailyGoalDetails = [];
}
