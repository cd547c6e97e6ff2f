using System.Diagnostics.CodeAnalysis;
using System.Text.RegularExpressions;

namespace Varkhold.Game.Foundation;

/// <summary>Comparing and splitting the rule strings of the card tables, shuffling, and finding a named object.</summary>
public static partial class Utils
{
    [GeneratedRegex(@"\s+")]
    private static partial Regex sWhitespace { get; }

    public static bool EqualsIgnoreCase(string? a, string? b) => string.Equals(a, b, StringComparison.InvariantCultureIgnoreCase);

    public static bool StartsWithIgnoreCase(string testedString, string startingValue) =>
        testedString.StartsWith(startingValue, StringComparison.InvariantCultureIgnoreCase);

    public static string RemoveAllWhitespaces(string str) => sWhitespace.Replace(str, "");

    [return: NotNullIfNotNull(nameof(str))]
    public static string? Trim(string? str, char leadingChars, char trailingChars) => str?.TrimStart(leadingChars).TrimEnd(trailingChars);

    /// <summary>Keeps empty pieces, but gives none when nothing is left after trimming.</summary>
    public static string[] TrimAndSplit(string? str, char leadingChars, char trailingChars, char delim) =>
        Trim(str, leadingChars, trailingChars) is { Length: > 0 } trimmed ? trimmed.Split(delim) : [];

    /// <summary>None when the numbers of opening and closing parentheses differ.</summary>
    public static string[]? SplitByDelimOutsideOfParentheses(string str, char delim)
    {
        var pieces = new Stack<string>();
        var (depth, end) = (0, str.Length);
        for (var i = str.Length - 1; i >= 0; i--)
        {
            depth += str[i] switch { ')' => 1, '(' => -1, _ => 0 };
            if (str[i] != delim || depth != 0) continue;
            pieces.Push(str[(i + 1)..end]);
            end = i;
        }
        pieces.Push(str[..end]);
        return depth == 0 ? [.. pieces] : null;
    }

    public static int GetValueFromLowercaseDictionary(IReadOnlyDictionary<string, int> lowercaseDict, string key, int defaultValue) =>
        lowercaseDict.GetValueOrDefault(key.ToLowerInvariant(), defaultValue);

    /// <summary>Fisher–Yates from the end.</summary>
    public static void Shuffle<T>(IList<T> list)
    {
        // The engine's seeded source rather than one seeded from the clock, so that a seeded run shuffles alike.
        for (var last = list.Count - 1; last > 0; last--)
        {
            var drawn = Rng.Range(0, last + 1);
            (list[drawn], list[last]) = (list[last], list[drawn]);
        }
    }

    /// <summary>Breadth first, ignoring case.</summary>
    public static Transform? FindRecursive(Transform root, string objectsName, bool includingRoot)
    {
        if (includingRoot && EqualsIgnoreCase(root.Name, objectsName)) return root;
        using var queue = Scratch<Transform>.Rent();
        queue.List.Add(root);
        for (var next = 0; next < queue.List.Count; next++)
        {
            foreach (var child in queue.List[next].Children)
            {
                if (EqualsIgnoreCase(child.Name, objectsName)) return child;
                queue.List.Add(child);
            }
        }
        return null;
    }
}
