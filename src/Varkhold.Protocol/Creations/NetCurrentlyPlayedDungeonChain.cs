namespace Varkhold.Protocol;

/// <summary>The chain that a player is part of the way through.</summary>
public sealed class NetCurrentlyPlayedDungeonChain
{
    public long playerId;
    public long dungeonChainOnwerId;
    public long dungeonChainId;
    public long[] finishedDungeons = [];
}
