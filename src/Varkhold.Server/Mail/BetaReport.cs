namespace Varkhold.Server;

/// <summary>What a player of a beta version wrote to the developers.</summary>
[Index(nameof(PlayerId), nameof(SentAt))]
sealed class BetaReport
{
    public long Id { get; set; }
    public long PlayerId { get; set; }
    public DateTimeOffset SentAt { get; set; }
    public string Type { get; set; } = "";
    public string Message { get; set; } = "";
}
