namespace Varkhold.Protocol;

/// <summary>The id of the player with a given name.</summary>
public sealed class NetGetPlayerIdFromName_Response
{
    public long id;
}
