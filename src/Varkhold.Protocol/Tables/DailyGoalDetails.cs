namespace Varkhold.Protocol;

/// <summary>One kind of daily goal.</summary>
public sealed class DailyGoalDetails
{
    public int type;
    public string typeName = "goal_type";
    public int targetValue = 1;
    public int coinsReward = 50;
}
