namespace Varkhold.Protocol;

/// <summary>All of a player's own dungeons and chains.</summary>
public sealed class NetListOwnDungeonsAndDungeonChains_Response
{
    public List<NetDungeonInfo> dungeons = [];
    public List<NetDungeonChain> dungeonChains = [];
}
