/*
 * Holds the values that need no scene: the version, the link base, the beta flag and settings that
 * have built-in defaults until start-up replaces them. The beta flag and the numeric version are
 * worked out on first use and then kept in static fields.
 */
namespace Varkhold.Game.Foundation;

public sealed partial class Global
{
    /// <summary>Digits, one point and exactly three digits.</summary>
    public const string AppVersion = "1.000";

    /// <summary>Where links lead, in the absence of a web domain.</summary>
    public const string LinkBase = "varkhold://link";

    const string BetaKey = "betaOngoing";
    const int DecimalPlaces = 3;

    /// <summary>
    /// Must stay above the URL fields, whose initialisers read it in textual order.
    /// </summary>
    static readonly NetAppSettings Defaults = new();

    // Start-up replaces these with the back-end's application settings.
    public static int dungeonsLockLevelDifference = 999;
    public static int starterCardsMaxRewardTierTotal = 5;
    public static int[] starterCardsCoinsRequired = [15, 60, 120, 200, 300];
    public static string latestAppUrl_Android = "", latestAppUrl_iOS = "";
    public static string inviteFriendsUrl = Defaults.inviteFriendsUrl;
    public static string shareDungeonUrl = Defaults.shareDungeonUrl;
    public static string shareDungeonChainUrl = Defaults.shareDungeonChainUrl;
    public static string shareOtherPlayersProfileUrl = Defaults.shareOtherPlayersProfileUrl;

    static bool? isBeta;
    static int? appVersionInt_;

    /// <summary>
    /// The setter writes the preference and the cached copy together. A change made to the
    /// preference by another way goes unnoticed after the first read.
    /// </summary>
    public static bool gameInBeta
    {
        get => isBeta ??= Persistence.GetBoolPref(BetaKey, false);
        set
        {
            Persistence.SetBoolPref(BetaKey, value);
            isBeta = value;
        }
    }

    /// <summary>The version without its point: 1.234 is 1234.</summary>
    public static int appVersionInt => appVersionInt_ ??= VersionToInt(AppVersion);

    /// <summary>
    /// Three fixed decimals keep the numbers comparable: 1.100 gives 1100, whereas 1.2 would give
    /// 12. For 1.000 the length check is 5 = 1 + 1 + 3. A malformed version is logged, and parsing
    /// still goes ahead.
    /// </summary>
    static int VersionToInt(string version)
    {
        if (version.Count('.') != 1) Log.Error($"Malformated app version! Must have 1 decimal point (in our case) [{version}]");
        if (version.Length != version.IndexOf('.') + 1 + DecimalPlaces) Log.Error($"Malformated app version! Must have 3 fixed decimal places [{version}]");
        return Tx.ParseInt(version.Replace(".", ""));
    }
}
