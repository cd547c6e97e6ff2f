namespace Varkhold.Engine.Audio;

/// <summary>The sources that tones start from; meant for <c>using static</c>. In a score the pitch is left out.</summary>
public static class Synth
{
    /// <summary>Pure. Sliding down from about 150 Hz, it is the body of every thump.</summary>
    public static Tone Sine(Pitch? pitch = null) => new(new Partials((1, 1, 0)), pitch);

    /// <summary>Soft and hollow.</summary>
    public static Tone Triangle(Pitch? pitch = null) =>
        new(new Partials((1, 1, 0), (3, 0.11f, 0), (5, 0.04f, 0), (7, 0.02f, 0)), pitch);

    /// <summary>Bright and buzzing: filter it into brass, strings or a voice.</summary>
    public static Tone Saw(Pitch? pitch = null) => new(new Saws(square: false, 0), pitch);

    /// <summary>Reedy.</summary>
    public static Tone Square(Pitch? pitch = null) => new(new Saws(square: true, 0), pitch);

    /// <summary>White: filter it into air, cloth, steam, gravel or thunder.</summary>
    public static Tone Noise() => new(new Grains(Sound.SampleRate), null);

    /// <summary>Separate ticks: fire, sparks, splinters.</summary>
    public static Tone Crackle(float ticksPerSecond) => new(new Grains(ticksPerSecond), null);

    /// <summary>A harp or lute string.</summary>
    public static Tone Plucked(Pitch? pitch = null) =>
        new Tone(new Partials([.. Enumerable.Range(1, 14).Select(Harmonic)]), pitch)
        .Attack(0.003f).Decay(2.5f);

    /// <summary>A struck bar or block.</summary>
    public static Tone Wood(Pitch? pitch = null) =>
        new Tone(new Partials((1, 1, 0), (2.57f, 0.45f, 6), (4.2f, 0.3f, 12), (6.9f, 0.15f, 22)), pitch).Attack(0.001f)
            .Decay(0.15f);

    /// <summary>A struck blade, plate or coin.</summary>
    public static Tone Metal(Pitch? pitch = null) => new Tone(
        new Partials((1, 1, 0), (1.47f, 0.7f, 1), (2.09f, 0.8f, 1), (2.56f, 0.5f, 2), (3.42f, 0.6f, 3), (4.61f, 0.4f, 5),
            (6.27f, 0.3f, 8)),
        pitch).Attack(0.001f).Decay(0.6f);

    /// <summary>A clear chime that keeps its pitch: crystal, a celesta, a reward.</summary>
    public static Tone Glass(Pitch? pitch = null) =>
        new Tone(new Partials((1, 1, 0), (1.003f, 0.3f, 0), (2, 0.18f, 3), (4.01f, 0.2f, 9), (6.8f, 0.08f, 25)), pitch)
            .Decay(1.2f);

    /// <summary>A tower bell, with its hum an octave below and its minor third.</summary>
    public static Tone Bell(Pitch? pitch = null) => new Tone(
        new Partials((0.5f, 0.45f, 0), (1, 1, 1), (1.004f, 0.3f, 1), (1.19f, 0.35f, 3), (1.5f, 0.2f, 5), (2, 0.6f, 4),
            (3, 0.25f, 9), (4.1f, 0.15f, 16)),
        pitch).Decay(4);

    /// <summary>A skin. It drops a little in pitch as it slackens.</summary>
    public static Tone Drum(Pitch? pitch = null) =>
        new(new Partials((1, 1, 0), (1.59f, 0.5f, 5), (2.14f, 0.35f, 9), (2.65f, 0.25f, 14), (3.5f, 0.2f, 24)), pitch)
        {
            Glide = (0.8f, 0.08f),
            DecaySeconds = 0.5f,
        };

    /// <summary>A held wooden flute.</summary>
    public static Tone Flute(Pitch? pitch = null) =>
        new Tone(new Partials((1, 1, 0), (2, 0.28f, 0.5f), (3, 0.14f, 1), (4, 0.04f, 2)), pitch)
        .Vibrato(0.09f, 4.8f).Tremolo(0.12f, 4.8f).Attack(0.09f).Hold(0.3f).Decay(0.5f);

    /// <summary>Slow, warm strings.</summary>
    public static Tone Pad(Pitch? pitch = null) =>
        new Tone(new Saws(square: false, -0.08f, 0, 0.07f), pitch).LowPass(1400).Attack(1).Hold(1).Decay(3);

    /// <summary>A string plucked at a fifth of its length; the higher a harmonic, the sooner it dies.</summary>
    static (float, float, float) Harmonic(int n) => (n, MathF.Abs(MathF.Sin(n * 0.66f)) / MathF.Pow(n, 1.5f), (n - 1) * 1.6f);
}
