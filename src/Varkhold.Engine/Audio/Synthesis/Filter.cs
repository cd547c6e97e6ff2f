namespace Varkhold.Engine.Audio;

/// <summary>A two-pole state-variable filter, which stays stable however fast its frequency sweeps.</summary>
readonly record struct Filter(Filter.Band Keeps, float FromHertz, float ToHertz, float Resonance)
{
    /// <summary>Keeps the state out of the denormal range, where arithmetic is many times slower.</summary>
    internal const float Bias = 1e-18f;

    public enum Band { Low, Middle, High }

    public void Apply(Span<float> signal)
    {
        float first = 0, second = 0, damping = 1 / Resonance;
        for (var start = 0; start < signal.Length; start += Timbre.Block)
        {
            var hertz = FromHertz * MathF.Pow(ToHertz / FromHertz, (float)start / signal.Length);
            var g = MathF.Tan(MathF.PI * Math.Min(hertz / Sound.SampleRate, 0.45f));
            var scale = 1 / (1 + g * (g + damping));
            foreach (ref var sample in signal.Slice(start, Timbre.Block))
            {
                var high = (sample + Bias - (g + damping) * first - second) * scale;
                var middle = g * high + first;
                var low = g * middle + second;
                (first, second) = (g * high + middle, g * middle + low);
                sample = Keeps switch { Band.Low => low, Band.Middle => middle, _ => high };
            }
        }
    }
}
