/*
 * Reads the season's number, name and end from one cached record, which is kept after its first
 * use, so a newly downloaded season shows only after Reinit.
 */
namespace Varkhold.Game.Backend;

/// <summary>The current season.</summary>
public static class SeasonInfo
{
    static readonly CachedTable<NetSeasonInfo> table = new(ServerTable.SeasonInfo);

    public static int currentSeason => table.Record.currentSeason;

    public static string currentSeasonName => table.Record.currentSeasonName;

    public static void Reinit() => table.Reinit();

    /// <summary>Negative once the next season has begun.</summary>
    public static long GetSecsToNextSeason() => (long)(table.Record.newSeasonUTCStartDate - Time.UtcNow).TotalSeconds;
}
