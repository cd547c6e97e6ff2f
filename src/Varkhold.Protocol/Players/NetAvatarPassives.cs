namespace Varkhold.Protocol;

/// <summary>The passive skills that one hero has bought.</summary>
public sealed class NetAvatarPassives
{
    public List<NetPassiveLevel> passives = [];
}
