namespace Varkhold.Protocol;

/// <summary>The player and the card after crafting or shattering.</summary>
public sealed class NetPurchaseOrSellCard_Response
{
    public NetPlayer player = new();
    public NetCCGItem card = new();
}
