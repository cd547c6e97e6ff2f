namespace Varkhold.Game.Backend;

/// <summary>The feats that add glory during a run, each kind in tiers.</summary>
public static class SeasonalChallengeTypes
{
    static readonly CachedTable<NetSeasonalChallengeTypes> table = new(ServerTable.SeasonalChallengeTypes);

    static Dictionary<SeasonalChallengeSupertype, List<SeasonalChallengeDetails>>? seasonalChallengesBySupertype;

    public static void Reinit()
    {
        table.Reinit();
        seasonalChallengesBySupertype = SortIntoKinds();
    }

    public static SeasonalChallengeDetails[] GetAllSeasonalChallengeDetails()
    {
        seasonalChallengesBySupertype ??= SortIntoKinds();
        return table.Record.allSeasonalChallengeDetails;
    }

    /// <summary>Lowest tier first; none when the table has nothing of that kind.</summary>
    public static List<SeasonalChallengeDetails>? GetAllSeasonalChallengeDetailsTiersForSupertype(
        SeasonalChallengeSupertype challengeSupertype) =>
        (seasonalChallengesBySupertype ??= SortIntoKinds()).GetValueOrDefault(challengeSupertype);

    /// <summary>
    /// The highest tier that the value reaches, if any. A value that reaches the top tier's target earns the top tier, even
    /// where a lower tier asks for more.
    /// </summary>
    public static SeasonalChallengeDetails? GetMatchingSeasonalChallengeDetails(
        SeasonalChallengeSupertype challengeSupertype, int challengeValue)
    {
        var tiers = GetAllSeasonalChallengeDetailsTiersForSupertype(challengeSupertype);
        if (tiers is not [var lowest, ..] || challengeValue < lowest.targetValue) return null;
        if (challengeValue >= tiers[^1].targetValue) return tiers[^1];
        return tiers.TakeWhile(tier => tier.targetValue <= challengeValue).Last();
    }

    static Dictionary<SeasonalChallengeSupertype, List<SeasonalChallengeDetails>> SortIntoKinds()
    {
        var challenges = table.Record.allSeasonalChallengeDetails;
        foreach (var challenge in challenges) challenge.RefreshSupertypeAndTierInfo();
        return challenges.OrderBy(challenge => challenge.tier).GroupBy(challenge => challenge.supertype)
            .ToDictionary(kind => kind.Key, kind => kind.ToList());
    }
}
