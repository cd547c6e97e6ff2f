namespace Varkhold.Server;

/// <summary>What a player reached in one season: a row of both leaderboards.</summary>
[PrimaryKey(nameof(PlayerId), nameof(Season))]
[Index(nameof(Season), nameof(Glory), nameof(PlayerId), IsDescending = [false, true, false])]
[Index(nameof(Season), nameof(Stars), nameof(PlayerId), IsDescending = [false, true, false])]
sealed class SeasonScore
{
    public long PlayerId { get; set; }
    public int Season { get; set; }
    public long Glory { get; set; }
    public long Stars { get; set; }
}
