namespace Varkhold.Server;

/// <summary>
/// A chain of house dungeons written in a text file beside their maps: a header and the dungeons by name, first played
/// first. Its form is told in Data/Dungeons/README.md.
/// </summary>
sealed class HouseChain
{
    const string DungeonList = "dungeons:";

    readonly List<(string Name, int Line)> dungeons = [];

    HouseChain(string file) => File = file;

    /// <summary>The file's name without its extension.</summary>
    public string File { get; }

    public string Name { get; private set; } = "";
    public string Author { get; private set; } = "";
    public string Description { get; private set; } = "";
    public bool Featured { get; private set; }

    /// <summary>The names of its house dungeons, in the order they are played.</summary>
    public IEnumerable<string> Dungeons => dungeons.Select(dungeon => dungeon.Name);

    /// <summary>Reads one chain, or throws with the file and the line of the first mistake.</summary>
    public static HouseChain Parse(string file, string text)
    {
        var chain = new HouseChain(file);
        var lines = text.ReplaceLineEndings("\n").Split('\n');
        var inList = false;
        for (var at = 0; at < lines.Length; at++)
        {
            var (line, trimmed) = (lines[at], lines[at].Trim());
            if (trimmed.Length == 0 || line.StartsWith('#')) continue;
            var fault = (string problem) => new InvalidDataException($"{file}:{at + 1}: {problem}");

            // The list is every indented line after its heading.
            if (inList && char.IsWhiteSpace(line[0]))
            {
                chain.dungeons.Add((trimmed, at + 1));
                continue;
            }
            inList = trimmed == DungeonList;
            if (inList) continue;

            var colon = trimmed.IndexOf(':');
            if (colon < 0) throw fault("Expected \"key: value\" or \"dungeons:\".");
            var (key, value) = (trimmed[..colon].Trim(), trimmed[(colon + 1)..].Trim());
            switch (key)
            {
                case "name": chain.Name = value; break;
                case "author": chain.Author = value; break;
                case "description": chain.Description = value; break;
                case "featured": chain.Featured = value is "yes" ? true : value is "no" ? false : throw fault("Say yes or no."); break;
                default: throw fault($"Unknown key \"{key}\".");
            }
        }

        if (chain.Name == "" || chain.Author == "" || chain.dungeons.Count == 0)
            throw new InvalidDataException($"{file}: name, author and dungeons are required.");
        return chain;
    }

    /// <summary>Every dungeon of the chain must be a house dungeon of the chain's author.</summary>
    public void Check(IReadOnlyList<DungeonMap> maps)
    {
        foreach (var (name, line) in dungeons)
        {
            var map = maps.FirstOrDefault(map => map.Name == name)
                ?? throw new InvalidDataException($"{File}:{line}: no house dungeon is named \"{name}\".");
            if (map.Author != Author)
                throw new InvalidDataException($"{File}:{line}: \"{name}\" is {map.Author}'s, not {Author}'s.");
        }
    }
}
