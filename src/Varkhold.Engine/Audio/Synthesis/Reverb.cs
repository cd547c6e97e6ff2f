namespace Varkhold.Engine.Audio;

/// <summary>The space that a sound is recorded in.</summary>
/// <param name="Wet">The echoes' strength against the sound's own.</param>
/// <param name="Seconds">Until they have fallen by 60 dB.</param>
public readonly record struct Reverb(float Wet, float Seconds)
{
    const float Diffusion = 0.62f;

    /// <summary>The share of the treble that an echo keeps on each round.</summary>
    const float Brightness = 0.55f;

    // In samples, all prime, so that no two echoes keep falling together.
    static readonly int[] LineLengths = [1153, 1399, 1613, 1871, 2129, 2411, 2741, 3079];
    static readonly int[] DiffuserLengths = [149, 211, 379, 563];

    public static Reverb None => default;

    public static Reverb Room => new(0.18f, 0.45f);

    public static Reverb Hall => new(0.35f, 1.4f);

    public static Reverb Cavern => new(0.6f, 3.5f);

    /// <remarks>
    /// The echoes' loudness is known only once they have all been heard, and a song's echoes would take as much memory as
    /// the song. So they are worked out twice, the same each time: once for their energy, then to be added.
    /// </remarks>
    internal void Apply(Span<Vector2> frames)
    {
        if (Wet <= 0) return;
        var energy = Echoes(frames, gain: 0);
        Echoes(frames, Wet * MathF.Sqrt(Maths.Ratio(Recording.Energy(frames), energy)));
    }

    /// <summary>Delay lines that all feed each other, behind all-pass filters that smear each strike.</summary>
    /// <param name="gain">How loud the echoes are added to the frames; at 0 they are left alone.</param>
    /// <returns>The echoes' energy before the gain.</returns>
    float Echoes(Span<Vector2> frames, float gain)
    {
        var rounds = Seconds * Sound.SampleRate;
        var lines =
            Array.ConvertAll(LineLengths, length => new DelayLine(length) { Feedback = MathF.Pow(0.001f, length / rounds) });
        var diffusers = Array.ConvertAll(DiffuserLengths, length => new DelayLine(length));
        var energy = 0.0;
        for (var i = 0; i < frames.Length; i++)
        {
            var input = frames[i].X + frames[i].Y + Filter.Bias;
            foreach (ref var diffuser in diffusers.AsSpan())
            {
                var (delayed, stored) = (diffuser.Oldest, input + diffuser.Oldest * Diffusion);
                diffuser.Push(stored);
                input = delayed - stored * Diffusion;
            }
            var sum = 0f;
            foreach (ref var line in lines.AsSpan())
            {
                sum += line.Dulled += (line.Oldest * line.Feedback - line.Dulled) * Brightness;
            }
            foreach (ref var line in lines.AsSpan()) line.Push(input + line.Dulled - sum * 2 / lines.Length);
            var echo = new Vector2(
                lines[0].Dulled - lines[2].Dulled + lines[5].Dulled - lines[7].Dulled,
                lines[1].Dulled - lines[3].Dulled + lines[4].Dulled - lines[6].Dulled);
            energy += echo.LengthSquared();
            if (gain != 0) frames[i] += echo * gain;
        }
        return (float)energy;
    }

    struct DelayLine(int length)
    {
        public float Feedback, Dulled;

        readonly float[] samples = new float[length];
        int cursor;

        public readonly float Oldest => samples[cursor];

        public void Push(float sample)
        {
            samples[cursor] = sample;
            if (++cursor == samples.Length) cursor = 0;
        }
    }
}
