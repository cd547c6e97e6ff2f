/*
 * Reads the command line and does one of two things: the root command runs the server until it is
 * told to stop, and "sign-out" ends one player's credentials directly in the store, with no
 * request to a server. Both work on the SQLite file in the data folder unless --database is given,
 * whose connection string then passes through WithPassword. Both turn an exception into one line
 * on the error stream and exit code 1.
 */
using System.CommandLine;
using Microsoft.Extensions.Logging;
using Npgsql;

namespace Varkhold.Server;

/// <summary>The back-end on its own, for several players.</summary>
static class Program
{
    // A password in the arguments is there for anyone on the machine to read.
    internal const string PasswordVariable = "VARKHOLD_DATABASE_PASSWORD";

    internal static Task<int> Main(string[] args)
    {
        var data = new Option<DirectoryInfo>("--data")
        {
            Description = "The folder of the database, the certificate, the outbox and server.json.",
            Required = true,
        };
        var urls = new Option<string>("--urls")
        {
            Description = "The HTTPS addresses to listen on, separated by semicolons.",
            DefaultValueFactory = _ => "https://127.0.0.1:5443",
        };
        var database = new Option<string>("--database")
        {
            Description = "Keeps the world in PostgreSQL, which several processes may share: \"Host=…;Port=…;Database=…;"
                + $"Username=…\". The password comes from {PasswordVariable}.",
        };
        var player = new Argument<long>("player") { Description = "The player's id." };
        var passwords = new Option<bool>("--passwords")
        {
            Description = "Void their passwords too, so that only a platform sign-in gets back in.",
        };
        // An option is known only to the commands that it is added to, so the data and database
        // options are added here as well as to the root command.
        var signOut = new Command("sign-out", "Ends a player's sessions, while the server runs or not.")
        {
            data, database, player, passwords,
        };
        // Without --database its value is null, which selects the SQLite file.
        signOut.SetAction(parsed => SignOut(parsed.GetRequiredValue(data).FullName, parsed.GetValue(database),
            parsed.GetValue(player), parsed.GetValue(passwords)));

        var command = new RootCommand("The Varkhold back-end.") { data, urls, database, signOut };
        // The library cancels this token when the process is asked to end, as by Ctrl+C.
        command.SetAction((parsed, stop) => Run(
            parsed.GetRequiredValue(data).FullName, parsed.GetRequiredValue(urls), parsed.GetValue(database), stop));
        return command.Parse(args).InvokeAsync();
    }

    /// <summary>For whoever runs the server, when a player's device has gone astray.</summary>
    static async Task<int> SignOut(string dataFolder, string? database, long playerId, bool passwords)
    {
        // Must be the file name that Backend uses, or the command would miss the server's
        // database.
        var path = Path.Combine(dataFolder, "varkhold.db");
        // Tells of a mistyped folder before a store is opened on a file that is not there. With
        // PostgreSQL the file plays no part.
        if (database is null && !File.Exists(path))
        {
            Console.Error.WriteLine($"There is no database in {dataFolder}.");
            return 1;
        }
        try
        {
            await using IStore store = database is null ? new Database(path) : new PostgresDatabase(WithPassword(database));
            // The number that EndCredentials returns is only printed: a 0 also ends with exit code
            // 0.
            var ended = await store.Write(db => db.EndCredentials(playerId, passwords));
            Console.WriteLine($"Ended {ended} credentials of player {playerId}.");
            return 0;
        }
        catch (Exception error)
        {
            // The innermost exception names the cause, where the outer ones may only say that an
            // operation failed.
            Console.Error.WriteLine($"The sessions could not be ended: {error.GetBaseException().Message}");
            return 1;
        }
    }

    static async Task<int> Run(string dataFolder, string urls, string? database, CancellationToken stop)
    {
        using var logs = LoggerFactory.Create(logging => logging.AddSimpleConsole());
        try
        {
            var options = new ServerOptions(dataFolder)
            {
                Urls = urls.Split(';'),
                Database = database is null ? null : WithPassword(database),
                Log = logs.CreateLogger("Varkhold.Server"),
                ListensOnceWarm = true,
            };
            await using var server = await GameServer.StartAsync(options);
            // Awaited before the address is printed, so that whoever waits for that line does not
            // connect too early. If it fails, the catch below reports it.
            await server.Ready;
            Console.WriteLine($"Listening on {server.Address}");
            Console.WriteLine($"Certificate fingerprint: {server.Fingerprint}");
            // Waits until the token is cancelled. SuppressThrowing makes that a normal end with
            // code 0; otherwise the cancellation would reach the catch and look like a failure.
            // The server is disposed on the way out, and the logger factory after it.
            await Task.Delay(Timeout.Infinite, stop).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            return 0;
        }
        catch (Exception error)
        {
            Console.Error.WriteLine($"The server cannot run: {error.GetBaseException().Message}");
            return 1;
        }
    }

    /// <summary>The connection string with the password from the environment; one written in the arguments is refused.</summary>
    static string WithPassword(string database)
    {
        // Throws on a malformed string. Both callers call this inside their try, so that this too
        // becomes a message and exit code 1.
        var connection = new NpgsqlConnectionStringBuilder(database);
        if (!string.IsNullOrEmpty(connection.Password))
            throw new ArgumentException($"Give the database's password in {PasswordVariable}, not in --database.");
        // An unset or empty variable leaves the string without a password.
        if (Environment.GetEnvironmentVariable(PasswordVariable) is { Length: > 0 } password) connection.Password = password;
        return connection.ConnectionString;
    }
}
