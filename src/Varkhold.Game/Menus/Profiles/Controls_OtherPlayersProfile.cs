/*
 * Runs the page of another player from the request for it to its drawing. A ShowPlayersProfile
 * overload stores the target in static fields, which outlive the change of scene, and then opens
 * the scene. OnFirstFrame draws a profile that was handed over at once, or starts
 * LoadProfileInfoRoutine, which waits for the answer and then draws or shows the failure.
 * DrawProfile fills the header, binds the follow buttons and draws the dungeons tab. Each of these
 * ways ends in SceneInfo.SceneReady.
 */
namespace Varkhold.Game.Menus;

/// <summary>
/// The profile of another player: their heroes, level, stars, followers and rank, a way to follow them or share their
/// profile, and the dungeons and campaigns they built, from which a run starts.
/// </summary>
public sealed partial class Controls_OtherPlayersProfile : Component
{
    /// <summary>
    /// Stays -1 until a profile is first asked for, and keeps its last value after the scene ends,
    /// when only the profile is cleared.
    /// </summary>
    public static long playerId { get; private set; } = -1;

    /// <summary>The shown profile; none until it has loaded, and cleared when the scene ends.</summary>
    public static NetPlayerProfileInfo? playerProfileInfo { get; private set; }

    /// <summary>The player is to be followed as soon as the profile has loaded.</summary>
    public static bool instantlyFollow { get; private set; }

    public static Controls_OtherPlayersProfile instance { get; private set; } = null!;

    public GenericDelegateButton dungeonsTabButton = null!, dungeonChainsTabButton = null!;
    public Transform currentSubviewHighlight = null!;

    /// <summary>Option A is tiles.</summary>
    public GenericDelegateToggle toggleGalleryView = null!, shareToggle = null!;
    public DungeonPlayGalleryItem levelGalleryItemTemplate_Tiles = null!, levelGalleryItemTemplate_List = null!;
    public Grid levelGalleryGrid_Tiles = null!, levelGalleryGrid_List = null!;
    public DungeonChainPlayGalleryItem dungeonChainGalleryItemTemplate = null!;
    public Grid dungeonChainGalleryGrid = null!;
    public CCGIUI_DetailCardView detailCardView = null!;
    public Label playerNameLabel = null!, playerLevel = null!, playerRank = null!, totalPlayerStars = null!, followersCount = null!;
    public InUIPlayerCharacter[] playersChars = [];
    public SceneObject noShardsBuiltYetIndicator = null!, loadingIndicator = null!;
    public SceneObject[] objectsToHideduringLoading = [];

    /// <summary>Says that the profile could not be loaded, over the header's way back.</summary>
    public SceneObject loadFailedIndicator = null!;
    public GenericDelegateButton followButton = null!, unfollowButton = null!, shareProfileButton = null!;

    readonly List<DungeonPlayGalleryItem> instantiatedDungeonItems = [];
    readonly List<DungeonChainPlayGalleryItem> instantiatedDungeonChainItems = [];
    /// <summary>
    /// Taken from the profile's alreadyFollowing in DrawProfile and from then on changed by
    /// SetFollowing; it decides which of the two follow buttons shows.
    /// </summary>
    bool following;
    /// <summary>
    /// None until OnFirstFrame picks the dungeons tab, which is why OnLateFrame tests it.
    /// </summary>
    GenericDelegateButton? highlightedTab;

    public enum View { Tiles, List }

    public View currentView { get; private set; }

    public bool ongoingFollowUnfollowServerCommunication { get; private set; }

    /// <summary>Opens the player's own profile for their own id, and otherwise loads the other player's.</summary>
    public static void ShowPlayersProfile(long playerId_, bool instantlyFollow_)
    {
        // Returns before the static fields are touched, so a profile already held there stays as
        // it is.
        if (playerId_ == PlayerInfo.id)
        {
            SceneInfo.GoToScene(SceneInfo.Scene.Profile);
            return;
        }
        (playerProfileInfo, playerId, instantlyFollow) = (null, playerId_, instantlyFollow_);
        SceneInfo.GoToScene(SceneInfo.Scene.OtherPlayersProfile);
    }

    /// <summary>Shows a profile that is already loaded, without asking the back-end again.</summary>
    public static void ShowPlayersProfile(NetPlayerProfileInfo profile, bool instantlyFollow_)
    {
        (playerProfileInfo, playerId, instantlyFollow) = (profile, profile.player.id, instantlyFollow_);
        SceneInfo.GoToScene(SceneInfo.Scene.OtherPlayersProfile);
    }

    /// <summary>
    /// False while no profile is loaded, so the tab starts dimmed and DrawProfile has to set its
    /// alpha again.
    /// </summary>
    bool HasChains => playerProfileInfo is { createdDungeonChains.Count: > 0 };

    protected override void OnCreate()
    {
        instance = this;
        // The preference key is the one Controls_DungeonSelect_Play names, so a choice made here
        // is stored under that same key.
        currentView = Persistence.GetIntFlag(Controls_DungeonSelect_Play.ViewPreference, true) ? View.Tiles : View.List;
        toggleGalleryView.SetOnClickDelegate(ViewChanged, currentView == View.Tiles);
        shareToggle.SetOnClickDelegate(ShareChanged, optionAEnabledOnStart: false);
        // Reads playerId at the click, so the link works from the id alone and needs no loaded
        // profile.
        shareProfileButton.SetOnClickDelegate(() => DeepLinkSharing.ShareOtherPlayersProfileLink(playerId));
    }

    protected override void OnFirstFrame()
    {
        // A starting state for the time before loading; the follow buttons get their click
        // delegates only in DrawProfile.
        followButton.SceneObject.SetActive(true);
        unfollowButton.SceneObject.SetActive(false);
        shareProfileButton.SceneObject.SetActive(false);
        loadFailedIndicator.SetActive(false);
        dungeonsTabButton.SetOnClickDelegate(() =>
        {
            MoveHighlightOnto(dungeonsTabButton);
            DrawDungeonsTab();
        });
        dungeonChainsTabButton.SetOnClickDelegate(() =>
        {
            // Tested at each click, because the dimmed tab still answers, with a toast, and the
            // profile may have arrived since the delegate was set.
            if (!HasChains)
            {
                GenericToastMessage.Display(Tx.Text("profile_noDungeonChainsCreatedYet"));
                return;
            }
            MoveHighlightOnto(dungeonChainsTabButton);
            DrawChainsTab();
        });
        dungeonChainsTabButton.alpha = HasChains ? 1 : GenericDelegateButton.DimmedAlpha;
        MoveHighlightOnto(dungeonsTabButton);
        if (playerProfileInfo == null)
        {
            StartRoutine(LoadProfileInfoRoutine());
            return;
        }
        DrawProfile();
        SceneInfo.SceneReady();
    }

    /// <summary>
    /// The field is static and would otherwise keep the profile after the page is gone.
    /// </summary>
    protected override void OnDestroy() => playerProfileInfo = null;

    IEnumerator<Wait> LoadProfileInfoRoutine()
    {
        loadingIndicator.SetActive(true);
        foreach (var hidden in objectsToHideduringLoading) hidden.SetActive(false);
        // Needed besides the null test: after a failed answer playerProfileInfo stays null, and
        // the loop below would wait for ever.
        var failed = false;
        NetRequest.GetPlayerProfileInfo(playerId, ignoreErrors: false, response =>
        {
            if (response.TryRead<NetPlayerProfileInfo>(out var profile)) playerProfileInfo = profile;
            else failed = true;
        });
        while (playerProfileInfo == null && !failed) yield return Wait.Frame;
        if (failed)
        {
            // An unknown player, or one the back-end refuses to show: say so, and leave the way back open.
            Log.Info($"The profile of player {playerId} could not be loaded");
            loadingIndicator.SetActive(false);
            loadFailedIndicator.SetActive(true);
            SceneInfo.SceneReady();
            yield break;
        }
        // Comes before DrawProfile, so that where both touch an object, the drawing has the last
        // word on whether it shows.
        foreach (var hidden in objectsToHideduringLoading) hidden.SetActive(true);
        DrawProfile();
        SceneInfo.SceneReady();
    }

    void DrawProfile()
    {
        var profile = playerProfileInfo!;
        loadingIndicator.SetActive(false);
        // Character slots count from 1 while the array counts from 0: playersChars[0] gets slot 1.
        for (var i = 0; i < playersChars.Length; i++) playersChars[i].SetCharacter(profile.loadouts, i + 1);
        playerNameLabel.Text = profile.player.name;
        playerLevel.Text = Tx.Text("level") + " " + Tx.ToString(ConversionTables.ExpToLevel(profile.player.exp));
        totalPlayerStars.Text = Tx.ToString(profile.totalStarsCount);
        ShowFollowersCount();
        playerRank.Text = RankText(profile.player.glory);
        // Must be set before ShowFollowState and before the instant follow below, as both read it.
        following = profile.alreadyFollowing;
        followButton.SetOnClickDelegate(FollowButtonFunc);
        unfollowButton.SetOnClickDelegate(UnfollowButtonFunc);
        ShowFollowState();
        DrawDungeonsTab();
        dungeonChainsTabButton.alpha = HasChains ? 1 : GenericDelegateButton.DimmedAlpha;
        // Runs last, once state and count are on screen, because FollowButtonFunc changes both. A
        // player already followed is skipped, as a second follow would raise the count again. The
        // flag is cleared either way, so it serves one drawing.
        if (instantlyFollow)
        {
            if (!following) FollowButtonFunc();
            instantlyFollow = false;
        }
    }

    /// <summary>The rank's number and a full stop; nothing at the best rank, which has no next.</summary>
    public static string RankText(long glory)
    {
        // A next value of -1 marks the best rank and gives an empty text; otherwise a rankId of 7
        // gives "7.".
        var (rank, _, next) = SeasonalRankingSettings.GetGloryRankProgress(glory);
        return next == -1 ? "" : Tx.ToString(rank.rankId) + ".";
    }

    /// <summary>
    /// Shows 0 when there is no profile.
    /// </summary>
    void ShowFollowersCount() => followersCount.Text = Tx.ToString(playerProfileInfo?.followersCount ?? 0);

    void ShowFollowState()
    {
        followButton.SceneObject.SetActive(!following);
        unfollowButton.SceneObject.SetActive(following);
    }

    /// <summary>
    /// Moves only the mark and remembers the tab for OnLateFrame; drawing the tab's content is left
    /// to the caller.
    /// </summary>
    void MoveHighlightOnto(GenericDelegateButton tab)
    {
        highlightedTab = tab;
        currentSubviewHighlight.Position = tab.Transform.Position;
    }

    /// <summary>A resized window moves the tabs, and the highlight floats apart from them.</summary>
    protected override void OnLateFrame()
    {
        // Both sides are squared, so no root is needed: a limit of 1e-6 means the highlight
        // follows once it is more than 0.001 units away.
        if (highlightedTab != null && Vector3.DistanceSquared(currentSubviewHighlight.Position, highlightedTab.Transform.Position)
            > Controls_PlayersProfile.Apart)
            MoveHighlightOnto(highlightedTab);
    }

    /// <summary>
    /// Stores the choice before drawing, since DrawDungeonsTab picks its grid and template by
    /// currentView. The highlight moves too, because the dungeons tab is what gets drawn.
    /// </summary>
    void ViewChanged(bool tilesView)
    {
        currentView = tilesView ? View.Tiles : View.List;
        Persistence.SetIntFlag(Controls_DungeonSelect_Play.ViewPreference, tilesView);
        MoveHighlightOnto(dungeonsTabButton);
        DrawDungeonsTab();
    }

    /// <summary>
    /// While sharing is on, the share button takes the place of both follow buttons; turning it off
    /// brings back the one that fits the follow state. Before a profile has loaded that state is
    /// unknown, so the follow buttons are left alone. Items of both tabs are switched, including
    /// those in a hidden grid.
    /// </summary>
    void ShareChanged(bool sharing)
    {
        shareProfileButton.SceneObject.SetActive(sharing);
        if (sharing)
        {
            followButton.SceneObject.SetActive(false);
            unfollowButton.SceneObject.SetActive(false);
        }
        else if (playerProfileInfo != null) ShowFollowState();
        foreach (var item in instantiatedDungeonItems) item.ToggleShare(sharing);
        foreach (var item in instantiatedDungeonChainItems) item.ToggleShare(sharing);
    }
}
