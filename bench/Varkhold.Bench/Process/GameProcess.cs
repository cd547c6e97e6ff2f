using System.Diagnostics;
using System.Globalization;
using Varkhold.Testing;

namespace Varkhold.Bench;

/// <summary>
/// The real executable, as built beside the benchmark, in a window that no display shows and drawn by software OpenGL.
/// What it does is read from its log, as a player could.
/// </summary>
sealed class GameProcess : IDisposable
{
    readonly Process process;
    readonly string dataFolder, log;
    int linesRead;

    /// <param name="screen">Where the window shows, to be played; none for a window that nobody sees.</param>
    public GameProcess(string dataFolder, VirtualDisplay? screen = null, params string[] arguments)
    {
        (this.dataFolder, log) = (dataFolder, GameExecutable.LogFile(dataFolder));
        LaunchedAt = DateTimeOffset.Now;
        process = GameExecutable.Start(Executable, GameExecutable.Arguments(dataFolder, 1280, 720, arguments), screen,
            ("SDL_VIDEO_DRIVER", screen == null ? "offscreen" : "x11"), ("SDL_AUDIO_DRIVER", "dummy"), ("LIBGL_ALWAYS_SOFTWARE", "1"));
        process.OutputDataReceived += (_, _) => { };
        process.ErrorDataReceived += (_, _) => { };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    /// <summary>Varkhold.Desktop's own build output, which references the benchmark builds first.</summary>
    static string Executable { get; } = Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "..", "..", "Varkhold.Desktop",
        Path.GetFileName(Path.TrimEndingDirectorySeparator(AppContext.BaseDirectory)), "Varkhold.Desktop"));

    public DateTimeOffset LaunchedAt { get; }

    /// <summary>The time of the first new log line that contains the text.</summary>
    public DateTimeOffset WaitForLog(string text, double timeoutSeconds = 60) => TryWaitForLog(text, timeoutSeconds)
        ?? throw new TimeoutException($"The game did not log \"{text}\" within {timeoutSeconds} s; see {log}.");

    /// <summary>The time of the first new log line that contains the text, or none if it is not written in time.</summary>
    public DateTimeOffset? TryWaitForLog(string text, double timeoutSeconds)
    {
        var deadline = Stopwatch.StartNew();
        while (deadline.Elapsed.TotalSeconds < timeoutSeconds)
        {
            if (process.HasExited) throw new InvalidOperationException($"The game ended with status {process.ExitCode}; see {log}.");
            // A line still being written is read once it is whole.
            var lines = GameExecutable.ReadLog(dataFolder).Split('\n')[..^1];
            for (; linesRead < lines.Length; linesRead++)
            {
                if (!lines[linesRead].Contains(text, StringComparison.Ordinal)) continue;
                linesRead++;
                return DateTimeOffset.Parse(lines[linesRead - 1].Split(' ', 2)[0], CultureInfo.InvariantCulture);
            }
            Thread.Sleep(10);
        }
        return null;
    }

    /// <summary>The most resident memory that the process has held so far, in megabytes.</summary>
    public double PeakResidentMegabytes()
    {
        var line = File.ReadLines($"/proc/{process.Id}/status").First(line => line.StartsWith("VmHWM:", StringComparison.Ordinal));
        return double.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], CultureInfo.InvariantCulture) / 1024;
    }

    /// <summary>Asks it to quit, as the system would, and ends it if it does not.</summary>
    public void Dispose()
    {
        if (!process.HasExited)
        {
            Process.Start("kill", ["-TERM", process.Id.ToString(CultureInfo.InvariantCulture)]).WaitForExit();
            if (!process.WaitForExit(10_000)) process.Kill(entireProcessTree: true);
        }
        process.WaitForExit();
        process.Dispose();
    }
}
