/*
 * Gathers a player's own record, belongings and counters into one object for JSON. The nullable
 * members may be missing, while the lists start empty.
 */
namespace Varkhold.Protocol;

/// <summary>Everything the game installs after a log-in.</summary>
public sealed class NetFullPlayerInfo
{
    public NetPlayer player = new();
    public List<string> pushNotifTokens_android = [];
    public List<string> pushNotifTokens_ios = [];
    public NetPlayersStarsInfo? starsInfo;
    public NetPlayersNewCommentsInfo? newCommentsInfo;
    public NetPlayersFollowersInfo? followersInfo;
    public NetDailyGoals? dailyGoals;
    public NetPlayerLoadouts? loadouts;
    public List<NetOwnedCCGPacks> ownedPacks = [];
    /// <summary>
    /// Read with JsonHelper.Options, each card gets its class from its ccgiType; a card of unknown
    /// type fails the whole read with a JsonException.
    /// </summary>
    public List<NetCCGItem> ownedCards = [];
    public NetPlayersPlayLaterList? playersPlayLaterList;
    public NetCurrentlyPlayedDungeonChain? currentlyPlayedDungeonChain;
    public bool linkedPlatform_android;
    public bool linkedPlatform_ios;
    public bool alreadyEmailSubscribed;
    public Permissions perms;
}
