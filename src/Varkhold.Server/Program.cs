using System.CommandLine;
using Microsoft.Extensions.Logging;

namespace Varkhold.Server;

/// <summary>The back-end on its own, for several players.</summary>
static class Program
{
    static Task<int> Main(string[] args)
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
        var command = new RootCommand("The Varkhold back-end.") { data, urls };
        command.SetAction((parsed, stop) => Run(parsed.GetRequiredValue(data).FullName, parsed.GetRequiredValue(urls), stop));
        return command.Parse(args).InvokeAsync();
    }

    static async Task<int> Run(string dataFolder, string urls, CancellationToken stop)
    {
        using var logs = LoggerFactory.Create(logging => logging.AddSimpleConsole());
        try
        {
            var options = new ServerOptions(dataFolder)
            {
                Urls = urls.Split(';'),
                Log = logs.CreateLogger("Varkhold.Server"),
                ListensOnceWarm = true,
            };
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
