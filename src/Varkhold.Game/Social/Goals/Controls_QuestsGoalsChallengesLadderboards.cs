/*
 * Switches one screen between two sub-controls on the same object, of which one is enabled at a
 * time. OnCreate fetches both, and the first frame wires the tab buttons, opens the starting tab
 * and only then reports the scene ready. Later clicks go through SwitchSubview too.
 */
namespace Varkhold.Game.Social;

/// <summary>The screen of the daily goals and the seasonal challenges.</summary>
public sealed class Controls_QuestsGoalsChallengesLadderboards : Component
{
    /// <summary>The tab that is open; every visit begins on the daily goals.</summary>
    public static Subview currentSubview;

    public GenericDelegateButton dailyGoalsBut = null!, seasonalChallengesBut = null!;

    /// <summary>Moves onto the open tab.</summary>
    public Transform currentSubviewHighlight = null!;

    SubControls_DailyGoals subControls_dailyGoals = null!;
    SubControls_SeasonalChallenges subControls_seasonalChallenges = null!;

    /// <summary>The screen's tabs.</summary>
    public enum Subview { DailyGoals, SeasonalChallenges }

    protected override void OnCreate() =>
        (subControls_dailyGoals, subControls_seasonalChallenges) =
            (RequireComponent<SubControls_DailyGoals>(), RequireComponent<SubControls_SeasonalChallenges>());

    protected override void OnFirstFrame()
    {
        // The field is static and would otherwise keep the tab of an earlier visit.
        currentSubview = Subview.DailyGoals;
        dailyGoalsBut.SetOnClickDelegate(() => SwitchSubview(Subview.DailyGoals));
        seasonalChallengesBut.SetOnClickDelegate(() => SwitchSubview(Subview.SeasonalChallenges));
        SwitchSubview(currentSubview);
        SceneInfo.SceneReady();
    }

    /// <summary>
    /// Records the tab, then moves the highlight and enables the matching sub-control, so the three
    /// stay in step.
    /// </summary>
    public void SwitchSubview(Subview subview)
    {
        currentSubview = subview;
        var tab = subview == Subview.DailyGoals ? dailyGoalsBut : seasonalChallengesBut;
        // Without the world pose kept, the highlight holds its local offset and so lands on the
        // new tab.
        currentSubviewHighlight.SetParent(tab.Transform, keepWorldPose: false);
        subControls_dailyGoals.Enabled = subview == Subview.DailyGoals;
        subControls_seasonalChallenges.Enabled = subview == Subview.SeasonalChallenges;
    }
}
