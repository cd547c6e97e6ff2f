namespace Varkhold.Protocol;

/// <summary>A chain to edit (none for a new one), with all the player's dungeons.</summary>
public sealed class SceneInfoClass_ManageDungeonChain
{
    public NetDungeonChain? dungeonChain;
    public List<NetDungeonInfo> playersDungeons = [];
}
