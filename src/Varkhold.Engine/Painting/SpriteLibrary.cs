namespace Varkhold.Engine.Painting;

/// <summary>The art that the game asks for by name.</summary>
public static class SpriteLibrary
{
    static readonly Dictionary<string, SpriteArt> Named = [];

    public static IReadOnlyCollection<SpriteArt> All => Named.Values;

    public static void Add(SpriteArt art) => Named[art.Name] = art;

    /// <summary>A name that nobody added is logged as an error.</summary>
    public static SpriteArt? Find(string name)
    {
        if (!Named.TryGetValue(name, out var art)) Log.Error($"There is no sprite named \"{name}\".");
        return art;
    }
}
