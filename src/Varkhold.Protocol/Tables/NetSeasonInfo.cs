namespace Varkhold.Protocol;

/// <summary>The current season, and when the next one starts.</summary>
public sealed class NetSeasonInfo
{
    public int currentSeason = -100;
    public string currentSeasonName = "A0";
    public DateTimeOffset newSeasonUTCStartDate;
}
