/*
 * Keeps a glory and star score for each player and season, and ranks players by either. AddGlory
 * and AddStars raise the player's own total and the season's row together, both finding that row
 * through Score. The two actions differ only in the sort key and filter they hand to Board, which
 * lists the current season and the podium of the one before.
 */
using System.Linq.Expressions;

namespace Varkhold.Server;

/// <summary>Keeps and shows each season's glory and stars.</summary>
static class Leaderboards
{
    const int PodiumPlaces = 3;

    [Action(ActionNames.GetTopPlayersByGlory, Access = Access.Session, ReadOnly = true)]
    public static NetTopPlayersByGlory ByGlory(Call call) =>
        call.Board<NetTopPlayersByGlory>(score => score.Glory, score => score.Glory > 0);

    [Action(ActionNames.GetTopPlayersByStars, Access = Access.Session, ReadOnly = true)]
    public static NetTopPlayersByStars ByStars(Call call) =>
        call.Board<NetTopPlayersByStars>(score => score.Stars, score => score.Stars > 0);

    /// <summary>
    /// Assigns from right to left: the player's total grows first and then overwrites the row's, so
    /// 40 plus 5 leaves 45 in both.
    /// </summary>
    public static void AddGlory(this Call call, int glory) => call.Score(call.Me).Glory = call.Me.Glory += glory;

    public static void AddStars(this Call call, Player player, int stars)
    {
        player.Stars += stars;
        call.Score(player).Stars += stars;
    }

    /// <summary>
    /// The row is that of the player's own Season, not of call.Season, and is created at the first
    /// score.
    /// </summary>
    static SeasonScore Score(this Call call, Player player) =>
        call.Db.SeasonScores.Find(player.Id, player.Season)
        ?? call.Db.Insert(new SeasonScore { PlayerId = player.Id, Season = player.Season });

    /// <summary>
    /// Expressions rather than delegates, so that the database can filter, sort and cut the rows.
    /// </summary>
    static T Board<T>(this Call call, Expression<Func<SeasonScore, long>> points, Expression<Func<SeasonScore, bool>> hasAny)
        where T : NetTopPlayers, new()
    {
        var podium = Best(call.Season.Number - 1, PodiumPlaces).ConvertAll(entry => new NetTopPlayers.NetPrevSeasonTopPlayerInfo
        {
            leaderboardEntry = entry,
            loadouts = call.LoadoutsOf(entry.playerId),
        });
        // With fewer than three scorers last season, the places left over stay null.
        return new T
        {
            playerEntries = Best(call.Season.Number, Rules.Social.LeaderboardSize),
            prevSeasonTop1Player = podium.ElementAtOrDefault(0),
            prevSeasonTop2Player = podium.ElementAtOrDefault(1),
            prevSeasonTop3Player = podium.ElementAtOrDefault(2),
        };

        // Equal points rank the lower player id first, which keeps the cut at count repeatable.
        List<NetTopPlayersLeaderboardEntry> Best(int season, int count) =>
        [
            .. from score in call.Db.SeasonScores.Where(score => score.Season == season).Where(hasAny)
                   .OrderByDescending(points).ThenBy(score => score.PlayerId).Take(count)
               join player in call.Db.Players on score.PlayerId equals player.Id
               select new NetTopPlayersLeaderboardEntry
               {
                   // Points come from the season's row, while name, exp and avatar are the
                   // player's present ones, even on last season's podium.
                   entrySeason = score.Season,
                   playerId = player.Id,
                   name = player.Name,
                   exp = player.Exp,
                   glory = score.Glory,
                   perSeasonStarsCount = score.Stars,
                   selectedAvatar = (int)player.LastAvatar,
               },
        ];
    }
}
