namespace Varkhold.Protocol;

/// <summary>The players who follow a player.</summary>
public sealed class NetPlayersFollowersList
{
    public List<NetPlayer> playerEntries = [];
}
