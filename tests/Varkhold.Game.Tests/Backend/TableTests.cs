/*
 * Checks how the backend's stored tables turn experience, stars, glory and kill counts into
 * levels, tiers and ranks. A test writes a small table to the store through Cache, then asks the
 * matching static class, so the table must be stored before the class reads it. A host lives as
 * long as the test object and is disposed with it.
 */
using Varkhold.Game.Backend;
using Varkhold.Protocol;

namespace Varkhold.Game.Tests.Backend;

public sealed class TableTests : IDisposable
{
    readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [GameFact]
    public void Experience_and_stars_fall_into_levels_and_tiers()
    {
        // With no table stored, 100 experience is level 0; the same 100 is level 1 once the table
        // is there and Reinit has read it.
        Assert.Equal(0, ConversionTables.ExpToLevel(100));
        Cache(ServerTable.ConversionTables,
            new NetConversionTables { levelToExpTable = [0, 100, 250], obtainedStarsRewardTiers = [10, 30, 60] });
        ConversionTables.Reinit();

        Assert.Equal([0, 1, 2], ((int[])[99, 100, 10_000]).Select(ConversionTables.ExpToLevel));
        // 175 lies halfway between 100 and 250; past the last threshold there is no next level,
        // and the progress is 0.
        Assert.Equal((0.5f, 0f), (ConversionTables.GetLevelProgress(175), ConversionTables.GetLevelProgress(300)));
        // 45 stars are halfway from 30 to 60. From 60 on, the last tier stays at full progress
        // instead of moving to a fourth.
        Assert.Equal([(0, 0, 10), (1, 0, 30), (2, 0.5f, 60), (2, 1, 60), (2, 1, 60)],
            ((long[])[0, 10, 45, 60, 999]).Select(ConversionTables.GetObtainedStarsRewardProgress));
        // An index out of range is clamped to the first or last tier.
        Assert.Equal([(0, 10), (30, 60)], ((int[])[-1, 7]).Select(ConversionTables.GetObtainedStarsRewardTierInfo));
    }

    [GameFact]
    public void Glory_falls_into_ranks()
    {
        // Ranks run from the best down, so rank 0 needs the most glory.
        var ranks = ((long[])[5000, 2000, 500, 0]).Select((glory, id) => new RankDetails { rankId = id, gloryNeeded = glory });
        Cache(ServerTable.SeasonalRankingSettings, new NetSeasonalRankingSettings { allRankDetails = [.. ranks] });

        // 1250 is halfway from 500 to 2000. The best rank has nothing above it, which reads as
        // progress 1 and a next glory of -1.
        Assert.Equal([(3, 0, 500), (2, 0, 2000), (2, 0.5f, 2000), (0, 1, -1)], ((long[])[0, 500, 1250, 9000])
            .Select(SeasonalRankingSettings.GetGloryRankProgress)
            .Select(at => (at.Rank.rankId, at.Progress, at.GloryForNextRank)));
        Assert.Equal([(5000, -1), (500, 2000), (0, 500)], ((int[])[0, 2, 9]).Select(SeasonalRankingSettings.GetGloryRankInfo));
    }

    [GameFact]
    public void A_value_matches_the_highest_challenge_tier_that_it_reaches()
    {
        // Names differ in case and rows are out of order. Multikill 3 needs less than multikill 2,
        // so 6 kills reach both and the higher tier number wins, not the higher target.
        SeasonalChallengeDetails[] challenges =
        [
            new() { typeName = "KillStreak_3", targetValue = 10 }, new() { typeName = "killstreak_1", targetValue = 3 },
            new() { typeName = "killstreak_2", targetValue = 5 },
            new() { typeName = "multikill_1", targetValue = 2 }, new() { typeName = "multikill_2", targetValue = 6 },
            new() { typeName = "multikill_3", targetValue = 4 },
        ];
        Cache(ServerTable.SeasonalChallengeTypes, new NetSeasonalChallengeTypes { allSeasonalChallengeDetails = challenges });

        Assert.Equal([null, 1, 2, 3], ((int[])[2, 4, 5, 50]).Select(kills =>
            SeasonalChallengeTypes.GetMatchingSeasonalChallengeDetails(SeasonalChallengeSupertype.Killstreak, kills)?.tier));
        Assert.Equal([null, 1, 3, 3], ((int[])[1, 3, 5, 6]).Select(kills =>
            SeasonalChallengeTypes.GetMatchingSeasonalChallengeDetails(SeasonalChallengeSupertype.Multikill, kills)?.tier));
        Assert.Null(SeasonalChallengeTypes.GetMatchingSeasonalChallengeDetails(SeasonalChallengeSupertype.ClearShard, 50));
    }

    static void Cache(string name, object table) => Persistence.SaveOtherTable(name, 1, JsonHelper.ToJson(table));
}
