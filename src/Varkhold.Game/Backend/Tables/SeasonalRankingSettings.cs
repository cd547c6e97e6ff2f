namespace Varkhold.Game.Backend;

/// <summary>The season's ranks by glory. The best has the lowest id.</summary>
public static class SeasonalRankingSettings
{
    static readonly CachedTable<NetSeasonalRankingSettings> table = new(ServerTable.SeasonalRankingSettings);
    static readonly RankDetails[] OneRank = [new()];

    public static int BEST_RANK_ID => Ranks[0].rankId;

    static RankDetails[] Ranks => table.Record.allRankDetails is [_, ..] ranks ? ranks : OneRank;

    public static void Reinit() => table.Reinit();

    /// <summary>The best rank is always complete, and the glory for its next is -1.</summary>
    public static (RankDetails Rank, float Progress, long GloryForNextRank) GetGloryRankProgress(long glory)
    {
        var index = Ranks.Length - 1;
        while (index > 0 && glory >= Ranks[index - 1].gloryNeeded) index--;
        var (needed, next) = GetGloryRankInfo(index);
        return (Ranks[index], index == 0 ? 1 : (float)(glory - needed) / (next - needed), next);
    }

    public static (long GloryNeeded, long GloryForNextRank) GetGloryRankInfo(int rankId)
    {
        var index = Math.Clamp(rankId, 0, Ranks.Length - 1);
        return (Ranks[index].gloryNeeded, index > 0 ? Ranks[index - 1].gloryNeeded : -1);
    }
}
