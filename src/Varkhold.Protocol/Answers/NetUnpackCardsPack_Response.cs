namespace Varkhold.Protocol;

/// <summary>What an opened pack held.</summary>
public sealed class NetUnpackCardsPack_Response
{
    public int exp;
    public NetOwnedCCGPacks packs = new();

    /// <summary>The new owned counts of the cards received.</summary>
    public List<NetCCGItem> cards = [];

    /// <summary>The cards received, in the order of showing.</summary>
    public List<string> fullIdentifiers = [];
}
