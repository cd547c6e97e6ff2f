/*
 * Opens a run in a dungeon for the calling player and later settles the report on it. Both start
 * actions choose a dungeon and end in the shared Start helper, which opens the run on the player's
 * Play row. Finish closes that run through CloseRun, which pays it, and only then describes the
 * player, so the answer shows the new totals.
 */
namespace Varkhold.Server;

/// <summary>Starting a published dungeon and reporting how it went.</summary>
static class RunActions
{
    [Action(ActionNames.StartDungeon)]
    public static StartDungeon_Response Start(Call call, long idDungeonOwner, long idDungeon)
    {
        var dungeon = call.Published<Dungeon>(idDungeon, idDungeonOwner);
        // The null check matters: a dungeon outside any chain would otherwise match a player who
        // is in none, null equalling null, and skip the lock.
        var isInChainInProgress = dungeon.ChainId is not null && dungeon.ChainId == call.Me.ChainId;
        if (dungeon.OwnerId != call.Me.Id && !isInChainInProgress) call.RequireUnlocked(dungeon);
        return call.Start<StartDungeon_Response>(dungeon);
    }

    [Action(ActionNames.StartRandomDungeon)]
    public static StartDungeon_Response StartRandom(Call call, long idPreviousDungeon)
    {
        // The previous dungeon is left out of the fallback too, so a player with no other choice
        // is refused rather than sent back.
        var others = call.Fresh<Dungeon>().FindAll(dungeon => dungeon.Id != idPreviousDungeon);
        if (others.Count == 0) others = call.Suitable<Dungeon>().FindAll(dungeon => dungeon.Id != idPreviousDungeon);
        Refusal.Unless(others.Count > 0, PublishedDungeonNotFoundException, "There is no other dungeon.");
        return call.Start<StartDungeon_Response>(call.Random.OneOf(others));
    }

    [Action(ActionNames.DungeonFinished, ReportsRun = true)]
    public static NetDungeonFinished_Response Finish(
        Call call, long idDungeonOwner, long idDungeon, NetDungeonPlaythroughDetails playthroughDetails)
    {
        var dungeon = call.Existing<Dungeon>(idDungeon, idDungeonOwner);
        // A repeated report returns false here and pays nothing, yet gets the same kind of answer.
        call.CloseRun(dungeon, playthroughDetails);
        return call.AnswerReport<NetDungeonFinished_Response>(dungeon);
    }

    public static void RequireUnlocked(this Call call, Creation creation) =>
        Refusal.Unless(creation.Level <= call.HighestUnlockedLevel(), PublishedDungeonNotFoundException, "It is locked.");

    /// <summary>
    /// An owner's start opens no run: Describe then gets a null play and answers zero coins and
    /// glory.
    /// </summary>
    public static T Start<T>(this Call call, Dungeon dungeon) where T : StartDungeon_Response, new() => new()
    {
        alreadyFollowsDungeonOwner = call.Follows(dungeon.OwnerId),
        dungeonContent = call.DescribePublishedContent(dungeon),
        playedDungeon = call.Describe(dungeon.OwnerId == call.Me.Id ? null : call.OpenRun(dungeon), dungeon),
    };

    public static T AnswerReport<T>(this Call call, Dungeon dungeon) where T : NetDungeonFinished_Response, new() => new()
    {
        player = call.Me.Describe(),
        dailyGoals = call.DescribeGoals(),
        starterCardsReward = call.OfferStarterCards(),
        qualityEvaluationRating = call.ShownQuality(dungeon),
    };
}
