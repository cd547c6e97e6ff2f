/*
 * Turns glory into a rank and pays a finished season's rank once. Claim has Pay settle an
 * UnclaimedRank into ClaimedRank and ClaimedAt, then builds its answer from that stored claim, so
 * a call repeated soon after shows the same rewards without paying again.
 */
namespace Varkhold.Server;

/// <summary>The rank that glory gives, and its rewards once the season is over.</summary>
static class SeasonRanks
{
    static RankDetails[] Ranks => GameData.Ranks.allRankDetails;

    /// <summary>
    /// The first match wins, so the table must run from the highest gloryNeeded downwards; First
    /// throws when no rank is met.
    /// </summary>
    public static int For(long glory) => Ranks.First(rank => glory >= rank.gloryNeeded).rankId;

    [Action(ActionNames.ClaimSeasonalRankRewards)]
    public static ClaimSeasonalRankRewards_Response Claim(Call call)
    {
        var me = call.Me;
        if (me.UnclaimedRank is { } rank) call.Pay(Math.Min(rank, Ranks.Length - 1));
        Refusal.Unless(me.ClaimedRank is not null && call.IsRecent(me.ClaimedAt), InvalidIdException, "Nothing to claim.");

        var (coins, dust, _) = Rewards(me.ClaimedRank.Value);
        return new()
        {
            player = me.Describe(),
            rewards = new() { coins = coins, dust_equipment = dust, dust_dungeonCards = dust, cards = [.. me.ClaimedCards] },
            cards = call.DescribeCards(me.ClaimedCards),
        };
    }

    static void Pay(this Call call, int rank)
    {
        var me = call.Me;
        var (coins, dust, cards) = Rewards(rank);
        me.Coins += coins;
        me.EquipmentDust += dust;
        me.DungeonDust += dust;
        me.ClaimedCards =
            [.. Enumerable.Range(0, cards).Select(_ => call.GiveRandomCard(NetCCGSettings.PACK_TYPE_CLASSIC, Rules.Cards.Rare))];
        call.AddGlory((int)(Ranks[rank].gloryNeeded * Rules.Seasons.HeadStartShare));
        (me.UnclaimedRank, me.ClaimedRank, me.ClaimedAt) = (null, rank, call.Now);
    }

    /// <summary>
    /// Counts from the table's end: with 10 ranks, rank 9 asks for Rewards(0) and rank 0 for
    /// Rewards(9).
    /// </summary>
    static (int Coins, int Dust, int Cards) Rewards(int rank) => Rules.Seasons.Rewards(Ranks.Length - 1 - rank);
}
