using System.Text.Json;

namespace Varkhold.Protocol;

/// <summary>The names of the versioned tables, and of the actions that download them.</summary>
public static class ServerTable
{
    public const string GeneralSpecialEffect = "generalSpecialEffect";
    public const string ConversionTables = "conversionTables";
    public const string SeasonInfo = "seasonInfo";
    public const string SeasonalRankingSettings = "seasonalRankingSettings";
    public const string SeasonalChallengeTypes = "seasonalChallengeTypes";
    public const string DailyGoalTypes = "dailyGoalTypes";
    public const string Hints = "hints";
    public const string CraftingSettings = "craftingSettings";
    public const string AvatarsProgressAndPassivesSettings = "avatarsProgressAndPassivesSettings";

    /// <summary>Followed by a language code, the name of that language's texts.</summary>
    public const string LocalizationsPrefix = "localizations_";

    /// <summary>The settings tables, in the order of download. The card tables go by their kinds' names.</summary>
    public static IReadOnlyList<string> Settings { get; } =
    [
        ConversionTables, SeasonInfo, SeasonalRankingSettings, SeasonalChallengeTypes, DailyGoalTypes, Hints,
        CraftingSettings, AvatarsProgressAndPassivesSettings,
    ];

    /// <summary>The action that downloads a table, or an empty text when no table has that name.</summary>
    public static string ActionFor(string tableName) => tableName switch
    {
        GeneralSpecialEffect => "get_all_general_special_effect_properties",
        _ when tableName.StartsWith(LocalizationsPrefix, StringComparison.Ordinal) => ActionNames.GetLocalizations,
        _ when CardKind.Named(tableName) is not null => "get_all_ccgi_properties_of_type_" + SnakeCase(tableName),
        _ when Settings.Contains(tableName) => "get_" + SnakeCase(tableName),
        _ => "",
    };

    static string SnakeCase(string name) => JsonNamingPolicy.SnakeCaseLower.ConvertName(name);
}
