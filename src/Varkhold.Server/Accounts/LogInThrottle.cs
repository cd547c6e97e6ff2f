using System.Net;

namespace Varkhold.Server;

/// <summary>Makes an address wait after too many wrong passwords for one account. Its owner, elsewhere, need not.</summary>
sealed class LogInThrottle
{
    const int SweepAbove = 10_000;

    // Log-ins run one at a time on SQLite, and at once on PostgreSQL.
    readonly Dictionary<(IPAddress?, long), (int Count, DateTimeOffset Until)> failures = [];
    readonly Lock turn = new();

    public bool IsPaused(Call call, long playerId)
    {
        lock (turn) return Failures(call, playerId) >= Rules.Accounts.MaxFailedLogIns;
    }

    public void CountFailure(Call call, long playerId)
    {
        lock (turn)
        {
            if (failures.Count > SweepAbove)
            {
                foreach (var (key, _) in failures.Where(failure => failure.Value.Until <= call.Now)) failures.Remove(key);
            }
            failures[(call.Address, playerId)] = (Failures(call, playerId) + 1, call.Now + Rules.Accounts.LogInPause);
        }
    }

    int Failures(Call call, long playerId) =>
        failures.TryGetValue((call.Address, playerId), out var failure) && call.Now < failure.Until ? failure.Count : 0;
}
