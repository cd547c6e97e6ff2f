namespace Varkhold.Protocol;

/// <summary>The player and the dungeon after publishing.</summary>
public class PublishDungeon_Response
{
    public NetPlayer player = new();
    public NetDungeonInfo dungeonInfo = new();
    public NetDailyGoals? dailyGoals;
}
