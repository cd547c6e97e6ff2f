using System.CommandLine;
using Microsoft.Extensions.Logging;

namespace Varkhold.Server;

/// <summary>The back-end on its own, for several players.</summary>
static class Program
{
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
        var player = new Argument<long>("player") { Description = "The player's id." };
        var passwords = new Option<bool>("--passwords")
        {
            Description = "Void their passwords too, so that only a platform sign-in gets back in.",
        };
        var signOut = new Command("sign-out", "Ends a player's sessions, while the server runs or not.") { data, player, passwords };
        signOut.SetAction(parsed =>
            SignOut(parsed.GetRequiredValue(data).FullName, parsed.GetValue(player), parsed.GetValue(passwords)));

        var command = new RootCommand("The Varkhold back-end.") { data, urls, signOut };
        command.SetAction((parsed, stop) => Run(parsed.GetRequiredValue(data).FullName, parsed.GetRequiredValue(urls), stop));
        return command.Parse(args).InvokeAsync();
    }

    /// <summary>For whoever runs the server, when a player's device has gone astray.</summary>
    static async Task<int> SignOut(string dataFolder, long playerId, bool passwords)
    {
        var path = Path.Combine(dataFolder, "varkhold.db");
        if (!File.Exists(path))
        {
            Console.Error.WriteLine($"There is no database in {dataFolder}.");
            return 1;
        }
        await using var database = new Database(path);
        var ended = await database.Write(db => db.EndCredentials(playerId, passwords));
        Console.WriteLine($"Ended {ended} credentials of player {playerId}.");
        return 0;
    }

    static async Task<int> Run(string dataFolder, string urls, CancellationToken stop)
    {
        using var logs = LoggerFactory.Create(logging => logging.AddSimpleConsole());
        try
        {
            var options = new ServerOptions(dataFolder) { Urls = urls.Split(';'), Log = logs.CreateLogger("Varkhold.Server") };
            await using var server = await GameServer.StartAsync(options);
            await server.Ready;
            Console.WriteLine($"Listening on {server.Address}");
            Console.WriteLine($"Certificate fingerprint: {server.Fingerprint}");
            await Task.Delay(Timeout.Infinite, stop).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            return 0;
        }
        catch (Exception error)
        {
            Console.Error.WriteLine($"The server cannot run: {error.GetBaseException().Message}");
            return 1;
        }
    }
}
