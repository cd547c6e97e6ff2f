namespace Varkhold.Server;

/// <summary>
/// The writes of one process that wait on its store, and the bound past which the next is refused at once as busy: it
/// would have waited longer than a player should, and waiting it would only have made the line longer.
/// </summary>
sealed class WaitingWrites(int max)
{
    /// <summary>
    /// The bound unless <c>server.json</c> sets one. On SQLite, at the writer's measured 300 to 1,000 writes a second, the
    /// last of them waits a tenth to a third of a second; on PostgreSQL it is also the pool's number of connections.
    /// </summary>
    public const int DefaultMax = 100;

    int count;

    /// <summary>How many wait now.</summary>
    public int Count => Volatile.Read(ref count);

    /// <summary>Counts one more write, to be let go by <see cref="Leave"/>.</summary>
    /// <exception cref="Refusal">As <see cref="ServerBusyException"/>, having counted nothing, when that one would be too many.</exception>
    public void Enter()
    {
        if (Interlocked.Increment(ref count) <= max) return;

        Interlocked.Decrement(ref count);
        throw new Refusal(ServerBusyException, "Too many players are saving at this moment. Try again in a moment.");
    }

    public void Leave(int writes = 1) => Interlocked.Add(ref count, -writes);
}
