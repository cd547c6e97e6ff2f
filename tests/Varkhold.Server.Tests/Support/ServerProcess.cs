using System.Diagnostics;
using Npgsql;

namespace Varkhold.Server.Tests;

/// <summary>
/// The stand-alone server program in a process of its own, which a test may kill. The game's tests and the benchmark share it.
/// </summary>
public sealed class ServerProcess : IDisposable
{
    readonly Process process;

    /// <param name="database">A PostgreSQL connection string, whose password goes by the environment; null for SQLite.</param>
    public ServerProcess(string folder, string? database = null)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var argument in (string[])[typeof(GameServer).Assembly.Location, "--data", folder, "--urls", "https://127.0.0.1:0"])
            start.ArgumentList.Add(argument);
        if (database is not null)
        {
            var (arguments, password) = ProgramArguments(database);
            start.Environment[Program.PasswordVariable] = password;
            foreach (var argument in arguments) start.ArgumentList.Add(argument);
        }
        process = Process.Start(start)!;
        var errors = process.StandardError.ReadToEndAsync();

        string LastWord() => process.StandardOutput.ReadLine()?.Split(' ')[^1]
            ?? throw new InvalidOperationException($"The server stopped before it listened: {errors.GetAwaiter().GetResult()}");
        (BaseUrl, Fingerprint) = (LastWord() + Protocol.Wire.BasePath, LastWord());
        // What it logs after that goes unread, yet must be taken from the pipe, or the server halts once the pipe is full.
        _ = process.StandardOutput.ReadToEndAsync();
    }

    /// <summary>The arguments that give the server program the database, and its password, which goes by the environment.</summary>
    public static (string[] Arguments, string Password) ProgramArguments(string database)
    {
        var connection = new NpgsqlConnectionStringBuilder(database);
        var password = connection.Password!;
        connection.Password = null;
        return (["--database", connection.ConnectionString], password);
    }

    public string BaseUrl { get; }
    public string Fingerprint { get; }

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
