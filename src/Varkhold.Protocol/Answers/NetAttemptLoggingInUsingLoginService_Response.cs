namespace Varkhold.Protocol;

/// <summary>Credentials for the account that the platform user is linked to.</summary>
public sealed class NetAttemptLoggingInUsingLoginService_Response
{
    public long playerId;
    public string password = "";
}
