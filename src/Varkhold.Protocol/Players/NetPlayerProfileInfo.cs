/*
 * Carries a profile as JSON fields, with two computed properties as shortcuts into the nested star
 * and follower records.
 */
using System.Text.Json.Serialization;

namespace Varkhold.Protocol;

/// <summary>A player's profile as the asking player sees it.</summary>
public sealed class NetPlayerProfileInfo
{
    public bool alreadyFollowing;
    public NetPlayer player = new();
    public NetPlayersStarsInfo? starsInfo;
    public NetPlayersFollowersInfo? followersInfo;
    public NetPlayerLoadouts? loadouts;

    /// <summary>Present only in one's own profile.</summary>
    public NetDailyGoals? dailyGoals;

    public List<NetPlayerRelativeDungeonInfo> createdDungeons = [];
    public List<NetPlayerRelativeDungeonChain> createdDungeonChains = [];

    /// <summary>
    /// Kept out of the JSON because the number already travels inside starsInfo.
    /// </summary>
    [JsonIgnore]
    public long totalStarsCount => starsInfo?.totalStarsCount ?? 0;

    [JsonIgnore]
    public int followersCount
    {
        get => Followers().followersCount;
        set => Followers().followersCount = value;
    }

    /// <summary>
    /// Even reading followersCount creates the record when it is missing, and it copies player.id
    /// at that moment, so player must be set first.
    /// </summary>
    NetPlayersFollowersInfo Followers() => followersInfo ??= new() { playerId = player.id };
}
