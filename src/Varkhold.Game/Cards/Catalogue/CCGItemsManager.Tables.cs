/*
 * Holds one CardTable per kind of record and hands out the records by identifier. Creating the
 * tables reads nothing: Init parses the gear tables, and the others are parsed when a getter first
 * asks them. Reinit is the way to take up new data, as it drops the parsed records, parses gear
 * again and has the card registry rebuild itself. Most getters return a fresh copy that the caller
 * may alter, but the two for dungeon cards return the table's own record.
 */
using System.Text.Json;

namespace Varkhold.Game.Cards;

public static partial class CCGItemsManager
{
    /// <summary>
    /// The name is what the table passes to its store when it is parsed, so it must match the key
    /// under which the downloaded text is kept. The row type is written out in the lambda because
    /// the compiler infers TRow from it.
    /// </summary>
    static readonly CardTable<BodyEquipmentProperties> bodyEquipmentProperties =
        Table("bodyEquipment", (NetBodyEquipmentProperties row) => new BodyEquipmentProperties(row));

    static readonly CardTable<HeadEquipmentProperties> headEquipmentProperties =
        Table("headEquipment", (NetHeadEquipmentProperties row) => new HeadEquipmentProperties(row));

    static readonly CardTable<SecondaryEquipmentProperties> secondaryEquipmentProperties =
        Table("secondaryEquipment", (NetSecondaryEquipmentProperties row) => new SecondaryEquipmentProperties(row));

    static readonly CardTable<ShouldersEquipmentProperties> shouldersEquipmentProperties =
        Table("shouldersEquipment", (NetShouldersEquipmentProperties row) => new ShouldersEquipmentProperties(row));

    static readonly CardTable<LegsEquipmentProperties> legsEquipmentProperties =
        Table("legsEquipment", (NetLegsEquipmentProperties row) => new LegsEquipmentProperties(row));

    static readonly CardTable<HandsEquipmentProperties> handsEquipmentProperties =
        Table("handsEquipment", (NetHandsEquipmentProperties row) => new HandsEquipmentProperties(row));

    static readonly CardTable<NeckEquipmentProperties> neckEquipmentProperties =
        Table("neckEquipment", (NetNeckEquipmentProperties row) => new NeckEquipmentProperties(row));

    static readonly CardTable<PrimaryEquipmentProperties> primaryEquipmentProperties =
        Table("primaryEquipment", (NetPrimaryEquipmentProperties row) => new PrimaryEquipmentProperties(row));

    static readonly CardTable<SpecialAbilityProperties> specialAbilityProperties =
        Table("specialAbility", (NetSpecialAbilityProperties row) => new SpecialAbilityProperties(row));

    static readonly CardTable<MovementSkillProperties> movementSkillProperties =
        Table("movementSkill", (NetMovementSkillProperties row) => new MovementSkillProperties(row));

    static readonly CardTable<UnitProperties> unitProperties =
        Table("unit", (NetUnitProperties row) => new UnitProperties(row));

    static readonly CardTable<DungeonSkinProperties> dungeonSkinProperties =
        Table("dungeonSkin", (NetDungeonSkinProperties row) => new DungeonSkinProperties(row));

    static readonly CardTable<DungeonShardstoneProperties> dungeonShardstoneProperties =
        Table("dungeonShardstone", (NetDungeonShardstoneProperties row) => new DungeonShardstoneProperties(row));

    /// <summary>
    /// These rows come from another store than the card tables, hence the third argument.
    /// </summary>
    static readonly CardTable<GeneralSpecialEffectsProperties> generalSpecialEffectsProperties = Table(
        ServerTable.GeneralSpecialEffect, (NetGeneralSpecialEffectProperties row) => new GeneralSpecialEffectsProperties(row),
        Persistence.GetOtherProperties);

    /// <summary>
    /// Static fields are initialized in the order of the text, so this array and the next must stay
    /// below the tables they list; further up they would be filled with nulls.
    /// </summary>
    static readonly ICardTable[] GearTables =
    [
        bodyEquipmentProperties, headEquipmentProperties, secondaryEquipmentProperties, shouldersEquipmentProperties,
        legsEquipmentProperties, handsEquipmentProperties, neckEquipmentProperties, primaryEquipmentProperties,
    ];

    /// <summary>
    /// Listed only so that Deinit can unload them. A table missing from both arrays would keep its
    /// old records after a Reinit.
    /// </summary>
    static readonly ICardTable[] LazyTables =
    [
        specialAbilityProperties, movementSkillProperties, unitProperties, dungeonSkinProperties, dungeonShardstoneProperties,
        generalSpecialEffectsProperties,
    ];

    /// <summary>Refuses a null where a record promises a value.</summary>
    internal static JsonSerializerOptions TableOptions { get; } = new(JsonHelper.Options) { RespectNullableAnnotations = true };

    /// <summary>
    /// Load does nothing for a table that is already parsed, so calling this alone does not take up
    /// new data.
    /// </summary>
    public static void Init() => Array.ForEach(GearTables, table => table.Load());

    /// <summary>Records that were handed out keep their old numbers.</summary>
    public static void Deinit()
    {
        // The lazy tables are included because a getter may have parsed them by now. After this,
        // the next lookup in a table parses it again from the store.
        foreach (var table in GearTables.Concat(LazyTables)) table.Unload();
    }

    /// <summary>Takes up freshly downloaded tables. No card is found before the first call.</summary>
    public static void Reinit()
    {
        // The order matters. Init would keep the old records if they were not dropped first, and
        // the registry comes last because it makes the cards load their properties, which must
        // come from the new tables.
        Deinit();
        Init();
        Global.cardSettings.LoadCardsDict();
    }

    /// <summary>
    /// Null for a null, empty or unknown identifier; case does not matter. As each call copies,
    /// adding 5 to a strength on one result does not show in the next. The other getters that use
    /// CopyOf work the same way.
    /// </summary>
    public static BodyEquipmentProperties? GetBodyEquipmentProperties(string? identifier) =>
        bodyEquipmentProperties.CopyOf(identifier);

    public static HeadEquipmentProperties? GetHeadEquipmentProperties(string? identifier) =>
        headEquipmentProperties.CopyOf(identifier);

    public static SecondaryEquipmentProperties? GetSecondaryEquipmentProperties(string? identifier) =>
        secondaryEquipmentProperties.CopyOf(identifier);

    public static ShouldersEquipmentProperties? GetShouldersEquipmentProperties(string? identifier) =>
        shouldersEquipmentProperties.CopyOf(identifier);

    public static LegsEquipmentProperties? GetLegsEquipmentProperties(string? identifier) =>
        legsEquipmentProperties.CopyOf(identifier);

    public static HandsEquipmentProperties? GetHandsEquipmentProperties(string? identifier) =>
        handsEquipmentProperties.CopyOf(identifier);

    public static NeckEquipmentProperties? GetNeckEquipmentProperties(string? identifier) =>
        neckEquipmentProperties.CopyOf(identifier);

    public static PrimaryEquipmentProperties? GetPrimaryEquipmentProperties(string? identifier) =>
        primaryEquipmentProperties.CopyOf(identifier);

    public static SpecialAbilityProperties? GetSpecialAbilityProperties(string? identifier) =>
        specialAbilityProperties.CopyOf(identifier);

    public static MovementSkillProperties? GetMovementSkillProperties(string? identifier) =>
        movementSkillProperties.CopyOf(identifier);

    public static UnitProperties? GetUnitProperties(string? identifier) => unitProperties.CopyOf(identifier);

    /// <summary>
    /// Find gives the same instance on every call until the table is unloaded, so a change made to
    /// it would be seen by all who ask for this card.
    /// </summary>
    public static DungeonSkinProperties? GetDungeonSkinProperties(string? identifier) => dungeonSkinProperties.Find(identifier);

    public static DungeonShardstoneProperties? GetDungeonShardstoneProperties(string? identifier) =>
        dungeonShardstoneProperties.Find(identifier);

    public static GeneralSpecialEffectsProperties? GetGeneralSpecialEffectsProperties(string? identifier) =>
        generalSpecialEffectsProperties.CopyOf(identifier);

    /// <summary>
    /// TableOptions is initialized after the table fields, so it is read inside the lambda, which
    /// runs only at parsing; passed as an argument here it would still be null. A row that is a
    /// JSON null yields null, which CardTable logs and skips.
    /// </summary>
    static CardTable<TRecord> Table<TRow, TRecord>(string name, Func<TRow, TRecord> convert, Func<string, string?>? store = null)
        where TRecord : TableRecord =>
        new(name, store ?? Persistence.GetCCGIProperties,
            json => json.Deserialize<TRow>(TableOptions) is { } row ? convert(row) : null);
}
