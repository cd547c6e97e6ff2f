/*
 * Gathers the answers for a player's own full refresh and for a profile looked up by id or by
 * name. The full refresh first hands over waiting packs and stores them, then describes
 * everything. Profiles only read, and GetProfile decides by whether the player is the caller how
 * much they show. StarsOf and FollowersOf serve both paths.
 */
namespace Varkhold.Server;

/// <summary>A player's whole state for themselves, and their profile for everybody.</summary>
static class ProfileActions
{
    [Action(ActionNames.GetFullPlayerInfo, WritesSeldom = true)]
    public static NetFullPlayerInfo GetFullInfo(Call call)
    {
        var me = call.Me;
        call.DeliverPacks();
        // The save has to come between delivery and description: the packs and gifts below are
        // found by database queries, which would miss a pack stock just inserted or a gift just
        // marked as delivered.
        call.Db.SaveChanges();
        return new()
        {
            player = me.Describe(),
            pushNotifTokens_android = me.PushTokens,
            starsInfo = StarsOf(me),
            newCommentsInfo = call.UnreadComments(),
            followersInfo = call.FollowersOf(me),
            dailyGoals = call.DescribeGoals(),
            loadouts = call.LoadoutsOf(me.Id),
            ownedPacks = call.DescribeAllPacks(),
            ownedCards = call.DescribeAllCards(),
            playersPlayLaterList = call.PlayLaterList(),
            currentlyPlayedDungeonChain = call.DescribeChainProgress(),
            linkedPlatform_android = me.PlatformUser is not null,
            alreadyEmailSubscribed = me.EmailVerified,
            perms = call.IsModerator ? Permissions.DungeonFeaturing | Permissions.ViewDungeonQualityRating : Permissions.None,
        };
    }

    [Action(ActionNames.GetPlayerProfileInfo, ReadOnly = true)]
    public static NetPlayerProfileInfo GetProfile(Call call, long idProfile)
    {
        var player = call.GetPlayer(idProfile);
        // Compares references, so it holds only if GetPlayer returns the very object that call.Me
        // holds. Balances, goals and new followers depend on it.
        var isMe = player == call.Me;
        // Ownership is filtered in the database, IsPublished in memory after AsEnumerable. The
        // highest id comes first, and dungeons and chains are split from this one list below.
        var published = call.Db.Creations.AsNoTracking()
            .Where(creation => creation.OwnerId == idProfile)
            .AsEnumerable()
            .Where(creation => creation.IsPublished)
            .OrderByDescending(creation => creation.Id)
            .ToList();
        return new()
        {
            alreadyFollowing = call.Follows(idProfile),
            player = isMe ? player.Describe() : player.DescribeInPublic(),
            starsInfo = StarsOf(player),
            followersInfo = call.FollowersOf(player),
            loadouts = call.LoadoutsOf(idProfile),
            dailyGoals = isMe ? call.DescribeGoals() : null,
            createdDungeons = call.Offer([.. published.OfType<Dungeon>()]),
            createdDungeonChains = call.Offer([.. published.OfType<Chain>()]),
        };
    }

    [Action(ActionNames.GetPlayerProfileInfoByName, ReadOnly = true)]
    public static NetPlayerProfileInfo GetProfileByName(Call call, string profileName) =>
        GetProfile(call, call.IdOfName(profileName));

    static NetPlayersStarsInfo StarsOf(Player player) => new() { playerId = player.Id, totalStarsCount = player.Stars };

    /// <summary>
    /// Only the callers themselves learn how many followers are new; for another player the count
    /// is 0.
    /// </summary>
    static NetPlayersFollowersInfo FollowersOf(this Call call, Player player) => new()
    {
        playerId = player.Id,
        followersCount = player.Followers,
        newFollowersCount = player == call.Me ? player.NewFollowers : 0,
    };
}
