namespace Varkhold.Engine.Audio;

/// <summary>Sine waves at multiples of the pitch. Which they are and how fast each dies is what tells wood from metal.</summary>
/// <param name="partials">Over the tone's length a partial falls by e to the power of its damping, besides the envelope.</param>
sealed class Partials(params (float Ratio, float Level, float Damping)[] partials) : Timbre
{
    const float Inaudible = 1e-4f;
    const float HighestCycles = 0.45f;

    public override void Render(Span<float> signal, ReadOnlySpan<float> cycles, Random random)
    {
        foreach (var (ratio, level, damping) in partials)
        {
            // A point turning on a shrinking circle costs four products a sample, far less than a sine.
            var (x, y) = (level * (ratio == 1 ? 1 : 1 + 0.2f * random.Signed()), 0f);
            var shrink = MathF.Exp(-damping / signal.Length);
            for (var block = 0; block < cycles.Length && x * x + y * y > Inaudible * Inaudible; block++)
            {
                if (cycles[block] * ratio > HighestCycles) continue;
                var (sin, cos) = MathF.SinCos(MathF.Tau * cycles[block] * ratio);
                (sin, cos) = (sin * shrink, cos * shrink);
                foreach (ref var sample in signal.Slice(block * Block, Block))
                {
                    sample += y;
                    (x, y) = (x * cos - y * sin, x * sin + y * cos);
                }
            }
        }
    }
}
