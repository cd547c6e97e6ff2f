namespace Varkhold.Game.Abilities;

/// <summary>Runs a list with a random pause before each entry. A pause is a range of game seconds, from X to Y.</summary>
static class Pauses
{
    public static bool Any(Vector2[] delays) => Array.Exists(delays, static delay => delay.Y > 0);

    public static IEnumerator<Wait> Between<T>(List<T> entries, Vector2[] delays, Action<T> run)
    {
        for (var i = 0; i < entries.Count; i++)
        {
            if (i < delays.Length && Rng.Range(delays[i].X, delays[i].Y) is > 0 and var pause) yield return Wait.Seconds(pause);
            run(entries[i]);
        }
    }
}
