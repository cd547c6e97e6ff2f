/*
 * Gives a caller a private display to start the game on and to send it input. The constructor
 * returns only once Xvfb's socket exists, so a program can be started with Display straight away.
 * Click and Key each run xdotool against that display and wait for it to end, which keeps inputs
 * in call order.
 */
using System.Diagnostics;
using System.Globalization;

namespace Varkhold.Bench;

/// <summary>An X display of its own, without a graphics card, on which xdotool plays the game's window as a player would.</summary>
sealed class VirtualScreen : IDisposable
{
    readonly Process server;

    public VirtualScreen()
    {
        // Takes the lowest of 150 to 249 without a lock file, and throws if all have one.
        Number = Enumerable.Range(150, 100).First(number => !File.Exists($"/tmp/.X{number}-lock"));
        server = Process.Start(new ProcessStartInfo("Xvfb", [Display, "-screen", "0", "1280x720x24", "-nolisten", "tcp"])
        {
            UseShellExecute = false,
            RedirectStandardError = true,
        })!;
        // Redirected error output must be drained, or a full pipe would block Xvfb; the lines are
        // dropped.
        server.ErrorDataReceived += (_, _) => { };
        server.BeginErrorReadLine();
        for (var waited = 0; !File.Exists($"/tmp/.X11-unix/X{Number}"); waited++)
        {
            // Gives up after about 5 s (501 sleeps of 10 ms), or sooner if Xvfb has exited.
            if (server.HasExited || waited > 500) throw new InvalidOperationException("Xvfb did not start.");
            Thread.Sleep(10);
        }
    }

    public int Number { get; }

    public string Display => ":" + Number.ToString(CultureInfo.InvariantCulture);

    /// <summary>A click at that pixel of the game's window.</summary>
    public void Click(int x, int y) => Run("search", "--name", "^Varkhold$", "mousemove", "--window", "%1",
        x.ToString(CultureInfo.InvariantCulture), y.ToString(CultureInfo.InvariantCulture), "click", "1");

    /// <summary>
    /// Without a window of its own, the key goes to whichever has focus, so --sync waits for the
    /// focus first.
    /// </summary>
    public void Key(string key) => Run("search", "--name", "^Varkhold$", "windowfocus", "--sync", "%1", "key", key);

    public void Dispose()
    {
        if (!server.HasExited) server.Kill();
        // Kill does not wait for the process to end.
        server.WaitForExit();
        server.Dispose();
    }

    void Run(params string[] arguments)
    {
        // DISPLAY is set for the child alone.
        using var tool = Process.Start(new ProcessStartInfo("xdotool", arguments) { UseShellExecute = false, Environment = { ["DISPLAY"] = Display } })!;
        tool.WaitForExit();
    }
}
