namespace Varkhold.Engine;

/// <summary>The names that the game gives to the 32 layers.</summary>
public static class Layers
{
    public const int Count = 32;

    static readonly Dictionary<string, int> Numbers = new() { ["Default"] = 0 };

    public static void Define(string name, int layer) => Numbers[name] = layer;

    /// <summary>-1 for a name that was never defined.</summary>
    public static int Named(string name) => Numbers.GetValueOrDefault(name, -1);
}
