using System.Text.RegularExpressions;

namespace Varkhold.Game.Foundation;

/// <summary>Looks up every visible text in the table of the current language. Nothing falls back to another language.</summary>
public static partial class Tx
{
    static Dictionary<string, string>? texts;

    public static string yes => Text("yes");

    public static string no => Text("no");

    public static string ok => Text("ok");

    [GeneratedRegex(@"\s*%n%\s*")]
    private static partial Regex LineBreak { get; }

    /// <summary>Reads the current language's cached table again.</summary>
    public static void Reinit() => texts = LoadTexts();

    /// <summary>The term's text with "%1%", "%2%"... filled in. A missing term is an error line and an empty text.</summary>
    public static string Text(string term, params ReadOnlySpan<object?> args) => S(GetLocalized(term), args);

    public static string Text_IgnoreMissingLocalization(string term, params ReadOnlySpan<object?> args) =>
        S(GetLocalized(term, ignoreMissingLocalization: true), args);

    public static string GetLocalized(string term, bool ignoreMissingLocalization = false)
    {
        var text = (texts ??= LoadTexts()).GetValueOrDefault(term) ?? "";
        if (text.Length == 0 && !ignoreMissingLocalization) Log.Error($"LOCALIZATION ERROR - Term invalid!!! -> {term}");
        return text;
    }

    /// <summary>Fills the placeholders of a given text, in turn, and makes a line break of each "%n%".</summary>
    public static string S(string? text, params ReadOnlySpan<object?> args)
    {
        text ??= "";
        for (var i = 0; i < args.Length; i++)
        {
            var value = args[i]?.ToString();
            text = text.Replace($"%{i + 1}%", value).Replace($"％{i + 1}％", value);
        }
        return LineBreak.Replace(text, "\n");
    }

    public static string GetLocalizedCardName(string identifier) => CardText("card_name_", identifier);

    public static string GetLocalizedCardDescription(string identifier) => CardText("card_description_", identifier);

    public static string GetLocalizedCardLore(string identifier) => CardText("card_lore_", identifier);

    static string CardText(string prefix, string identifier) => Text_IgnoreMissingLocalization(prefix + identifier.ToLowerInvariant());

    static Dictionary<string, string> LoadTexts() =>
        Persistence.GetOtherTable(ServerTable.LocalizationsPrefix + currentLanguageCode) is { Length: > 0 } json
            ? JsonHelper.FromJson<Dictionary<string, string>>(json)
            : SupportedLanguageMethods.InitBasicTexts(currentLanguageCode);
}
