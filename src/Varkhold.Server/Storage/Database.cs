using Microsoft.Data.Sqlite;
using Microsoft.EntityFrameworkCore.Infrastructure;

namespace Varkhold.Server;

/// <summary>One SQLite file in WAL mode: any number of readers beside one writer, which takes the writes in line.</summary>
sealed class Database : IStore
{
    readonly string connectionString;
    readonly int maxWaitingWrites;
    readonly Lazy<Task<(PooledDbContextFactory<GameDb> Readers, WriteQueue Writer)>> opened;

    readonly Action<GameDb> prepare;

    /// <param name="prepare">Brings the stored content up to date once the schema is, before any request is served.</param>
    public Database(string path, Action<GameDb>? prepare = null, int maxWaitingWrites = WaitingWrites.DefaultMax)
    {
        this.prepare = prepare ?? (_ => { });
        this.maxWaitingWrites = maxWaitingWrites;
        connectionString = new SqliteConnectionStringBuilder { DataSource = path }.ToString();
        opened = new(() => Task.Run(() => Open(path)));
    }

    /// <summary>Opens the database, if nothing has yet.</summary>
    public Task Ready => opened.Value;

    /// <summary>Runs the work on one snapshot, and stores nothing.</summary>
    public async Task<T> Read<T>(Func<GameDb, T> work)
    {
        using var db = (await opened.Value).Readers.CreateDbContext();
        db.Database.OpenConnection();
        using var snapshot = ((SqliteConnection)db.Database.GetDbConnection()).BeginTransaction(deferred: true);
        using var enlisted = db.Database.UseTransaction(snapshot);
        return work(db);
    }

    /// <summary>
    /// Stores all that the work changed, in the file before the task ends, or nothing if the work throws. A killed process
    /// loses nothing of it; a power cut may take back the last writes before the disk has been synced, but never half of one.
    /// </summary>
    /// <exception cref="Refusal">As <see cref="ServerBusyException"/>, at once and having done nothing, when too many wait.</exception>
    public async Task<T> Write<T>(Func<GameDb, T> work) => await (await opened.Value).Writer.Add(work);

    public async ValueTask DisposeAsync()
    {
        if (!opened.IsValueCreated) return;

        if (opened.Value is { IsCompletedSuccessfully: true, Result.Writer: var writer }) await writer.DisposeAsync();
        await Ready.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        using var connection = new SqliteConnection(connectionString);
        SqliteConnection.ClearPool(connection);
    }

    (PooledDbContextFactory<GameDb>, WriteQueue) Open(string path)
    {
        var factory = new PooledDbContextFactory<GameDb>(GameDb.OptionsFor(connectionString));
        PrivateFiles.CreateFolder(Path.GetDirectoryName(path)!);
        using var turn = PrivateFiles.Lock(path);
        if (!File.Exists(path)) PrivateFiles.Open(path, FileMode.CreateNew).Dispose();

        using var db = factory.CreateDbContext();
        db.Database.ExecuteSqlRaw("PRAGMA journal_mode = WAL");
        if (db.Database.GetPendingMigrations().Any())
        {
            // A process killed while migrating leaves this lock behind for ever. Ours, above, cannot be left behind.
            db.Database.ExecuteSqlRaw("DROP TABLE IF EXISTS __EFMigrationsLock");
            db.Database.Migrate();
        }

        using (var transaction = db.Database.BeginTransaction())
        {
            prepare(db);
            db.SaveChanges();
            transaction.Commit();
        }

        // The first query is slow. That time is better spent now than when the player logs in.
        db.Players.Find(0L);
        var writer = OpenWriter();
        // The writer's contexts come one at a time, so they may share its connection, and a pool of them saves making each.
        var writers = new PooledDbContextFactory<GameDb>(new DbContextOptionsBuilder<GameDb>().UseSqlite(writer).Options, 1);
        return (factory, new WriteQueue(writer, writers.CreateDbContext, maxWaitingWrites));
    }

    /// <summary>The writer's own connection, kept open, outside the readers' pool.</summary>
    SqliteConnection OpenWriter()
    {
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder(connectionString) { Pooling = false }.ToString());
        connection.Open();
        using var command = connection.CreateCommand();
        // Syncing the disk on every commit made each write wait for all those before it, in line behind the one writer.
        command.CommandText = "PRAGMA synchronous = NORMAL";
        command.ExecuteNonQuery();
        return connection;
    }
}
