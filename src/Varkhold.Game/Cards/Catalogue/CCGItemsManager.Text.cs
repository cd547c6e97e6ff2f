namespace Varkhold.Game.Cards;

public static partial class CCGItemsManager
{
    public static string RemoveAllWhitespaces(string text) => Utils.RemoveAllWhitespaces(text);

    /// <summary>In place: the array that is given is the one returned.</summary>
    public static string[] ArrayToLower_RemoveAllWhitespaces(string[] array)
    {
        for (var i = 0; i < array.Length; i++) array[i] = RemoveAllWhitespaces(array[i].ToLowerInvariant());
        return array;
    }

    /// <summary>Delimiters at either end are dropped; empty pieces in between are kept.</summary>
    public static string[] MySplit(string text, char delimiter) => Utils.TrimAndSplit(text, delimiter, delimiter, delimiter);

    public static string[] MySplit_RemovedSpacesLowercase(string text, char delimiter) =>
        MySplit(text.ToLowerInvariant().Replace(" ", ""), delimiter);

    public static int IntParse_EmptyEqualsZero(string? text) => IntParse_EmptyToDefault(text, 0);

    public static int IntParse_EmptyToDefault(string? text, int fallback) =>
        string.IsNullOrEmpty(text) ? fallback : Tx.ParseInt(text);

    public static float FloatParse_EmptyToDefault(string? text, float fallback) =>
        string.IsNullOrEmpty(text) ? fallback : Tx.ParseFloat(text);

    /// <summary>The list may end in a comma.</summary>
    public static int[]? IntParseArray(string? text) =>
        string.IsNullOrEmpty(text) ? null : Array.ConvertAll((text.EndsWith(',') ? text[..^1] : text).Split(','), Tx.ParseInt);
}
