using System.Text.RegularExpressions;

namespace Varkhold.Server.Localisation;

/// <summary>The game's texts, gathered from the tables in Data/Texts into one table for each language.</summary>
/// <remarks>
/// A file is tab-separated, without quoting: a header, then a term and its five texts on each line. Empty lines and lines
/// that start with "#" are skipped. In a text, "%1%" stands for an argument and "%n%" for a line break.
/// </remarks>
public sealed partial class TextTables
{
    const string ResourcePrefix = "Texts/";

    static readonly Lazy<TextTables> LazyShipped = new(() => new TextTables(EmbeddedFiles()));

    readonly Dictionary<string, TextTable> tables = new(StringComparer.OrdinalIgnoreCase);

    /// <exception cref="InvalidDataException">A file has mistakes; the message lists them all, with file and line.</exception>
    public TextTables(IEnumerable<(string Name, string Content)> files)
    {
        var header = string.Join('\t', ["term", .. Languages]);
        var rows = new Dictionary<string, (string Place, string[] Texts)>();
        var problems = new List<string>();
        foreach (var (name, content) in files)
        {
            var lines = content.Split(["\r\n", "\n"], StringSplitOptions.None);
            if (lines[0] != header)
                problems.Add($"{name}:1: the header must be \"{header}\"");

            foreach (var (index, line) in lines.Index().Skip(1).Where(line => line.Item is not ("" or ['#', ..])))
            {
                var cells = line.Split('\t');
                var (place, term, texts) = ($"{name}:{index + 1}", cells[0], cells[1..]);
                if (CheckRow(term, texts) is { } problem)
                    problems.Add($"{place}: \"{term}\" {problem}");
                else if (!rows.TryAdd(term, (place, texts)))
                    problems.Add($"{place}: \"{term}\" is already at {rows[term].Place}");
            }
        }
        if (problems.Count > 0)
            throw new InvalidDataException(string.Join('\n', ["The text tables have mistakes:", .. problems]));

        foreach (var (column, language) in Languages.Index())
            tables[language] = new TextTable(rows.ToDictionary(row => row.Key, row => row.Value.Texts[column]));
    }

    /// <summary>The language codes, in the order of the columns.</summary>
    public static IReadOnlyList<string> Languages { get; } = ["EN", "CS", "FR", "DE", "RU"];

    public static TextTables Shipped => LazyShipped.Value;

    [GeneratedRegex("[%％]([0-9]+)[%％]")]
    private static partial Regex Placeholder { get; }

    /// <summary>The table of a language that is known to be supported.</summary>
    public TextTable this[string language] => tables[language];

    /// <summary>The table for a language code in either case, or null if the game does not speak it.</summary>
    public TextTable? Find(string language) => tables.GetValueOrDefault(language);

    static string? CheckRow(string term, string[] texts)
    {
        if (term.Length == 0 || term.Any(char.IsWhiteSpace))
            return "is not a term";
        if (texts.Length != Languages.Count)
            return $"has {texts.Length} texts instead of {Languages.Count}";

        foreach (var (language, text) in Languages.Zip(texts))
        {
            // A text that is meant to show nothing is a space in every language.
            if (string.IsNullOrWhiteSpace(text) && texts.Any(other => other != " "))
                return $"has no {language} text";
            if (!PlaceholdersOf(text).SetEquals(PlaceholdersOf(texts[0])))
                return $"has other placeholders in {language} than in {Languages[0]}";
        }
        return null;
    }

    static HashSet<string> PlaceholdersOf(string text) => [.. Placeholder.Matches(text).Select(match => match.Groups[1].Value)];

    static IEnumerable<(string, string)> EmbeddedFiles()
    {
        var assembly = typeof(TextTables).Assembly;
        foreach (var name in assembly.GetManifestResourceNames())
        {
            if (!name.StartsWith(ResourcePrefix, StringComparison.Ordinal))
                continue;
            using var reader = new StreamReader(assembly.GetManifestResourceStream(name)!);
            yield return (name, reader.ReadToEnd());
        }
    }
}
