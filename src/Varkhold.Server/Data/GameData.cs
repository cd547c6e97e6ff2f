/*
 * Reads the server's card and rule tables through DataFiles into static properties, once for the
 * process. Cards is not read but built from CardTables, one entry a row. Initializers run from top
 * to bottom on first use of the class, so a read that throws there makes the whole class unusable.
 */
namespace Varkhold.Server;

/// <summary>The tables that ship with the server.</summary>
static class GameData
{
    /// <summary>
    /// The cast works by array covariance: the array keeps the element type of kind.RowType. This
    /// must stay above Cards, whose initializer would otherwise find null here. An identifier that
    /// occurs twice, even in two tables, makes the ToDictionary of Cards throw.
    /// </summary>
    public static IReadOnlyDictionary<CardKind, NetCCGItemProperties[]> CardTables { get; } = CardKind.All
        .ToDictionary(kind => kind, kind => (NetCCGItemProperties[])DataFiles.Read(kind.Name, kind.RowType.MakeArrayType()));

    /// <summary>Every card, by naked identifier.</summary>
    public static IReadOnlyDictionary<string, Card> Cards { get; } = CardTables
        .SelectMany(table => table.Value.Select(row => new Card(table.Key, row)))
        .ToDictionary(card => card.Id);

    public static NetGeneralSpecialEffectProperties[] GeneralEffects { get; } =
        DataFiles.Read<NetGeneralSpecialEffectProperties[]>(ServerTable.GeneralSpecialEffect);

    public static NetConversionTables Conversions { get; } = DataFiles.Read<NetConversionTables>(ServerTable.ConversionTables);
    public static NetCraftingSettings Crafting { get; } = DataFiles.Read<NetCraftingSettings>(ServerTable.CraftingSettings);
    public static NetDailyGoalTypes Goals { get; } = DataFiles.Read<NetDailyGoalTypes>(ServerTable.DailyGoalTypes);
    public static NetHints Hints { get; } = DataFiles.Read<NetHints>(ServerTable.Hints);

    public static NetSeasonalRankingSettings Ranks { get; } =
        DataFiles.Read<NetSeasonalRankingSettings>(ServerTable.SeasonalRankingSettings);

    public static NetSeasonalChallengeTypes Challenges { get; } =
        DataFiles.Read<NetSeasonalChallengeTypes>(ServerTable.SeasonalChallengeTypes);

    public static NetAvatarsProgressAndPassivesSettings Passives { get; } =
        DataFiles.Read<NetAvatarsProgressAndPassivesSettings>(ServerTable.AvatarsProgressAndPassivesSettings);

    /// <summary>
    /// Read by a literal name, not by a ServerTable constant.
    /// </summary>
    public static StartingKit NewAccount { get; } = DataFiles.Read<StartingKit>("newAccount");

    /// <summary>The copies of each card that a new account owns, and what each hero wears.</summary>
    public sealed record StartingKit(Dictionary<string, int> Cards, Dictionary<int, List<string>> Loadouts);
}
