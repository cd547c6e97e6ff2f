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

        var waiting = new List<Task>();
        await using (await Occupy())
        {
            for (var count = 0; count < MaxWaiting; count++) waiting.Add(Arrange(Ann, player => player.Coins++));
            await Ann.Send(MarkNewCardsAsViewed, cards).Fails(ServerBusyException);
            await Ann.Send(SetPlayerLanguage, new { language = "CS" }).Fails(ServerBusyException);

            Assert.Equal(before.player.coins, (await Ann.Info()).player.coins);
            await Ann.Send(GetPlayerProfileInfo, new { id_profile = Bob.Id }).Ok();
        }
        await Task.WhenAll(waiting);

        await Ann.Send(MarkNewCardsAsViewed, cards).Ok();
        Assert.Equal(before.player.coins + MaxWaiting, (await Ann.Info()).player.coins);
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

    [Fact]
    public async Task A_server_that_listens_once_warm_has_rehearsed_on_a_played_dungeon_and_stored_nothing()
    {
        var dungeon = (await Ann.Publish()).id;
        await Bob.Send(StartDungeon, new { id_dungeon_owner = Ann.Id, id_dungeon = dungeon }).Ok();
        var before = await Dump();

        await Restart(listensOnceWarm: true);

        Assert.True(Server.Ready.IsCompletedSuccessfully);
        Assert.Equal(before, await Dump());
    }

    Task<int> Write(Func<GameDb, int> work) => Server.Production.Database.Write(work);

    /// <summary>Keeps the one writer busy until disposed, so that the writes sent meanwhile wait in line.</summary>
    async Task<IAsyncDisposable> Occupy()
    {
        var (started, release) = (new TaskCompletionSource(), new TaskCompletionSource());
        var held = Write(_ =>
        {
            started.SetResult();
            release.Task.Wait();
            return 0;
        });
        await started.Task;
        return new Occupied(release, held);
    }

    sealed class Occupied(TaskCompletionSource release, Task held) : IAsyncDisposable
    {
        public async ValueTask DisposeAsync()
        {
            release.SetResult();
            await held;
        }
    }
}
