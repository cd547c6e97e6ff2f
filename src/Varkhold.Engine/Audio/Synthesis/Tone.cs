namespace Varkhold.Engine.Audio;

/// <summary>
/// One layer of a sound: a source from <see cref="Synth"/>, shaped by chained calls that each return a changed copy.
/// Times are seconds. Whatever its filters, a tone peaks at its <see cref="Gain"/>.
/// </summary>
public sealed record Tone
{
    internal Tone(Timbre timbre, Pitch? pitch) => (Timbre, Hertz) = (timbre, pitch?.Hertz ?? 440);

    internal Timbre Timbre { get; }

    internal float Hertz { get; init; }

    internal (float Ratio, float? Seconds) Glide { get; init; } = (1, null);

    internal (float Semitones, float Rate) Wobble { get; init; }

    internal (float Depth, float Rate) Flutter { get; init; }

    internal float Start { get; init; }

    internal float AttackSeconds { get; init; } = 0.002f;

    internal float HoldSeconds { get; init; }

    internal float DecaySeconds { get; init; } = 0.3f;

    internal float Level { get; init; } = 1;

    internal float Side { get; init; }

    internal float Overdrive { get; init; }

    internal Filter[] Filters { get; init; } = [];

    internal float Seconds => AttackSeconds + HoldSeconds + DecaySeconds;

    /// <summary>Starts that long after the sound does.</summary>
    public Tone At(float seconds) => this with { Start = seconds };

    /// <summary>How long it swells. Long for a whoosh or a pad; the default is a strike.</summary>
    public Tone Attack(float seconds) => this with { AttackSeconds = seconds };

    /// <summary>How long it stays at full strength. In a score, any hold makes a tone last as long as its notes.</summary>
    public Tone Hold(float seconds) => this with { HoldSeconds = seconds };

    /// <summary>How long it takes to die away. Most of it is gone after half of that.</summary>
    public Tone Decay(float seconds) => this with { DecaySeconds = seconds };

    /// <summary>Against the sound's other tones.</summary>
    public Tone Gain(float gain) => this with { Level = gain };

    /// <summary>From -1 (left) to 1.</summary>
    public Tone Pan(float side) => this with { Side = side };

    /// <summary>Slides to another pitch, over the whole tone unless a time is given.</summary>
    public Tone To(Pitch pitch, float? within = null) => this with { Glide = (pitch.Hertz / Hertz, within) };

    public Tone Vibrato(float semitones, float perSecond) => this with { Wobble = (semitones, perSecond) };

    /// <summary>Pulses the loudness by a depth from 0 to 1. From about 25 a second it is a growl or a rattle.</summary>
    public Tone Tremolo(float depth, float perSecond) => this with { Flutter = (depth, perSecond) };

    /// <summary>Saturates before the filters: 2 warms, 10 snarls.</summary>
    public Tone Drive(float amount) => this with { Overdrive = amount };

    /// <summary>Keeps what is below a frequency, which may sweep over the tone. A resonance above 1 makes it sing.</summary>
    public Tone LowPass(float hertz, float? to = null, float resonance = 0.7f) => Through(Filter.Band.Low, hertz, to, resonance);

    public Tone HighPass(float hertz, float? to = null, float resonance = 0.7f) =>
        Through(Filter.Band.High, hertz, to, resonance);

    public Tone BandPass(float hertz, float? to = null, float resonance = 1.5f) =>
        Through(Filter.Band.Middle, hertz, to, resonance);

    /// <summary>The tone at each pitch in turn: a jingle. Spread it into a group's tones with <c>..</c>.</summary>
    public Tone[] Run(float every, params Pitch[] pitches) =>
        [.. pitches.Select((pitch, i) => this with { Hertz = pitch.Hertz, Start = Start + i * every })];

    /// <summary>The tone several times, each with <paramref name="fade"/> of the last one's gain: a bounce or an echo.</summary>
    public Tone[] Repeat(int times, float every, float fade = 1) =>
        [.. Enumerable.Range(0, times).Select(i => this with { Start = Start + i * every, Level = Level * MathF.Pow(fade, i) })];

    /// <summary>The tone at uneven times, pitches and sides, thinning out: debris, coins, sparkles.</summary>
    public Tone[] Scatter(int times, float over, float semitones = 4)
    {
        var random = new Random(times);
        return [.. Enumerable.Range(0, times).Select(i => this with
        {
            Start = Start + over * MathF.Pow((i + random.NextSingle() * 0.8f) / times, 1.5f),
            Hertz = Hertz * Pitch.Ratio(random.Signed() * semitones),
            Level = Level * (1 - 0.7f * i / times),
            Side = random.Signed() * 0.5f,
        })];
    }

    internal float HertzAt(float time) => Hertz
        * MathF.Pow(Glide.Ratio, Math.Min(time / (Glide.Seconds ?? Seconds), 1))
        * Pitch.Ratio(Wobble.Semitones * MathF.Sin(MathF.Tau * Wobble.Rate * time));

    internal float LoudnessAt(float time)
    {
        const float Steepness = 5;
        var dying = Maths.Clamp01((time - AttackSeconds - HoldSeconds) / DecaySeconds);
        var swell = time < AttackSeconds ? Maths.Smooth(time / AttackSeconds) : 1;
        var pulse = 1 - Flutter.Depth * (0.5f - 0.5f * MathF.Cos(MathF.Tau * Flutter.Rate * time));
        return swell * pulse * MathF.Exp(-Steepness * dying) * (1 - dying * dying * dying);
    }

    Tone Through(Filter.Band band, float from, float? to, float resonance) =>
        this with { Filters = [.. Filters, new Filter(band, from, to ?? from, resonance)] };
}
