namespace Varkhold.Protocol;

/// <summary>The chains saved for later.</summary>
public sealed class NetGetPlayLaterDungeonChains_Response
{
    public NetPlayersPlayLaterList playersPlayLaterList = new();
    public List<NetPlayerRelativeDungeonChain> dungeonChains = [];
}
