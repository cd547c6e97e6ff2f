/*
 * Maps a language to its code and to its own name for itself, and holds a few built-in texts. Tx
 * checks requested codes against these, and its LoadTexts turns to InitBasicTexts when no table is
 * cached for the current language. The built-in texts then serve until Tx.Reinit finds a cached
 * table.
 */
namespace Varkhold.Game.Foundation;

/// <summary>The little that the game can say before it has a table of texts.</summary>
public static class SupportedLanguageMethods
{
    /// <summary>
    /// The code is the enum member's own name, so renaming a member changes the stored preference
    /// and the key of its text table. A value outside the enum gives null.
    /// </summary>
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

    /// <summary>Enough for the splash scene to report that it cannot connect, to a server elsewhere or to its own.</summary>
    public static Dictionary<string, string> InitBasicTexts(string languageCode)
    {
        // The match is case-sensitive and expects capitals, which the setter of
        // Tx.currentLanguageCode produces. "cs" would get English, as an unknown code does. The
        // %1% is left for Tx.S to fill.
        var (language, error, builtInError, retry) = languageCode switch
        {
            "CS" => ("Jazyk",
                "Nepodařilo se připojit k serveru %1%. Prosím zkontroluj své připojení k internetu.",
                "Nepodařilo se připojit k vlastnímu serveru hry v tomto počítači. Zkus to znovu, nebo Varkhold restartuj.",
                "Opakovat"),
            "FR" => ("Langue",
                "Connexion impossible au serveur %1%. Veuillez vérifier votre connexion Internet.",
                "Connexion impossible au serveur du jeu sur cet ordinateur. Réessayez, ou relancez Varkhold.",
                "Réessayer"),
            "DE" => ("Sprache",
                "Verbindung zum Server %1% fehlgeschlagen. Überprüfe bitte deine Internetverbindung.",
                "Keine Verbindung zum Server des Spiels auf diesem Computer. Versuche es erneut oder starte Varkhold neu.",
                "Wiederholen"),
            "RU" => ("Язык",
                "Не удалось подключиться к серверу %1%. Проверь подключение к интернету.",
                "Не удалось подключиться к собственному серверу игры на этом компьютере. Попробуй ещё раз или перезапусти Varkhold.",
                "Повторить"),
            _ => ("Language",
                "Can't connect to the server %1%. Please check your internet connection.",
                "Can't connect to the game's own server on this computer. Try again, or restart Varkhold.",
                "Retry"),
        };
        // The connecting text is a space because Tx.GetLocalized logs an empty text as a missing
        // term.
        return new()
        {
            ["splash_status_connecting"] = " ",
            ["language"] = language,
            ["splash_status_error"] = error,
            ["splash_status_errorBuiltIn"] = builtInError,
            ["retry"] = retry,
        };
    }
}
