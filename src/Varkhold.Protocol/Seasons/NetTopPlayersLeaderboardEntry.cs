/*
 * Plain data with no logic, carrying both glory and stars, the figures that the two leaderboards
 * go by.
 */
namespace Varkhold.Protocol;

/// <summary>One row of a leaderboard.</summary>
public sealed class NetTopPlayersLeaderboardEntry
{
    public int entrySeason;
    public long playerId;
    public string name = "";
    public int exp;
    public long glory;
    public long perSeasonStarsCount;
    public int selectedAvatar;
}
