using Microsoft.Data.Sqlite;
using Microsoft.EntityFrameworkCore.Infrastructure;

namespace Varkhold.Server;

/// <summary>One SQLite file in WAL mode: any number of readers beside one writer at a time.</summary>
sealed class Database : IStore
{
    readonly string connectionString;
    readonly Lazy<Task<PooledDbContextFactory<GameDb>>> contexts;

    // SQLite would make a second writer poll in long sleeps; here it waits in line and holds no thread.
    readonly SemaphoreSlim writer = new(1);

    readonly Action<GameDb> prepare;

    /// <param name="prepare">Brings the stored content up to date once the schema is, before any request is served.</param>
    public Database(string path, Action<GameDb>? prepare = null)
    {
        this.prepare = prepare ?? (_ => { });
        connectionString = new SqliteConnectionStringBuilder { DataSource = path }.ToString();
        contexts = new(() => Task.Run(() => Open(path)));
    }

    /// <summary>Opens the database, if nothing has yet.</summary>
    public Task Ready => contexts.Value;

    /// <summary>Runs the work on one snapshot, and stores nothing.</summary>
    public async Task<T> Read<T>(Func<GameDb, T> work)
    {
        using var db = (await contexts.Value).CreateDbContext();
        db.Database.OpenConnection();
        using var snapshot = ((SqliteConnection)db.Database.GetDbConnection()).BeginTransaction(deferred: true);
        using var enlisted = db.Database.UseTransaction(snapshot);
        return work(db);
    }

    /// <summary>
    /// Stores all that the work changed, in the file before the task ends, or nothing if the work throws. A killed process
    /// loses nothing of it; a power cut may take back the last writes before the disk has been synced, but never half of one.
    /// </summary>
    public async Task<T> Write<T>(Func<GameDb, T> work)
    {
        var factory = await contexts.Value;
        await writer.WaitAsync();
        try
        {
            using var db = factory.CreateDbContext();
            // Syncing the disk on every commit made each write wait for all those before it, in line behind the one writer.
            db.Database.OpenConnection();
            db.Database.ExecuteSqlRaw("PRAGMA synchronous = NORMAL");
            using var transaction = db.Database.BeginTransaction();
            var result = work(db);
            db.SaveChanges();
            transaction.Commit();
            return result;
        }
        finally
        {
            writer.Release();
        }
    }

    public async ValueTask DisposeAsync()
    {
        if (!contexts.IsValueCreated) return;

        await Ready.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        using var connection = new SqliteConnection(connectionString);
        SqliteConnection.ClearPool(connection);
    }

    PooledDbContextFactory<GameDb> Open(string path)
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
        return factory;
    }
}
