namespace Varkhold.Protocol;

/// <summary>A season's rewards, and the owned cards that they changed.</summary>
public sealed class ClaimSeasonalRankRewards_Response
{
    public NetPlayer player = new();
    public NetSeasonalRankRewards rewards = new();
    public List<NetCCGItem> cards = [];
}
