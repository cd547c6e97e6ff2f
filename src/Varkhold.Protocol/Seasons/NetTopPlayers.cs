namespace Varkhold.Protocol;

/// <summary>A leaderboard: the best of this season, best first, under the previous season's podium.</summary>
public abstract class NetTopPlayers
{
    public NetPrevSeasonTopPlayerInfo? prevSeasonTop1Player;
    public NetPrevSeasonTopPlayerInfo? prevSeasonTop2Player;
    public NetPrevSeasonTopPlayerInfo? prevSeasonTop3Player;
    public List<NetTopPlayersLeaderboardEntry> playerEntries = [];

    /// <summary>A player on the podium, with what is needed to show their hero.</summary>
    public sealed class NetPrevSeasonTopPlayerInfo
    {
        public NetTopPlayersLeaderboardEntry leaderboardEntry = new();
        public NetPlayerLoadouts loadouts = new();
    }
}
