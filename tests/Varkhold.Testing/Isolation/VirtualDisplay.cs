using System.Buffers.Binary;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Varkhold.Testing;

/// <summary>
/// An X server of the test's or the benchmark's own, without a window manager or a graphics card, worked through xdotool.
/// </summary>
public sealed class VirtualDisplay : IDisposable
{
    public const int Width = 1280, Height = 800;

    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("varkhold-display-");
    readonly Process server;

    public VirtualDisplay()
    {
        var screen = $"{Width}x{Height}x24";
        server = Start("Xvfb", ["-displayfd", "1", "-screen", "0", screen, "-noreset", "-fbdir", folder.FullName]);
        server.BeginErrorReadLine();
        Name = ":" + (server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start."));
    }

    public string Name { get; } = "";

    /// <summary>Waits for the game's window, or that of the one process, and returns its number.</summary>
    public string FindWindow(int? process = null) =>
        Do($"search --sync --onlyvisible{(process is { } id ? $" --pid {id}" : "")} --name ^Varkhold$");

    /// <summary>Starts a program that sees this display and no other.</summary>
    public Process Start(string program, string[] arguments, params (string Name, string Value)[] variables)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["DISPLAY"] = Name;
        start.Environment["WAYLAND_DISPLAY"] = "none";
        start.Environment["LC_ALL"] = "C.UTF-8";
        foreach (var (name, value) in variables) start.Environment[name] = value;
        return Process.Start(start)!;
    }

    /// <summary>
    /// Waits for a window whose title holds the words. xdotool's own search misses titles that are UTF-8 only. A window that
    /// closes between being listed and being read, or a moment with no window at all, is passed over.
    /// </summary>
    public string FindWindowTitled(string words)
    {
        string? found = null;
        Assert.True(SpinWait.SpinUntil(() => (found = TryDo("search --onlyvisible .*")?.Split('\n')
            .FirstOrDefault(window => TryDo($"getwindowname {window}")?.Contains(words, StringComparison.Ordinal) == true)) != null,
            Patience));
        return found!;
    }

    /// <summary>Runs a chain of xdotool commands and returns what they printed.</summary>
    public string Do(string commands)
    {
        var (done, printed, complaint) = Run(commands);
        Assert.True(done, $"xdotool {commands}: {complaint}");
        return printed;
    }

    /// <summary>The same, or nothing when xdotool fails.</summary>
    string? TryDo(string commands) => Run(commands) is (true, var printed, _) ? printed : null;

    (bool Done, string Printed, string Complaint) Run(string commands)
    {
        using var tool = Start("xdotool", commands.Split(' '));
        if (!tool.WaitForExit(Patience)) tool.Kill();
        var done = tool.HasExited && tool.ExitCode == 0;
        return (done, tool.StandardOutput.ReadToEnd().Trim(), tool.StandardError.ReadToEnd());
    }

    public int CountColors() => Pixels().Distinct().Count();

    /// <summary>The middle of a main button in the screen's lower half, if there is one: its label breaks the gold in rows.</summary>
    public (int X, int Y)? FindGoldButton()
    {
        const int LeastGoldInARow = 120, LeastRows = 20;
        var pixels = Pixels();
        var rows = new List<(int X, int Y)>();
        for (var y = Height / 2; y < Height; y++)
        {
            var gold = Enumerable.Range(0, Width).Where(x => IsGold(pixels[y * Width + x])).ToList();
            if (gold.Count >= LeastGoldInARow) rows.Add(((int)gold.Average(), y));
        }
        return rows.Count >= LeastRows ? rows[rows.Count / 2] : null;

        static bool IsGold(int pixel) => System.Drawing.Color.FromArgb(pixel) is { R: > 0xE0, G: > 0x88, B: < 0x70 };
    }

    /// <summary>The screen as 0xRRGGBB, row by row from the top, read from the dump that the server keeps up to date.</summary>
    public int[] Pixels()
    {
        const int PaletteCountAt = 76, PaletteEntryBytes = 12;
        var dump = File.ReadAllBytes(folder.GetFiles().Single().FullName).AsSpan();
        var pixelsAt = BinaryPrimitives.ReadInt32BigEndian(dump)
            + PaletteEntryBytes * BinaryPrimitives.ReadInt32BigEndian(dump[PaletteCountAt..]);
        return MemoryMarshal.Cast<byte, int>(dump[pixelsAt..]).ToArray();
    }

    /// <summary>Sends what a window manager sends when the close button is clicked; xdotool cannot without one.</summary>
    public void Close(string window)
    {
        const int ClientMessage = 33, BitsPerValue = 32;
        var (display, id) = (XOpenDisplay(Name), nint.Parse(window));
        var message = new nint[24];
        (message[0], message[4], message[6]) = (ClientMessage, id, BitsPerValue);
        (message[5], message[7]) = (XInternAtom(display, "WM_PROTOCOLS", 0), XInternAtom(display, "WM_DELETE_WINDOW", 0));
        XSendEvent(display, id, 0, 0, message);
        XCloseDisplay(display);
    }

    /// <summary>Asks a process to end, as the system does at shutdown.</summary>
    public static void Terminate(Process process) => kill(process.Id, signal: 15);

    public void Dispose()
    {
        Terminate(server);
        server.WaitForExit();
        server.Dispose();
        folder.Delete(recursive: true);
    }

    [DllImport("libc")]
    static extern int kill(int process, int signal);

    [DllImport("libX11.so.6")]
    static extern nint XOpenDisplay(string name);

    [DllImport("libX11.so.6")]
    static extern nint XInternAtom(nint display, string name, int onlyIfExists);

    [DllImport("libX11.so.6")]
    static extern int XSendEvent(nint display, nint window, int propagate, nint mask, nint[] message);

    [DllImport("libX11.so.6")]
    static extern int XCloseDisplay(nint display);
}
