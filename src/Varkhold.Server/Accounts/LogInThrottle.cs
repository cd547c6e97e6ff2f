using System.Net;

namespace Varkhold.Server;

/// <summary>
/// Slows the guessing of passwords. An account pauses after a few wrong passwords from anywhere, for twice as long with each
/// further one, but only for the addresses that have failed at it, so that an attacker never locks its owner out; and an
/// address that fails at many accounts pauses for all of them.
/// </summary>
/// <remarks>
/// Each process counts on its own, in memory, and a restart forgets: passwords are too long to guess, so this only has to
/// make guessing slow, while a lasting count would cost a write for every failure.
/// </remarks>
sealed class LogInThrottle
{
    const int SweepAbove = 10_000;
    const int MaxRemembered = 100_000;

    // Beyond this the pause has long reached its longest.
    const int MaxDoublings = 16;

    static readonly IPAddress Unknown = IPAddress.IPv6None;

    readonly Lock turn = new();
    readonly Dictionary<long, Failures> accounts = [];
    readonly Dictionary<IPAddress, Failures> addresses = [];
    readonly Dictionary<(long, IPAddress), Failures> pairs = [];

    /// <summary>Whether this address must wait before its password for this account is even looked at.</summary>
    public bool IsPaused(Call call, long playerId)
    {
        var network = Network(call.Address);
        lock (turn)
        {
            return IsPausing(addresses, network, Rules.Accounts.MaxFailedLogInsFromAnAddress, call.Now)
                || (IsPausing(accounts, playerId, Rules.Accounts.MaxFailedLogIns, call.Now)
                    && Remembered(pairs, (playerId, network), call.Now).Count > 0);
        }
    }

    public void CountFailure(Call call, long playerId)
    {
        var network = Network(call.Address);
        lock (turn)
        {
            Count(accounts, playerId, call.Now);
            Count(addresses, network, call.Now);
            Count(pairs, (playerId, network), call.Now);
        }
    }

    static bool IsPausing<TKey>(Dictionary<TKey, Failures> failures, TKey key, int allowed, DateTimeOffset now)
        where TKey : notnull
    {
        var (count, last) = Remembered(failures, key, now);
        if (count < allowed) return false;
        var pause = Rules.Accounts.LogInPause * Math.Pow(2, Math.Min(count - allowed, MaxDoublings));
        return now < last + (pause < Rules.Accounts.MaxLogInPause ? pause : Rules.Accounts.MaxLogInPause);
    }

    static Failures Remembered<TKey>(Dictionary<TKey, Failures> failures, TKey key, DateTimeOffset now) where TKey : notnull =>
        failures.TryGetValue(key, out var failure) && !IsForgotten(failure, now) ? failure : default;

    static bool IsForgotten(Failures failure, DateTimeOffset now) => now - failure.Last >= Rules.Accounts.FailedLogInMemory;

    static void Count<TKey>(Dictionary<TKey, Failures> failures, TKey key, DateTimeOffset now) where TKey : notnull
    {
        if (failures.Count > SweepAbove) Sweep(failures, now);
        failures[key] = new(Remembered(failures, key, now).Count + 1, now);
    }

    /// <summary>Forgets what is old enough, and then, should a flood of addresses still fill it, the oldest half.</summary>
    static void Sweep<TKey>(Dictionary<TKey, Failures> failures, DateTimeOffset now) where TKey : notnull
    {
        foreach (var (key, _) in failures.Where(failure => IsForgotten(failure.Value, now))) failures.Remove(key);
        if (failures.Count <= MaxRemembered) return;
        foreach (var (key, _) in failures.OrderBy(failure => failure.Value.Last).Take(failures.Count - MaxRemembered / 2))
            failures.Remove(key);
    }

    static IPAddress Network(IPAddress? address) => address is null ? Unknown : Subscriber.Network(address);

    readonly record struct Failures(int Count, DateTimeOffset Last);
}
