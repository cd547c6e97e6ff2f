using System.Diagnostics;
using static SDL.SDL3;

namespace Varkhold.Desktop.Hosting;

/// <summary>Sleeps between frames, so that they come no faster than asked, whatever the display does.</summary>
sealed class FramePacer
{
    /// <summary>Aiming high leaves the pace to a display of nearly the same rate, instead of beating against it.</summary>
    const double Haste = 1.01;

    readonly Stopwatch watch = new();
    double due, last;

    /// <summary>Whether <see cref="Wait"/> would sleep now.</summary>
    public bool IsEarly => due > watch.Elapsed.TotalSeconds;

    /// <summary>Returns the seconds since the last call returned, 0 the first time.</summary>
    public double Wait(int framesPerSecond)
    {
        watch.Start();
        var early = due - watch.Elapsed.TotalSeconds;
        if (early > 0) SDL_DelayNS((ulong)(early * 1e9));
        var now = watch.Elapsed.TotalSeconds;

        // Counted from when it was due, so that oversleeping evens out; but a stall is not made up for.
        due = Math.Max(due + 1 / (Math.Max(framesPerSecond, 1) * Haste), now);
        var seconds = now - last;
        last = now;
        return seconds;
    }
}
