/*
 * Answers the gallery tabs and landing pages, with the same generic queries for dungeons and
 * chains. A tab picks at most Size creations and passes them to Offer, which adds what concerns
 * the caller. Most lists build on AllPublished or ByOthers and end in Newest, which sorts, cuts
 * and runs the query. Suitable puts Fresh first and fills up with other unlocked creations, while
 * Followed picks ids first and loads them through InOrder.
 */
namespace Varkhold.Server;

/// <summary>The lists of published dungeons and chains, and their landing pages. Each query follows one of the indexes.</summary>
static class Galleries
{
    const int Size = Rules.Galleries.Size;

    [Action(ActionNames.GetSuitableDungeonsForPlayer, ReadOnly = true)]
    public static List<NetPlayerRelativeDungeonInfo> SuitableDungeons(Call call) => call.Offer(call.Suitable<Dungeon>());

    [Action(ActionNames.GetNewestDungeons, ReadOnly = true)]
    public static List<NetPlayerRelativeDungeonInfo> NewestDungeons(Call call) => call.Offer(call.ByOthers<Dungeon>().Newest());

    [Action(ActionNames.GetFeaturedDungeons, ReadOnly = true)]
    public static List<NetPlayerRelativeDungeonInfo> FeaturedDungeons(Call call) => call.Offer(call.Featured<Dungeon>());

    [Action(ActionNames.GetDungeonsFromPeopleIFollow, ReadOnly = true)]
    public static List<NetPlayerRelativeDungeonInfo> FollowedDungeons(Call call) => call.Offer(call.Followed<Dungeon>());

    [Action(ActionNames.GetSuitableDungeonChainsForPlayer, ReadOnly = true)]
    public static List<NetPlayerRelativeDungeonChain> SuitableChains(Call call) => call.Offer(call.Suitable<Chain>());

    [Action(ActionNames.GetNewestDungeonChains, ReadOnly = true)]
    public static List<NetPlayerRelativeDungeonChain> NewestChains(Call call) => call.Offer(call.ByOthers<Chain>().Newest());

    [Action(ActionNames.GetFeaturedDungeonChains, ReadOnly = true)]
    public static List<NetPlayerRelativeDungeonChain> FeaturedChains(Call call) => call.Offer(call.Featured<Chain>());

    [Action(ActionNames.GetDungeonChainsFromPeopleIFollow, ReadOnly = true)]
    public static List<NetPlayerRelativeDungeonChain> FollowedChains(Call call) => call.Offer(call.Followed<Chain>());

    [Action(ActionNames.GetPlayerRelativeDungeonInfo, ReadOnly = true)]
    public static NetPlayerRelativeDungeonInfo DungeonPage(Call call, long idDungeon)
    {
        var dungeon = call.Existing<Dungeon>(idDungeon);
        // Tells an unpublished dungeon from one that does not exist, which Existing has already
        // refused with another error.
        Refusal.Unless(dungeon.IsPublished, PublishedDungeonNotFoundException, $"{idDungeon}");
        return call.Offer([dungeon])[0];
    }

    /// <summary>
    /// Needs no check for publication, since a chain is published for as long as it exists.
    /// </summary>
    [Action(ActionNames.GetPlayerRelativeDungeonChain, ReadOnly = true)]
    public static NetPlayerRelativeDungeonChain ChainPage(Call call, long idDungeonChain) =>
        call.Offer([call.Existing<Chain>(idDungeonChain)])[0];

    /// <summary>
    /// The lock difference counts to the first locked level, hence the 1 taken off. Were it 3, a
    /// player of level 5 could play up to level 7.
    /// </summary>
    public static int HighestUnlockedLevel(this Call call) => call.Me.Level + Rules.Dungeons.LockLevelDifference - 1;

    /// <summary>Those not won today: from the player's level downwards and then upwards, each level's best first.</summary>
    public static List<T> Fresh<T>(this Call call) where T : Creation
    {
        var (playerId, today, own) = (call.Me.Id, call.Today, call.Me.Level);
        // Only a win dated today hides a creation; a loss or an earlier win leaves it in the list.
        var unwon = call.ByOthers<T>().Where(creation => !call.Db.Plays
            .Any(play => play.PlayerId == playerId && play.CreationId == creation.Id && play.LastWinDay == today));
        // Levels up to the player's own get the keys 0 to own - 1, and higher ones keep their
        // number, which is larger. For a player of level 3 with 5 unlocked the order is 3, 2, 1,
        // 4, 5.
        var levels = Enumerable.Range(1, Math.Min(call.HighestUnlockedLevel(), Rules.Dungeons.MaxLevel))
            .OrderBy(level => level <= own ? own - level : level);

        var found = new List<T>();
        // The count is looked at again before each level, so no further query is sent once the
        // list is full.
        foreach (var level in levels.TakeWhile(_ => found.Count < Size))
        {
            var room = Size - found.Count;
            found.AddRange(unwon.Where(creation => creation.Level == level).OrderByDescending(best => best.Quality).Take(room));
        }
        return found;
    }

    /// <summary>The fresh ones, then whatever else is unlocked, so that winning everything does not empty the tab.</summary>
    public static List<T> Suitable<T>(this Call call) where T : Creation
    {
        var fresh = call.Fresh<T>();
        if (fresh.Count == Size) return fresh;

        var highest = call.HighestUnlockedLevel();
        // Includes those won today. Size of them is enough to fill the list even if all the fresh
        // ones are among them.
        var unlocked = call.ByOthers<T>().Where(creation => creation.Level <= highest).Newest();
        // Fresh ones come first and keep their place. They are compared by id because the two
        // untracked queries give separate objects for the same creation.
        return [.. fresh.UnionBy(unlocked, creation => creation.Id).Take(Size)];
    }

    // As a bare column a flag is no equality to SQLite, and would end the useful part of an index.
    static IQueryable<T> AllPublished<T>(this Call call) where T : Creation =>
        call.Db.Set<T>().AsNoTracking().Where(creation => creation.IsPublished == EF.Parameter(true));

    static IQueryable<T> ByOthers<T>(this Call call) where T : Creation =>
        call.AllPublished<T>().Where(creation => creation.OwnerId != call.Me.Id);

    /// <summary>
    /// Unlike the newest and suitable lists, this one can hold the caller's own creations.
    /// </summary>
    static List<T> Featured<T>(this Call call) where T : Creation =>
        call.AllPublished<T>().Where(creation => creation.IsFeatured == EF.Parameter(true)).Newest();

    static List<T> Followed<T>(this Call call) where T : Creation
    {
        // Filtered and sorted here, or SQLite would walk every dungeon by date in search of these few owners.
        var kind = typeof(T) == typeof(Chain) ? CreationKind.Chain : CreationKind.Dungeon;
        // Selects just the columns needed for filtering and sorting, so whole creations are loaded
        // only for the ids that remain.
        var theirs =
            from follow in call.Db.Follows
            where follow.FollowerId == call.Me.Id && follow.IsActive
            join creation in call.Db.Creations on follow.FollowedId equals creation.OwnerId
            select new { creation.Id, creation.Kind, creation.IsPublished, creation.PublishedAt };
        // AsEnumerable ends the part that the database does. The kind has to be checked because
        // both kinds share the table, and the date and id give the same order as Newest.
        var ids = theirs.AsEnumerable()
            .Where(made => made.Kind == kind && made.IsPublished)
            .OrderByDescending(made => (made.PublishedAt, made.Id))
            .Select(made => made.Id)
            .Take(Size);
        return call.InOrder<T>([.. ids]);
    }

    /// <summary>
    /// The id settles ties between equal dates, so that the order and the cut at Size stay the same
    /// from call to call.
    /// </summary>
    static List<T> Newest<T>(this IQueryable<T> creations) where T : Creation =>
        [.. creations.OrderByDescending(creation => creation.PublishedAt).ThenByDescending(creation => creation.Id).Take(Size)];
}
