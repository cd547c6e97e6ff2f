/*
 * Checks that StoreThreads runs blocking work on threads of its own, up to a bound, and hands
 * results and exceptions back to callers who go on elsewhere.
 */
namespace Varkhold.Server.Tests;

public sealed class StoreThreadsTests
{
    const string Name = "store";

    /// <summary>
    /// A limit for a failing test only; the wait ends as soon as the jobs are running.
    /// </summary>
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    [Theory]
    [InlineData(1, 3)]
    [InlineData(4, 4)]
    [InlineData(4, 9)]
    public async Task Blocking_work_gets_a_thread_at_once_up_to_the_bound_and_the_callers_go_on_elsewhere(int max, int jobs)
    {
        using var threads = new StoreThreads(max, Name);
        using var release = new ManualResetEventSlim();
        var (running, most, turn) = (0, 0, new Lock());
        var work = Enumerable.Range(0, jobs).Select(_ => Go()).ToList();

        // Each job holds its thread, as an action does while it waits for the database.
        Assert.True(SpinWait.SpinUntil(() => Volatile.Read(ref running) == Math.Min(max, jobs), Patience));
        release.Set();
        var ran = await Task.WhenAll(work);

        Assert.Equal(Math.Min(max, jobs), most);
        // Nine jobs on four distinct threads show that threads are used again.
        Assert.Equal(Math.Min(max, jobs), ran.Distinct().Count());

        async Task<int> Go()
        {
            var thread = await threads.Run(() =>
            {
                var now = Interlocked.Increment(ref running);
                // Jobs start side by side, and without the lock a smaller maximum could overwrite
                // a larger one.
                lock (turn) most = Math.Max(most, now);
                release.Wait();
                Interlocked.Decrement(ref running);
                return Environment.CurrentManagedThreadId;
            });
            // If callers resumed on a store thread, their own code would take up a place meant for
            // blocking work.
            Assert.NotEqual(Name, Thread.CurrentThread.Name);
            return thread;
        }
    }

    [Fact]
    public async Task What_the_work_throws_reaches_its_caller_and_the_thread_goes_on_serving()
    {
        using var threads = new StoreThreads(1, Name);

        await Assert.ThrowsAsync<Refusal>(() => threads.Run<int>(() => throw new Refusal(InvalidIdException, "No such thing.")));
        // With a bound of one, a thread lost to the exception would leave this job without an
        // answer.
        Assert.Equal(Name, await threads.Run(() => Thread.CurrentThread.Name));
    }
}
