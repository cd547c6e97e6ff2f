using static Varkhold.Bench.ServerLoadMeasurement;

namespace Varkhold.Bench;

/// <summary>
/// server_p99_ms_pg, server_write_p99_ms_pg and server_writes_per_s_pg: server_p99_ms's, server_write_p99_ms's and
/// server_writes_per_s's mixes, rates and seeded world, in a PostgreSQL database served by one server program; with _pg2,
/// by two, each request going to them in turn. The benchmark starts a cluster of its own and seeds it anew; without
/// PostgreSQL these figures are left out.
/// </summary>
[Order(133)]
sealed class PostgresLoadMeasurement : IMeasurement
{
    const int PerSecond = 500, Seconds = 10;

    public int Runs => 1;

    public IEnumerable<(string Name, double Value)> Measure()
    {
        using var cluster = PostgresCluster.Start();
        if (cluster is null)
        {
            Console.Error.WriteLine("PostgreSQL is not installed: the _pg figures are left out.");
            yield break;
        }
        var folder = Directory.CreateTempSubdirectory("varkhold-bench-pg-world-").FullName;
        try
        {
            var database = cluster.Database("varkhold");
            Seed(folder, database);
            foreach (var (processes, suffix) in new[] { (1, "pg"), (2, "pg2") })
            {
                using var load = new SeededServer(folder, database, processes);
                var before = cluster.Transactions(database);
                var (times, _, outcomes) = load.Run(ServerLoadMeasurement.ReadMix, PerSecond, Seconds);
                var (_, writeTimes, writeOutcomes) = load.Run(ServerWriteMeasurement.WriteMix, PerSecond, Seconds);
                var writesPerSecond = load.FlatOut(ServerWriteMeasurement.OnlyWrites, ServerWriteMeasurement.Senders,
                    ServerWriteMeasurement.FlatOutSeconds);
                var after = cluster.Transactions(database);
                // Where the time goes: a rollback is a write that ran again after a conflict, or a refusal.
                Console.Error.WriteLine($"{suffix}: {after.Commits - before.Commits} commits, {after.Rollbacks - before.Rollbacks} rollbacks, "
                    + $"load {File.ReadAllText("/proc/loadavg").Trim()}");
                yield return ($"server_p99_ms_{suffix}", Percentile99(times));
                yield return ($"server_failed_{suffix}", outcomes.Count(outcome => outcome != Outcome.Answered));
                yield return ($"server_write_p99_ms_{suffix}", Percentile99(writeTimes));
                yield return ($"server_write_busy_{suffix}", writeOutcomes.Count(outcome => outcome == Outcome.Busy));
                yield return ($"server_write_failed_{suffix}", writeOutcomes.Count(outcome => outcome == Outcome.Failed));
                yield return ($"server_writes_per_s_{suffix}", writesPerSecond);
            }
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
