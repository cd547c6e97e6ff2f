namespace Varkhold.Game.Menus;

/// <summary>The own profile's first tab: the player's heroes, seasonal rank and counts, with the ways to invite and find players.</summary>
public sealed class SubControls_PlayersProfile : Component
{
    /// <summary>Shared with the main menu, which lights the way here while it is set.</summary>
    public const string InviteHighlightKey = "inviteFunctionalityHighlight";

    /// <summary>In real seconds since the player's data was last refreshed.</summary>
    const float RefreshAfter = 60;

    public static SubControls_PlayersProfile instance { get; private set; } = null!;

    public SceneObject[] subviews_playersProfile = [];
    public Label playerRank = null!, followingCount = null!, followersCount = null!;
    public SceneObject inviteButtonHighlight = null!;
    public InUIPlayerCharacter[] playersChars = [];

    public GenericDelegateButton searchPlayersButton = null!, invitePlayersButton = null!;

    /// <summary>The scene's own, found by its type.</summary>
    public static SearchPlayerDialog? searchPlayerDialog => DialogType.SearchPlayerDialog.GetDialogObject() as SearchPlayerDialog;

    public bool inited { get; private set; }

    protected override void OnCreate() => instance = this;

    /// <summary>
    /// Whether the way to invite players is lit: until it is used, once a daily goal has asked for followers.
    /// </summary>
    public static bool IsInviteHighlighted()
    {
        if (PlayerInfo.dailyGoals.IsGetFollowersQuestActive() && !Persistence.IsPrefKeySet(InviteHighlightKey))
            Persistence.SetBoolPref(InviteHighlightKey, true);
        return Persistence.GetBoolPref(InviteHighlightKey, false);
    }

    protected override void OnFirstFrame()
    {
        inviteButtonHighlight.SetActive(IsInviteHighlighted());
        searchPlayersButton.SetOnClickDelegate(SearchPlayerDialog.Display);
        invitePlayersButton.SetOnClickDelegate(() =>
        {
            if (inviteButtonHighlight.Active)
            {
                Persistence.SetBoolPref(InviteHighlightKey, false);
                inviteButtonHighlight.SetActive(false);
            }
            DeepLinkSharing.ShareLinkToMyAccount();
        });
    }

    protected override void OnEnable()
    {
        foreach (var subview in subviews_playersProfile) subview.SetActive(true);
        Draw(withHeroes: true);
        if (Time.Real - PlayerInfo.lastTimePlayerInfoRefreshed > RefreshAfter)
            NetRequest.GetPlayerProfileInfo(PlayerInfo.id, ignoreErrors: true, Refreshed);
    }

    protected override void OnDisable()
    {
        foreach (var subview in subviews_playersProfile)
        {
            if (subview != null) subview.SetActive(false);
        }
    }

    void Draw(bool withHeroes)
    {
        if (inited) return;
        inited = true;
        if (withHeroes)
        {
            for (var i = 0; i < playersChars.Length; i++) playersChars[i].SetCharacter(PlayerInfo.loadouts, i + 1);
        }
        playerRank.Text = Controls_OtherPlayersProfile.RankText(PlayerInfo.glory);
        followersCount.Text = Tx.ToString(PlayerInfo.followersCount);
        followingCount.Text = Tx.ToString(PlayerInfo.followingCount);
    }

    void Refreshed(NetRequestResponse response)
    {
        if (!response.TryRead<NetPlayerProfileInfo>(out var profile)) return;
        PlayerInfo.Refresh(profile.player);
        PlayerInfo.RefreshFollowersInfo(profile.followersInfo);
        if (profile.dailyGoals != null) PlayerInfo.SetDailyGoals(profile.dailyGoals);
        inited = false;
        Draw(withHeroes: false);
        WindowManager.DisplayDailyGoalsRelatedUpdates();
    }
}
