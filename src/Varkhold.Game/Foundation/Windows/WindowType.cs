namespace Varkhold.Game.Foundation;

/// <summary>The game's windows. A scene holds one of each kind at most.</summary>
public enum WindowType
{
    SeasonalRankRewardsWindow = 100,
    DungeonCommentsWindow = 200,
    SelectLanguageWindow = 300,
    DungeonPlayer_DungeonLostWindow = 500,
    DungeonPlayer_DungeonWonWindow = 501,
    DungeonPlayer_Restart_SelectCharacterWindow = 502,
    DungeonPlayer_DungeonChainWonWindow = 510,
    DungeonEditor_InstructionsWindow = 520,
    BetaReportWindow = 995,
    Nonexistent = 999,
}
