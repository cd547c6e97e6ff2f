namespace Varkhold.Protocol;

/// <summary>The leaderboard of glory won.</summary>
public sealed class NetTopPlayersByGlory : NetTopPlayers;
