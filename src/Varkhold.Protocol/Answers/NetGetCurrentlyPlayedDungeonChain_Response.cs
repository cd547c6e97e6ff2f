namespace Varkhold.Protocol;

/// <summary>The chain in progress, if any, with its dungeons in order.</summary>
public sealed class NetGetCurrentlyPlayedDungeonChain_Response
{
    public NetCurrentlyPlayedDungeonChain? currentlyPlayedDungeonChain;
    public NetDungeonChain? dungeonChain;
    public List<NetPlayerRelativeDungeonInfo> dungeons = [];
}
