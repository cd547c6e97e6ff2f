namespace Varkhold.Engine;

/// <summary>The state behind <see cref="Time"/>, in doubles so that it does not coarsen over a long run.</summary>
sealed class Clock
{
    /// <summary>A longer frame slows the game down instead of piling up physics steps that make the next one longer still.</summary>
    const double MaxFrameSeconds = 0.2;

    const double StepSeconds = 0.02;
    const double Tolerance = 1e-7;

    double frameTime, frameDelta;
    long steps;

    public float Scale { get; set; } = 1;

    public int FrameCount { get; private set; }

    public bool InStep { get; private set; }

    public double Now => InStep ? steps * StepSeconds : frameTime;

    public double Delta => InStep ? StepSeconds : frameDelta;

    public double Real { get; private set; }

    public double RealDelta { get; private set; }

    public double StepProgress => Math.Clamp(frameTime / StepSeconds - steps, 0, 1);

    public void BeginFrame(double realSeconds)
    {
        FrameCount++;
        Real += realSeconds;
        RealDelta = Math.Min(realSeconds, MaxFrameSeconds);
        frameDelta = RealDelta * Scale;
        frameTime += frameDelta;
    }

    public bool TryBeginStep()
    {
        InStep = Scale > 0 && (steps + 1) * StepSeconds <= frameTime + Tolerance;
        if (InStep) steps++;
        return InStep;
    }

    public void EndStep() => InStep = false;
}
