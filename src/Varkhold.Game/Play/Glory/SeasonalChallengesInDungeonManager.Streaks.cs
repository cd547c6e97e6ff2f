/*
 * Follows a run of kills in which no pause exceeds the tolerance, and pays a bonus over the whole
 * run when it ends. ExtendStreak counts each kill and raises the tier, while RunStreakTimer drains
 * the countdown every frame and ends the streak. One notification serves the whole streak:
 * FollowStreak adopts it once it is on screen, and later tiers rewrite it in place.
 */
namespace Varkhold.Game.Play;

public sealed partial class SeasonalChallengesInDungeonManager
{
    /// <summary>Game seconds without a kill that end a streak.</summary>
    const float KILLSTREAK_TOLERANCE = 4;

    static int ch_killstreak_currentStreak;
    static float ch_killstreak_lastKillTime, ch_killstreak_currentStreakKilledUnitsStandardGlorySum;
    static SeasonalChallengeDetails? ch_killstreak_currentTierDetails;
    static SeasonalChallengeNotification? ch_killstreak_currentKillstreakNotification;

    static void ExtendStreak(float glory)
    {
        ch_killstreak_currentStreak++;
        ch_killstreak_lastKillTime = Time.Now;
        ch_killstreak_currentStreakKilledUnitsStandardGlorySum += glory;
        var tier = SeasonalChallengeTypes.GetMatchingSeasonalChallengeDetails(
            SeasonalChallengeSupertype.Killstreak, ch_killstreak_currentStreak);
        // Leaves early while the streak is too short for a tier, or still in the tier already
        // credited, so a tier is fulfilled once and not per kill.
        if (tier == null || tier.tier == ch_killstreak_currentTierDetails?.tier) return;

        ch_killstreak_currentTierDetails = tier;
        if (ch_killstreak_currentKillstreakNotification != null) ch_killstreak_currentKillstreakNotification.Set(tier);
        ShowStreakTime(1);
        ChallengeFulfilled(tier, alsoNotify: true);
    }

    /// <summary>The streak may have gone up a tier, or ended, while the notification waited for its turn.</summary>
    static void FollowStreak(SeasonalChallengeNotification notification)
    {
        // Without a tier the streak ended while the notification was queued, so it keeps the
        // details it was given and gets no countdown.
        if (ch_killstreak_currentTierDetails == null || ch_killstreak_currentKillstreakNotification != null) return;
        ch_killstreak_currentKillstreakNotification = notification;
        notification.Set(ch_killstreak_currentTierDetails);
        ShowStreakTime(1);
    }

    static void RunStreakTimer()
    {
        var sinceLastKill = Time.Now - ch_killstreak_lastKillTime;
        if (ch_killstreak_currentStreak > 0 && sinceLastKill > KILLSTREAK_TOLERANCE) Ch_Killstreak_Ended();
        // The tier is null if the streak has just ended above. One second after a kill, 0.75 of
        // the time remains.
        if (ch_killstreak_currentTierDetails != null) ShowStreakTime(1 - sinceLastKill / KILLSTREAK_TOLERANCE);
    }

    static void Ch_Killstreak_Ended()
    {
        if (!canGainGlory) return;
        // The last tier reached applies to all kills of the streak: 30 standard glory at a
        // multiplier of 1.5 adds 15 to what the kills brought themselves.
        if (ch_killstreak_currentTierDetails is { } tier)
            Gain(ch_killstreak_currentStreakKilledUnitsStandardGlorySum * (tier.gloryMultiplier - 1));
        // Must come before ForgetStreak, which drops the reference to the notification that is to
        // show zero.
        ShowStreakTime(0);
        ForgetStreak();
    }

    static void ShowStreakTime(float remaining)
    {
        var notification = ch_killstreak_currentKillstreakNotification;
        if (notification != null) notification.TimedChallenge_UpdateRemaining(remaining);
    }

    static void ForgetStreak()
    {
        (ch_killstreak_currentStreak, ch_killstreak_lastKillTime, ch_killstreak_currentStreakKilledUnitsStandardGlorySum) =
            (0, 0, 0);
        (ch_killstreak_currentTierDetails, ch_killstreak_currentKillstreakNotification) = (null, null);
    }
}
