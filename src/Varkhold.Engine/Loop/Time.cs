namespace Varkhold.Engine;

/// <summary>The game's clocks, in seconds. They advance between frames, not within one.</summary>
public static class Time
{
    /// <summary>The game time that one physics step covers.</summary>
    public const float PhysicsStep = 0.02f;

    /// <summary>Game time since the start; inside a physics step, that step's time.</summary>
    public static float Now => (float)Clock.Now;

    /// <summary>Game time since the current scene was loaded.</summary>
    public static float SinceSceneLoad => Now - Runtime.Current.SceneLoader.LoadedAt;

    /// <summary>The game time that this frame covers; inside a physics step, <see cref="PhysicsStep"/>.</summary>
    public static float Delta => (float)Clock.Delta;

    /// <summary>Real time since the start, whatever the scale.</summary>
    public static float Real => (float)Clock.Real;

    /// <summary>The real time that this frame covers, capped like <see cref="Delta"/> after a stall.</summary>
    public static float RealDelta => (float)Clock.RealDelta;

    /// <summary>Game seconds per real second. At 0 physics steps stop while frames go on.</summary>
    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = Math.Max(value, 0);
    }

    public static int FrameCount => Clock.FrameCount;

    /// <summary>How far the frame stands between the last physics step (0) and the next (1).</summary>
    public static float StepProgress => (float)Clock.StepProgress;

    /// <summary>The wall clock, which also runs while the machine sleeps.</summary>
    public static DateTimeOffset UtcNow => Runtime.Current.Device.WallClock.GetUtcNow();

    static Clock Clock => Runtime.Current.Clock;
}
