namespace Varkhold.Protocol;

/// <summary>Credentials for the other account that the platform user is already linked to.</summary>
public sealed class NetLinkLoginService_AccountMismatchExcpetion_Response
{
    public long playerId;
    public string password = "";
}
