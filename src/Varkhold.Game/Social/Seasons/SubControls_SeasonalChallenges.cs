namespace Varkhold.Game.Social;

/// <summary>The seasonal challenges' page of the goals scene: the feats that add glory in a run.</summary>
public sealed class SubControls_SeasonalChallenges : Component
{
    /// <summary>What stands on the screen only while this page is open.</summary>
    public SceneObject[] subviews_seasonalChallenges = [];

    public Label currentSeasonLabel = null!;
    public UI_SeasonalChallengeItem challengeItemTemplate = null!;
    public Grid challengesGrid = null!;
    public ScrollView challengesScrollView = null!;

    bool inited;

    protected override void OnEnable()
    {
        foreach (var part in subviews_seasonalChallenges) part.SetActive(true);
        RefreshUI();
    }

    protected override void OnDisable()
    {
        foreach (var part in subviews_seasonalChallenges.Where(part => part != null)) part.SetActive(false);
    }

    /// <summary>Fills the list once a visit.</summary>
    public void RefreshUI()
    {
        if (inited) return;
        inited = true;
        currentSeasonLabel.Text = Tx.Text("glory_Season") + " " + SeasonInfo.currentSeasonName;

        challengesGrid.Transform.DestroyChildren();
        foreach (var challenge in SeasonalChallengeTypes.GetAllSeasonalChallengeDetails().Where(IsListed))
        {
            var row = Instantiate(challengeItemTemplate, challengesGrid.Transform);
            row.Transform.SetLocalPose(Vector3.Zero, Quaternion.Identity, Vector3.One);
            row.Set(challenge);
        }
        challengesGrid.RepositionAtOnce();
        challengesScrollView.ResetPosition();
    }

    /// <summary>A feat of the surroundings that adds nothing is no challenge.</summary>
    static bool IsListed(SeasonalChallengeDetails challenge) => challenge.supertype switch
    {
        SeasonalChallengeSupertype.Unknown => false,
        SeasonalChallengeSupertype.Envirokill => challenge.gloryMultiplier > 1,
        _ => true,
    };
}
