namespace Varkhold.Game.Backend;

/// <summary>The game's door to the platform's account service, by which an account is found again without its password.</summary>
public static class LoginServices
{
    public const string currentPlatformLoginServiceName = Wire.Platform;

    public static bool IsCurrentlyLoggedIn() => PlatformAccount.IsSignedIn;

    public static void PlatformLogOut() => LogOutAndroid();

    /// <param name="success">Gets the service's name and the payload for the back-end, not yet percent-encoded.</param>
    public static void GetPlatformLoginServiceLoginInfo(Action<string, string> success, Action failure) =>
        GetAndroidLoginInfo(success, failure);

    /// <summary>Signs the user in to the account service when needed and fetches the credentials for the back-end.</summary>
    /// <param name="success">Gets the service's name and the payload for the back-end, not yet percent-encoded.</param>
    public static void GetAndroidLoginInfo(Action<string, string> success, Action failure)
    {
        if ((IsCurrentlyLoggedIn() || PlatformAccount.SignIn()) && PlatformAccount.AuthorisationCode() is { Length: > 0 } code)
            success(currentPlatformLoginServiceName, JsonHelper.ToJson(new LoginServicePayload_android { authCode = code }));
        else
            failure();
    }

    /// <summary>Signs the user out of the account service; whether that worked is not told.</summary>
    public static void LogOutAndroid() => PlatformAccount.SignOut();

    /// <summary>Asks the back-end for the account that is linked to the platform user, and stores its credentials.</summary>
    /// <param name="answered">Is told whether there was one.</param>
    /// <param name="platformFailed">Is called instead, with the user signed out, when the sign-in itself fails.</param>
    internal static void RecoverAccount(Action<bool> answered, Action platformFailed) => GetPlatformLoginServiceLoginInfo(
        (service, payload) => NetRequest.AttemptLoggingInUsingLoginService(
            service, Uri.EscapeDataString(payload), response => answered(TryStoreAccount(response))),
        () =>
        {
            PlatformLogOut();
            platformFailed();
        });

    static bool TryStoreAccount(NetRequestResponse response)
    {
        if (!response.TryRead<NetAttemptLoggingInUsingLoginService_Response>(out var account)) return false;
        if (string.IsNullOrEmpty(account.password)) return false;
        Persistence.SaveAccount(account.playerId, account.password);
        return true;
    }
}
