using System.Diagnostics;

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
        game = display.Start(RunningGame.Executable, ["--data", data, "--size", "1024x768"], ("SDL_AUDIO_DRIVER", soundDriver));
        var window = display.FindWindow();
        Assert.Contains("1024x768", display.Do($"getwindowgeometry {window}"));
        display.Do($"windowfocus --sync {window}");

        // The first gold button of a first start accepts the terms, and the title screen comes out from behind them.
        (int X, int Y)? button = null;
        WaitUntil(() => (button = display.FindGoldButton()) != null);
        var (x, y) = button!.Value;
        display.Do($"mousemove {x} {y} click 1");
        WaitUntil(() => File.ReadAllText(Path.Combine(data, "preferences.json")).Contains("tosAccepted"));
        WaitUntil(() => display.FindGoldButton() == null && display.CountColors() > ColorsOfAPicture);

        if (endedBy == "signal") VirtualDisplay.Terminate(game);
        else display.Close(window);

        Assert.True(game.WaitForExit(VirtualDisplay.Patience));
        var log = File.ReadAllText(Path.Combine(data, "varkhold.log"));
        Assert.True(game.ExitCode == 0 && !log.Contains(" Error: "),
            $"Status {game.ExitCode}\n{log}{game.StandardError.ReadToEnd()}");
        Assert.Contains("Quitting", log);
        Assert.Equal(soundDriver == "missing", log.Contains("silence"));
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
        game = display.Start(RunningGame.Executable, words, variable.Split('=') is [var name, var value] ? [(name, value)] : []);

        Assert.True(game.WaitForExit(VirtualDisplay.Patience));
        var said = (game.StandardOutput.ReadToEnd() + game.StandardError.ReadToEnd()).TrimEnd().Split('\n');
        Assert.Contains(expected, Assert.Single(said));
        Assert.InRange(game.ExitCode, 1, 2);
    }

    void WaitUntil(Func<bool> condition)
    {
        Assert.True(SpinWait.SpinUntil(() => game!.HasExited || condition(), VirtualDisplay.Patience));
        Assert.False(game!.HasExited);
    }
}
