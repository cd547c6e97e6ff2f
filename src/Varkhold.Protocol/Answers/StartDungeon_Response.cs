namespace Varkhold.Protocol;

/// <summary>The dungeon of a run that has just started.</summary>
public class StartDungeon_Response
{
    public bool alreadyFollowsDungeonOwner;
    public NetDungeonContent_Published dungeonContent = new();
    public NetPlayedDungeon? playedDungeon;
}
