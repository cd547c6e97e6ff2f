namespace Varkhold.Server.Tests;

public sealed class WriterTests : ServerTest
{
    const int MaxWaiting = 2;

    [Fact]
    public async Task Past_the_waiting_writes_a_write_is_turned_away_as_busy_at_once_while_reads_and_a_refresh_still_answer()
    {
        await Restart(new() { MaxWaitingWrites = MaxWaiting });
        var before = await Ann.Info();
        var cards = new { card_identifiers = "pr_01_007" };

        await using (await FillTheLine(Ann, player => player.Coins++))
        {
            await Ann.Send(MarkNewCardsAsViewed, cards).Fails(ServerBusyException);
            await Ann.Send(SetPlayerLanguage, new { language = "CS" }).Fails(ServerBusyException);

            Assert.Equal(before.player.coins, (await Ann.Info()).player.coins);
            await Ann.Send(GetPlayerProfileInfo, new { id_profile = Bob.Id }).Ok();
        }

        await Ann.Send(MarkNewCardsAsViewed, cards).Ok();
        Assert.Equal(before.player.coins + MaxWaiting, (await Ann.Info()).player.coins);
    }

    [Fact]
    public async Task The_followers_list_takes_a_place_in_the_writer_s_line_only_while_it_has_new_followers_to_mark_seen()
    {
        await Restart(new() { MaxWaitingWrites = MaxWaiting });
        var asking = new { id_player_asking = Ann.Id };
        await Bob.Send(FollowPlayer, new { id_player_to_follow = Ann.Id }).Ok();

        await using (await FillTheLine(Ann, player => player.Coins++))
            await Ann.Send(GetPlayersFollowersList, asking).Fails(ServerBusyException);
        await Ann.Send(GetPlayersFollowersList, asking).Ok();
        Assert.Equal(0, (await Ann.Info()).followersInfo!.newFollowersCount);

        await using (await FillTheLine(Ann, player => player.Coins++))
        {
            var seen = await Ann.Send(GetPlayersFollowersList, asking).As<NetPlayersFollowersList>();
            Assert.Equal([Bob.Id], seen.playerEntries.Select(player => player.id));
        }
    }

    [Fact]
    public async Task Writes_committed_together_keep_each_one_s_changes_but_a_refused_one_s()
    {
        Task<int> waitingA, refused, waitingC;
        await using (await Occupy())
        {
            waitingA = Write(db => db.Players.Find(Ann.Id)!.Coins = 11);
            refused = Write(db =>
            {
                db.Players.Find(Bob.Id)!.Coins = 22;
                db.SaveChanges();
                db.Players.Find(Ann.Id)!.Exp = 22;
                throw new Refusal(InvalidIdException, "Refused after a save.");
            });
            waitingC = Write(db => db.Players.Find(Ann.Id)!.Exp = 33);
        }

        Assert.Equal((11, 33), (await waitingA, await waitingC));
        Assert.Equal(InvalidIdException, (await Assert.ThrowsAsync<Refusal>(() => refused)).Kind);
        var stored = await Server.Production.Database.Read(db =>
            (db.Players.Find(Ann.Id)!.Coins, db.Players.Find(Ann.Id)!.Exp, db.Players.Find(Bob.Id)!.Coins));
        Assert.Equal((11, 33, (await Bob.Info()).player.coins), stored);
        Assert.NotEqual(22, stored.Item3);
    }

    /// <remarks>A step of the rehearsal that is refused is logged, and so fails the test.</remarks>
    [Fact]
    public async Task A_server_that_listens_once_warm_has_rehearsed_every_step_on_a_played_dungeon_and_stored_nothing()
    {
        var dungeon = (await Ann.Publish()).id;
        await Bob.Send(StartDungeon, new { id_dungeon_owner = Ann.Id, id_dungeon = dungeon }).Ok();
        // Newer, but locked to Bob, the newest player, as whom the rehearsal plays.
        var locked = (await Ann.Publish()).id;
        await Arrange(db => db.Dungeons.Find(locked)!.Level = Rules.Dungeons.MaxLevel);
        var before = await Dump();

        await Restart(listensOnceWarm: true);

        Assert.True(Server.Ready.IsCompletedSuccessfully);
        Assert.Equal(before, await Dump());
    }

    Task<int> Write(Func<GameDb, int> work) => Server.Production.Database.Write(work);

    /// <summary>
    /// Makes as many writes of the change wait as may, until disposed. SQLite's line is behind its one writer, which then
    /// holds a write of its own; on PostgreSQL, each write counts while it holds a connection.
    /// </summary>
    async Task<IAsyncDisposable> FillTheLine(Account account, Action<Player> change)
    {
        if (!TestStore.IsPostgres)
        {
            var occupied = await Occupy();
            return occupied.Also(Enumerable.Range(0, MaxWaiting).Select(_ => Arrange(account, change)));
        }

        var (started, release) = (new SemaphoreSlim(0), new TaskCompletionSource());
        // Each write blocks its thread until released, as the actions do while they wait for the database.
        var held = Enumerable.Range(0, MaxWaiting).Select(_ => Task.Run(() => Arrange(account, player =>
        {
            change(player);
            started.Release();
            release.Task.Wait();
        }))).ToList();
        for (var count = 0; count < MaxWaiting; count++) await started.WaitAsync();
        return new Occupied(release, Task.WhenAll(held));
    }

    /// <summary>Keeps the one writer busy until disposed, so that on SQLite the writes sent meanwhile wait in line.</summary>
    async Task<Occupied> Occupy()
    {
        var (started, release) = (new TaskCompletionSource(), new TaskCompletionSource());
        // On PostgreSQL the write runs at once, on a thread of the store's.
        var held = Task.Run(() => Write(_ =>
        {
            started.TrySetResult();
            release.Task.Wait();
            return 0;
        }));
        await started.Task;
        return new Occupied(release, held);
    }

    sealed class Occupied(TaskCompletionSource release, Task held) : IAsyncDisposable
    {
        /// <summary>Released the same, and over once these are too.</summary>
        public Occupied Also(IEnumerable<Task> waiting) => new(release, Task.WhenAll([held, .. waiting]));

        public async ValueTask DisposeAsync()
        {
            release.SetResult();
            await held;
        }
    }
}
