namespace Varkhold.Protocol;

/// <summary>One player, with their currencies and progress.</summary>
public sealed class NetPlayer
{
    public const int PLAYER_NAME_MIN_CHARS = 3;
    public const int PLAYER_NAME_MAX_CHARS = 15;

    public long id;
    public string name = "";
    public long tutorial = 400;
    public int coins;
    public int dust_equipment;
    public int dust_dungeonCards;
    public int exp;
    public long glory;

    /// <summary>The rank of a finished season whose rewards wait to be claimed, or -1.</summary>
    public int unclaimedSeasonalRewardRankId = -1;

    public NetAvatarsProgress? avatarsProgress;
    public int followingCount;
    public int totalCoinsCollected;
    public int starterCardsClaimed;
}
