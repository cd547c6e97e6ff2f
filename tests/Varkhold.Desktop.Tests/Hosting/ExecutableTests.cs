using System.Diagnostics;
using System.Text.Json.Nodes;
using Npgsql;
using Varkhold.Server.Tests;

namespace Varkhold.Desktop.Tests.Hosting;

public sealed class ExecutableTests : IDisposable
{
    /// <summary>More than any blank or flatly cleared window has.</summary>
    const int ColorsOfAPicture = 500;

    readonly VirtualDisplay display = new();
    readonly Installation installation = new();
    Process? game;

    public void Dispose()
    {
        game?.Kill();
        game?.WaitForExit();
        game?.Dispose();
        display.Dispose();
        installation.Dispose();
    }

    [Theory]
    [InlineData("close button", "dummy")]
    [InlineData("signal", "missing")]
    public void The_game_draws_takes_a_click_and_ends_cleanly_with_or_without_sound(string endedBy, string soundDriver)
    {
        var data = Path.Combine(installation.DataFolder, "not made yet");
        game = GameExecutable.Start(GameExecutable.BesideThisProgram, GameExecutable.Arguments(data, 1024, 768), display,
            ("SDL_AUDIO_DRIVER", soundDriver));
        var window = display.FindWindow();
        Assert.Contains("1024x768", display.Do($"getwindowgeometry {window}"));
        display.Do($"windowfocus --sync {window}");

        AcceptTheTerms(data);

        if (endedBy == "signal") VirtualDisplay.Terminate(game);
        else display.Close(window);

        Assert.True(game.WaitForExit(VirtualDisplay.Patience));
        var log = GameExecutable.ReadLog(data);
        Assert.True(game.ExitCode == 0 && !log.Contains(" Error: "),
            $"Status {game.ExitCode}\n{log}{game.StandardError.ReadToEnd()}");
        Assert.Contains("Quitting", log);
        Assert.Equal(soundDriver == "missing", log.Contains("silence"));
    }

    /// <param name="serverProcess">
    /// Which of two server programs on one PostgreSQL database the game is started against with --server, as a player behind
    /// a proxy that spreads the players over them would be; none for the built-in server.
    /// </param>
    [Theory]
    [InlineData(null)]
    [InlineData(0)]
    [InlineData(1)]
    public void A_first_start_leads_through_the_terms_and_a_new_adventure_into_the_first_dungeon_where_the_hero_walks(int? serverProcess)
    {
        using var servers = serverProcess is null ? null : new ServerPair();
        var data = Path.Combine(installation.DataFolder, "first start");
        string[] server = serverProcess is { } chosen ? servers!.ServerArguments(chosen) : [];
        game = GameExecutable.Start(GameExecutable.BesideThisProgram, GameExecutable.Arguments(data, 1280, 720, server), display,
            ("SDL_AUDIO_DRIVER", "dummy"));
        display.Do($"windowfocus --sync {display.FindWindow()}");
        var title = AcceptTheTerms(data);

        // The title's main button begins a new adventure, which the tutorial's first dungeon opens.
        Click(title);
        var analytics = Path.Combine(data, "analytics.log");
        WaitUntil(data, "the tutorial's start", () => Says(analytics, "Tut0_StartedTutorial"));

        // Its first lesson rings a spot on the ground to walk to, and ends when the hero has walked there. A click made
        // before the dungeon takes clicks is not heard, so the ring is clicked again until the hero has gone.
        WaitUntil(data, "the hero's walk to the ring", () =>
        {
            if (FindRing() is { } ring) Click(ring);
            return SpinWait.SpinUntil(() => Says(analytics, "Tut0_WalkedToPoint"), TimeSpan.FromSeconds(3));
        });

        VirtualDisplay.Terminate(game);
        Assert.True(game.WaitForExit(VirtualDisplay.Patience));
        var log = GameExecutable.ReadLog(data);
        Assert.True(game.ExitCode == 0 && !log.Contains(" Error: "), $"Status {game.ExitCode}\n{log}{game.StandardError.ReadToEnd()}");
        // The adventure's account was made through that program, in the database that both share.
        if (servers is not null) Assert.Equal(1, PlayersWithId(servers.Database, RemoteAccountId(data)));
    }

    /// <summary>The id of the account that the game keeps for a server given by --server, whose key names that server.</summary>
    static long RemoteAccountId(string data) => JsonNode.Parse(File.ReadAllText(Path.Combine(data, "preferences.json")))!.AsObject()
        .Single(preference => preference.Key.StartsWith("playerId@", StringComparison.Ordinal)).Value!.GetValue<long>();

    static long PlayersWithId(string database, long id)
    {
        using var db = new NpgsqlConnection(database);
        db.Open();
        using var count = new NpgsqlCommand("""SELECT count(*) FROM "Players" WHERE "Id" = $1""", db) { Parameters = { new() { Value = id } } };
        return (long)count.ExecuteScalar()!;
    }

    [Theory]
    [InlineData("--data DATA --colour", "", "--colour")]
    [InlineData("--data DATA --size 1280", "", "--size must be WxH")]
    [InlineData("--data DATA --size 10x10", "", "--size must be WxH")]
    [InlineData("--data DATA --size", "", "--size")]
    [InlineData("--data DATA --server http://example.org", "", "--server must be")]
    [InlineData("--data DATA --server https://example.org --server-fingerprint 12ab", "", "64 hexadecimal")]
    [InlineData("--data DATA --server-fingerprint 12ab", "", "needs --server")]
    [InlineData("--data DATA https://example.org", "", "varkhold:// link")]
    [InlineData("--data /dev/null/saves", "", "data folder")]
    [InlineData("--data /proc", "", "data folder")]
    [InlineData("--data DATA", "DISPLAY=", "no display")]
    [InlineData("--data DATA", "MESA_GL_VERSION_OVERRIDE=2.1", "OpenGL 3.3")]
    public void What_stops_the_start_is_said_in_one_line(string arguments, string variable, string expected)
    {
        string[] words = [.. arguments.Split(' ').Select(word => word == "DATA" ? installation.DataFolder : word)];
        game = GameExecutable.Start(GameExecutable.BesideThisProgram, words, display, variable.Split('=') is [var name, var value] ? [(name, value)] : []);

        Assert.True(game.WaitForExit(VirtualDisplay.Patience));
        var said = (game.StandardOutput.ReadToEnd() + game.StandardError.ReadToEnd()).TrimEnd().Split('\n');
        Assert.Contains(expected, Assert.Single(said));
        Assert.InRange(game.ExitCode, 1, 2);
    }

    /// <summary>Fails with the game's log, which tells what the game saw meanwhile, and what went wrong in it.</summary>
    void WaitUntil(string data, string what, Func<bool> condition)
    {
        Assert.True(SpinWait.SpinUntil(() => game!.HasExited || condition(), VirtualDisplay.Patience),
            $"Waited in vain for {what}.\n{GameExecutable.ReadLog(data)}");
        Assert.False(game!.HasExited, $"The game ended while waiting for {what}.\n{GameExecutable.ReadLog(data)}");
    }

    /// <summary>
    /// Accepts the terms of a first start with their main button, and waits for the title screen to come out from behind
    /// them: a picture with a main button of its own, elsewhere.
    /// </summary>
    /// <returns>The title screen's main button.</returns>
    (int X, int Y) AcceptTheTerms(string data)
    {
        (int X, int Y)? terms = null, title = null;
        WaitUntil(data, "the terms", () => (terms = display.FindGoldButton()) != null);
        Click(terms!.Value);
        WaitUntil(data, "the terms accepted", () => Says(Path.Combine(data, "preferences.json"), "tosAccepted"));
        WaitUntil(data, "the title screen", () => (title = display.FindGoldButton()) is { } found && found.X != terms.Value.X &&
            display.CountColors() > ColorsOfAPicture);
        return title!.Value;
    }

    /// <summary>Whether the file holds the text, once the game has finished writing it.</summary>
    static bool Says(string file, string text)
    {
        try
        {
            using var reader = new StreamReader(new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
            return reader.ReadToEnd().Contains(text, StringComparison.Ordinal);
        }
        catch (IOException)
        {
            return false;
        }
    }

    void Click((int X, int Y) pixel) => display.Do($"mousemove {pixel.X} {pixel.Y} click 1");

    /// <summary>The middle of the square below the HUD that holds the most of a bright gold, such as the tutorial's ring.</summary>
    (int X, int Y)? FindRing()
    {
        const int Cell = 48, HudHeight = 200, LeastPixels = 150;
        var pixels = display.Pixels();
        var counts = new Dictionary<(int, int), int>();
        for (var row = HudHeight; row < VirtualDisplay.Height; row++)
        {
            for (var x = 0; x < VirtualDisplay.Width; x++)
            {
                if (System.Drawing.Color.FromArgb(pixels[row * VirtualDisplay.Width + x]) is not { R: > 0xF0, G: > 0xB0, B: < 0x90 })
                    continue;
                var cell = (x / Cell, row / Cell);
                counts[cell] = counts.GetValueOrDefault(cell) + 1;
            }
        }
        if (counts.Count == 0 || counts.MaxBy(count => count.Value) is not { Value: >= LeastPixels } best) return null;
        return (best.Key.Item1 * Cell + Cell / 2, best.Key.Item2 * Cell + Cell / 2);
    }
}
