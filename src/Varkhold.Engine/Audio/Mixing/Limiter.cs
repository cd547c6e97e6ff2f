namespace Varkhold.Engine.Audio;

/// <summary>Turns the mix down just ahead of a peak that would clip, and slowly up again.</summary>
sealed class Limiter
{
    const float Ceiling = 0.95f;
    const int LookAheadFrames = 128;
    const float Attack = 8f / LookAheadFrames;
    const float Release = 1 / (0.15f * Sound.SampleRate);

    /// <summary>Longer than half a wave of the deepest note, or the gain would ride on the wave and distort it.</summary>
    const int HoldFrames = Sound.SampleRate / 50;

    readonly Vector2[] delayed = new Vector2[LookAheadFrames];
    int cursor, hold;
    float target = 1, gain = 1;

    public void Apply(Span<Vector2> frames)
    {
        foreach (ref var frame in frames)
        {
            var allowed = Ceiling / Math.Max(Ceiling, Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y)));
            if (allowed <= target) (target, hold) = (allowed, HoldFrames);
            else if (hold > 0) hold--;
            else target += (allowed - target) * Release;
            gain += (target - gain) * Attack;

            (frame, delayed[cursor]) = (Vector2.Clamp(delayed[cursor] * gain, -Vector2.One, Vector2.One), frame);
            cursor = (cursor + 1) % LookAheadFrames;
        }
    }
}
