/*
 * Checks that two server processes sharing a database and a folder behave as one server. Each test
 * begins with StartTwo, which fills the database, processes and connections fields and returns one
 * connection to each process. The tests then send the same or competing requests through both and
 * compare what the player's full info shows with what a single server would have left.
 * DisposeAsync clears up whatever StartTwo got as far as creating.
 */
using System.Collections.Concurrent;
using Npgsql;

namespace Varkhold.Server.Tests;

/// <summary>Two processes of the stand-alone server on one PostgreSQL database, and one data folder.</summary>
public sealed class SharedDatabaseTests : IAsyncDisposable
{
    /// <summary>
    /// Requests alternate between the processes by even and odd number, so 30 buyers are 15 through
    /// each.
    /// </summary>
    const int Buyers = 30;
    const int Claimers = 20;
    const int Openers = 20;
    const int Writers = 8;
    const int WritesBeforeTheKill = 60;
    /// <summary>
    /// The writers stop at 60 + 20 = 80 acknowledged writes, so at least 20 of them are answered
    /// once the kill has been called for.
    /// </summary>
    const int WritesAfterTheKill = 20;

    readonly string folder = Directory.CreateTempSubdirectory("varkhold-server-").FullName;
    readonly List<ServerProcess> processes = [];
    readonly List<Connection> connections = [];
    /// <summary>
    /// Null until StartTwo sets it; DisposeAsync passes it to TestStore.Drop either way.
    /// </summary>
    string? database;

    public async ValueTask DisposeAsync()
    {
        // Clients go first, then the processes, and only then the folder and the database that the
        // processes use.
        foreach (var connection in connections) connection.Dispose();
        foreach (var process in processes) process.Dispose();
        Directory.Delete(folder, recursive: true);
        await TestStore.Drop(database);
    }

    [Fact]
    public async Task Two_processes_starting_at_once_on_an_empty_database_publish_the_house_dungeons_once()
    {
        await StartTwo();

        await using var db = new NpgsqlConnection(database);
        await db.OpenAsync(TestContext.Current.CancellationToken);
        await using var count = new NpgsqlCommand("""SELECT count(*) FROM "Creations" """, db);
        // Maps and chains are rows of one table, so a second publishing would show as a higher
        // count. PostgreSQL counts in bigint, hence the cast to long.
        Assert.Equal(HouseDungeons.Maps.Count + HouseDungeons.Chains.Count, (long)(await count.ExecuteScalarAsync(TestContext.Current.CancellationToken))!);
    }

    [Fact]
    public async Task A_pack_bought_or_opened_at_once_through_both_is_bought_or_opened_once_and_a_reward_paid_once()
    {
        var (one, other) = await StartTwo();
        var buyer = await one.NewAccount();
        var start = await buyer.Info();
        // All the requests name the same balance, which makes them repeats of one purchase: one
        // more pack and one price less is the only right outcome.
        var purchase = new { pack_type = NetCCGSettings.PACK_TYPE_CLASSIC, coins_before_purchasing = start.player.coins };
        await AllAnswered(Enumerable.Range(0, Buyers).Select(at =>
            (buyer with { Connection = at % 2 == 0 ? one : other }).Send(PurchaseCardsPackWithCoins, purchase)));

        var bought = await buyer.Info();
        Assert.Equal(start.ownedPacks.Single().countAvailable + 1, bought.ownedPacks.Single().countAvailable);
        Assert.Equal(start.player.coins - NetOwnedCCGPacks_Classic.PRICE, bought.player.coins);

        // Twenty claims of the same phase must add 7 coins, not 140.
        var phase = new { tut_phase = 100, coins_collected = 7 };
        await AllAnswered(Enumerable.Range(0, Claimers).Select(at =>
            (buyer with { Connection = at % 2 == 0 ? one : other }).Send(SetPlayerTutorialPhase, phase)));
        Assert.Equal(bought.player.coins + 7, (await buyer.Info()).player.coins);

        // The cards of an opening land in rows of their own, so two openings that both went through would both show.
        var opening = new { pack_type = NetCCGSettings.PACK_TYPE_CLASSIC, count_available_before_unpacking = 2 };
        // The count of 2 is the pack a new account has plus the one just bought, so one opening
        // leaves 1.
        var opened = await AllAnswered(Enumerable.Range(0, Openers).Select(at =>
            (buyer with { Connection = at % 2 == 0 ? one : other }).Send(UnpackCardsPack, opening)));
        // Some of the openings may be refused. First takes one that succeeded, and throws if there
        // is none.
        var cards = JsonHelper.FromJson<NetUnpackCardsPack_Response>(opened.First(response => response.ok).content!).fullIdentifiers;
        var info = await buyer.Info();
        Assert.Equal(1, info.ownedPacks.Single().countAvailable);
        var received = info.ownedCards.Where(card => card.isNew_normal || card.isNew_golden).Select(card => card.identifier);
        // Compared as sets, since neither the order of the cards nor a card drawn twice matters
        // here.
        Assert.Equal(cards.Select(CardIdentifiers.Naked).ToHashSet(), received.ToHashSet());
    }

    [Fact]
    public async Task A_player_made_through_one_logs_in_through_the_other()
    {
        var (one, other) = await StartTwo();
        var made = await one.NewAccount();
        var logIn = new { id_player = made.Id, password = made.Password, language = "DE" };
        var session = (await other.Post(LogIn, logIn).As<Dictionary<string, string>>())["sessionId"];

        // The account still uses the first connection, so a session issued by one process is put
        // to the test in the other.
        Assert.Equal(made.Id, (await (made with { Session = session }).Info()).player.id);
    }

    [Fact]
    public async Task When_one_is_killed_under_writes_the_other_serves_on_and_every_acknowledged_write_is_there()
    {
        var (one, other) = await StartTwo();
        var acknowledged = new ConcurrentQueue<(Account Account, List<string> Cards)>();
        var killed = 0;
        // Half of the writers begin on each process. Each turn makes a new account and opens its
        // only pack, so no two writes touch the same player.
        await Task.WhenAll(Enumerable.Range(0, Writers).Select(async writer =>
        {
            var through = writer % 2 == 0 ? one : other;
            while (acknowledged.Count < WritesBeforeTheKill + WritesAfterTheKill)
            {
                try
                {
                    var account = await through.NewAccount();
                    var opening = new { pack_type = 1, count_available_before_unpacking = 1 };
                    var pack = await account.Send(UnpackCardsPack, opening).As<NetUnpackCardsPack_Response>();
                    acknowledged.Enqueue((account, pack.fullIdentifiers));
                    // The exchange lets a single writer do the killing. It also sets the flag
                    // before the kill, so that the filter below already sees 1 when requests begin
                    // to fail.
                    if (acknowledged.Count >= WritesBeforeTheKill && Interlocked.Exchange(ref killed, 1) == 0)
                        processes[0].Kill();
                }
                catch (HttpRequestException) when (through == one && killed == 1)
                {
                    // The failed write is neither recorded nor repeated: the writer goes on with a
                    // new account. A failure before the kill, or through the surviving process, is
                    // not caught and fails the test.
                    through = other;
                }
            }
        }));

        foreach (var (account, cards) in acknowledged)
        {
            // Everything is read through the survivor, including what the killed process had
            // acknowledged.
            var info = await (account with { Connection = other }).Info();
            Assert.Equal(0, info.ownedPacks.Single().countAvailable);
            var received = info.ownedCards.Where(card => card.isNew_normal || card.isNew_golden).Select(card => card.identifier);
            Assert.Equal(cards.Select(CardIdentifiers.Naked).ToHashSet(), received.ToHashSet());
        }
    }

    /// <summary>Both processes, started at the same moment on an empty database and the same folder.</summary>
    async Task<(Connection, Connection)> StartTwo()
    {
        database = TestStore.RequirePostgres();
        // Task.Run lets the two constructors overlap; called one after the other, the second
        // process would find the first one's work already done.
        processes.AddRange(await Task.WhenAll(
            Task.Run(() => new ServerProcess(folder, database)), Task.Run(() => new ServerProcess(folder, database))));
        // The clients are given a fingerprint to know the server by, and both processes must show
        // the same one.
        Assert.Equal(processes[0].Fingerprint, processes[1].Fingerprint);
        connections.AddRange(processes.Select(process => new Connection(process.BaseUrl, process.Fingerprint)));
        return (connections[0], connections[1]);
    }

    /// <summary>Every request answered, if only by a refusal: none fails for want of the server.</summary>
    static async Task<NetRequestResponse[]> AllAnswered(IEnumerable<Task<NetRequestResponse>> requests)
    {
        var responses = await Task.WhenAll(requests);
        // A refusal for any other reason passes, since repeats of a request that has taken effect
        // may well be refused.
        Assert.All(responses, response => Assert.NotEqual(ServerMaintenanceException, response.exception?.exceptionType));
        return responses;
    }
}
