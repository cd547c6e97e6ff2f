namespace Varkhold.Server;

/// <summary>What one player has done in one dungeon or chain of another.</summary>
[PrimaryKey(nameof(PlayerId), nameof(CreationId))]
sealed class Play
{
    public long PlayerId { get; set; }
    public long CreationId { get; set; }

    /// <summary>A start opens a run and its report closes it, so that a run pays once.</summary>
    public bool IsRunOpen { get; set; }

    /// <summary>When the open run was started; a win reported sooner than the hero could reach the exit counts for nothing.</summary>
    public DateTimeOffset? RunStartedAt { get; set; }

    public int Wins { get; set; }
    public DateOnly? LastWinDay { get; set; }
    public int? Rating { get; set; }

    /// <summary>The day, UTC, of the latest start in a dungeon, or of the first finish of a chain.</summary>
    public DateOnly Day { get; set; }

    /// <summary>Taken on that day.</summary>
    public int Coins { get; set; }

    /// <summary>Taken on that day.</summary>
    public int Glory { get; set; }

    public NetPlayedDungeonChain? DescribeForChain() => Wins == 0 ? null : new()
    {
        identifier = $"{CreationId}",
        coins = Coins,
        glory = Glory,
        stars = Rating ?? -1,
        date = Day.ToDateTime(TimeOnly.MinValue, DateTimeKind.Utc),
    };
}
