using System.Diagnostics;

namespace Varkhold.Desktop.Rendering;

/// <summary>
/// What the last frame cost, by section. The device is waited on at each section's end, which a frame being profiled
/// pays for, so that a section's time holds its own drawing and not what was queued before it.
/// </summary>
public sealed class FrameProfile
{
    long start, shadowStart, shadowTicks;
    int shadowTrianglesBefore, shadowCallsBefore;

    /// <summary>The whole frame but its shadow maps, in milliseconds.</summary>
    public double MainMilliseconds { get; private set; }

    /// <summary>Drawing the shadow maps, in milliseconds.</summary>
    public double ShadowMilliseconds { get; private set; }

    /// <summary>All the frame's triangles, shadows included.</summary>
    public int Triangles { get; private set; }

    /// <summary>All the frame's draw calls, shadows included.</summary>
    public int Calls { get; private set; }

    public int ShadowTriangles { get; private set; }

    public int ShadowCalls { get; private set; }

    internal void BeginFrame()
    {
        (shadowTicks, ShadowTriangles, ShadowCalls) = (0, 0, 0);
        start = Stopwatch.GetTimestamp();
    }

    internal void BeginShadows(Painter painter)
    {
        shadowStart = Stopwatch.GetTimestamp();
        (shadowTrianglesBefore, shadowCallsBefore) = (painter.TrianglesDrawn, painter.CallsDrawn);
    }

    internal void EndShadows(Painter painter)
    {
        shadowTicks += Stopwatch.GetTimestamp() - shadowStart;
        ShadowTriangles += painter.TrianglesDrawn - shadowTrianglesBefore;
        ShadowCalls += painter.CallsDrawn - shadowCallsBefore;
    }

    internal void EndFrame(Painter painter)
    {
        var whole = Stopwatch.GetTimestamp() - start;
        ShadowMilliseconds = Stopwatch.GetElapsedTime(0, shadowTicks).TotalMilliseconds;
        MainMilliseconds = Stopwatch.GetElapsedTime(0, whole - shadowTicks).TotalMilliseconds;
        (Triangles, Calls) = (painter.TrianglesDrawn, painter.CallsDrawn);
    }
}
