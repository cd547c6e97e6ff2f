using System.Diagnostics;
using Npgsql;

namespace Varkhold.Server.Tests;

/// <summary>The stand-alone server program in a process of its own, which a test may kill.</summary>
public sealed class ServerProcess : IDisposable
{
    readonly Process process;

    /// <param name="database">A PostgreSQL connection string, whose password goes by the environment; null for SQLite.</param>
    public ServerProcess(string folder, string? database = null)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true };
        foreach (var argument in (string[])[typeof(GameServer).Assembly.Location, "--data", folder, "--urls", "https://127.0.0.1:0"])
            start.ArgumentList.Add(argument);
        if (database is not null)
        {
            var connection = new NpgsqlConnectionStringBuilder(database);
            start.Environment["VARKHOLD_DATABASE_PASSWORD"] = connection.Password;
            connection.Password = null;
            start.ArgumentList.Add("--database");
            start.ArgumentList.Add(connection.ConnectionString);
        }
        process = Process.Start(start)!;

        string LastWord() => process.StandardOutput.ReadLine()?.Split(' ')[^1]
            ?? throw new InvalidOperationException("The server stopped before it listened.");
        (BaseUrl, Fingerprint) = (LastWord() + Wire.BasePath, LastWord());
    }

    public string BaseUrl { get; }
    public string Fingerprint { get; }

    public Connection Connect() => new(BaseUrl, Fingerprint);

    /// <summary>As with kill -9: the process has no moment to finish anything.</summary>
    public void Kill()
    {
        process.Kill();
        process.WaitForExit();
    }

    public void Dispose()
    {
        Kill();
        process.Dispose();
    }
}
