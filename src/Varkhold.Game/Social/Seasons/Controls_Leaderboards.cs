namespace Varkhold.Game.Social;

/// <summary>The leaderboards: this season's best players by glory and by stars, under last season's podium.</summary>
public sealed class Controls_Leaderboards : Component
{
    /// <summary>Remembered between visits; a new log-in starts on the glory tab.</summary>
    public static Subview currentSubview;

    public GenericDelegateButton topPlayersByGloryBut = null!, topPlayersByStarsBut = null!;

    /// <summary>Rankings of dungeons, which have no list yet: they keep their place but do nothing.</summary>
    public GenericDelegateButton topDungeonsByStarsBut = null!, topDungeonsByDifficultyBut = null!;

    /// <summary>Moved onto the selected tab.</summary>
    public Transform currentSubviewHighlight = null!;

    /// <summary>The screen's tabs.</summary>
    public enum Subview { TopPlayersByGlory, TopPlayersByStars, TopDungeonsByStars, TopDungeonsByDifficulty }

    public SubControls_TopPlayersByGlory subControls_topPlayersByGlory { get; private set; } = null!;

    public SubControls_TopPlayersByStars subControls_topPlayersByStars { get; private set; } = null!;

    GenericDelegateButton[] tabButtons => [topPlayersByGloryBut, topPlayersByStarsBut, topDungeonsByStarsBut, topDungeonsByDifficultyBut];

    public void SwitchSubview(Subview subview)
    {
        currentSubview = subview;
        // Held by the tab, it stays on it whatever moves the tabs later.
        currentSubviewHighlight.SetParent(tabButtons[(int)subview].Transform, keepWorldPose: false);
        subControls_topPlayersByGlory.Enabled = subview == Subview.TopPlayersByGlory;
        subControls_topPlayersByStars.Enabled = subview == Subview.TopPlayersByStars;
    }

    protected override void OnCreate() =>
        (subControls_topPlayersByGlory, subControls_topPlayersByStars) =
            (RequireComponent<SubControls_TopPlayersByGlory>(), RequireComponent<SubControls_TopPlayersByStars>());

    protected override void OnFirstFrame()
    {
        topPlayersByGloryBut.SetOnClickDelegate(() => SwitchSubview(Subview.TopPlayersByGlory));
        topPlayersByStarsBut.SetOnClickDelegate(() => SwitchSubview(Subview.TopPlayersByStars));
        topDungeonsByStarsBut.Offer(null);
        topDungeonsByDifficultyBut.Offer(null);
        SwitchSubview(currentSubview);
        SceneInfo.SceneReady();
    }
}
