namespace Varkhold.Game.Play;

/// <summary>Counts up the glory that a run or a chain has brought, and celebrates each rank that it passes.</summary>
public sealed class DungeonFinishedDialog_GloryBar : GloryBar
{
    public float animDuration = 1;
    public Curve animCurve = Curve.Linear;
    public string rankUpSound = "";
    public Tween[] rankUpTweenEffects = [];
    public bool partOfDungeonChainWonWindow;

    long currentDisplayedGlory = -1, startGlory = -1, targetGlory = -1;
    bool wasAlreadyEnabled;
    float animTime;

    protected override void OnEnable()
    {
        if (wasAlreadyEnabled) return;
        wasAlreadyEnabled = true;
        // The won window opens before the report's answer has changed the player's glory, the chain's window after it.
        var bonus = Controls_DungeonPlayer.lastDungeonChainFinishedResponse?.newlyGainedBonusGlory ?? 0;
        (startGlory, targetGlory) = partOfDungeonChainWonWindow
            ? (PlayerInfo.glory - bonus, PlayerInfo.glory)
            : (PlayerInfo.glory, PlayerInfo.glory + Controls_DungeonPlayer.playthroughDetails.gloryGained);
        ShowGlory(currentDisplayedGlory = startGlory);
    }

    protected override void OnPhysicsStep()
    {
        if (currentDisplayedGlory == targetGlory) return;
        var share = animTime < animDuration ? Maths.Clamp01(animCurve.Evaluate(animTime / animDuration)) : 1;
        currentDisplayedGlory = (long)double.Lerp(startGlory, targetGlory, share);
        animTime += Time.PhysicsStep;
        if (!ShowGlory(currentDisplayedGlory)) return;
        AudioManager.Play(rankUpSound);
        foreach (var tween in rankUpTweenEffects) tween.Restart();
    }
}
