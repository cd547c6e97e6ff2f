using System.Diagnostics;
using System.Security.Cryptography;
using Npgsql;

namespace Varkhold.Bench;

/// <summary>
/// A PostgreSQL cluster of the benchmark's own, in a temporary folder and reached through a socket there, stopped and
/// deleted when disposed. PostgreSQL refuses to run as root, so then it runs as nobody.
/// </summary>
sealed class PostgresCluster : IDisposable
{
    const int MaxConnections = 300;

    readonly string bin, folder;

    PostgresCluster(string bin)
    {
        this.bin = bin;
        folder = Directory.CreateTempSubdirectory("varkhold-bench-pg-").FullName;
        var password = Convert.ToHexString(RandomNumberGenerator.GetBytes(16));
        File.WriteAllText(Path.Combine(folder, "password"), password);
        if (Environment.UserName == "root") Run("chown", "-R", "nobody", folder);
        AsOwner("initdb", "-D", Data, "-U", "varkhold", $"--pwfile={Path.Combine(folder, "password")}", "--auth=scram-sha-256",
            "-E", "UTF8", "--locale=C.UTF-8");
        AsOwner("pg_ctl", "-D", Data, "-l", Path.Combine(folder, "log"), "-w", "-s", "start", "-o",
            $"-c listen_addresses='' -c unix_socket_directories='{folder}' -c max_connections={MaxConnections}");
        Admin = new NpgsqlConnectionStringBuilder { Host = folder, Database = "postgres", Username = "varkhold", Password = password }
            .ConnectionString;
    }

    /// <summary>A connection string to the cluster's own database, for a role that may create more.</summary>
    public string Admin { get; }

    string Data => Path.Combine(folder, "data");

    /// <summary>A started cluster, or null when PostgreSQL is not installed.</summary>
    public static PostgresCluster? Start()
    {
        var bin = Directory.Exists("/usr/lib/postgresql")
            ? Directory.GetDirectories("/usr/lib/postgresql").Select(version => Path.Combine(version, "bin"))
                .Where(found => File.Exists(Path.Combine(found, "initdb"))).MaxBy(found => Version.TryParse(
                    Path.GetFileName(Path.GetDirectoryName(found)), out var version) ? version : new Version())
            : null;
        return bin is null ? null : new PostgresCluster(bin);
    }

    public string Database(string name) => new NpgsqlConnectionStringBuilder(Admin) { Database = name }.ConnectionString;

    /// <summary>What the cluster has counted for a database since it started.</summary>
    public (long Commits, long Rollbacks) Transactions(string database)
    {
        using var connection = new NpgsqlConnection(Admin);
        connection.Open();
        using var query = new NpgsqlCommand("SELECT xact_commit, xact_rollback FROM pg_stat_database WHERE datname = $1", connection);
        query.Parameters.AddWithValue(new NpgsqlConnectionStringBuilder(database).Database!);
        using var row = query.ExecuteReader();
        row.Read();
        return (row.GetInt64(0), row.GetInt64(1));
    }

    public void Dispose()
    {
        AsOwner("pg_ctl", "-D", Data, "-m", "fast", "-s", "stop");
        Directory.Delete(folder, recursive: true);
    }

    void AsOwner(string program, params string[] arguments)
    {
        var path = Path.Combine(bin, program);
        if (Environment.UserName == "root") Run("runuser", ["-u", "nobody", "--", path, .. arguments]);
        else Run(path, arguments);
    }

    static void Run(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program) { RedirectStandardOutput = true };
        foreach (var argument in arguments) start.ArgumentList.Add(argument);
        using var process = Process.Start(start)!;
        _ = process.StandardOutput.ReadToEndAsync();
        process.WaitForExit();
        if (process.ExitCode != 0) throw new InvalidOperationException($"{program} {string.Join(' ', arguments)} ended with {process.ExitCode}.");
    }
}
