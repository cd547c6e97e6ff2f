namespace Varkhold.Protocol;

/// <summary>The classic packs, whose price in coins holds for every pack type.</summary>
public sealed class NetOwnedCCGPacks_Classic : NetOwnedCCGPacks
{
    public const int PRICE = 1000;
}
