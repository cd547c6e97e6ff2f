namespace Varkhold.Protocol;

/// <summary>A new session. Every member is a text.</summary>
public sealed class NetLogIn_Response
{
    public string sessionId = "";

    /// <summary>Seconds since the Unix epoch.</summary>
    public string currentServerTimestamp = "";
}
