using System.Diagnostics;

namespace Varkhold.Testing;

/// <summary>The real executable as the tests and the benchmark start it, and the log that it writes in its data folder.</summary>
public static class GameExecutable
{
    /// <summary>The copy built beside the program that starts it.</summary>
    public static string BesideThisProgram { get; } = Path.Combine(AppContext.BaseDirectory, "Varkhold.Desktop");

    /// <summary>The words for a start on a data folder, in a window of that size, followed by any others.</summary>
    public static string[] Arguments(string dataFolder, int width, int height, params IEnumerable<string> others) =>
        ["--data", dataFolder, "--size", $"{width}x{height}", .. others];

    /// <summary>
    /// Starts a copy that shows on <paramref name="display"/>, or, without one, on whatever the variables name. What it
    /// prints is kept, to be read once it has ended.
    /// </summary>
    public static Process Start(string executable, IEnumerable<string> arguments, VirtualDisplay? display,
        params (string Name, string Value)[] variables)
    {
        if (display != null) return display.Start(executable, [.. arguments], variables);
        var start = new ProcessStartInfo(executable, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["LC_ALL"] = "C.UTF-8";
        foreach (var (name, value) in variables) start.Environment[name] = value;
        return Process.Start(start)!;
    }

    /// <summary>The log so far, read while the game may still write it; empty until the game has made it.</summary>
    public static string ReadLog(string dataFolder)
    {
        try
        {
            // The game keeps the file open for writing, and lets others read it.
            using var file = new FileStream(LogFile(dataFolder), FileMode.Open, FileAccess.Read,
                FileShare.ReadWrite | FileShare.Delete);
            using var reader = new StreamReader(file);
            return reader.ReadToEnd();
        }
        catch (Exception missing) when (missing is FileNotFoundException or DirectoryNotFoundException)
        {
            return "";
        }
    }

    /// <summary>Where in its data folder the game writes its log.</summary>
    public static string LogFile(string dataFolder) => Path.Combine(dataFolder, "varkhold.log");
}
