namespace Varkhold.Protocol;

/// <summary>What the asking player got for finishing a chain, and how they rated it.</summary>
public sealed class NetPlayedDungeonChain
{
    public string identifier = "";
    public int coins = -1;
    public int glory = -1;
    public int stars = -1;
    public DateTime date;
}
