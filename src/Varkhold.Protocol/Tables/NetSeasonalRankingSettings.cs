namespace Varkhold.Protocol;

/// <summary>The season's ranks, best first.</summary>
public sealed class NetSeasonalRankingSettings
{
    public RankDetails[] allRankDetails = [];
}
