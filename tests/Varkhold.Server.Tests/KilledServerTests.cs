/*
 * Ends a server in two ways, by a kill under load and by an orderly stop, and checks what is left
 * behind. In the first test eight writers record each answered pack opening, then a second server
 * starts on the same folder and database and must show all of them. xUnit builds a new instance
 * for each test, so each has its own folder and database, which DisposeAsync removes.
 */
using System.Collections.Concurrent;

namespace Varkhold.Server.Tests;

public sealed class KilledServerTests : IAsyncDisposable
{
    const int Writers = 8;
    const int WritesBeforeTheKill = 100;

    readonly string folder = Directory.CreateTempSubdirectory("varkhold-server-").FullName;
    readonly string? database = TestStore.NewDatabase();

    public async ValueTask DisposeAsync()
    {
        Directory.Delete(folder, recursive: true);
        await TestStore.Drop(database);
    }

    [Fact]
    public async Task After_the_process_is_killed_under_load_every_acknowledged_write_is_there()
    {
        var acknowledged = new ConcurrentQueue<(Account Account, List<string> Cards)>();
        using (var process = new ServerProcess(folder, database))
        {
            using var connection = new Connection(process.BaseUrl, process.Fingerprint);
            // The writers' loops have no exit but an exception, so this returns once the kill has
            // failed every one of them and nothing is added to the queue any more.
            await Assert.ThrowsAsync<HttpRequestException>(() => Task.WhenAll(Enumerable.Range(0, Writers).Select(async _ =>
            {
                while (true)
                {
                    var account = await connection.NewAccount();
                    var opening = new { pack_type = 1, count_available_before_unpacking = 1 };
                    var pack = await account.Send(UnpackCardsPack, opening).As<NetUnpackCardsPack_Response>();
                    // Queued only once the answer has been read, so a write whose answer was lost
                    // in the kill is not expected later.
                    acknowledged.Enqueue((account, pack.fullIdentifiers));
                    // Several writers can pass the hundredth write together, so Kill may be called
                    // more than once.
                    if (acknowledged.Count >= WritesBeforeTheKill) process.Kill();
                }
            })));
        }

        await using var server = await GameServer.StartAsync(new(folder) { Database = database });
        using var revived = new Connection(server.BaseUrl, server.Fingerprint);
        Assert.True(acknowledged.Count >= WritesBeforeTheKill);
        foreach (var (account, cards) in acknowledged)
        {
            // Only the connection is replaced: the session from before the kill must still be
            // valid too.
            var info = await (account with { Connection = revived }).Info();
            Assert.Equal(0, info.ownedPacks.Single().countAvailable);
            var received = info.ownedCards.Where(card => card.isNew_normal || card.isNew_golden).Select(card => card.identifier);
            Assert.Equal(cards.Select(CardIdentifiers.Naked).ToHashSet(), received.ToHashSet());
        }
    }

    [Fact]
    public async Task A_server_stopped_while_it_warms_up_has_let_go_of_its_files_once_stopped()
    {
        var server = await GameServer.StartAsync(new(folder) { Database = database });
        await server.DisposeAsync();

        // Nothing reads the database behind its back any more, so the folder can go at once.
        Assert.True(server.Ready.IsCompleted);
        Directory.Delete(folder, recursive: true);
        // DisposeAsync deletes the folder again and would throw if it were missing.
        Directory.CreateDirectory(folder);
    }
}
