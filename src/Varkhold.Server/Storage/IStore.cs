namespace Varkhold.Server;

/// <summary>Where a world is kept. Runs each action on it in one transaction.</summary>
interface IStore : IAsyncDisposable
{
    /// <summary>Opens the store and brings it up to date, if nothing has yet.</summary>
    Task Ready { get; }

    /// <summary>Runs the work on one snapshot, and stores nothing.</summary>
    Task<T> Read<T>(Func<GameDb, T> work);

    /// <summary>Stores all that the work changed before the task ends, or nothing if the work throws.</summary>
    Task<T> Write<T>(Func<GameDb, T> work);
}
