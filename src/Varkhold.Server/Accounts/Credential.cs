namespace Varkhold.Server;

/// <summary>The hash of a password or of a session id. An account has one of each for every device that it is used on.</summary>
[Index(nameof(Hash), IsUnique = true)]
[Index(nameof(PlayerId), nameof(IsSession))]
sealed class Credential
{
    public long Id { get; set; }
    public long PlayerId { get; set; }
    public bool IsSession { get; set; }
    public byte[] Hash { get; set; } = [];

    /// <summary>Of a session, to within <see cref="Rules.Accounts.SessionTouchEvery"/>. A password's stays unset.</summary>
    public DateTimeOffset LastUsed { get; set; }
}
