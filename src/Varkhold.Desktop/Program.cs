/*
 * Runs the game from command line to exit code. Main parses the arguments and invokes the command,
 * which calls Launch; that claims the data folder, opens the log and runs Play, whose loop draws
 * frames until the player quits or a signal arrives. An exception from Play is logged and becomes
 * one line on the error stream.
 */
using System.Globalization;
using System.Runtime.InteropServices;
using Varkhold.Content;
using Varkhold.Desktop.Hosting;
using Varkhold.Engine;
using Varkhold.Game.Backend;
using Varkhold.Server.Localisation;

namespace Varkhold.Desktop;

/// <summary>Starts the game, and says in one line why if it cannot.</summary>
static class Program
{
    const int Failed = 1, WronglyCalled = 2;

    static int Main(string[] arguments)
    {
        NativeHeap.Settle();
        var command = LaunchOptions.Command(Launch).Parse(arguments);
        // Only the first error is shown. A call for --help has none, so Invoke answers it without
        // reaching Launch.
        return command.Errors is [var error, ..] ? Fail($"{error.Message} See --help.", WronglyCalled) : command.Invoke();
    }

    static int Launch(LaunchOptions options)
    {
        FileLog log;
        IDisposable? claim = null;
        try
        {
            var folder = DataFolder.Prepare(options.DataFolder);
            claim = DataFolder.Claim(folder);
            // The claim must come before the log: opening a FileLog moves the existing one aside,
            // and that may belong to the copy still running.
            if (claim == null) return AlreadyRunning(folder);
            log = new FileLog(folder);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            claim?.Dispose();
            return Fail($"Cannot write to the data folder \"{options.DataFolder}\": {exception.Message}");
        }
        // Disposed from the inside out, so the log is closed before the claim on its folder is
        // given up.
        using (claim)
        using (log)
        {
            Log.Sink = log;
            try
            {
                Play(options);
                return 0;
            }
            catch (Exception exception)
            {
                Log.Error("The game cannot go on", exception);
                // A NotSupportedException, such as GameWindow's for a missing display, explains
                // itself, so the log is not mentioned.
                return Fail(exception.Message + (exception is NotSupportedException ? "" : $" More is in {log.Path}."));
            }
        }
    }

    static void Play(LaunchOptions options)
    {
        using var stop = new CancellationTokenSource();
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        var folder = Path.GetFullPath(options.DataFolder);
        // Exists exactly when no server was named, which is what makes builtIn! on the next
        // statement hold. Disposal runs backwards: the host, the connection, then this server.
        using var builtIn =
            options.Server == null ? new BuiltInServer(new(Path.Combine(folder, "server")) { Log = Log.Sink }) : null;
        using var connection = options.Server?.Connection() ?? BuiltInServer.Connection(builtIn!.Handler());
        using var host = new DesktopHost(folder, options.Size);

        NetRequest.Connect(connection);
        if (options.Link != null) LinkActivation.Report(options.Link);
        GameContent.Install(options.Developer);
        while (!host.QuitRequested && !stop.IsCancellationRequested)
        {
            // What this throws leaves the loop and ends up in Launch's catch.
            builtIn?.ThrowIfFailed();
            host.Frame();
        }
        Log.Info("Quitting.");

        void Stop(PosixSignalContext signal)
        {
            // A second signal is left to end the process, in case the first found it stuck.
            signal.Cancel = !stop.IsCancellationRequested;
            stop.Cancel();
        }
    }

    /// <summary>Tells it where a player who started the game from a menu looks, and in the system's language.</summary>
    static int AlreadyRunning(string folder)
    {
        // Table names are upper case, so a Czech system looks for CS. A language without a table
        // gets the first one listed.
        var language = CultureInfo.CurrentUICulture.TwoLetterISOLanguageName.ToUpperInvariant();
        var texts = (TextTables.Shipped.Find(language) ?? TextTables.Shipped[TextTables.Languages[0]]).Texts;
        GameWindow.Tell(texts["desktop_alreadyRunning_title"], texts["desktop_alreadyRunning_text"]);
        return Fail($"It is already running with the data folder \"{folder}\".");
    }

    static int Fail(string reason, int status = Failed)
    {
        Console.Error.WriteLine($"{GameContent.Title}: {reason.ReplaceLineEndings(" ")}");
        return status;
    }
}
