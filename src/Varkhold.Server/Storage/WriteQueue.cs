using System.Data.Common;
using System.Threading.Channels;

namespace Varkhold.Server;

/// <summary>
/// The writes waiting for a store's one writer. The writer takes all that wait, up to a batch, and carries them out one
/// after another in one transaction, each in its own savepoint, so that an action that fails or is refused takes back only
/// its own changes. Each is answered once the batch has been committed, never sooner. Past a depth, a write is refused at
/// once as busy (see <see cref="WaitingWrites"/>).
/// </summary>
/// <remarks>Knows nothing of the store but an open connection and how to put a context on it.</remarks>
sealed class WriteQueue : IAsyncDisposable
{
    /// <summary>
    /// One commit for many actions saves most of what a commit costs, while the answers to the first of them wait for the
    /// last: a batch of this many takes some 10 to 30 ms.
    /// </summary>
    const int MaxBatch = 16;

    const string Savepoint = "action";

    readonly DbConnection connection;
    readonly Func<GameDb> newContext;
    readonly WaitingWrites waiting;
    readonly Channel<Job> jobs = Channel.CreateUnbounded<Job>(new() { SingleReader = true });
    readonly Task writer;

    /// <param name="connection">Open, and the writer's alone.</param>
    /// <param name="newContext">A new context on that connection, for each action.</param>
    /// <param name="maxWaiting">How many writes may wait; the next one is refused as busy.</param>
    public WriteQueue(DbConnection connection, Func<GameDb> newContext, int maxWaiting)
    {
        (this.connection, this.newContext, waiting) = (connection, newContext, new WaitingWrites(maxWaiting));
        writer = Task.Run(Serve);
    }

    /// <summary>Ends with the work's result once its changes are committed, or with its exception, having stored nothing.</summary>
    /// <exception cref="Refusal">As <see cref="ServerBusyException"/>, at once, when too many wait.</exception>
    public Task<T> Add<T>(Func<GameDb, T> work)
    {
        waiting.Enter();
        var job = new Job<T>(work);
        if (!jobs.Writer.TryWrite(job))
        {
            waiting.Leave();
            throw new ObjectDisposedException(nameof(WriteQueue));
        }
        return job.Answer;
    }

    public async ValueTask DisposeAsync()
    {
        jobs.Writer.TryComplete();
        await writer.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        await connection.DisposeAsync();
    }

    async Task Serve()
    {
        var batch = new List<Job>(MaxBatch);
        while (await jobs.Reader.WaitToReadAsync().ConfigureAwait(false))
        {
            while (batch.Count < MaxBatch && jobs.Reader.TryRead(out var job)) batch.Add(job);
            waiting.Leave(batch.Count);
            Write(batch);
            batch.Clear();
        }
    }

    void Write(List<Job> batch)
    {
        try
        {
            using var transaction = connection.BeginTransaction();
            foreach (var job in batch)
            {
                transaction.Save(Savepoint);
                try
                {
                    using var db = newContext();
                    db.Database.UseTransaction(transaction);
                    // Ours stand around each action; one more around each save would only cost time.
                    db.Database.AutoSavepointsEnabled = false;
                    job.Run(db);
                    db.SaveChanges();
                    transaction.Release(Savepoint);
                }
                catch (Exception error)
                {
                    transaction.Rollback(Savepoint);
                    transaction.Release(Savepoint);
                    job.Fail(error);
                }
            }
            transaction.Commit();
        }
        catch (Exception error)
        {
            foreach (var job in batch) job.Fail(error);
            return;
        }
        foreach (var job in batch) job.Succeed();
    }

    abstract class Job
    {
        public abstract void Run(GameDb db);

        /// <summary>Keeps the first failure: a batch that fails to commit fails also those that had failed on their own.</summary>
        public abstract void Fail(Exception error);

        /// <summary>Answers with the result, unless the job failed.</summary>
        public abstract void Succeed();
    }

    sealed class Job<T>(Func<GameDb, T> work) : Job
    {
        readonly TaskCompletionSource<T> answer = new(TaskCreationOptions.RunContinuationsAsynchronously);
        T result = default!;

        public Task<T> Answer => answer.Task;

        public override void Run(GameDb db) => result = work(db);

        public override void Fail(Exception error) => answer.TrySetException(error);

        public override void Succeed() => answer.TrySetResult(result);
    }
}
