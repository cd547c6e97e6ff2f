namespace Varkhold.Engine.Audio;

/// <summary>The raw signal of a tone, before its filters and its envelope.</summary>
abstract class Timbre
{
    /// <summary>Pitches, filters and envelopes move once in so many samples, which is under a millisecond.</summary>
    public const int Block = 32;

    /// <summary>Adds itself to the signal, which is a whole number of blocks long.</summary>
    /// <param name="cycles">For each block, the tone's frequency in cycles per sample.</param>
    public abstract void Render(Span<float> signal, ReadOnlySpan<float> cycles, Random random);
}
