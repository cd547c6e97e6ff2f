namespace Varkhold.Game.Menus;

/// <summary>The player's own profile: their page, the players who follow them and the players they follow.</summary>
public sealed class Controls_PlayersProfile : Component
{
    /// <summary>Remembered between visits; the main menu and a link open the first.</summary>
    public static Subview currentSubview;

    /// <summary>Squared world units; closer than this, the highlight stands on its tab already.</summary>
    internal const float Apart = 1e-6f;

    public GenericDelegateButton playersProfileBut = null!, followersBut = null!, followingBut = null!;

    /// <summary>Moved onto the selected tab.</summary>
    public Transform currentSubviewHighlight = null!;

    public SceneObject newFollowersIndicator = null!;
    public Label newFollowersCount = null!;

    /// <summary>The screen's tabs.</summary>
    public enum Subview { PlayersProfile, FollowersList, FollowingList }

    public SubControls_PlayersProfile subControls_playersProfile { get; private set; } = null!;

    public SubControls_FollowersList subControls_followersList { get; private set; } = null!;

    public SubControls_FollowingList subControls_followingList { get; private set; } = null!;

    Component[] tabs => [subControls_playersProfile, subControls_followersList, subControls_followingList];

    GenericDelegateButton[] tabButtons => [playersProfileBut, followersBut, followingBut];

    public void SwitchSubview(Subview subview)
    {
        currentSubview = subview;
        currentSubviewHighlight.Position = tabButtons[(int)subview].Transform.Position;
        for (var i = 0; i < tabs.Length; i++) tabs[i].Enabled = i == (int)subview;
    }

    protected override void OnCreate()
    {
        subControls_playersProfile = RequireComponent<SubControls_PlayersProfile>();
        subControls_followersList = RequireComponent<SubControls_FollowersList>();
        subControls_followingList = RequireComponent<SubControls_FollowingList>();
    }

    protected override void OnFirstFrame()
    {
        if (SceneInfo.previousScene == SceneInfo.Scene.MainMenu) currentSubview = Subview.PlayersProfile;
        var news = PlayerInfo.newFollowersCount;
        newFollowersIndicator.SetActive(news > 0);
        newFollowersCount.Text = Controls_MainMenu.BadgeCount(news);
        playersProfileBut.SetOnClickDelegate(() => SwitchSubview(Subview.PlayersProfile));
        followersBut.SetOnClickDelegate(() =>
        {
            PlayerInfo.ZeroOutNewFollowersCount();
            newFollowersIndicator.SetActive(false);
            SwitchSubview(Subview.FollowersList);
        });
        followingBut.SetOnClickDelegate(() => SwitchSubview(Subview.FollowingList));
        SwitchSubview(currentSubview);
        SceneInfo.SceneReady();
    }

    /// <summary>A resized window moves the tabs, and the highlight floats apart from them.</summary>
    protected override void OnLateFrame()
    {
        var selected = tabButtons[(int)currentSubview].Transform.Position;
        if (Vector3.DistanceSquared(currentSubviewHighlight.Position, selected) > Apart) currentSubviewHighlight.Position = selected;
    }
}
