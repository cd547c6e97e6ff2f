namespace Varkhold.Game.Cards;

/// <summary>The syntax that the rules of equipment and of dungeon cards share. A malformed text throws FormatException.</summary>
static class RuleText
{
    /// <summary>Logs and leaves out each rule that is malformed.</summary>
    public static T[] ParseAll<T>(string[] texts, CCGItem card, Func<string, T> parse)
    {
        var rules = new List<T>(texts.Length);
        foreach (var text in texts)
        {
            try
            {
                rules.Add(parse(text));
            }
            catch (Exception problem) when (problem is FormatException or OverflowException)
            {
                Log.Error($"The rule \"{text}\" of {card.identifier} is skipped. {problem.Message}");
            }
        }
        return [.. rules];
    }

    /// <summary>The two lists of keyword(conditions):(enhancements), or none when the text has another keyword.</summary>
    public static (string[] Conditions, string[] Enhancements)? Lists(string text, string keyword)
    {
        if (!text.StartsWith(keyword + "(", StringComparison.Ordinal)) return null;
        return Utils.SplitByDelimOutsideOfParentheses(text[keyword.Length..], ':') is [var conditions, var enhancements, ..]
            ? (List(conditions), List(enhancements))
            : throw new FormatException("It needs two lists in parentheses, with a colon between them.");
    }

    public static string[] List(string text) => Utils.TrimAndSplit(text, '(', ')', ',');

    /// <summary>An enhancement's lower-case property and the text of its value.</summary>
    public static (string Property, string Value) Assignment(string text) => text.Split(':', 2) is [var property, var value]
        ? (property.ToLowerInvariant(), value)
        : throw new FormatException($"\"{text}\" has no value.");
}
