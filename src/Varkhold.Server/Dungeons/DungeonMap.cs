/*
 * Turns a hand-drawn text map into a LevelRepresentation and a few descriptive properties. Parse
 * walks the lines with a Reader, hands legend and layer blocks to ReadLegend and ReadDrawing, and
 * takes other lines as "key: value". When the text is read, Build looks up every drawn symbol in
 * the legend and places it in a cell. The three parsing methods share the Reader's position, so a
 * block's method must stop before the first line that is not its own.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Varkhold.Server;

/// <summary>
/// A dungeon drawn by hand in a text file: a header, a legend of one character a thing, and three drawn layers. Its
/// format is told in Data/Dungeons/README.md.
/// </summary>
sealed partial class DungeonMap
{
    const string Ground = "ground", Objects = "objects", Raised = "raised";
    const char Row = '|';

    /// <summary>
    /// Build walks the layers in the order written here and relies on the ground being first.
    /// </summary>
    static readonly Dictionary<string, int> LayerHeights = new()
    {
        [Ground] = LevelLimits.GroundLayer,
        [Objects] = 0,
        [Raised] = LevelLimits.TopLayer,
    };

    /// <summary>
    /// The options are optional but their order is fixed: turn, channel, note. So "gate turn 1
    /// channel 2" matches and "gate channel 2 turn 1" does not. The anchors refuse leftover text,
    /// and a note cannot contain a double quote.
    /// </summary>
    [GeneratedRegex("""^(?<id>[a-z0-9_]+)(?:\s+turn\s+(?<turn>[0-3]))?(?:\s+channel\s+(?<channel>[0-9]+))?(?:\s+note\s+"(?<note>[^"]*)")?$""")]
    private static partial Regex LegendEntry { get; }

    DungeonMap(string file) => File = file;

    /// <summary>The file's name without its extension; it tells the house dungeons apart.</summary>
    public string File { get; }

    /// <summary>
    /// An empty string stands for a missing value, so Parse refuses "name:" with nothing after it
    /// just as it refuses a map without the key.
    /// </summary>
    public string Name { get; private set; } = "";
    public string Idea { get; private set; } = "";
    public string Skin { get; private set; } = "";
    public string Shardstone { get; private set; } = "";
    public string Author { get; private set; } = "";
    public bool Featured { get; private set; }
    public LevelRepresentation Level { get; private set; } = new();

    /// <summary>Reads one map, or throws with the file and the line of the first mistake.</summary>
    public static DungeonMap Parse(string file, string text)
    {
        var map = new DungeonMap(file);
        var reader = new Reader(file, text.ReplaceLineEndings("\n").Split('\n'));
        var legend = new Dictionary<char, Thing>();
        var drawings = new Dictionary<string, (int Line, List<string> Rows)>();

        while (reader.Next() is { } line)
        {
            var trimmed = line.Trim();
            // A comment line needs its # in the first column; an indented one is read as an entry.
            if (trimmed.Length == 0 || line.StartsWith('#')) continue;
            if (trimmed == "legend:")
            {
                ReadLegend(reader, legend);
                continue;
            }
            // A heading that is not a known layer falls through to the keys, so "walls:" is
            // reported as the unknown key "walls".
            if (trimmed.EndsWith(':') && LayerHeights.ContainsKey(trimmed[..^1]))
            {
                // The tuple is evaluated from left to right, so LineNumber is still the heading's
                // line when it is stored; ReadDrawing then moves the reader on. A layer drawn
                // twice keeps the later drawing.
                drawings[trimmed[..^1]] = (reader.LineNumber, ReadDrawing(reader));
                continue;
            }

            // Splitting at the first colon lets a value hold more of them: "idea: Run: fast" gives
            // "Run: fast".
            var colon = trimmed.IndexOf(':');
            if (colon < 0) throw reader.Fault("Expected \"key: value\", \"legend:\" or a layer's name.");
            var (key, value) = (trimmed[..colon].Trim(), trimmed[(colon + 1)..].Trim());
            switch (key)
            {
                case "name": map.Name = value; break;
                case "idea": map.Idea = value; break;
                case "skin": map.Skin = value; break;
                case "shardstone": map.Shardstone = value; break;
                case "author": map.Author = value; break;
                case "featured": map.Featured = value is "yes" ? true : value is "no" ? false : throw reader.Fault("Say yes or no."); break;
                default: throw reader.Fault($"Unknown key \"{key}\".");
            }
        }

        if (map.Name == "" || map.Skin == "" || map.Shardstone == "" || map.Author == "")
            throw new InvalidDataException($"{file}: name, skin, shardstone and author are required.");
        // The ground fixes the size that Build centres the map on; the other layers may be left
        // out.
        if (!drawings.ContainsKey(Ground))
            throw new InvalidDataException($"{file}: the ground layer is missing.");
        map.Level = Build(file, legend, drawings);
        return map;
    }

    static void ReadLegend(Reader reader, Dictionary<char, Thing> legend)
    {
        // Entries must be indented. The first line with text in column one, a # comment included,
        // ends the legend and stays unread for Parse.
        while (reader.Peek() is { } line && (line.Length == 0 || char.IsWhiteSpace(line[0])))
        {
            // The line is consumed before it is checked, so that Fault reports this line and not
            // the one before.
            reader.Next();
            var trimmed = line.Trim();
            if (trimmed.Length == 0) continue;

            var (symbol, rest) = (trimmed[0], trimmed[1..].Trim());
            if (symbol is Row or ' ' || legend.ContainsKey(symbol))
                throw reader.Fault($"The symbol '{symbol}' is reserved or listed twice.");

            // A comment may follow the entry after " - ".
            var comment = rest.IndexOf(" - ", StringComparison.Ordinal);
            // The comment is cut off before matching, so a note that contains " - " loses its
            // closing quote and is refused.
            var match = LegendEntry.Match((comment < 0 ? rest : rest[..comment]).Trim());
            if (!match.Success) throw reader.Fault("Expected: SYMBOL identifier [turn 0-3] [channel N] [note \"text\"].");
            // An option that was not given stays null, which Build tells apart from "turn 0" or an
            // empty note.
            legend[symbol] = new Thing(
                match.Groups["id"].Value,
                match.Groups["turn"].Success ? int.Parse(match.Groups["turn"].Value, CultureInfo.InvariantCulture) : null,
                match.Groups["channel"].Success ? int.Parse(match.Groups["channel"].Value, CultureInfo.InvariantCulture) : null,
                match.Groups["note"].Success ? match.Groups["note"].Value : null);
        }
    }

    static List<string> ReadDrawing(Reader reader)
    {
        var rows = new List<string>();
        // Indentation before the opening bar is allowed, and the first line without a bar ends the
        // drawing.
        while (reader.Peek() is { } line && line.TrimStart().StartsWith(Row))
        {
            reader.Next();
            var row = line.TrimStart()[1..];
            // The closing bar is optional, and one is removed: "|ab |" and "|ab " both give "ab ".
            rows.Add(row.EndsWith(Row) ? row[..^1] : row);
        }
        return rows;
    }

    /// <summary>
    /// Row r and column c of every drawing is the cell x = c - width / 2, z = height / 2 - r, so the top of the page is
    /// the far side. The ground comes first, as the entrance takes the hero's heading from the ground built before it.
    /// </summary>
    static LevelRepresentation Build(
        string file, Dictionary<char, Thing> legend, Dictionary<string, (int Line, List<string> Rows)> drawings)
    {
        var ground = drawings[Ground].Rows;
        // The longest ground row sets the width for all layers, so that the same column means the
        // same x in each. Shorter rows need no padding.
        var (height, width) = (ground.Count, ground.Max(row => row.Length));
        var objects = new List<PlacedObject>();
        var notes = new List<LevelRepresentation_ObjectSpecialData>();

        foreach (var (layer, y) in LayerHeights)
        {
            if (!drawings.TryGetValue(layer, out var drawing)) continue;
            // Equal row counts keep row r of each layer over row r of the ground.
            if (drawing.Rows.Count != height)
                throw new InvalidDataException($"{file}:{drawing.Line}: the {layer} layer has {drawing.Rows.Count} rows, the ground {height}.");

            for (var r = 0; r < height; r++)
            {
                for (var c = 0; c < drawing.Rows[r].Length; c++)
                {
                    var symbol = drawing.Rows[r][c];
                    if (symbol == ' ') continue;
                    var where = $"{file}:{drawing.Line + 1 + r}:{c + 1}";
                    var thing = legend.GetValueOrDefault(symbol) ?? throw new InvalidDataException($"{where}: '{symbol}' is not in the legend.");

                    // What belongs to a lower layer is drawn again only to show where things stand.
                    var home = thing.HomeLayer;
                    // A ground brick in the objects layer, or a floor in the raised one, is such a
                    // guide and is skipped. Other things have int.MaxValue as their home, so they
                    // are never skipped and stand in whichever upper layer they are drawn.
                    if (home < y) continue;
                    if (home > y && y == LevelLimits.GroundLayer)
                        throw new InvalidDataException($"{where}: only ground bricks belong to the ground layer.");

                    // Integer division puts the extra cell of an even size on the negative side:
                    // width 5 gives x from -2 to 2, width 4 from -2 to 1. Height 4 gives z from 2
                    // down to -1.
                    var cell = new IntVector3(c - width / 2, y, height / 2 - r);
                    // Without a turn the list is empty, while "turn 0" gives a list holding 0.
                    objects.Add(new PlacedObject(thing.Id, cell, thing.Turn is { } turn ? [turn] : []));
                    // Channels and notes are stored apart from the objects and tied to them by the
                    // cell.
                    if (thing.Channel is { } channel)
                        notes.Add(new ChannelClass { channel = channel }.ToSpecialData(cell));
                    if (thing.Note is { Length: > 0 } note)
                        notes.Add(new NoteClass { note = note }.ToSpecialData(cell));
                }
            }
        }
        return LevelRepresentation.FromObjects(objects, notes);
    }

    /// <summary>What a symbol of the legend stands for.</summary>
    sealed record Thing(string Id, int? Turn, int? Channel, string? Note)
    {
        /// <summary>Ground lies below everything; floors and stairs stand only on the ground.</summary>
        public int HomeLayer => Id.StartsWith("ground_", StringComparison.Ordinal) ? LevelLimits.GroundLayer
            : Id.StartsWith("floor_", StringComparison.Ordinal) || Id.StartsWith("stairs_", StringComparison.Ordinal) ? 0
            : int.MaxValue;
    }

    sealed class Reader(string file, string[] lines)
    {
        /// <summary>
        /// The index of the next unread line, which is also the number, counted from 1, of the line
        /// read last. LineNumber and Fault rely on this.
        /// </summary>
        int next;

        public int LineNumber => next;

        public string? Peek() => next < lines.Length ? lines[next] : null;

        public string? Next() => next < lines.Length ? lines[next++] : null;

        public InvalidDataException Fault(string problem) => new($"{file}:{next}: {problem}");
    }
}
