/*
 * Keeps the signed-in player's account data in static fields that the rest of the game reads
 * directly. PerformFullPlayerInfoRefresh fetches everything and passes it to
 * FullPlayerInfoRefresh, which spreads it over the fields here and over the setters for goals,
 * packs and cards. The smaller Refresh methods replace one piece each. Pieces that may be missing
 * are held as null, and the properties over them give zero or a new empty object instead.
 */
using System.Globalization;

namespace Varkhold.Game.Backend;

/// <summary>The state of the signed-in player. A log-in fills it, and later answers replace single pieces.</summary>
public static partial class PlayerInfo
{
    internal const string PlaceholderSessionId = "123";

    /// <summary>
    /// Refresh does not write it, so it must already be the signed-in player's when a full refresh
    /// is requested: an answer for another id is dropped.
    /// </summary>
    public static long id = -10;
    public static string name = "";
    public static string sessionId = PlaceholderSessionId;
    public static int coins, dust_equipment, dust_dungeonCards;
    public static long glory;

    /// <summary>The rank of a finished season whose rewards wait to be claimed; negative for none.</summary>
    public static int unclaimedSeasonalRewardRankId;
    public static int followingCount, totalCoinsCollected, starterCardsClaimed;

    public static List<string>? pushNotifTokens;
    public static NetPlayersStarsInfo? starsInfo;
    public static NetPlayersFollowersInfo? followersInfo;
    public static NetPlayersNewCommentsInfo? newCommentsInfo;
    public static NetCurrentlyPlayedDungeonChain? currentlyPlayedDungeonChain;
    public static List<NetDungeonInfo> createdDungeons = [];

    public static bool linkedPlatform_android, linkedPlatform_ios, alreadyEmailSubscribed;
    public static bool permissions_dungeonFeaturing, permissions_viewDungeonQualityRating;

    /// <summary>
    /// These may be null after a refresh. The properties below create an empty object on first read
    /// and keep it, so changes made through them are not lost.
    /// </summary>
    static NetPlayerLoadouts? loadouts_;
    static NetAvatarsProgress? avatarsProgress_;
    static NetPlayersPlayLaterList? playersPlayLaterList_;

    public static string idStr => id.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Setting null brings the placeholder back.
    /// </summary>
    public static string password { get => field ?? AccountSettings.placeholderPassword; set; }

    /// <summary>
    /// The level is computed in the same step and has no other writer, so the two cannot drift
    /// apart.
    /// </summary>
    public static int exp
    {
        get;
        set => (field, level) = (value, ConversionTables.ExpToLevel(value));
    }

    public static int level { get; private set; }

    /// <summary>In real seconds since start-up.</summary>
    public static float lastTimePlayerInfoRefreshed { get; private set; } = -100;

    public static long totalStarRatingsStarsCount => starsInfo?.totalStarsCount ?? 0;
    public static int followersCount => followersInfo?.followersCount ?? 0;
    public static int newFollowersCount => followersInfo?.newFollowersCount ?? 0;
    public static int newlyCommentedDungeonsCount => newCommentsInfo?.newCommentsCount ?? 0;
    public static int newlyCommentedDungeonChainsCount => newCommentsInfo?.newChainsCommentsCount ?? 0;
    public static bool hasDungeonChainInProgress => currentlyPlayedDungeonChain != null;

    /// <summary>
    /// Reads and writes the Android flag only; the iOS flag stays as the last full refresh left it.
    /// </summary>
    public static bool currentPlatformLoginServiceLinked { get => linkedPlatform_android; set => linkedPlatform_android = value; }
    public static NetPlayerLoadouts loadouts { get => loadouts_ ??= new(); set => loadouts_ = value; }
    public static NetAvatarsProgress avatarsProgress { get => avatarsProgress_ ??= new(); set => avatarsProgress_ = value; }
    public static NetPlayersPlayLaterList playersPlayLaterList => playersPlayLaterList_ ??= new();

    /// <summary>
    /// When the answer cannot be read or belongs to another player, the state stays as it was and
    /// onSuccess is not called. Otherwise onSuccess runs after the pieces are in place.
    /// </summary>
    public static void PerformFullPlayerInfoRefresh(bool surviveSceneChange, Action? onSuccess) =>
        NetRequest.GetFullPlayerInfo(handleErrors: false, surviveSceneChange, response =>
        {
            // The answer outlives scene changes, and so may come for an account that a log-in has since replaced.
            if (!response.TryRead<NetFullPlayerInfo>(out var info) || info.player?.id != id) return;
            FullPlayerInfoRefresh(info);
            onSuccess?.Invoke();
        });

    /// <summary>
    /// Needs a player in the info, since the tutorial phase is read from it at the end. The request
    /// above ensures this: a missing player has no id, which never equals the current one.
    /// </summary>
    public static void FullPlayerInfoRefresh(NetFullPlayerInfo info)
    {
        Refresh(info.player);
        pushNotifTokens = info.pushNotifTokens_android;
        (starsInfo, newCommentsInfo, followersInfo) = (info.starsInfo, info.newCommentsInfo, info.followersInfo);
        // Written to the field and not through the property, because the value may be null.
        loadouts_ = info.loadouts;
        (linkedPlatform_android, linkedPlatform_ios) = (info.linkedPlatform_android, info.linkedPlatform_ios);
        alreadyEmailSubscribed = info.alreadyEmailSubscribed;
        // Null goals leave the earlier ones in force. Goals, packs and Refresh each ask for
        // replanning, but the pass runs frames later and so sees all the new pieces together.
        SetDailyGoals(info.dailyGoals);
        SetOwnedPacks(info.ownedPacks);
        SetOwnedCards(info.ownedCards);
        RefreshPlayersPlayLaterList(info.playersPlayLaterList);
        currentlyPlayedDungeonChain = info.currentlyPlayedDungeonChain;
        // Assigned either way, so a permission that was withdrawn is switched off as well.
        permissions_dungeonFeaturing = info.perms.HasFlag(Permissions.DungeonFeaturing);
        permissions_viewDungeonQualityRating = info.perms.HasFlag(Permissions.ViewDungeonQualityRating);
        TutorialManager.tutorialPhase = info.player.tutorial;
    }

    public static void Refresh(NetPlayer? player)
    {
        // Without a player the old values stay, and the refresh time does not move. Assigning exp
        // below also updates the level.
        if (player == null) return;
        (name, exp, glory) = (player.name, player.exp, player.glory);
        (coins, dust_equipment, dust_dungeonCards) = (player.coins, player.dust_equipment, player.dust_dungeonCards);
        unclaimedSeasonalRewardRankId = player.unclaimedSeasonalRewardRankId;
        followingCount = player.followingCount;
        (totalCoinsCollected, starterCardsClaimed) = (player.totalCoinsCollected, player.starterCardsClaimed);
        avatarsProgress_ = player.avatarsProgress;
        lastTimePlayerInfoRefreshed = Time.Real;
        // Coins, glory and claimed starter cards decide which reminders are planned, so the
        // schedule may be out of date now.
        NotificationManager.RequestNotificationsReplanning();
    }

    public static void RefreshPlayersPlayLaterList(NetPlayersPlayLaterList? list) => playersPlayLaterList_ = list;

    public static void RefreshStarsInfo(NetPlayersStarsInfo? info) => starsInfo = info;

    public static void RefreshNewCommentsInfo(NetPlayersNewCommentsInfo? info) => newCommentsInfo = info;

    public static void RefreshFollowersInfo(NetPlayersFollowersInfo? info) => followersInfo = info;

    public static void RefreshCurrentlyPlayedDungeonChain(NetCurrentlyPlayedDungeonChain? chain) =>
        currentlyPlayedDungeonChain = chain;

    /// <summary>
    /// Clears only the count of new followers; the total stays. Does nothing before follower info
    /// has arrived.
    /// </summary>
    public static void ZeroOutNewFollowersCount() => followersInfo?.newFollowersCount = 0;

    public static void SetPlayerName(string newName)
    {
        name = newName;
        // Each dungeon carries its own copy of the owner's name, which would otherwise keep
        // showing the old one.
        foreach (var dungeon in createdDungeons) dungeon.ownerName = newName;
    }
}
