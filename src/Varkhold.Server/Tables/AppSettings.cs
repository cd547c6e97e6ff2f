/*
 * Gathers what the server announces to the game: app versions, links and news from its settings,
 * limits taken from the rules, the current season, and the versions of the downloadable tables.
 * The table versions come from TableDownloads, which hashes the same JSON that it serves, so an
 * announced number follows the content. Season info carries the season's number instead, as its
 * JSON is made anew for each request. Nothing is kept between calls.
 */
using Varkhold.Server.Localisation;
using static Varkhold.Server.TableDownloads;

namespace Varkhold.Server;

/// <summary>The first answer of every start-up.</summary>
static class AppSettings
{
    /// <summary>
    /// Both calls of Season.At get the same moment, so a season that ends in between cannot split
    /// the name from the number. The tier total and the coin list are both read from StarterTiers:
    /// four tiers would give 4 and four amounts, in the same order. Version throws for a table that
    /// TableDownloads does not hold, and the whole answer fails with it, so add a new table there
    /// before naming it here.
    /// </summary>
    public static NetGetAppSettings_Response Describe(ServerSettings settings, DateTimeOffset now) => new()
    {
        isAppBetaVersion = settings.IsAppBetaVersion,
        appSettings = new()
        {
            newestAppVersion = settings.NewestAppVersion,
            minRequiredAppVersion = settings.MinRequiredAppVersion,
            latestAppUrl_Android = settings.StoreUrl,
            rateGameUrl_Android = settings.RatingUrl,
            appNews = settings.News,
            dungeonsLockLevelDifference = Rules.Dungeons.LockLevelDifference,
            starterCardsMaxRewardTierTotal = Rules.Cards.StarterTiers.Length,
            starterCardsCoinsRequired = [.. Rules.Cards.StarterTiers.Select(tier => tier.CoinsCollected)],
            inEditorCameraBoundsLimit = LevelLimits.EditorCameraBound,
            currentSeasonName = Season.At(now).Name,
            seasonInfoVersion = Season.At(now).Number,
            ccgiPropertiesVersion_bodyEquipment = Version(NetBodyEquipment.TYPE_STR),
            ccgiPropertiesVersion_handsEquipment = Version(NetHandsEquipment.TYPE_STR),
            ccgiPropertiesVersion_headEquipment = Version(NetHeadEquipment.TYPE_STR),
            ccgiPropertiesVersion_legsEquipment = Version(NetLegsEquipment.TYPE_STR),
            ccgiPropertiesVersion_neckEquipment = Version(NetNeckEquipment.TYPE_STR),
            ccgiPropertiesVersion_primeryEquipment = Version(NetPrimaryEquipment.TYPE_STR),
            ccgiPropertiesVersion_secondaryEquipment = Version(NetSecondaryEquipment.TYPE_STR),
            ccgiPropertiesVersion_shouldersEquipment = Version(NetShouldersEquipment.TYPE_STR),
            ccgiPropertiesVersion_specialAbility = Version(NetSpecialAbility.TYPE_STR),
            ccgiPropertiesVersion_movementSkill = Version(NetMovementSkill.TYPE_STR),
            ccgiPropertiesVersion_dungeonShardstone = Version(NetDungeonShardstone.TYPE_STR),
            ccgiPropertiesVersion_dungeonSkin = Version(NetDungeonSkin.TYPE_STR),
            ccgiPropertiesVersion_unit = Version(NetUnit.TYPE_STR),
            otherPropertiesVersion_generalSpecialEffect = Version(ServerTable.GeneralSpecialEffect),
            conversionTablesVersion = Version(ServerTable.ConversionTables),
            seasonalRankingSettingsVersion = Version(ServerTable.SeasonalRankingSettings),
            seasonalChallengeTypesVersion = Version(ServerTable.SeasonalChallengeTypes),
            dailyGoalTypesVersion = Version(ServerTable.DailyGoalTypes),
            hintsVersion = Version(ServerTable.Hints),
            craftingSettingsVersion = Version(ServerTable.CraftingSettings),
            avatarsProgressAndPassivesSettingsVersion = Version(ServerTable.AvatarsProgressAndPassivesSettings),
            localizationsVersion_EN = TextTables.Shipped["EN"].Version,
            localizationsVersion_CS = TextTables.Shipped["CS"].Version,
            localizationsVersion_FR = TextTables.Shipped["FR"].Version,
            localizationsVersion_DE = TextTables.Shipped["DE"].Version,
            localizationsVersion_RU = TextTables.Shipped["RU"].Version,
        },
    };
}
