namespace Varkhold.Server;

/// <summary>Following and being followed.</summary>
static class FollowActions
{
    [Action(ActionNames.FollowPlayer)]
    public static NetFollowPlayer_Response Follow(Call call, long idPlayerToFollow)
    {
        var (me, followed) = (call.Me, call.GetPlayer(idPlayerToFollow));
        Refusal.Unless(followed != me, InvalidIdException, "You cannot follow yourself.");

        var follow = call.Db.Follows.Find(me.Id, followed.Id);
        if (follow is not { IsActive: true })
        {
            Refusal.Unless(me.Following < Rules.Social.MaxFollowing, InvalidIdException, "You follow too many players.");
            me.Following++;
            followed.Followers++;
            (follow ?? call.FollowForTheFirstTime(followed)).IsActive = true;
        }
        return new() { playerFollowing = me.Describe(), playerFollowed = followed.DescribeInPublic() };
    }

    [Action(ActionNames.UnfollowPlayer)]
    public static void Unfollow(Call call, long idPlayerToUnfollow)
    {
        var followed = call.GetPlayer(idPlayerToUnfollow);
        if (call.Db.Follows.Find(call.Me.Id, followed.Id) is not { IsActive: true } follow) return;

        follow.IsActive = false;
        call.Me.Following--;
        followed.Followers--;
        followed.NewFollowers = Math.Min(followed.NewFollowers, followed.Followers);
    }

    /// <summary>Shows the followers, and so marks them seen: only then, when some were new, does it write.</summary>
    [Action(ActionNames.GetPlayersFollowersList, WritesSeldom = true)]
    public static NetPlayersFollowersList GetFollowers(Call call, long idPlayerAsking)
    {
        var newest = call.Newest(idPlayerAsking).Where(follow => follow.FollowedId == call.Me.Id);
        if (call.Me.NewFollowers != 0) call.Me.NewFollowers = 0;
        var shown = newest.Take(Rules.Social.FollowersShown);
        return new() { playerEntries = call.Describe(shown.Select(follow => follow.FollowerId)) };
    }

    [Action(ActionNames.GetPlayersFollowingList, ReadOnly = true)]
    public static NetPlayersFollowingList GetFollowing(Call call, long idPlayerAsking)
    {
        var newest = call.Newest(idPlayerAsking).Where(follow => follow.FollowerId == call.Me.Id);
        return new() { playerEntries = call.Describe(newest.Select(follow => follow.FollowedId)) };
    }

    /// <summary>Sends the gifts of the follows made before the player's first won run, which that run now earns.</summary>
    public static void ReleaseWithheldGifts(this Call call)
    {
        // Read whole first: PostgreSQL answers one query at a time on a connection, and each follow looks up its player.
        foreach (var follow in call.Db.Follows.Where(follow => follow.FollowerId == call.Me.Id && follow.Gift == GiftState.Withheld).ToList())
        {
            follow.Gift = GiftState.Sent;
            call.CountTowardsGoal(call.GetPlayer(follow.FollowedId), GoalMeasures.GetFollowers);
        }
    }

    public static bool Follows(this Call call, long playerId) => call.Db.Follows.Find(call.Me.Id, playerId) is { IsActive: true };

    static Follow FollowForTheFirstTime(this Call call, Player followed)
    {
        followed.NewFollowers++;

        // Until the follower wins a run, as accounts made in bulk never do; an honest new player does within minutes.
        var hasPlayed = call.Db.Plays.Any(play => play.PlayerId == call.Me.Id && play.Wins > 0);
        if (hasPlayed) call.CountTowardsGoal(followed, GoalMeasures.GetFollowers);
        return call.Db.Insert(new Follow
        {
            FollowerId = call.Me.Id,
            FollowedId = followed.Id,
            Gift = hasPlayed ? GiftState.Sent : GiftState.Withheld,
            GiftTimestamp = call.Now.ToUnixTimeSeconds(),
        });
    }

    static IQueryable<Follow> Newest(this Call call, long askingId)
    {
        Refusal.Unless(askingId == call.Me.Id, InvalidSessionException, "Not your session.");
        return call.Db.Follows.Where(follow => follow.IsActive).OrderByDescending(follow => follow.GiftTimestamp);
    }

    static List<NetPlayer> Describe(this Call call, IQueryable<long> ids) =>
    [
        .. ids.Join(call.Db.Players.AsNoTracking(), id => id, player => player.Id, (_, player) => player)
            .AsEnumerable()
            .Select(player => player.InSeason(call.Season).DescribeInPublic()),
    ];
}
