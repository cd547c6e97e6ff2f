namespace Varkhold.Game.Foundation;

/// <summary>The little that the game can say before it has a table of texts.</summary>
public static class SupportedLanguageMethods
{
    public static string? GetLanguageCode(this SupportedLanguage language) => Enum.GetName(language);

    public static string? GetLanguageDisplayName(this SupportedLanguage language) => language switch
    {
        SupportedLanguage.EN => "English",
        SupportedLanguage.CS => "Česky",
        SupportedLanguage.FR => "Français",
        SupportedLanguage.DE => "Deutsch",
        SupportedLanguage.RU => "Русский",
        _ => null,
    };

    /// <summary>Enough for the splash scene to report that it cannot connect.</summary>
    public static Dictionary<string, string> InitBasicTexts(string languageCode)
    {
        var (language, error, retry) = languageCode switch
        {
            "CS" => ("Jazyk", "Nepodařilo se připojit, prosím zkontroluj své připojení k internetu", "Opakovat"),
            "FR" => ("Langue", "Connexion impossible, veuillez vérifier votre connexion Internet.", "Refaire"),
            "DE" => ("Sprache", "Verbindung fehlgeschlagen, überprüfe bitte deine Internetverbindung", "Wiederholen"),
            "RU" => ("Язык", "Проблемы с сетью, проверьте соединение", "Повторить"),
            _ => ("Language", "Can't connect, please check your internet connection", "Retry"),
        };
        return new() { ["splash_status_connecting"] = " ", ["language"] = language, ["splash_status_error"] = error, ["retry"] = retry };
    }
}
