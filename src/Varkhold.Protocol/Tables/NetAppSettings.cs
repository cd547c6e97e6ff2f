/*
 * Plain fields with defaults, apart from two members that choose among them: rateGameUrl picks a
 * store link, and GetLocalizationsVersion picks a language's version by its code. The version
 * numbers start at 0 and nothing here changes them, so whoever fills the object has to set them.
 */
namespace Varkhold.Protocol;

/// <summary>The first answer of every start-up: versions, links, news, limits and the version of each table.</summary>
public sealed class NetAppSettings
{
    public int newestAppVersion;
    public int minRequiredAppVersion;
    public string latestAppUrl_Android = "";
    public string latestAppUrl_iOS = "";
    public string inviteFriendsUrl = "varkhold://follow_me.html?p=%1%&n=%2%";

    // No web page stands between a shared link and the game, so a dungeon's link names the game's own word for it.
    public string shareDungeonUrl = "varkhold://play_shard?d=%1%&o=%2%";
    public string shareDungeonChainUrl = "varkhold://play_campaign.html?c=%1%&o=%2%";
    public string shareOtherPlayersProfileUrl = "varkhold://view_profile.php?p=%1%";
    public string rateGameUrl_Android = "";
    public string rateGameUrl_iOS = "";
    public string appNews = "";
    public bool showAppNewsToFreshPlayers;
    public int dungeonsLockLevelDifference = 999;
    public int starterCardsMaxRewardTierTotal = 5;
    /// <summary>
    /// Five rising amounts, as many as starterCardsMaxRewardTierTotal says, so a change to one
    /// calls for a look at the other.
    /// </summary>
    public int[] starterCardsCoinsRequired = [15, 50, 112, 200, 275];
    /// <summary>
    /// NetSeasonInfo has a field of the same name and default, and nothing here keeps the two in
    /// step.
    /// </summary>
    public string currentSeasonName = "A0";
    public int ccgiPropertiesVersion_bodyEquipment;
    public int ccgiPropertiesVersion_handsEquipment;
    public int ccgiPropertiesVersion_headEquipment;
    public int ccgiPropertiesVersion_legsEquipment;
    public int ccgiPropertiesVersion_neckEquipment;
    public int ccgiPropertiesVersion_primeryEquipment;
    public int ccgiPropertiesVersion_secondaryEquipment;
    public int ccgiPropertiesVersion_shouldersEquipment;
    public int ccgiPropertiesVersion_specialAbility;
    public int ccgiPropertiesVersion_movementSkill;
    public int ccgiPropertiesVersion_dungeonShardstone;
    public int ccgiPropertiesVersion_dungeonSkin;
    public int ccgiPropertiesVersion_unit;
    public int otherPropertiesVersion_generalSpecialEffect;
    /// <summary>
    /// From here to avatarsProgressAndPassivesSettingsVersion, each name is an entry of
    /// ServerTable.Settings followed by "Version", in the same order.
    /// </summary>
    public int conversionTablesVersion;
    public int seasonInfoVersion;
    public int seasonalRankingSettingsVersion;
    public int seasonalChallengeTypesVersion;
    public int dailyGoalTypesVersion;
    public int hintsVersion;
    public int craftingSettingsVersion;
    public int avatarsProgressAndPassivesSettingsVersion;
    public int localizationsVersion_EN;
    public int localizationsVersion_CS;
    public int localizationsVersion_FR;
    public int localizationsVersion_DE;
    public int localizationsVersion_RU;
    public int inEditorCameraBoundsLimit = 100;

    /// <summary>
    /// Gives the Android link whatever the platform; the iOS one has to be read from its own field.
    /// </summary>
    public string rateGameUrl => rateGameUrl_Android;

    /// <summary>
    /// The match is exact, capitals included: "DE" gives localizationsVersion_DE, but "de" gives
    /// -1, which differs from the 0 of a version never set. A new language needs both a field and a
    /// case here.
    /// </summary>
    public int GetLocalizationsVersion(string languageCode) => languageCode switch
    {
        "EN" => localizationsVersion_EN,
        "CS" => localizationsVersion_CS,
        "FR" => localizationsVersion_FR,
        "DE" => localizationsVersion_DE,
        "RU" => localizationsVersion_RU,
        _ => -1,
    };
}
