/*
 * Turns stored dungeons and chains into the objects that the client receives. A single creation
 * goes through the Describe overloads that look up the owner's name; a list goes through Offer,
 * where Relate loads names and the caller's plays together and builds one view per item. Both
 * paths end in the private Describe overloads, which copy the fields. The remaining helpers work
 * out what depends on the caller, such as relative difficulty and whether quality is shown.
 */
using System.Globalization;

namespace Varkhold.Server;

/// <summary>Dungeons and chains as the calling player sees them.</summary>
static class CreationViews
{
    const float NoQuality = -1;
    const float NoCoinsLeft = -1;

    // The galleries pick a sprite by multiplying and rounding down, so a full 1 would be one too far.
    const float AlmostOne = 0.999f;

    /// <summary>
    /// Asks the database for the name of any owner but the caller, so a list is better sent through
    /// Offer, which fetches the names together.
    /// </summary>
    public static NetDungeonInfo Describe(this Call call, Dungeon dungeon) => call.Describe(dungeon, call.OwnerName(dungeon));

    public static NetDungeonChain Describe(this Call call, Chain chain) => call.Describe(chain, call.OwnerName(chain));

    /// <summary>
    /// Quality starts from an imagined value, so it is held back until there is a rating, and from
    /// players who are not moderators even then.
    /// </summary>
    public static float ShownQuality(this Call call, Creation creation) =>
        call.IsModerator && creation.Ratings > 0 ? creation.Quality : NoQuality;

    public static List<NetPlayerRelativeDungeonInfo> Offer(this Call call, IReadOnlyList<Dungeon> dungeons) =>
        call.Relate(dungeons, (dungeon, owner, play) =>
        {
            // Described even without a play, because the coins and glory still to be had are read
            // from the result. The client gets it as playedDungeon only if a play exists.
            var played = call.Describe(play, dungeon);
            return new NetPlayerRelativeDungeonInfo
            {
                dungeonInfo = call.Describe(dungeon, owner),
                playedDungeon = play is null ? null : played,
                relativeDifficulty = call.RelativeDifficulty(dungeon),
                relativeCoinsInDungeon = played.coins < 0 ? RelativeCoins(played.GetAvailableCoinsCount()) : NoCoinsLeft,
                canGainGloryHere = played.glory < 0,
            };
        });

    public static List<NetPlayerRelativeDungeonChain> Offer(this Call call, IReadOnlyList<Chain> chains) =>
        call.Relate(chains, (chain, owner, play) => new NetPlayerRelativeDungeonChain
        {
            dungeonChain = call.Describe(chain, owner),
            playedDungeonChain = play?.DescribeForChain(),
            relativeDifficulty = call.RelativeDifficulty(chain),
            relativeCoinsInDungeonChain = play is { Wins: > 0 } ? NoCoinsLeft : RelativeCoins(chain.Coins),
        });

    /// <summary>Fetches the owners' names and the caller's plays for a whole list at once.</summary>
    static List<TView> Relate<T, TView>(this Call call, IReadOnlyList<T> creations, Func<T, string, Play?, TView> view)
        where T : Creation
    {
        // Spares both queries when there is nothing to show.
        if (creations.Count == 0) return [];

        var ids = creations.Select(creation => creation.Id).ToList();
        var ownerIds = creations.Select(creation => creation.OwnerId).ToList();
        var owners = call.Db.Players.Where(player => ownerIds.Contains(player.Id))
            .Select(player => new { player.Id, player.Name })
            .ToDictionary(player => player.Id, player => player.Name);
        // The plays are only read here, so they are not tracked. The dictionary needs at most one
        // play per player and creation, as a second one would make it throw.
        var plays = call.Db.Plays.AsNoTracking().Where(play => play.PlayerId == call.Me.Id && ids.Contains(play.CreationId))
            .ToDictionary(play => play.CreationId);
        // The result keeps the order of the input. An owner must exist, or the indexer throws,
        // while a missing play is normal and reaches the view as null.
        return [.. creations.Select(creation => view(creation, owners[creation.OwnerId], plays.GetValueOrDefault(creation.Id)))];
    }

    /// <remarks>
    /// Reads the name alone, unless the owner is the caller, who may have just been renamed: the whole player, with its
    /// lists, cost a start on the writer a quarter of a millisecond.
    /// </remarks>
    static string OwnerName(this Call call, Creation creation) => call.IsMe(creation.OwnerId)
        ? call.Me.Name
        : call.Db.Players.Where(player => player.Id == creation.OwnerId).Select(player => player.Name).Single();

    /// <summary>
    /// The middle of the scale is one level above the player: at level 4, a creation of level 5
    /// gives exactly 0.5. The clamp holds far levels between 0 and just under 1.
    /// </summary>
    static float RelativeDifficulty(this Call call, Creation creation) =>
        Math.Clamp(0.5f + (creation.Level - call.Me.Level - 1) / Rules.Galleries.DifficultySpan, 0, AlmostOne);

    /// <summary>
    /// The cast keeps the fraction in the division. MaxCoins or more gives 0.999 instead of 1.
    /// </summary>
    static float RelativeCoins(int coins) => Math.Min(AlmostOne, (float)coins / Rules.Dungeons.MaxCoins);

    /// <summary>
    /// The client gets plain numbers where a value is missing: 0 for a dungeon outside any chain,
    /// and -1 for the published versions of an unpublished one.
    /// </summary>
    static NetDungeonInfo Describe(this Call call, Dungeon dungeon, string ownerName) => new()
    {
        id = dungeon.Id,
        name = dungeon.Name,
        ownerId = dungeon.OwnerId,
        ownerName = ownerName,
        dungeonChainId = dungeon.ChainId ?? 0,
        versionPublished = dungeon.IsPublished ? dungeon.LastPublishedVersion : -1,
        versionUnderConstruction = dungeon.Version,
        compatibilityVersionPublished = dungeon.IsPublished ? Wire.AppVersion : -1,
        compatibilityVersionUnderConstruction = Wire.AppVersion,
        dungeonCompatibilityVersion = Wire.AppVersion,
        readyToPublish = dungeon.IsReadyToPublish,
        dateEdited = dungeon.EditedAt.UtcDateTime,
        skinIdentifier = dungeon.Skin,
        shardstoneIdentifier = dungeon.Shardstone,
        color = dungeon.Color,
        size = dungeon.Size,
        qr = call.ShownQuality(dungeon),
        isNew = dungeon.Ratings == 0,
        totalStars_allTime = dungeon.Stars,
        averageStarRating = dungeon.AverageRating,
        numTimesWon = dungeon.Wins,
        numTimesLost = dungeon.Losses,
        lastCommentId = dungeon.LastCommentId,
        lastViewedCommentId = dungeon.LastViewedCommentId,
        expectedGloryStr = dungeon.ExpectedGlory.ToString(CultureInfo.InvariantCulture),
        gloryMultiplier = Rules.Dungeons.GloryMultiplier(dungeon.Level),
        placementPriceSum = dungeon.PlacementPrice,
        difficultyLevel = dungeon.Level,
        featured = dungeon.IsFeatured,
        active = dungeon.IsPublished,
        averageTime = dungeon.AverageSeconds,
    };

    /// <summary>
    /// Skins, level, time and glory are the values stored by the last Recount; the dungeons
    /// themselves are not read here.
    /// </summary>
    static NetDungeonChain Describe(this Call call, Chain chain, string ownerName) => new()
    {
        id = chain.Id,
        name = chain.Name,
        description = chain.Description,
        ownerId = chain.OwnerId,
        ownerName = ownerName,
        language = chain.Language,
        compatibilityVersion = Wire.AppVersion,
        dateEdited = chain.EditedAt.UtcDateTime,
        dungeonIds = [.. chain.DungeonIds],
        dungeonSkins = chain.Skins,
        qr = call.ShownQuality(chain),
        isNew = chain.Ratings == 0,
        totalStars_allTime = chain.Stars,
        averageStarRating = chain.AverageRating,
        numTimesStarted = chain.Starts,
        numTimesFinished = chain.Wins,
        lastCommentId = chain.LastCommentId,
        lastViewedCommentId = chain.LastViewedCommentId,
        difficultyLevel = chain.Level,
        featured = chain.IsFeatured,
        active = chain.IsPublished,
        predictedGlory = chain.ExpectedGlory,
        averageTimeSeconds = chain.AverageSeconds,
    };
}
