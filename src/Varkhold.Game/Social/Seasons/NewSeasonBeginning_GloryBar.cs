/*
 * Animates a count from 0 to PlayerInfo.glory. OnEnable resets the state and shows the rank that
 * no glory gives; each physics step then derives both the figure and the bar from one share of the
 * curve, until Pop shows the rank reached. The popped flag makes that happen once: later steps
 * return at once until the component is enabled again.
 */
namespace Varkhold.Game.Social;

/// <summary>Counts the glory with which the player starts a new season up from nothing, then shows the rank that it gives.</summary>
public sealed class NewSeasonBeginning_GloryBar : GloryBar
{
    public float animDuration = 1;
    public Curve animCurve = Curve.Linear;

    /// <summary>Played when the count ends.</summary>
    public string rankUpSound = "";

    public Tween[] rankUpTweenEffects = [];

    float currentDisplayedGlory = -1, animTime;
    long startGlory = -1, targetGlory = -1;
    int currentRankId = -1;
    bool popped;

    protected override void OnEnable()
    {
        (animTime, currentDisplayedGlory, startGlory, targetGlory, popped) = (0, 0, 0, PlayerInfo.glory, false);
        currentDisplayedGloryLabel.Text = Tx.ToString(0);
        currentRankId = SeasonalRankingSettings.GetGloryRankProgress(0).Rank.rankId;
        rankProgressBar.Value = 0;
        currentRankLabel.Text = Tx.ToString(currentRankId) + ".";
        currentRankLabel.SceneObject.SetActive(true);
        maxRankIco.SetActive(false);
        rankTargetGloryLabel.Text = "/ " + Tx.ToString(targetGlory);
        RankChest.ShowIn(rankChestParent, currentRankId);
    }

    protected override void OnPhysicsStep()
    {
        if (popped) return;
        var share = Maths.Clamp01(animCurve.Evaluate(animTime / animDuration));
        // Rounded down, so the figure does not reach the target early: with a target of 250, a
        // share of 0.5 shows 125 and 0.999 shows 249. The count thus ends when the curve reaches
        // 1, or on the first step if the target is 0.
        currentDisplayedGlory = MathF.Floor(float.Lerp(startGlory, targetGlory, share));
        rankProgressBar.Value = share;
        currentDisplayedGloryLabel.Text = Tx.ToString((long)currentDisplayedGlory);
        if (currentDisplayedGlory >= targetGlory) Pop();
        animTime += Time.PhysicsStep;
    }

    void Pop()
    {
        popped = true;
        currentDisplayedGloryLabel.Text = Tx.ToString(targetGlory);
        rankProgressBar.Value = 0;
        var (rank, _, nextRankGlory) = SeasonalRankingSettings.GetGloryRankProgress(targetGlory);
        currentRankId = rank.rankId;
        currentRankLabel.Text = Tx.ToString(currentRankId) + ".";
        // A negative next threshold means that no rank follows, so the icon replaces the rank
        // number and dashes replace the target.
        var isBest = nextRankGlory < 0;
        currentRankLabel.SceneObject.SetActive(!isBest);
        maxRankIco.SetActive(isBest);
        rankTargetGloryLabel.Text = isBest ? "/ --- --- ---" : "/ " + Tx.ToString(nextRankGlory);
        RankChest.ShowIn(rankChestParent, currentRankId);
        if (rankUpSound.Length > 0) AudioManager.Play(rankUpSound);
        foreach (var tween in rankUpTweenEffects) tween.Restart();
    }
}
