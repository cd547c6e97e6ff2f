using System.Diagnostics;

namespace Varkhold.Desktop.Tests.Hosting;

/// <summary>A copy of the real executable on a data folder, worked through its window and read through its log.</summary>
sealed class RunningGame : IDisposable
{
    public const int Width = 1280, Height = 720;

    readonly VirtualDisplay display;
    readonly Process process;
    string? window;

    public RunningGame(VirtualDisplay display, string dataFolder)
    {
        this.display = display;
        DataFolder = dataFolder;
        process = GameExecutable.Start(GameExecutable.BesideThisProgram, GameExecutable.Arguments(dataFolder, Width, Height), display,
            ("SDL_AUDIO_DRIVER", "dummy"));
    }

    public string DataFolder { get; }

    public Process Process => process;

    /// <summary>This run's log so far; empty until the game has made it.</summary>
    public string Log => GameExecutable.ReadLog(DataFolder);

    /// <summary>Waits until the log says so, and fails if the game ends or logs an error meanwhile.</summary>
    public void WaitForLog(string text) => WaitUntil(() => Log.Contains(text, StringComparison.Ordinal), $"\"{text}\"");

    public void WaitUntil(Func<bool> condition, string what)
    {
        Assert.True(SpinWait.SpinUntil(() => process.HasExited || Log.Contains(" Error: ") || condition(), VirtualDisplay.Patience),
            $"Waited in vain for {what}.\n{Log}");
        if (process.HasExited) Assert.Fail($"The game ended, with status {process.ExitCode}, before {what}.\n{Log}{Said()}");
        Assert.DoesNotContain(" Error: ", Log);
    }

    /// <summary>Clicks at a pixel of the window, counted from its top left corner.</summary>
    public void Click(Vector2 pixel) =>
        display.Do($"mousemove --window {Window} {(int)pixel.X} {(int)pixel.Y} sleep 0.1 click 1");

    /// <summary>Whether the window shows its main button, and that at a pixel counted from its top left corner.</summary>
    public bool ShowsGoldButtonAt(Vector2 pixel)
    {
        const float Reach = 40;
        var position = display.Do($"getwindowgeometry {Window}").Split('\n')[1].Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
        var origin = new Vector2(float.Parse(position[1]), float.Parse(position[2]));
        return display.FindGoldButton() is var (x, y) && Vector2.Distance(new Vector2(x, y) - origin, pixel) < Reach;
    }

    string Window => window ??= display.FindWindow(process.Id);

    /// <summary>Ends the process as a power cut or the system's killer would: nothing more of it runs.</summary>
    public void Kill()
    {
        process.Kill();
        process.WaitForExit();
    }

    /// <summary>What the program wrote to its output, once it has ended.</summary>
    public string Said() => process.HasExited ? process.StandardOutput.ReadToEnd() + process.StandardError.ReadToEnd() : "";

    public void Dispose()
    {
        if (!process.HasExited) Kill();
        process.Dispose();
    }
}
