namespace Varkhold.Engine.Audio;

/// <summary>
/// One playing of a sound. It waits for the sound to be made, and holds the samples from its first sample to its end, even
/// if the sound lets go of them meanwhile, but for the fade-out of a sound let go of. The main thread steers it, the mixer
/// reads it.
/// </summary>
public sealed class Voice
{
    readonly Task<SampleMemory> recording;
    readonly int loopFrames;
    readonly float speed;
    volatile float left = 1, right = 1, fadeStep;
    volatile bool repeats;
    SampleMemory? held;
    Vector2[]? rest;
    int restRead, restLength;
    bool hasLooped;
    double position;
    float fade = 1;
    Vector2 lastGain;

    /// <param name="speed">2 is an octave higher.</param>
    public Voice(Sound sound, float speed = 1, float fadeInSeconds = 0)
    {
        (recording, loopFrames, this.speed) = (sound.Samples, Sound.Frames(sound.Seconds), speed);
        if (fadeInSeconds > 0) (fade, fadeStep) = (0, 1f / Sound.Frames(fadeInSeconds));
    }

    /// <summary>Left and right. A change is spread over one buffer, so it never clicks.</summary>
    public Vector2 Gain
    {
        get => new(left, right);
        set => (left, right) = (value.X, value.Y);
    }

    /// <summary>Starts again at the loop point, to the sample, while the end rings on over the new start.</summary>
    public bool Repeats
    {
        get => repeats;
        set => repeats = value;
    }

    public void FadeOut(float seconds) => fadeStep = -1f / Math.Max(Sound.Frames(seconds), 1);

    /// <summary>False once it has ended.</summary>
    internal bool AddTo(Span<Vector2> output)
    {
        var step = fadeStep;
        if (held == null && rest == null && step < 0) return false;
        if (!recording.IsCompleted) return true;
        if (held == null && rest == null)
        {
            // Let go of before this voice began: it is no longer wanted.
            if (!recording.Result.TryHold()) return false;
            (held, lastGain) = (recording.Result, Gain);
        }
        if (step < 0 && held is { IsHeldOnlyOnce: true }) KeepWhatFadesOut(step);

        var samples = held == null ? default : held.Span;
        var gainStep = (Gain - lastGain) / output.Length;
        foreach (ref var frame in output)
        {
            var value = rest == null ? Next(samples) : restRead < restLength ? rest[restRead++] : Vector2.Zero;
            lastGain += gainStep;
            fade = Maths.Clamp01(fade + step);

            // Two fades of this shape cross at nearly even power.
            frame += value * lastGain * (fade * (2 - fade));
        }
        if ((step >= 0 || fade > 0) && (rest == null ? position * 2 < samples.Length : restRead < restLength)) return true;
        held?.LetGo();
        return false;
    }

    /// <summary>What the voice hears at its place, which then moves on by one frame and round the loop point.</summary>
    Vector2 Next(ReadOnlySpan<short> samples)
    {
        var value = Read(samples, position);
        if (hasLooped) value += Read(samples, position + loopFrames);
        position += speed;
        if (position >= loopFrames && position - speed < loopFrames && repeats)
        {
            (position, hasLooped) = (position - loopFrames, true);
        }
        return value;
    }

    /// <summary>
    /// Reads ahead what the fade leaves audible and lets go of the samples, which nothing else holds: a song cut short
    /// fades out while the next is made, and its megabytes then stood beside the next one's mix. A fade once begun is
    /// never made longer.
    /// </summary>
    void KeepWhatFadesOut(float step)
    {
        var samples = held!.Span;
        var frames = (int)MathF.Ceiling(fade / -step) + 2;
        if (frames * 8 > samples.Length) return;
        rest = new Vector2[frames];
        for (restLength = 0; restLength < frames && position * 2 < samples.Length; restLength++) rest[restLength] = Next(samples);
        held.LetGo();
        held = null;
    }

    static Vector2 Read(ReadOnlySpan<short> samples, double position)
    {
        var frame = (int)position;
        var i = frame * 2;
        if (i + 3 >= samples.Length) return Vector2.Zero;
        var (here, next) = (new Vector2(samples[i], samples[i + 1]), new Vector2(samples[i + 2], samples[i + 3]));
        return Vector2.Lerp(here, next, (float)(position - frame)) / short.MaxValue;
    }
}
