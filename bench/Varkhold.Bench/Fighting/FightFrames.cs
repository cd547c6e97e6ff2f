using System.Diagnostics;
using Varkhold.Desktop.Rendering;
using Varkhold.Engine.Graphics;

namespace Varkhold.Bench.Fighting;

/// <summary>
/// The fight's frames: the time of one without drawing, its 99th percentile and what it allocates with 60 monsters
/// awake; how much longer it takes with 240; and a whole frame drawn at 1280×720 by software OpenGL, then the same frame
/// by section: the lit pass, the shadows and what they draw. Also the time the dungeon took to load.
/// </summary>
sealed class FightFrames : IMeasurement
{
    const int Awake = 60, Crowd = 240;
    const int SettlingFrames = 60, LogicFrames = 300, DrawnFrames = 30;

    /// <summary>
    /// Drawn before the measured ones. The runtime optimises a method once it has been called some thirty times, so the
    /// drawing code, which the logic frames before do not run, must first be warm, as it is in a game that has been drawing
    /// since the dungeon arrived.
    /// </summary>
    const int DrawnWarmUpFrames = 45;

    public bool OwnProcess => true;

    public IEnumerable<(string Name, double Value)> Measure()
    {
        using var fight = new Fight();
        yield return ("load_ms", fight.Enter());

        fight.Wake(Awake);
        var frame = Logic(fight, out var sorted, out var allocated);
        yield return ("logic_ms", frame);
        yield return ("logic_p99_ms", sorted[(int)(0.99 * (sorted.Length - 1))]);
        yield return ("alloc_kb", allocated);
        yield return ("drawn_ms", Drawn(fight));
        foreach (var section in Sections(fight)) yield return section;
        // What was measured, to hold beside the look guide and beside the picture of an earlier build.
        fight.Host.Screenshot("bench-fight");

        fight.Wake(Crowd);
        yield return ("logic_growth", Logic(fight, out _, out _) / frame);
    }

    /// <summary>The median frame, after the crowd has closed in; every frame's time, sorted, comes out.</summary>
    /// <param name="allocated">
    /// Kilobytes a frame, on the game's thread alone: the server works on others, for the few requests of a fight.
    /// </param>
    static double Logic(Fight fight, out double[] sorted, out double allocated)
    {
        for (var i = 0; i < SettlingFrames; i++) fight.Step();
        sorted = new double[LogicFrames];
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < LogicFrames; i++)
        {
            var start = Stopwatch.GetTimestamp();
            fight.Step();
            sorted[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        allocated = (GC.GetAllocatedBytesForCurrentThread() - before) / 1024.0 / LogicFrames;
        Array.Sort(sorted);
        return sorted[LogicFrames / 2];
    }

    /// <summary>The medians of each section of the drawing, and of its triangles and draw calls, shadows included.</summary>
    static IEnumerable<(string Name, double Value)> Sections(Fight fight)
    {
        var graphics = Testing.OffscreenGraphics.Shared;
        var (width, height) = fight.Host.Device.ScreenSize;
        var profile = new FrameProfile();
        var frames = new (double Main, double Shadow, int Triangles, int Calls, int ShadowTriangles, int ShadowCalls)[DrawnFrames];
        fight.Host.AttachGraphics();
        for (var i = 0; i < DrawnFrames; i++)
        {
            fight.Step();
            graphics.Run(device =>
            {
                device.Profile = profile;
                device.DrawFrame(width, height);
                device.Profile = null;
            });
            frames[i] = (profile.MainMilliseconds, profile.ShadowMilliseconds, profile.Triangles, profile.Calls,
                profile.ShadowTriangles, profile.ShadowCalls);
        }
        Gpu.Device = null;
        yield return ("drawn_main_ms", Median(frames.Select(frame => frame.Main)));
        yield return ("drawn_shadow_ms", Median(frames.Select(frame => frame.Shadow)));
        yield return ("drawn_triangles", Median(frames.Select(frame => (double)frame.Triangles)));
        yield return ("drawn_calls", Median(frames.Select(frame => (double)frame.Calls)));
        yield return ("drawn_shadow_triangles", Median(frames.Select(frame => (double)frame.ShadowTriangles)));
        yield return ("drawn_shadow_calls", Median(frames.Select(frame => (double)frame.ShadowCalls)));
    }

    static double Median(IEnumerable<double> values)
    {
        var sorted = values.Order().ToArray();
        return sorted[sorted.Length / 2];
    }

    /// <summary>
    /// The median of a frame and its drawing, each waited for to the last pixel before the next is drawn. As in the game's
    /// window, a frame is shown after the next frame's logic and the gathering of what its first camera sees, which run while
    /// the rasteriser finishes it.
    /// </summary>
    static double Drawn(Fight fight)
    {
        fight.Host.AttachGraphics();
        var graphics = Testing.OffscreenGraphics.Shared;
        var (width, height) = fight.Host.Device.ScreenSize;
        var times = new double[DrawnFrames];
        for (var i = -DrawnWarmUpFrames; i < DrawnFrames; i++)
        {
            var start = Stopwatch.GetTimestamp();
            fight.Step();
            graphics.Run(device =>
            {
                device.GatherFrame();
                Show(device);
                device.DrawFrame(width, height);
            });
            if (i >= 0) times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        graphics.Run(Show);
        Gpu.Device = null;
        Array.Sort(times);
        return times[DrawnFrames / 2];

        // Where the game swaps the window's buffers, which waits for the copy into it.
        static void Show(GlRenderer device)
        {
            device.ShowFrame();
            device.Finish();
        }
    }
}
