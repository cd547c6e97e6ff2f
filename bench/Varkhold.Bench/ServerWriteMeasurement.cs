using System.Globalization;
using static Varkhold.Bench.ServerLoadMeasurement;

namespace Varkhold.Bench;

/// <summary>
/// server_write_p99_ms: the 99th percentile of the answer time, on loopback, of 500 requests a second of a mix more than
/// half of which writes, with the same seeded database as server_p99_ms. Each time counts from when the request was due,
/// so that a server falling behind shows in it. Leaves its visitors' sessions for <see cref="ServerWarmMeasurement"/>.
/// server_writes_per_s: the writer's ceiling, the writes answered a second while senders keep a number waiting, short
/// of the depth at which the server turns writes away.
/// </summary>
[Order(131)]
sealed class ServerWriteMeasurement : IMeasurement
{
    public const string Sessions = "sessions";

    public const int Senders = 50, FlatOutSeconds = 5;

    const int PerSecond = 500, Seconds = 10;

    /// <summary>Writes first: 57 of the 100 shares.</summary>
    static readonly (Kind Kind, int Share)[] Mix =
    [
        (Kind.Start, 16), (Kind.Finish, 14), (Kind.Loadout, 9), (Kind.CardsSeen, 7), (Kind.Comment, 5), (Kind.Rate, 6),
        (Kind.FullInfo, 8), (Kind.Comments, 4), (Kind.Suitable, 8), (Kind.Newest, 6), (Kind.Featured, 5), (Kind.Page, 6),
        (Kind.Profile, 6),
    ];

    public int Runs => 1;

    public IEnumerable<(string Name, double Value)> Measure()
    {
        using var load = new SeededServer();
        var (_, times, outcomes) = load.Run(Mix, PerSecond, Seconds);
        File.WriteAllLines(Path.Combine(load.Folder, Sessions),
            load.Visitors.Select(visitor => FormattableString.Invariant($"{visitor.Id} {visitor.Session} {string.Join(',', visitor.Won.Select(won => $"{won.Id}:{won.OwnerId}"))}")));
        yield return ("server_write_p99_ms", Percentile99(times));
        yield return ("server_write_busy", outcomes.Count(outcome => outcome == Outcome.Busy));
        yield return ("server_write_failed", outcomes.Count(outcome => outcome == Outcome.Failed));
        yield return ("server_writes_per_s", load.FlatOut(OnlyWrites, Senders, FlatOutSeconds));
    }

    /// <summary>The mix's writes alone, for the writer's ceiling.</summary>
    public static readonly (Kind Kind, int Share)[] OnlyWrites =
        [(Kind.Start, 16), (Kind.Finish, 14), (Kind.Loadout, 9), (Kind.CardsSeen, 7), (Kind.Comment, 5), (Kind.Rate, 6)];

    /// <summary>The same mix, for a measurement that starts its own server.</summary>
    public static (Kind Kind, int Share)[] WriteMix => Mix;

    public static Visitor ParseSession(string line)
    {
        var parts = line.Split(' ');
        return new(long.Parse(parts[0], CultureInfo.InvariantCulture), "")
        {
            Session = parts[1],
            Won = [.. parts[2].Split(',', StringSplitOptions.RemoveEmptyEntries).Select(pair => pair.Split(':'))
                .Select(pair => (long.Parse(pair[0], CultureInfo.InvariantCulture), long.Parse(pair[1], CultureInfo.InvariantCulture)))],
        };
    }
}
