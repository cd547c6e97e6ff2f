/*
 * Plain data, except that supertype and tier can be derived from typeName, and do not follow it
 * until RefreshSupertypeAndTierInfo runs.
 */
namespace Varkhold.Protocol;

/// <summary>One tier of a seasonal challenge.</summary>
public sealed class SeasonalChallengeDetails
{
    public SeasonalChallengeSupertype supertype;
    public int tier = 1;
    public int typeId;
    public string typeName = "goal_type";
    public int targetValue = 1;
    public int gloryReward;
    public float gloryMultiplier = 1;
    public int gloryReward_actuallyAppliedInCurrentDungeonForNotificationPurposes = -1;

    /// <summary>
    /// "killstreak_3" gives Killstreak and tier 3; the default "goal_type" has no known prefix and
    /// no number after its underscore, so it gives Unknown and tier 1.
    /// </summary>
    public void RefreshSupertypeAndTierInfo()
    {
        supertype = SeasonalChallengeSupertypeMethods.GetSeasonalChallengeSupertype(typeName);
        tier = SeasonalChallengeSupertypeMethods.GetSeasonalChallengeTier(typeName);
    }
}
