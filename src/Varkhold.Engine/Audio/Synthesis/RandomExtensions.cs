namespace Varkhold.Engine.Audio;

/// <summary>Chance for the synthesiser, which runs off the main thread and so cannot use <see cref="Rng"/>.</summary>
static class RandomExtensions
{
    /// <summary>From -1 to 1.</summary>
    public static float Signed(this Random random) => random.NextSingle() * 2 - 1;
}
