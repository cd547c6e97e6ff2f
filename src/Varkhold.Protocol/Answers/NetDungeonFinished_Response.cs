namespace Varkhold.Protocol;

/// <summary>The player after a reported run.</summary>
public class NetDungeonFinished_Response
{
    public NetPlayer player = new();
    public NetDailyGoals? dailyGoals;

    /// <summary>The cards to choose one from, when a starter tier has been reached.</summary>
    public string[] starterCardsReward = [];

    public float qualityEvaluationRating;
}
