using System.Data;
using System.Diagnostics;
using Microsoft.EntityFrameworkCore.Infrastructure;
using Microsoft.EntityFrameworkCore.Storage;
using Npgsql;

namespace Varkhold.Server;

/// <summary>
/// A PostgreSQL database, which any number of server processes share. Each write is serializable: if another transaction,
/// here or in another process, made its outcome depend on the order of the two, it runs again on what is stored then.
/// </summary>
sealed class PostgresDatabase : IStore
{
    // Any number, the same in every process: it lets one at a time migrate and publish.
    const long StartingLock = 0x5661726B686F6C64;

    // Thirty players writing one row at once all finish inside this many tries; far more than that is an outage.
    const int MaxTries = 40;
    const int BackOffMilliseconds = 4;

    // After this many tries, the pause before the next grows no more.
    const int GrowingTries = 10;

    readonly string connectionString;
    readonly Lazy<Task<PooledDbContextFactory<PostgresGameDb>>> contexts;
    readonly Action<GameDb> prepare;
    readonly WaitingWrites waiting;
    readonly StoreThreads threads;

    /// <param name="connectionString">Npgsql's form. The database is created if the role may, and migrated.</param>
    /// <param name="prepare">Brings the stored content up to date once the schema is, before any request is served.</param>
    /// <param name="maxWaitingWrites">How many writes of this process may wait for a thread of the store's or hold one at once.</param>
    public PostgresDatabase(string connectionString, Action<GameDb>? prepare = null, int maxWaitingWrites = WaitingWrites.DefaultMax)
    {
        this.connectionString = connectionString;
        this.prepare = prepare ?? (_ => { });
        waiting = new(maxWaitingWrites);
        // Npgsql's "Maximum Pool Size", 100 unless the connection string sets it.
        threads = new(new NpgsqlConnectionStringBuilder(connectionString).MaxPoolSize, "PostgreSQL");
        contexts = new(() => Task.Run(Open));
    }

    public Task Ready => contexts.Value;

    /// <summary>A read-only snapshot, which waits for no writer and never has to run again.</summary>
    public async Task<T> Read<T>(Func<GameDb, T> work)
    {
        var factory = await contexts.Value;
        return await threads.Run(() =>
        {
            using var db = factory.CreateDbContext();
            using var snapshot = db.Database.BeginTransaction(IsolationLevel.RepeatableRead);
            db.Database.ExecuteSqlRaw("SET TRANSACTION READ ONLY");
            var result = work(db);
            // It costs what a rollback does, and leaves PostgreSQL's count of rollbacks to the writes that lost or were refused.
            snapshot.Commit();
            return result;
        });
    }

    /// <summary>
    /// Runs the work until it commits, each time in a new transaction: it must change nothing but the database, and what
    /// it draws from the dice it may draw again. Committed means written to the server's disk.
    /// </summary>
    /// <exception cref="Refusal">As <see cref="ServerBusyException"/>, at once and having done nothing, when too many wait.</exception>
    public async Task<T> Write<T>(Func<GameDb, T> work)
    {
        var factory = await contexts.Value;
        // A write that runs again after a conflict still counts, since it goes on holding its place.
        waiting.Enter();
        try
        {
            for (var tries = 1; ; tries++)
            {
                var began = Stopwatch.GetTimestamp();
                try
                {
                    // The pause below is no thread's: only a try holds one, and with it a connection.
                    return await threads.Run(() =>
                    {
                        using var db = factory.CreateDbContext();
                        using var transaction = db.Database.BeginTransaction(IsolationLevel.Serializable);
                        var result = work(db);
                        db.SaveChanges();
                        transaction.Commit();
                        return result;
                    });
                }
                catch (Exception error) when (tries < MaxTries && IsConflict(error))
                {
                    // Those that met start again at different moments, or they would meet again: spread over as long as a
                    // try takes, since on a loaded machine a pause shorter than that leaves them all meeting again.
                    var tried = Math.Max(BackOffMilliseconds, Stopwatch.GetElapsedTime(began).TotalMilliseconds);
                    await Task.Delay(TimeSpan.FromMilliseconds(Random.Shared.NextDouble() * tried * Math.Min(tries, GrowingTries)));
                }
            }
        }
        finally
        {
            waiting.Leave();
        }
    }

    public async ValueTask DisposeAsync()
    {
        var opened = contexts.IsValueCreated;
        if (opened) await Ready.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        threads.Dispose();
        if (!opened) return;

        using var connection = new NpgsqlConnection(connectionString);
        NpgsqlConnection.ClearPool(connection);
    }

    /// <summary>Whether the transaction lost to another and may simply run again.</summary>
    static bool IsConflict(Exception error)
    {
        for (Exception? cause = error; cause is not null; cause = cause.InnerException)
        {
            if (cause is PostgresException { SqlState: PostgresErrorCodes.SerializationFailure or PostgresErrorCodes.DeadlockDetected })
                return true;
        }
        return false;
    }

    PooledDbContextFactory<PostgresGameDb> Open()
    {
        var factory = new PooledDbContextFactory<PostgresGameDb>(PostgresGameDb.OptionsFor(connectionString));
        using var db = factory.CreateDbContext();
        var creator = db.GetService<IRelationalDatabaseCreator>();
        try
        {
            if (!creator.Exists()) creator.Create();
        }
        catch (PostgresException error) when (error.SqlState == PostgresErrorCodes.DuplicateDatabase)
        {
            // Another process created it a moment ago.
        }

        // Held by this connection: a process killed while it holds it lets go with the connection.
        db.Database.OpenConnection();
        db.Database.ExecuteSql($"SELECT pg_advisory_lock({StartingLock})");
        try
        {
            if (db.Database.GetPendingMigrations().Any()) db.Database.Migrate();
            using var transaction = db.Database.BeginTransaction();
            prepare(db);
            db.SaveChanges();
            transaction.Commit();
        }
        finally
        {
            db.Database.ExecuteSql($"SELECT pg_advisory_unlock({StartingLock})");
        }

        // The first query is slow. That time is better spent now than when the player logs in.
        db.Players.Find(0L);
        return factory;
    }
}
