namespace Varkhold.Protocol;

/// <summary>The packs after the reward for a verified address.</summary>
public sealed class NetVerifySubscribedEmail_Response
{
    public NetOwnedCCGPacks packs = new();
}
