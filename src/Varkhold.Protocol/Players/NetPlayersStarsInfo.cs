namespace Varkhold.Protocol;

/// <summary>The stars that a player's dungeons and chains have received.</summary>
public sealed class NetPlayersStarsInfo
{
    public long playerId;
    public long totalStarsCount;
}
