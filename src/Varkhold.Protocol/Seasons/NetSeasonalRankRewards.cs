namespace Varkhold.Protocol;

/// <summary>What the rank of a finished season paid.</summary>
public sealed class NetSeasonalRankRewards
{
    public int coins;
    public int dust_equipment;
    public int dust_dungeonCards;
    public string[] cards = [];
}
