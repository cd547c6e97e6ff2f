/*
 * Gathers kills that fall close together and credits the largest group of them as one multikill.
 * NoteForMultikill stores each kill and, when none is waiting, sets the time of the check.
 * Ch_Multikill_Evaluate then runs from OnFrame when that time comes, or sooner from SettleKills.
 * It uses up the kills through the end of the group and times the next check by the oldest kill
 * left.
 */
namespace Varkhold.Game.Play;

public sealed partial class SeasonalChallengesInDungeonManager
{
    /// <summary>Game seconds within which kills form a multikill.</summary>
    const float MULTIKILL_TOLERANCE = 0.3f;

    /// <summary>Long enough for every group that overlaps the oldest kill's to be complete.</summary>
    const float EvaluationDelay = 3 * MULTIKILL_TOLERANCE;

    const float NoCheck = -1;

    /// <summary>Oldest first.</summary>
    static readonly List<RecentKillInfo> ch_multikill_yetUnevaluatedKills = [];

    static float nextMultikillCheckTime = NoCheck;

    static void NoteForMultikill(float glory)
    {
        if (ch_multikill_yetUnevaluatedKills.Count == 0) nextMultikillCheckTime = Time.Now + EvaluationDelay;
        ch_multikill_yetUnevaluatedKills.Add(new(Time.Now, glory));
    }

    static void Ch_Multikill_Evaluate()
    {
        if (!canGainGlory) return;
        var kills = ch_multikill_yetUnevaluatedKills;
        if (kills.Count > 0)
        {
            var (start, size) = LargestGroup(kills);
            CreditMultikill(kills.GetRange(start, size));
            // Kills older than the group go with it. With kills at 0, 0.2 and 0.4 s, both pairs
            // have size 2, the later pair wins, and the kill at 0 is dropped without a bonus.
            kills.RemoveRange(0, start + size);
        }
        nextMultikillCheckTime = kills.Count > 0 ? kills[0].time + EvaluationDelay : NoCheck;
    }

    /// <summary>Of equal groups, the later. Without any, the oldest kill alone.</summary>
    static (int Start, int Size) LargestGroup(List<RecentKillInfo> kills)
    {
        var best = (Start: 0, Size: 1);
        for (var start = 0; start < kills.Count && kills[start].time <= Time.Now - 2 * MULTIKILL_TOLERANCE; start++)
        {
            var until = kills[start].time + MULTIKILL_TOLERANCE;
            var size = kills.Skip(start).TakeWhile(kill => kill.time <= until).Count();
            if (size > 1 && size >= best.Size) best = (start, size);
        }
        return best;
    }

    static void CreditMultikill(List<RecentKillInfo> group)
    {
        var matched =
            SeasonalChallengeTypes.GetMatchingSeasonalChallengeDetails(SeasonalChallengeSupertype.Multikill, group.Count);
        if (matched == null) return;
        // Each kill's plain glory was gained when the unit died, so only the surplus is added:
        // kills of 10 and 20 at a multiplier of 1.5 bring 15 more.
        Gain(group.Sum(kill => Math.Max(0, kill.unit_standardGloryFromKill)) * (matched.gloryMultiplier - 1));
        // Lower tiers count as fulfilled and pay their flat rewards too, but only the matched tier
        // is announced.
        foreach (var lower in TiersOf(SeasonalChallengeSupertype.Multikill).Where(tier => tier.tier < matched.tier))
            ChallengeFulfilled(lower, alsoNotify: false);
        ChallengeFulfilled(matched, alsoNotify: true);
    }

    readonly record struct RecentKillInfo(float time, float unit_standardGloryFromKill);
}
