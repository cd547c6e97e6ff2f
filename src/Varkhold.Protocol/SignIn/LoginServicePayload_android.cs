namespace Varkhold.Protocol;

/// <summary>What a platform sign-in sends to the back-end.</summary>
public sealed class LoginServicePayload_android
{
    /// <summary>A <see cref="SignInToken"/>.</summary>
    public string? authCode;
}
