namespace Varkhold.Protocol;

/// <summary>The dungeon of a run that has just started as part of a chain.</summary>
public sealed class StartDungeonChain_Response : StartDungeon_Response
{
    public NetDungeonChain dungeonChain = new();
    public NetCurrentlyPlayedDungeonChain? currentlyPlayedDungeonChain;
    public bool isLastDungeonInDungeonChain;
}
