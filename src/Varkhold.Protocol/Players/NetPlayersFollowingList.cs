namespace Varkhold.Protocol;

/// <summary>The players whom a player follows.</summary>
public sealed class NetPlayersFollowingList
{
    public List<NetPlayer> playerEntries = [];
}
