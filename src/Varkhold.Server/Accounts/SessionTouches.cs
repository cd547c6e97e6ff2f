using System.Collections.Concurrent;

namespace Varkhold.Server;

/// <summary>
/// The uses of sessions that actions which only read have seen, until the next write of this process stores them. Each
/// process keeps its own: one lost at a restart only leaves that session as old as its last stored use.
/// </summary>
sealed class SessionTouches
{
    readonly ConcurrentDictionary<long, DateTimeOffset> pending = [];

    public void Note(long sessionId, DateTimeOffset at) => pending[sessionId] = at;

    public DateTimeOffset? Pending(long sessionId) => pending.TryGetValue(sessionId, out var at) ? at : null;

    /// <summary>Notes again the uses that a write took and did not store, where no later one was noted meanwhile.</summary>
    public void PutBack(IEnumerable<(long SessionId, DateTimeOffset At)> taken)
    {
        foreach (var (sessionId, at) in taken) pending.AddOrUpdate(sessionId, at, (_, noted) => noted > at ? noted : at);
    }

    /// <summary>Hands over each noted use once, as far as the caller reads.</summary>
    public IEnumerable<(long SessionId, DateTimeOffset At)> Take()
    {
        // Walking the dictionary itself, unlike its keys, copies nothing.
        foreach (var (sessionId, _) in pending)
        {
            if (pending.TryRemove(sessionId, out var at)) yield return (sessionId, at);
        }
    }
}
