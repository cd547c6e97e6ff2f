/*
 * Compares the cached version of a table with the one that the settings name, and downloads the
 * table where they differ. OfLanguage and All build the entries, each joining a name and version
 * to a Family, which holds the calls for its kind of table, and to a check of the response. The
 * caller tests IsCached, calls Download and tests IsCached again in the callback. Entries hold no
 * state of their own that changes: the outcome is read back from the cache.
 */
using System.Text.Json;

namespace Varkhold.Game.Backend;

/// <summary>One server table at the version that the application settings name, and the way to bring it into the cache.</summary>
sealed class TableDownload
{
    /// <summary>
    /// The three families differ only in where the version is read, which request is sent and where
    /// the content is saved. A table put in the wrong family would be looked up and saved in the
    /// wrong place.
    /// </summary>
    static readonly Family CardProperties =
        new(Persistence.GetCCGIPropertiesVersion, NetRequest.GetAllCcgiProperties, Persistence.SaveCCGIProperties);
    static readonly Family OtherProperties =
        new(Persistence.GetOtherPropertiesVersion, NetRequest.GetOtherProperties, Persistence.SaveOtherProperties);
    static readonly Family OtherTables =
        new(Persistence.GetOtherTableVersion, NetRequest.GetOtherTable, Persistence.SaveOtherTable);

    readonly Family family;
    readonly string name;
    readonly int version;
    /// <summary>
    /// Hides the record type behind a plain test, so that tables of different types fit in one
    /// array.
    /// </summary>
    readonly Predicate<NetRequestResponse> parses;

    TableDownload(Family family, string name, int version, Predicate<NetRequestResponse> parses) =>
        (this.family, this.name, this.version, this.parses) = (family, name, version, parses);

    /// <summary>
    /// Worked out afresh at each call, so it turns true once Download has saved. Versions must be
    /// equal, not merely recent: with 7 in the cache and 6 in the settings, the table is downloaded
    /// again.
    /// </summary>
    public bool IsCached => family.CachedVersion(name) == version;

    /// <summary>
    /// Kept apart from All because the splash screen needs the texts before it can show the terms
    /// and the news.
    /// </summary>
    public static TableDownload OfLanguage(string code, NetAppSettings settings) =>
        Other<Dictionary<string, string>>(ServerTable.LocalizationsPrefix + code, settings.GetLocalizationsVersion(code));

    /// <summary>All but the texts, in the order of download.</summary>
    public static TableDownload[] All(NetAppSettings settings) =>
    [
        Cards(NetBodyEquipment.TYPE_STR, settings.ccgiPropertiesVersion_bodyEquipment),
        Cards(NetHandsEquipment.TYPE_STR, settings.ccgiPropertiesVersion_handsEquipment),
        Cards(NetHeadEquipment.TYPE_STR, settings.ccgiPropertiesVersion_headEquipment),
        Cards(NetLegsEquipment.TYPE_STR, settings.ccgiPropertiesVersion_legsEquipment),
        Cards(NetNeckEquipment.TYPE_STR, settings.ccgiPropertiesVersion_neckEquipment),
        Cards(NetPrimaryEquipment.TYPE_STR, settings.ccgiPropertiesVersion_primeryEquipment),
        Cards(NetSecondaryEquipment.TYPE_STR, settings.ccgiPropertiesVersion_secondaryEquipment),
        Cards(NetShouldersEquipment.TYPE_STR, settings.ccgiPropertiesVersion_shouldersEquipment),
        Cards(NetSpecialAbility.TYPE_STR, settings.ccgiPropertiesVersion_specialAbility),
        Cards(NetMovementSkill.TYPE_STR, settings.ccgiPropertiesVersion_movementSkill),
        Cards(NetDungeonShardstone.TYPE_STR, settings.ccgiPropertiesVersion_dungeonShardstone),
        Cards(NetDungeonSkin.TYPE_STR, settings.ccgiPropertiesVersion_dungeonSkin),
        Cards(NetUnit.TYPE_STR, settings.ccgiPropertiesVersion_unit),
        new(OtherProperties, ServerTable.GeneralSpecialEffect, settings.otherPropertiesVersion_generalSpecialEffect,
            Is<JsonElement[]>),
        Other<NetConversionTables>(ServerTable.ConversionTables, settings.conversionTablesVersion),
        Other<NetSeasonInfo>(ServerTable.SeasonInfo, settings.seasonInfoVersion),
        Other<NetSeasonalRankingSettings>(ServerTable.SeasonalRankingSettings, settings.seasonalRankingSettingsVersion),
        Other<NetSeasonalChallengeTypes>(ServerTable.SeasonalChallengeTypes, settings.seasonalChallengeTypesVersion),
        Other<NetDailyGoalTypes>(ServerTable.DailyGoalTypes, settings.dailyGoalTypesVersion),
        Other<NetHints>(ServerTable.Hints, settings.hintsVersion),
        Other<NetCraftingSettings>(ServerTable.CraftingSettings, settings.craftingSettingsVersion),
        Other<NetAvatarsProgressAndPassivesSettings>(
            ServerTable.AvatarsProgressAndPassivesSettings, settings.avatarsProgressAndPassivesSettingsVersion),
    ];

    /// <summary>Calls back at the end; <see cref="IsCached"/> then tells how. What does not parse is not kept.</summary>
    public void Download(Action finished) => family.Request(name, response =>
    {
        // Content that fails the test must not be saved: its version would then match, IsCached
        // would be true, and the bad table would stay until the settings named another version.
        // The version saved is the one from the settings, not one read from the response.
        if (parses(response)) family.Save(name, version, response.content!);
        // Called after a failure too, since the splash routine waits for it and would otherwise
        // wait for ever. It comes after the save so that the caller's test of IsCached sees the
        // new version.
        finished();
    });

    /// <summary>Any list will do: the catalogue skips a bad row and uses the rest.</summary>
    static TableDownload Cards(string name, int version) => new(CardProperties, name, version, Is<JsonElement[]>);

    /// <summary>
    /// Tests against the table's own record type. CachedTable falls back to defaults without a word
    /// when parsing fails, so a mismatch is better caught here, where it stops start-up with an
    /// error.
    /// </summary>
    static TableDownload Other<TRecord>(string name, int version) where TRecord : class =>
        new(OtherTables, name, version, Is<TRecord>);

    /// <summary>
    /// Only the success of the reading counts; the record is dropped, and the table is parsed again
    /// from the cache when it is used.
    /// </summary>
    static bool Is<TRecord>(NetRequestResponse response) where TRecord : class => response.TryRead<TRecord>(out _);

    sealed record Family(Func<string, int> CachedVersion, Action<string, NetCallback> Request, Action<string, int, string> Save);
}
