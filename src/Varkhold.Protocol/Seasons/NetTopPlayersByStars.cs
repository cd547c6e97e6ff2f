namespace Varkhold.Protocol;

/// <summary>The leaderboard of stars received.</summary>
public sealed class NetTopPlayersByStars : NetTopPlayers;
