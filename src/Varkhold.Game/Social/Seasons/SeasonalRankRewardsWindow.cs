namespace Varkhold.Game.Social;

/// <summary>Hands out the rewards of the rank that the player reached in the last season.</summary>
public sealed class SeasonalRankRewardsWindow : Window
{
    public static void Display(int rankId) => WindowManager.ShowWindow(WindowType.SeasonalRankRewardsWindow);
}
