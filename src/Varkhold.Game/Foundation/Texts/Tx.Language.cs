using System.Globalization;

namespace Varkhold.Game.Foundation;

public static partial class Tx
{
    const string LanguageKey = "currentLanguage";
    const string DefaultLanguage = "EN";

    /// <summary>The languages whose code the back-end knows as it stands.</summary>
    static readonly HashSet<string> DeviceLanguages =
    [
        "AF", "AR", "EU", "BE", "BG", "CA", "ZH", "CS", "DA", "NL", "EN", "ET", "FO", "FI", "FR", "DE", "EL", "HE", "HU", "IS",
        "ID", "IT", "JA", "KO", "LV", "LT", "NO", "PL", "PT", "RO", "RU", "SH", "SK", "SL", "ES", "SV", "TH", "TR", "UK", "VI",
    ];

    static string? currentLanguageCode_;

    /// <summary>The device's language until the player picks one. An unsupported code sets English; <see cref="Reinit"/> applies it.</summary>
    public static string currentLanguageCode
    {
        get
        {
            currentLanguageCode_ ??= Persistence.GetStringPref(LanguageKey, "");
            if (currentLanguageCode_.Length == 0) currentLanguageCode = GetDeviceLanguageCode();
            return currentLanguageCode_;
        }
        set
        {
            currentLanguageCode_ = IsLanguageSupported(value) ? value.ToUpperInvariant() : DefaultLanguage;
            Persistence.SetStringPref(LanguageKey, currentLanguageCode_);
        }
    }

    public static bool IsLanguageSupported(string? code) =>
        Enum.GetValues<SupportedLanguage>().Any(language => Utils.EqualsIgnoreCase(language.GetLanguageCode(), code));

    /// <summary>Also of a language that the game does not speak, since dungeons are tagged with it.</summary>
    public static string GetDeviceLanguageCode() => Application.Culture.TwoLetterISOLanguageName.ToUpperInvariant() switch
    {
        "ZH" => ChineseCode(Application.Culture),
        "NB" or "NN" => "NO",
        "SR" or "HR" or "BS" => "SH",
        var code => DeviceLanguages.Contains(code) ? code : DefaultLanguage,
    };

    static string ChineseCode(CultureInfo culture) => culture.Name switch
    {
        "zh-Hans" => "ZHCN",
        "zh-Hant" => "ZHTW",
        "zh" or "" => "ZH",
        _ => ChineseCode(culture.Parent),
    };
}
