namespace Varkhold.Protocol;

/// <summary>How many of a player's dungeons and chains have unread comments.</summary>
public sealed class NetPlayersNewCommentsInfo
{
    public long playerId;
    public int newCommentsCount;
    public int newChainsCommentsCount;
}
