namespace Varkhold.Engine.Tweens;

/// <summary>Moves a value along a curve. It plays while it is enabled, and disables itself at its end.</summary>
public abstract class Tween : Component
{
    float waited;
    bool isReversed;

    /// <summary>What a tween does at its end.</summary>
    public enum Looping { Once, Loop, PingPong }

    /// <summary>In seconds.</summary>
    public float Duration { get; set; } = 0.25f;

    /// <summary>Seconds for which the start is held before the tween leaves it.</summary>
    public float Delay { get; set; }

    public Curve Curve { get; set; } = Curve.Linear;

    public Looping Loop { get; set; }

    /// <summary>Follows the time scale. Otherwise the tween runs in real time, and so also in a pause.</summary>
    public bool UsesGameTime { get; set; }

    /// <summary>Called on reaching the end, or the start when played in reverse. Never inside the call that plays.</summary>
    public Action? Finished { get; set; }

    /// <summary>From 0 at the start to 1 at the end, before the curve.</summary>
    public float Progress { get; private set; }

    /// <summary>Goes on towards the end from wherever the tween stands.</summary>
    public void PlayForward() => Play(reversed: false);

    /// <summary>Goes back towards the start from wherever the tween stands.</summary>
    public void PlayReverse() => Play(reversed: true);

    /// <summary>Shows the start, and neither plays nor stops the tween.</summary>
    public void ResetToStart()
    {
        (Progress, waited, isReversed) = (0, 0, false);
        Show();
    }

    public void Restart()
    {
        ResetToStart();
        PlayForward();
    }

    public void Stop() => Enabled = false;

    /// <param name="amount">0 is the start and 1 the end; a curve may overshoot either.</param>
    protected abstract void Apply(float amount);

    // Not on enable: whoever adds a tween may still want to read the pose that it will overwrite.
    protected sealed override void OnFirstFrame() => Show();

    protected sealed override void OnFrame()
    {
        var seconds = UsesGameTime ? Time.Delta : Time.RealDelta;
        if (!isReversed && waited < Delay)
        {
            waited += seconds;
            if (waited < Delay) return;
            seconds = waited - Delay;
        }
        var step = Duration > 0 ? seconds / Duration : 1;
        var hasArrived = MoveTo(Progress + (isReversed ? -step : step));
        Show();
        if (!hasArrived) return;
        if (isReversed) waited = 0;
        Stop();
        Finished?.Invoke();
    }

    bool MoveTo(float progress)
    {
        var isAtLimit = isReversed ? progress <= 0 : progress >= 1;
        Progress = Loop switch
        {
            Looping.Loop => Maths.Repeat(progress, 1),
            Looping.PingPong => Maths.PingPong(progress, 1),
            _ => Maths.Clamp01(progress),
        };
        if (isAtLimit && Loop == Looping.PingPong) isReversed = !isReversed;
        return isAtLimit && Loop == Looping.Once;
    }

    void Play(bool reversed)
    {
        isReversed = reversed;
        Enabled = true;
        Show();
    }

    void Show() => Apply(Curve.Evaluate(Progress));
}
