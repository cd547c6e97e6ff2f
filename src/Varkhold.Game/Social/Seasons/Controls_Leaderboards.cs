namespace Varkhold.Game.Social;

/// <summary>The leaderboards.</summary>
public sealed class Controls_Leaderboards : Component
{
    /// <summary>Remembered between visits.</summary>
    public static Subview currentSubview;

    /// <summary>The screen's tabs.</summary>
    public enum Subview { TopPlayersByGlory, TopPlayersByStars, TopDungeonsByStars, TopDungeonsByDifficulty }
}
