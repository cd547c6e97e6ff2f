/*
 * Listens for unit deaths and adds the glory of eligible kills to the run's playthrough details,
 * together with the rewards of challenges. UnitDiedListener feeds the multikill and streak
 * trackers, and their findings come back through Gain and ChallengeFulfilled. Announcements wait
 * in a queue that OnFrame empties as the screen has room. The state of a run is static, so
 * ResetAll has to clear it before the next one. SettleKills pays out open streaks and multikills
 * when the dungeon is cleared or finished.
 */
namespace Varkhold.Game.Play;

/// <summary>Turns a run's kills into glory, and counts and announces the season's challenges that they fulfil.</summary>
public sealed partial class SeasonalChallengesInDungeonManager : Component
{
    const float DefaultClearMultiplier = 1.2f;
    const int LeastClearBonus = 5;

    static readonly List<SeasonalChallengeDetails> notificationsQueue = [];
    static bool playingHisOwnOrTutorialDungeon;
    /// <summary>
    /// The first factor comes from the dungeon; the second stays at 1 until the clear bonus raises
    /// it for the glory gained after that.
    /// </summary>
    static float currentDungeonGloryGainMultiplier = 1, ch_shardCleared_allSubsequentialGainedGloryMultiplier = 1;

    public Grid notificationsGrid = null!;
    public SeasonalChallengeNotification notificationTemplate = null!;

    /// <summary>Those on screen that have not begun to fade out.</summary>
    [NotCopied]
    public int currentlyActiveNotifications;

    /// <summary>
    /// Checked on each kill and again at each payout, so kills that were noted earlier pay their
    /// bonus only if this still holds.
    /// </summary>
    static bool canGainGlory => !playingHisOwnOrTutorialDungeon
        && Controls_DungeonPlayer.dungeonRunning && !Controls_DungeonPlayer.playerAlreadyGainedGloryHere;

    static float gloryGainMultiplier => currentDungeonGloryGainMultiplier * ch_shardCleared_allSubsequentialGainedGloryMultiplier;

    static NetDungeonPlaythroughDetails Run => Controls_DungeonPlayer.playthroughDetails;

    static SeasonalChallengeDetails? ClearChallenge =>
        TiersOf(SeasonalChallengeSupertype.ClearShard).FirstOrDefault(tier => tier.tier == 1);

    public static void DungeonFullyLoaded()
    {
        // Has to run first, as it sets the dungeon's multiplier back to 1.
        ResetAll();
        currentDungeonGloryGainMultiplier = Controls_DungeonPlayer.currentDungeonInfo?.gloryMultiplier ?? 1;
    }

    public static void DungeonFinished() => SettleKills();

    public static void Ch_DungeonCleared()
    {
        // Open bonuses are paid before the clear bonus, so that they are part of the sum it is
        // worked out from and are not themselves raised by the new multiplier.
        SettleKills();
        if (canGainGlory && ClearChallenge is { } challenge) ChallengeFulfilled(challenge, alsoNotify: true);
    }

    protected override void OnFirstFrame()
    {
        ResetAll();
        Controls_DungeonPlayer.RegisterUnitDiedListener(UnitDiedListener);
        // False sorts before true, so untimed notifications come ahead of timed ones, and within
        // each kind the one with the lower timePoppedOut leads.
        notificationsGrid.Sorting = (a, b) => PlaceInGrid(a).CompareTo(PlaceInGrid(b));
    }

    protected override void OnFrame()
    {
        RunStreakTimer();
        if (nextMultikillCheckTime >= 0 && Time.Now >= nextMultikillCheckTime) Ch_Multikill_Evaluate();

        // A streak's notification can stay up for long, so a second place is opened beside it;
        // otherwise the queue would be stuck until the streak ends.
        var room = ch_killstreak_currentKillstreakNotification != null ? 2 : 1;
        if (notificationsQueue.Count == 0 || currentlyActiveNotifications >= room) return;
        var next = notificationsQueue[0];
        notificationsQueue.RemoveAt(0);
        ShowSeasonalChallengeNotification(next);
    }

    static (bool IsTimed, float Since) PlaceInGrid(Transform child)
    {
        var notification = child.RequireComponent<SeasonalChallengeNotification>();
        return (notification.IsTimedChallenge(), notification.timePoppedOut);
    }

    static void ResetAll()
    {
        // A dungeon chain brings glory even in the player's own dungeon or during the tutorial.
        playingHisOwnOrTutorialDungeon = !Controls_DungeonPlayer.currentDungeonPlayerMode.IsDungeonChainPlayMode()
            && (TutorialManager.tutAOngoing || Controls_DungeonPlayer.currentDungeonInfo?.ownerId == PlayerInfo.id);
        notificationsQueue.Clear();
        currentDungeonGloryGainMultiplier = ch_shardCleared_allSubsequentialGainedGloryMultiplier = 1;
        // The details outlive a run, so the bonus of the last one is wiped; a real bonus is at
        // least LeastClearBonus.
        ClearChallenge?.gloryReward_actuallyAppliedInCurrentDungeonForNotificationPurposes = -1;
        ForgetStreak();
        ch_multikill_yetUnevaluatedKills.Clear();
        nextMultikillCheckTime = NoCheck;
    }

    static void SettleKills()
    {
        Ch_Killstreak_Ended();
        Ch_Multikill_Evaluate();
    }

    static void UnitDiedListener(HitInfo hitInfo)
    {
        var (target, dealer, owner) = (hitInfo.targetUnit, hitInfo.dealingUnit, hitInfo.ownerOfDealingUnit);
        if (!canGainGlory || target == null || target.IsDestructibleObject() || IsOnPlayersSide(target)) return;
        // Whichever of dealer and owner is known must be on the player's side. A kill with neither
        // passes, and counts below as one by the environment.
        if ((dealer != null && !IsOnPlayersSide(dealer)) || (owner != null && !IsOnPlayersSide(owner))) return;

        var glory = target.standardGloryFromKill;
        NoteForMultikill(glory);
        ExtendStreak(glory);
        if (dealer == null && owner == null) CountEnvironmentKill(glory);
        Gain(glory);
    }

    static bool IsOnPlayersSide(Unit unit) => unit.affiliation is Affiliation.Player or Affiliation.Friendly;

    static void Gain(float standardGlory) => Run.gloryGained_float += gloryGainMultiplier * standardGlory;

    static IEnumerable<SeasonalChallengeDetails> TiersOf(SeasonalChallengeSupertype supertype) =>
        SeasonalChallengeTypes.GetAllSeasonalChallengeDetailsTiersForSupertype(supertype) ?? [];

    static void CountEnvironmentKill(float glory)
    {
        if (TiersOf(SeasonalChallengeSupertype.Envirokill).FirstOrDefault(tier => tier.gloryMultiplier > 1) is not { } tier)
            return;
        Gain(glory * tier.gloryMultiplier);
        // Each such kill is counted and rewarded, but while one announcement of the tier still
        // waits, no second is queued.
        ChallengeFulfilled(tier, alsoNotify: !notificationsQueue.Contains(tier));
    }

    static void ChallengeFulfilled(SeasonalChallengeDetails details, bool alsoNotify)
    {
        // For ClearShard a positive gloryReward only switches the reward on; GainClearBonus works
        // out the amount.
        if (details.gloryReward > 0)
        {
            if (details.supertype == SeasonalChallengeSupertype.ClearShard) GainClearBonus(details);
            else Gain(details.gloryReward);
        }
        Run.challengesFulfilled[details.typeId] = Run.challengesFulfilled.GetValueOrDefault(details.typeId) + 1;
        if (!alsoNotify) return;
        if (details.supertype == SeasonalChallengeSupertype.Killstreak)
        {
            // ExtendStreak has already put the new tier on the visible notification.
            if (ch_killstreak_currentKillstreakNotification != null) return;
            // A lower tier still waiting is out of date, so at most one streak announcement is
            // queued.
            notificationsQueue.RemoveAll(queued => queued.supertype == SeasonalChallengeSupertype.Killstreak);
        }
        notificationsQueue.Add(details);
    }

    static void GainClearBonus(SeasonalChallengeDetails details)
    {
        var multiplier = details.gloryMultiplier < 1 ? DefaultClearMultiplier : details.gloryMultiplier;
        ch_shardCleared_allSubsequentialGainedGloryMultiplier = multiplier;
        // With a multiplier of 1.2, 100 glory gives a bonus of 20; 10 glory would give 2 and is
        // raised to 5.
        var bonus = Math.Max(LeastClearBonus, Maths.RoundToInt((multiplier - 1) * Run.gloryGained_float));
        details.gloryReward_actuallyAppliedInCurrentDungeonForNotificationPurposes = bonus;
        // Added directly, since Gain would apply the multipliers once more to a sum that already
        // contains them.
        Run.gloryGained_float += bonus;
    }

    void ShowSeasonalChallengeNotification(SeasonalChallengeDetails details)
    {
        var notification = Instantiate(notificationTemplate, notificationsGrid.Transform);
        notification.Set(details);
        // The details come from the queue and may be behind; FollowStreak replaces them with the
        // streak's present tier.
        if (notification.IsTimedChallenge()) FollowStreak(notification);
        (notification.grid, notification.notificationsManager) = (notificationsGrid, this);
        notification.Transform.ResetLocalPose();
        notificationsGrid.Add(notification.Transform);
        currentlyActiveNotifications++;
    }
}
