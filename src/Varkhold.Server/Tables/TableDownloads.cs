/*
 * Serves tables as JSON by action name and gives the versions that AppSettings announces. Fixed
 * tables are serialised and hashed once, when the class is first used; season info is built per
 * request, and texts come from TextTables.
 */
using Varkhold.Server.Localisation;

namespace Varkhold.Server;

/// <summary>The actions that download a table, and each table's version. They need neither a log-in nor the database.</summary>
static class TableDownloads
{
    static readonly string SeasonAction = ServerTable.ActionFor(ServerTable.SeasonInfo);

    /// <summary>
    /// Keyed by table name first, then by action. A repeated name would overwrite the earlier
    /// table, while two names with one action would throw in ToDictionary.
    /// </summary>
    static readonly Dictionary<string, string> JsonByAction = new Dictionary<string, object>(
        GameData.CardTables.Select(table => KeyValuePair.Create(table.Key.Name, (object)table.Value)))
    {
        [ServerTable.GeneralSpecialEffect] = GameData.GeneralEffects,
        [ServerTable.ConversionTables] = GameData.Conversions,
        [ServerTable.SeasonalRankingSettings] = GameData.Ranks,
        [ServerTable.SeasonalChallengeTypes] = GameData.Challenges,
        [ServerTable.DailyGoalTypes] = GameData.Goals,
        [ServerTable.Hints] = GameData.Hints,
        [ServerTable.CraftingSettings] = GameData.Crafting,
        [ServerTable.AvatarsProgressAndPassivesSettings] = GameData.Passives,
    }.ToDictionary(table => ServerTable.ActionFor(table.Key), table => JsonHelper.ToJson(table.Value));

    /// <summary>
    /// Must stay below JsonByAction, as static fields are initialised in textual order.
    /// </summary>
    static readonly Dictionary<string, int> VersionByAction =
        JsonByAction.ToDictionary(table => table.Key, table => ContentVersion.Of(table.Value));

    /// <summary>The table's JSON, or null when the action is no download.</summary>
    public static string? Find(string action, Form form, DateTimeOffset now)
    {
        if (action == SeasonAction) return JsonHelper.ToJson(Season.At(now).Describe());
        if (action != ActionNames.GetLocalizations) return JsonByAction.GetValueOrDefault(action);

        // Refused rather than null, which would mean that the action is no download.
        return TextTables.Shipped.Find(form.Get<string>(FieldNames.Language))?.Json
            ?? throw new Refusal(InvalidFormatException, "No such language.");
    }

    /// <summary>
    /// Throws KeyNotFoundException for a name without a fixed table.
    /// </summary>
    public static int Version(string tableName) => VersionByAction[ServerTable.ActionFor(tableName)];
}
