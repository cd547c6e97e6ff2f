namespace Varkhold.Protocol;

/// <summary>How many follow a player, and how many of them the player has not seen yet.</summary>
public sealed class NetPlayersFollowersInfo
{
    public long playerId;
    public int followersCount;
    public int newFollowersCount;
}
