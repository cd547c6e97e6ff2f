/*
 * Runs a challenge's notification from its fade-in to its own destruction. The first Set starts
 * the lifetime routine; later calls change the challenge and play its sound within the same
 * lifetime. A timed challenge is held open by repeated calls to TimedChallenge_UpdateRemaining,
 * each refilling a tick count that runs down every frame, and it pops when the ticks are spent;
 * other kinds pop at once. The grid is asked to close the gap when the object is destroyed.
 */
namespace Varkhold.Game.Social;

/// <summary>Pops up in a run when a challenge is fulfilled. That of a kill streak stays while the streak lasts.</summary>
public sealed class SeasonalChallengeNotification : Component
{
    const float FadeInTime = 0.2f, HoldTime = 1, FadeOutTime = 1;
    /// <summary>
    /// While the routine waits on a timed challenge, it and OnFrame each take a tick a frame, so 3
    /// ticks last about two frames without a refresh.
    /// </summary>
    const int TicksPerRefresh = 3;

    public Widget mainWidget = null!;
    public Label nameLabel = null!, gloryReward_multiplier = null!, gloryReward_fixed = null!;
    public Tween[] challengeFinished_visualPopAnimations = [];
    public SceneObject timedChallenge_timerGO = null!;
    public ProgressBar[] timedChallenge_progressBars = [];
    public List<ChallengeSounds> seasonalChallengeSounds = [];

    [NotCopied]
    public Grid? grid;

    [NotCopied]
    public SeasonalChallengesInDungeonManager notificationsManager = null!;

    /// <summary>Runs out when the manager stops refreshing the timer.</summary>
    int timedChallenge_tickRefresh = 2;

    SeasonalChallengeDetails? challengeDetails;

    public float timePoppedOut { get; private set; }

    ChallengeSounds? Sounds => seasonalChallengeSounds.Find(sounds => sounds.challengeSupertype == challengeDetails?.supertype);

    public bool IsTimedChallenge() => challengeDetails?.supertype == SeasonalChallengeSupertype.Killstreak;

    public void Set(SeasonalChallengeDetails details)
    {
        // Read before the details are stored, because their absence is what marks the first call,
        // the one that starts the routine.
        var isFirst = challengeDetails == null;
        challengeDetails = details;
        timedChallenge_timerGO.SetActive(IsTimedChallenge());
        if (IsTimedChallenge()) TimedChallenge_UpdateRemaining(0);
        AudioManager.Play(IsTimedChallenge() ? Sounds?.sound_onStarted_ifTimedChallenge : Sounds?.sound_onFulfilled);
        if (isFirst) StartRoutine(LifetimeRoutine());
        nameLabel.Text = Tx.Text("seasonalChallenge_name_" + details.typeName);
        ShowReward(details);
    }

    public void TimedChallenge_UpdateRemaining(float value)
    {
        foreach (var bar in timedChallenge_progressBars) bar.Value = value;
        timedChallenge_tickRefresh = TicksPerRefresh;
    }

    public void PlayVisualPopAnimations()
    {
        foreach (var tween in challengeFinished_visualPopAnimations) tween.PlayForward();
    }

    protected override void OnEnable() => (mainWidget.Alpha, timePoppedOut) = (0, Time.Now);

    protected override void OnFrame()
    {
        if (IsTimedChallenge()) timedChallenge_tickRefresh--;
    }

    protected override void OnDestroy()
    {
        if (grid != null) grid.RequestReposition();
    }

    void ShowReward(SeasonalChallengeDetails details)
    {
        var (reward, isFixed) = (details.gloryReward, details.gloryReward > 0);
        if (details.supertype == SeasonalChallengeSupertype.ClearShard)
        {
            // A recorded amount of 0 or more takes the place of the listed reward and is reset to
            // -1 as it is read, so it is shown once. With 40 recorded the label reads +40; the
            // next call finds -1 and falls back to gloryReward.
            ref var applied = ref details.gloryReward_actuallyAppliedInCurrentDungeonForNotificationPurposes;
            (reward, isFixed, applied) = (applied >= 0 ? applied : reward, true, -1);
        }
        gloryReward_fixed.SceneObject.SetActive(isFixed);
        gloryReward_multiplier.SceneObject.SetActive(!isFixed);
        (gloryReward_fixed.Text, gloryReward_multiplier.Text) =
            ("+" + Tx.ToString(reward), Tx.ToStringF(details.gloryMultiplier) + "x");
    }

    IEnumerator<Wait> LifetimeRoutine()
    {
        if (!IsTimedChallenge()) PlayVisualPopAnimations();
        yield return Wait.For(FadeTo(1, FadeInTime));
        if (IsTimedChallenge())
        {
            while (timedChallenge_tickRefresh-- > 0) yield return Wait.Frame;
            PlayVisualPopAnimations();
            AudioManager.Play(Sounds?.sound_onFulfilled);
        }
        yield return Wait.Seconds(HoldTime);
        // Lowered before the fade-out, so a notification that is only fading away no longer counts
        // as active for the manager.
        notificationsManager.currentlyActiveNotifications--;
        yield return Wait.For(FadeTo(0, FadeOutTime));
        Destroy(SceneObject);
    }

    IEnumerator<Wait> FadeTo(float alpha, float seconds)
    {
        // The exact comparison relies on MoveTowards stopping at the target instead of stepping
        // past it. A full change between 0 and 1 takes the given seconds.
        while (mainWidget.Alpha != alpha)
        {
            yield return Wait.EndOfFrame;
            mainWidget.Alpha = Maths.MoveTowards(mainWidget.Alpha, alpha, Time.Delta / seconds);
        }
    }

    public sealed record ChallengeSounds(
        SeasonalChallengeSupertype challengeSupertype, string sound_onFulfilled, string sound_onStarted_ifTimedChallenge = "");
}
