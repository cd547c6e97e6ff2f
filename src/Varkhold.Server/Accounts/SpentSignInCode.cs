namespace Varkhold.Server;

/// <summary>A platform sign-in code that has been taken, kept for as long as a clock would still accept it.</summary>
[PrimaryKey(nameof(User), nameof(Mark))]
[Index(nameof(SignedAt))]
sealed class SpentSignInCode
{
    public string User { get; set; } = "";

    /// <summary>What every spelling of the code shares, and no other code: see <see cref="SignInToken.Verify"/>.</summary>
    public string Mark { get; set; } = "";

    public DateTimeOffset SignedAt { get; set; }
}
