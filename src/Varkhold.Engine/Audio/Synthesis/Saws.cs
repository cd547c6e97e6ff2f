namespace Varkhold.Engine.Audio;

/// <summary>Sawtooth or square oscillators, one for each detuning in semitones.</summary>
sealed class Saws(bool square, params float[] detunings) : Timbre
{
    public override void Render(Span<float> signal, ReadOnlySpan<float> cycles, Random random)
    {
        foreach (var detuning in detunings)
        {
            var (ratio, phase) = (Pitch.Ratio(detuning), random.NextSingle());
            for (var i = 0; i < signal.Length; i++)
            {
                var step = Math.Min(cycles[i / Block] * ratio, 0.5f);
                signal[i] += square ? Saw(phase, step) - Saw(phase < 0.5f ? phase + 0.5f : phase - 0.5f, step) : Saw(phase, step);
                phase += step;
                if (phase >= 1) phase--;
            }
        }
    }

    /// <summary>The jump is rounded over two samples; a sharp one would fold back as out-of-tune whistles.</summary>
    static float Saw(float phase, float step)
    {
        var ramp = 2 * phase - 1;
        if (phase < step) return ramp + Squared(1 - phase / step);
        return phase > 1 - step ? ramp - Squared(1 - (1 - phase) / step) : ramp;

        static float Squared(float value) => value * value;
    }
}
