namespace Varkhold.Engine.Audio;

/// <summary>Random impulses: single ticks when they are few, white noise when every sample has one.</summary>
sealed class Grains(float perSecond) : Timbre
{
    public override void Render(Span<float> signal, ReadOnlySpan<float> cycles, Random random)
    {
        var chance = perSecond / Sound.SampleRate;
        foreach (ref var sample in signal)
        {
            if (chance >= 1 || random.NextSingle() < chance) sample += random.Signed();
        }
    }
}
