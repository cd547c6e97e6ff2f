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
    readonly string log;
    int linesRead;

    /// <param name="screen">Where the window shows, to be played; none for a window that nobody sees.</param>
    public GameProcess(string dataFolder, VirtualDisplay? screen = null, params string[] arguments)
    {
        log = Path.Combine(dataFolder, "varkhold.log");
        var start = new ProcessStartInfo(Executable)
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment =
            {
                ["SDL_VIDEO_DRIVER"] = "offscreen",
                ["SDL_AUDIO_DRIVER"] = "dummy",
                ["LIBGL_ALWAYS_SOFTWARE"] = "1",
                ["LC_ALL"] = "C.UTF-8",
            },
        };
        if (screen != null) (start.Environment["SDL_VIDEO_DRIVER"], start.Environment["DISPLAY"]) = ("x11", screen.Name);
        foreach (var argument in (string[])["--data", dataFolder, "--size", "1280x720", .. arguments]) start.ArgumentList.Add(argument);
        LaunchedAt = DateTimeOffset.Now;
        process = Process.Start(start)!;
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
            var lines = File.Exists(log) ? ReadLog() : [];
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

    string[] ReadLog()
    {
        // The game keeps the file open for writing, and lets others read it.
        using var file = new FileStream(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        using var reader = new StreamReader(file);
        // A line still being written is read once it is whole.
        return reader.ReadToEnd().Split('\n')[..^1];
    }
}
