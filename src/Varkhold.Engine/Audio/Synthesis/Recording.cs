using System.Runtime.InteropServices;

namespace Varkhold.Engine.Audio;

/// <summary>Turns tones into samples: renders and mixes them, adds the reverb and brings all to a standard loudness.</summary>
static class Recording
{
    /// <summary>The root mean square of the loudest stretch, unless the peak would then pass <see cref="MaxPeak"/>.</summary>
    const float Loudness = 0.25f;
    const float MaxPeak = 0.89f;
    const int LoudnessFrames = Sound.SampleRate / 10;
    const int ClosingFrames = Sound.SampleRate / 100;

    /// <summary>Lower than anything audible; takes out the offset that saturation leaves.</summary>
    static readonly Filter Subsonic = new(Filter.Band.High, 22, 22, 0.7f);

    public static float Seconds(IEnumerable<Tone> tones, Reverb reverb) =>
        tones.Max(tone => tone.Start + tone.Seconds) + reverb.Seconds;

    /// <param name="looseness">At 1, each tone strays by up to a third of a semitone and a fifth of its gain.</param>
    public static SampleMemory Make(IReadOnlyList<Tone> tones, Reverb reverb, int seed, float looseness = 0)
    {
        var random = new Random(seed);
        var mixFrames = Sound.Frames(Seconds(tones, reverb)) + 2 * Timbre.Block;
        var longest = Blocks(tones.Max(tone => tone.Seconds));
        using var work = new WorkBuffer(2 * mixFrames + longest * (Timbre.Block + 1));
        var frames = MemoryMarshal.Cast<float, Vector2>(work.Span[..(2 * mixFrames)]);
        var scratch = work.Span.Slice(2 * mixFrames, longest * Timbre.Block);
        var pitches = work.Span[(2 * mixFrames + longest * Timbre.Block)..];
        foreach (var written in tones)
        {
            var tone = written with { Hertz = written.Hertz * Pitch.Ratio(looseness * random.Signed() / 3) };
            var signal = scratch[..(Blocks(tone.Seconds) * Timbre.Block)];
            Render(tone, signal, pitches[..(signal.Length / Timbre.Block)], random);
            var gain = Mixer.Pan(tone.Side) * Maths.Ratio(tone.Level * (1 + looseness * random.Signed() / 5), Peak(signal));
            var place = frames.Slice(Sound.Frames(tone.Start), signal.Length);
            for (var i = 0; i < signal.Length; i++) place[i] += gain * signal[i];
        }
        reverb.Apply(frames);
        return work.Keep(Master(frames));
    }

    public static float Energy(ReadOnlySpan<Vector2> frames)
    {
        var sum = 0.0;
        foreach (var frame in frames) sum += frame.LengthSquared();
        return (float)sum;
    }

    static int Blocks(float seconds) => Sound.Frames(seconds) / Timbre.Block + 1;

    /// <param name="cycles">Room for the frequency of each block.</param>
    static void Render(Tone tone, Span<float> signal, Span<float> cycles, Random random)
    {
        const float BlockSeconds = (float)Timbre.Block / Sound.SampleRate;
        for (var block = 0; block < cycles.Length; block++) cycles[block] = tone.HertzAt(block * BlockSeconds) / Sound.SampleRate;
        signal.Clear();
        tone.Timbre.Render(signal, cycles, random);
        if (tone.Overdrive > 0)
        {
            var drive = Maths.Ratio(tone.Overdrive, Peak(signal));
            foreach (ref var sample in signal) sample = MathF.Tanh(sample * drive);
            Subsonic.Apply(signal);
        }
        foreach (var filter in tone.Filters) filter.Apply(signal);

        var loudness = 0f;
        for (var block = 0; block < cycles.Length; block++)
        {
            var step = (tone.LoudnessAt((block + 1) * BlockSeconds) - loudness) / Timbre.Block;
            foreach (ref var sample in signal.Slice(block * Timbre.Block, Timbre.Block)) sample *= loudness += step;
        }
    }

    /// <summary>
    /// Writes the samples over the start of the mix, each after the float that it lies in has been read, so that a song's
    /// samples never stand beside its mix in memory. Returns how many there are.
    /// </summary>
    static int Master(Span<Vector2> frames)
    {
        for (var i = 0; i < Math.Min(ClosingFrames, frames.Length); i++) frames[^(i + 1)] *= (float)i / ClosingFrames;
        var loudest = 0f;
        for (var start = 0; start < frames.Length; start += LoudnessFrames / 4)
        {
            loudest = Math.Max(loudest, Energy(frames[start..Math.Min(start + LoudnessFrames, frames.Length)]));
        }
        var mix = MemoryMarshal.Cast<Vector2, float>(frames);
        var gain = Math.Min(Maths.Ratio(Loudness, MathF.Sqrt(loudest / (2 * LoudnessFrames))), Maths.Ratio(MaxPeak, Peak(mix)));
        var samples = MemoryMarshal.Cast<float, short>(mix);
        for (var i = 0; i < mix.Length; i++) samples[i] = (short)MathF.Round(mix[i] * gain * short.MaxValue);
        return mix.Length;
    }

    static float Peak(ReadOnlySpan<float> signal)
    {
        var peak = 0f;
        foreach (var sample in signal) peak = float.MaxNative(peak, Math.Abs(sample));
        return peak;
    }
}
