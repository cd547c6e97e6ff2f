namespace Varkhold.Game.Social;

/// <summary>The screen of the daily goals and the seasonal challenges.</summary>
public sealed class Controls_QuestsGoalsChallengesLadderboards : Component
{
    /// <summary>Remembered between visits.</summary>
    public static Subview currentSubview;

    /// <summary>The screen's tabs.</summary>
    public enum Subview { DailyGoals, SeasonalChallenges }
}
