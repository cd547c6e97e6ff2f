namespace Varkhold.Protocol;

/// <summary>Both players of a new follow.</summary>
public sealed class NetFollowPlayer_Response
{
    public NetPlayer playerFollowing = new();
    public NetPlayer playerFollowed = new();
}
