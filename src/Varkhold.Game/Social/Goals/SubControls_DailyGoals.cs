namespace Varkhold.Game.Social;

/// <summary>The daily goals' page of the goals scene.</summary>
public sealed class SubControls_DailyGoals : Component
{
    /// <summary>Set by a row whose slot has changed.</summary>
    public static bool refreshExternallyRequested;
}
