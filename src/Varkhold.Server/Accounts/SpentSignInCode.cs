namespace Varkhold.Server;

/// <summary>A platform sign-in code that has been taken, kept for as long as a clock would still accept it.</summary>
[PrimaryKey(nameof(User), nameof(SignedAt))]
[Index(nameof(SignedAt))]
sealed class SpentSignInCode
{
    public string User { get; set; } = "";
    public DateTimeOffset SignedAt { get; set; }
}
