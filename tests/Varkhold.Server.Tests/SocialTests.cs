/*
 * Checks what players see of each other: follows and their gifts, the search by name, packs for
 * stars, and the leaderboards. States that would take long to play for, such as a number of stars,
 * are written straight to the database with Arrange. The results are read back through the same
 * requests that a client sends.
 */
namespace Varkhold.Server.Tests;

public sealed class SocialTests : ServerTest
{
    [Fact]
    public async Task Only_the_first_follow_brings_a_gift()
    {
        var dungeon = await Ann.Publish();
        await Bob.Play(dungeon, Account.Run());
        // A local function, because the same follow is sent again after the unfollow and must then
        // bring nothing.
        Task Follow() => Bob.Twice<NetFollowPlayer_Response>(FollowPlayer, new { id_player_to_follow = Ann.Id });
        await Follow();

        var ann = await Ann.Info();
        var gift = Assert.Single(ann.ownedPacks.Single().newlyReceivedGifts!);
        // The count is the pack Ann began with plus the gift; the flag is false because Ann does
        // not follow Bob back.
        Assert.Equal((Bob.Id, false, 2), (gift.playerId, gift.alreadyFollowingPlayer, ann.ownedPacks.Single().countAvailable));
        Assert.Equal((1, 1), (ann.followersInfo!.followersCount, ann.followersInfo.newFollowersCount));
        var followers = await Ann.Send(GetPlayersFollowersList, new { id_player_asking = Ann.Id }).As<NetPlayersFollowersList>();
        var following = await Bob.Send(GetPlayersFollowingList, new { id_player_asking = Bob.Id }).As<NetPlayersFollowingList>();
        Assert.Equal((Bob.Id, Ann.Id), (followers.playerEntries.Single().id, following.playerEntries.Single().id));
        Assert.Equal([dungeon.id], await Bob.Dungeons(GetDungeonsFromPeopleIFollow));
        Assert.True((await Bob.Start(dungeon)).alreadyFollowsDungeonOwner);

        // With the first gift marked as viewed, any gift listed at the end could only come from
        // the second follow.
        await Ann.Send(MarkReceivedGiftsAsViewed, new { last_viewed_timestamp = gift.timestamp, pack_types = 1 }).Ok();
        await Bob.Twice<object>(UnfollowPlayer, new { id_player_to_unfollow = Ann.Id });
        Assert.Empty(await Bob.Dungeons(GetDungeonsFromPeopleIFollow));
        await Follow();

        // Bob counts as a follower again, but not as a new one, and the packs stay at 2.
        Assert.True(await Ann.Info() is
        {
            ownedPacks: [{ countAvailable: 2, newlyReceivedGifts: [] }],
            followersInfo: { followersCount: 1, newFollowersCount: 0 },
        });
    }

    [Fact]
    public async Task The_search_finds_a_player_by_the_cleaned_name_in_any_case()
    {
        await Arrange(Ann, player => player.Name = "Ann_Vale");

        // The spaces around the name and its case are ignored, but the whole name must match:
        // "Ann_Val" finds nobody.
        var found = await Bob.Send(GetPlayerProfileInfoByName, new { profile_name = "  aNN_vALE " }).As<NetPlayerProfileInfo>();
        Assert.Equal((Ann.Id, "Ann_Vale", false), (found.player.id, found.player.name, found.alreadyFollowing));
        await Bob.Send(GetPlayerProfileInfoByName, new { profile_name = "Ann_Val" }).Fails(UnknownPlayerNameException);
    }

    [Fact]
    public async Task Each_tier_of_stars_brings_one_pack()
    {
        // Index 1 is the second tier, so two tiers are reached at once and bring two packs on top
        // of the first: 3.
        await Arrange(Ann, player => player.Stars = GameData.Conversions.obtainedStarsRewardTiers[1]);

        // Reads once before the check, so that a pack given anew at each reading would show as a
        // higher count.
        await Ann.Info();
        Assert.True(await Ann.Info() is { ownedPacks: [{ countAvailable: 3, countNewlyAwardedForObtainedStars: 2 }] });
        // Resets only the number of newly awarded packs; the packs themselves stay.
        await Ann.Send(ObtainedStarsRewardsShown).Ok();
        Assert.True(await Ann.Info() is { ownedPacks: [{ countAvailable: 3, countNewlyAwardedForObtainedStars: 0 }] });
    }

    [Fact]
    public async Task The_leaderboards_list_the_best_first()
    {
        // Ann leads in stars and Bob in glory, so a board sorted by the wrong column would come
        // out reversed.
        await Arrange(db => db.AddRange(
            new SeasonScore { PlayerId = Ann.Id, Season = Season.At(Clock.Now).Number, Glory = 5, Stars = 9 },
            new SeasonScore { PlayerId = Bob.Id, Season = Season.At(Clock.Now).Number, Glory = 6, Stars = 8 }));

        var byGlory = await Ann.Send(GetTopPlayersByGlory).As<NetTopPlayersByGlory>();
        var byStars = await Ann.Send(GetTopPlayersByStars).As<NetTopPlayersByStars>();

        Assert.Equal([(Bob.Id, 6L), (Ann.Id, 5L)], byGlory.playerEntries.Select(entry => (entry.playerId, entry.glory)));
        Assert.Equal([(Ann.Id, 9L), (Bob.Id, 8L)],
            byStars.playerEntries.Select(entry => (entry.playerId, entry.perSeasonStarsCount)));
    }
}
