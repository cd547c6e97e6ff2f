using System.Collections.Concurrent;

namespace Varkhold.Server;

/// <summary>
/// Threads of a store's own, on which its work runs while the callers await it. The action code waits for the database
/// as it goes; on the thread pool, which adds threads only slowly, a burst of requests left connections idle in their
/// transactions, holding what they had read, while their work waited for a thread to go on.
/// </summary>
/// <remarks>
/// Up to as many threads as connections: each holds one at most, so none waits for one. They are started as the work
/// needs them, and then kept.
/// </remarks>
sealed class StoreThreads(int max, string name) : IDisposable
{
    readonly BlockingCollection<Task> jobs = [];
    readonly List<Thread> threads = [];
    int idle;

    /// <summary>Ends with the work's result, or its exception, once a thread has carried it out.</summary>
    public Task<T> Run<T>(Func<T> work)
    {
        // The caller goes on elsewhere, or it would go on here and hold the thread from the next job.
        var job = new Task<T>(work, TaskCreationOptions.RunContinuationsAsynchronously);
        jobs.Add(job);
        GrowIfAllBusy();
        return job;
    }

    /// <summary>Carries out what waits, and then ends the threads.</summary>
    public void Dispose()
    {
        jobs.CompleteAdding();
        // None is started past this, and those that run may still want the lock.
        Thread[] started;
        lock (threads) started = [.. threads];
        foreach (var thread in started) thread.Join();
        jobs.Dispose();
    }

    void GrowIfAllBusy()
    {
        if (jobs.Count <= Volatile.Read(ref idle)) return;

        lock (threads)
        {
            if (threads.Count >= max || jobs.IsAddingCompleted) return;

            var thread = new Thread(Serve) { Name = name, IsBackground = true };
            threads.Add(thread);
            thread.Start();
        }
    }

    void Serve()
    {
        while (true)
        {
            Interlocked.Increment(ref idle);
            var taken = jobs.TryTake(out var job, Timeout.Infinite);
            Interlocked.Decrement(ref idle);
            if (!taken) return;

            // Two jobs added at once may both have seen this thread idle.
            GrowIfAllBusy();
            job!.RunSynchronously(TaskScheduler.Default);
        }
    }
}
