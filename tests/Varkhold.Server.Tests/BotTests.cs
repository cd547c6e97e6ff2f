using System.Net;

namespace Varkhold.Server.Tests;

/// <summary>A bot on one address, against the bounds that an honest player never meets.</summary>
public sealed class BotTests : ServerTest
{
    const int Million = 1_000_000;
    const int FreshAccounts = 3;

    static object Report(NetDungeonInfo dungeon, NetDungeonPlaythroughDetails run) =>
        new { id_dungeon_owner = dungeon.ownerId, id_dungeon = dungeon.id, playthrough_details = run };

    static object OwnReport(long dungeon, NetDungeonPlaythroughDetails run) =>
        new { id_dungeon = dungeon, publish_now = true, playthrough_details = run };

    static NetDungeonPlaythroughDetails Claim(bool won, int coins = 0, int kills = 0, int casts = 0)
    {
        var run = Account.Run(won, coins, glory: Million);
        (run.numCreaturesKilled, run.numAbilitiesCast, run.numObjectsDestroyed) = (kills, casts, Million);
        (run.numHealthOrbsCollected, run.allCreaturesKilled) = (Million, true);
        return run;
    }

    /// <summary>Starts the dungeon, lets the time pass, and reports the run once, as the bot does.</summary>
    async Task<NetDungeonFinished_Response> Play(Account player, NetDungeonInfo dungeon, double seconds, NetDungeonPlaythroughDetails run)
    {
        await player.Start(dungeon);
        Clock.Now += TimeSpan.FromSeconds(seconds);
        return await player.Send(DungeonFinished, Report(dungeon, run)).As<NetDungeonFinished_Response>();
    }

    [Fact]
    public async Task Fresh_accounts_instant_wins_follows_and_stars_gain_the_bot_nothing()
    {
        var honest = await Ann.Publish();
        var before = await Ann.Info();
        var fresh = new List<Account>();
        var empty = new List<NetDungeonInfo>();
        for (var made = 0; made < FreshAccounts; made++)
        {
            var account = await Stranger.NewAccount();
            fresh.Add(account);

            // Its own win at once proves nothing, so the dungeon is published only after the walk's time.
            var id = await account.Create();
            await account.Send(GetDungeonForTesting, new { id_dungeon = id, prefer_published = false }).Ok();
            await account.Send(DungeonReadyToPublish, OwnReport(id, Claim(won: true))).Fails(InvalidFormatException);
            empty.Add(await account.WinOwn(id, publish: true));

            await account.Send(FollowPlayer, new { id_player_to_follow = Ann.Id }).Ok();
            await account.Send(StartDungeon, new { id_dungeon_owner = Ann.Id, id_dungeon = honest.id }).Ok();
            await account.Send(DungeonFinished, Report(honest, Claim(won: true, coins: Million))).Ok();
            await account.Send(RateDungeon, new { id_dungeon_owner = Ann.Id, id_dungeon = honest.id, chosen_rating = 3 })
                .Fails(InvalidIdException);
        }
        foreach (var dungeon in empty)
        {
            var answer = await Play(Ann, dungeon, seconds: 0.02, Claim(won: true, coins: Million));
            Assert.Equal(before.player.coins, answer.player.coins);
            await Ann.Send(RateDungeon, new { id_dungeon_owner = dungeon.ownerId, id_dungeon = dungeon.id, chosen_rating = 3 })
                .Fails(InvalidIdException);
        }
        var lost = await Play(Ann, empty[0], seconds: 1, Claim(won: false, coins: Million, kills: Million, casts: Million));

        var after = await Ann.Info();
        Assert.Equal((before.player.coins, before.player.glory, before.player.exp, before.starsInfo!.totalStarsCount),
            (after.player.coins, after.player.glory, after.player.exp, after.starsInfo!.totalStarsCount));
        Assert.True(after.ownedPacks.Single() is { newlyReceivedGifts: [] } packs
            && packs.countAvailable == before.ownedPacks.Single().countAvailable);
        Assert.Equal((FreshAccounts, 0, 0, 10), (after.followersInfo!.followersCount,
            lost.dailyGoals!.goal1Record, lost.dailyGoals.goal2Record, lost.dailyGoals.goal3Record));
        var page = await Bob.Send(GetPlayerRelativeDungeonInfo, new { id_dungeon = honest.id })
            .As<NetPlayerRelativeDungeonInfo>();
        Assert.Equal((0, 0), (page.dungeonInfo.numTimesWon, page.dungeonInfo.totalStars_allTime));
    }

    /// <summary>
    /// Monsters placed, seconds from start to report, and what the report claims, then the goals' records of wins, kills
    /// and casts, and the coins and glory paid. The dungeon of two goblins lies 6 cells from entrance to exit, as an empty
    /// one does, and offers 134 coins and 180 glory.
    /// </summary>
    public static TheoryData<int, double, bool, int, int, int, (int, int, int, int, int)> Runs => new()
    {
        // Sooner than the fastest hero reaches the exit: nothing at all.
        { 0, 0.1, true, 50, 0, 0, (0, 0, 0, 0, 0) },
        { 2, 0.1, true, 50, 2, 1, (0, 0, 0, 0, 0) },

        // A quick win counts; an empty dungeon has nothing that holds a coin.
        { 0, 1, true, 50, 0, 0, (1, 0, 0, 0, 0) },
        { 2, 1, true, 50, 2, 3, (1, 2, 3, 50, 180) },

        // Counts stop at what the monsters with their summons, and the seconds, allow.
        { 2, 1, false, 0, Million, Million, (0, 4, 10, 0, 180) },
        { 2, 90, false, 0, 39, 19, (0, 39, 19, 0, 180) },
        { 0, 90, false, 50, 39, 0, (0, 0, 0, 0, 0) },

        // A loss keeps what its kills can have held: nothing at once, half the glory and a lucky half of the coins for one
        // goblin of two, everything for both.
        { 2, 0.02, false, Million, Million, 0, (0, 0, 0, 0, 0) },
        { 2, 90, false, Million, 1, 0, (0, 1, 0, 91, 90) },
        { 2, 90, false, Million, 2, 0, (0, 2, 0, 134, 180) },
    };

    [Theory]
    [MemberData(nameof(Runs))]
    public async Task A_run_counts_up_to_what_its_dungeon_and_time_allow(int monsters, double seconds, bool won, int coins,
        int kills, int casts, (int Wins, int Kills, int Casts, int Coins, int Glory) counted)
    {
        var dungeon = await Ann.Publish(monsters);
        var run = Claim(won, coins, kills, casts);
        var answer = await Play(Bob, dungeon, seconds, run);

        var goals = answer.dailyGoals!;
        Assert.Equal(counted,
            (goals.goal1Record, goals.goal2Record, goals.goal3Record, answer.player.coins - 1000, (int)answer.player.glory));
        var page = await Bob.Send(GetPlayerRelativeDungeonInfo, new { id_dungeon = dungeon.id })
            .As<NetPlayerRelativeDungeonInfo>();
        Assert.Equal(counted.Wins, page.dungeonInfo.numTimesWon);
        await Bob.Send(DungeonFinished, Report(dungeon, Claim(won, coins, kills, casts))).Ok();
        Assert.Equal(answer.player.coins, (await Bob.Info()).player.coins);
    }

    [Fact]
    public async Task A_chain_advances_only_on_a_win_that_took_its_time()
    {
        var chain = await Ann.PublishChain();
        var named = new { id_dungeon_chain_owner = chain.ownerId, id_dungeon_chain = chain.id };
        var first = chain.dungeonIds[0];
        var report = new
        {
            id_dungeon_owner = chain.ownerId,
            id_dungeon = first,
            id_dungeon_chain = chain.id,
            playthrough_details = Claim(won: true),
        };

        await Bob.Send(StartDungeonChain, named).Ok();
        var instant = await Bob.Send(DungeonFromDungeonChainFinished, report).As<NetDungeonFromDungeonChainFinished_Response>();
        Assert.Empty(instant.currentlyPlayedDungeonChain!.finishedDungeons);

        await Bob.Send(StartNextDungeonInCurrentlyPlayedDungeonChain).Ok();
        Assert.Equal([first], (await Bob.WinInChain(chain, first)).currentlyPlayedDungeonChain!.finishedDungeons);
    }

    [Fact]
    public async Task Accounts_from_one_address_stop_at_the_setting_for_the_day()
    {
        const int Limit = 3;
        await Restart(new() { MaxAccountsPerAddressADay = Limit });

        // Ann and Bob were the first two from this address today.
        var third = await Stranger.NewAccount();
        await Stranger.Post(CreatePlayer).Fails(TooManyAccountsFromAddressException);
        await third.Send(GetFullPlayerInfo).Ok();
        await Stranger.Post(LogIn, new { id_player = Bob.Id, password = Bob.Password, language = "en" }).Ok();

        Clock.Now += TimeSpan.FromDays(1);
        await Stranger.NewAccount();
        Assert.True(new ServerSettings().MaxAccountsPerAddressADay > Limit);
    }

    [Fact]
    public async Task Behind_a_trusted_proxy_accounts_count_by_the_address_it_forwards_and_elsewhere_that_header_is_ignored()
    {
        const int Limit = 3;
        var proxy = IPAddress.Parse("127.0.0.5");
        await Restart(new() { MaxAccountsPerAddressADay = Limit, TrustedProxies = [$"{proxy}"] });
        Connection Through(IPAddress from, string player) => new(Server.BaseUrl, Server.Fingerprint, Clock, from, player);

        using var first = Through(proxy, "198.51.100.7");
        for (var made = 0; made < Limit; made++) await first.NewAccount();
        await first.Post(CreatePlayer).Fails(TooManyAccountsFromAddressException);
        using var second = Through(proxy, "198.51.100.8");
        await second.NewAccount();

        // Ann and Bob were the first two from this address today, which no forged header hides.
        using var forger = Through(IPAddress.Loopback, "198.51.100.9");
        await forger.NewAccount();
        await forger.Post(CreatePlayer).Fails(TooManyAccountsFromAddressException);
    }
}
