namespace Varkhold.Protocol;

/// <summary>The feats that add glory during a run.</summary>
public sealed class NetSeasonalChallengeTypes
{
    public SeasonalChallengeDetails[] allSeasonalChallengeDetails = [];
}
