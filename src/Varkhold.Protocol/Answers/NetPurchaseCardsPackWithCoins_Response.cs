namespace Varkhold.Protocol;

/// <summary>The player and their packs after a purchase.</summary>
public sealed class NetPurchaseCardsPackWithCoins_Response
{
    public NetPlayer player = new();
    public NetOwnedCCGPacks packs = new();
}
