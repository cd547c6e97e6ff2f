namespace Varkhold.Protocol;

/// <summary>A new account. Every member is a text.</summary>
public sealed class NetCreatePlayer_Response
{
    public string id = "";
    public string password = "";
    public string sessionId = "";
}
