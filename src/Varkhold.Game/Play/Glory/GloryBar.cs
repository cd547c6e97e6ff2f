namespace Varkhold.Game.Play;

/// <summary>Shows an amount of glory with the seasonal rank that it earns, the way to the next, and the rank's chest.</summary>
public abstract class GloryBar : Component
{
    public Transform rankChestParent = null!;
    public Label currentRankLabel = null!, currentDisplayedGloryLabel = null!, rankTargetGloryLabel = null!;
    public SceneObject maxRankIco = null!;
    public ProgressBar rankProgressBar = null!;

    int currentRankId = -1;

    /// <returns>Whether the rank is another than the one shown before.</returns>
    protected bool ShowGlory(long glory)
    {
        var progress = SeasonalRankingSettings.GetGloryRankProgress(glory);
        var (rankId, nextRankGlory) = (progress.Item1.rankId, progress.Item3);
        currentDisplayedGloryLabel.Text = Tx.ToString(glory);
        rankProgressBar.Value = progress.Item2;
        if (rankId == currentRankId) return false;

        currentRankId = rankId;
        var isBest = nextRankGlory < 0;
        maxRankIco.SetActive(isBest);
        currentRankLabel.SceneObject.SetActive(!isBest);
        currentRankLabel.Text = Tx.ToString(rankId) + ".";
        rankTargetGloryLabel.Text = isBest ? "/ --- --- ---" : "/ " + Tx.ToString(nextRankGlory);
        RankChest.ShowIn(rankChestParent, rankId);
        return true;
    }
}
