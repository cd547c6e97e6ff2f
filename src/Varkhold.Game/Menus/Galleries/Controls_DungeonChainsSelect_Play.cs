namespace Varkhold.Game.Menus;

/// <summary>
/// The gallery of other players' dungeon chains: the chain in progress, the chains kept for later, and four lists, each
/// in a tab of its own.
/// </summary>
public sealed class Controls_DungeonChainsSelect_Play : Component
{
    /// <summary>The list tab last chosen; the chain in progress and the saved chains come first on each visit.</summary>
    public static Subview currentSubview = Subview.BestForMe;

    /// <summary>The first two are never shown together.</summary>
    public GenericDelegateButton currentlyPlayingBut = null!, playLaterBut = null!, bestForMeBut = null!, newestBut = null!,
        featuredBut = null!, followingBut = null!;

    /// <summary>Moved onto the selected tab.</summary>
    public Transform currentSubviewHighlight = null!;

    /// <summary>One for each tab, in the order of the tabs; only the selected tab's is shown.</summary>
    public SceneObject[] selectedTabMarks = [];

    /// <summary>Usable only on the chain in progress, whose dungeons it lays out.</summary>
    public GenericDelegateToggle dungeonsViewToggle = null!;

    /// <summary>Option A is tiles. The same widget as <see cref="dungeonsViewToggle"/> in this game.</summary>
    public GenericDelegateToggle toggleGalleryView = null!;

    /// <summary>The screen's tabs.</summary>
    public enum Subview { CurrentlyPlaying, PlayLater, BestForMe, Newest, Featured, Following }

    public Controls_DungeonSelect_Play.GalleryView currentView { get; private set; }

    public SubControls_PlayDungeonChainMenu_CurrentlyPlaying subControls_currentlyPlaying { get; private set; } = null!;

    public SubControls_PlayDungeonChainMenu_PlayLater subControls_playLater { get; private set; } = null!;

    public SubControls_PlayDungeonChainMenu_BestForMe subControls_bestForMe { get; private set; } = null!;

    public SubControls_PlayDungeonChainMenu_Newest subControls_newest { get; private set; } = null!;

    public SubControls_PlayDungeonChainMenu_Featured subControls_featured { get; private set; } = null!;

    public SubControls_PlayDungeonChainMenu_Following subControls_following { get; private set; } = null!;

    GalleryTab[] tabs => [subControls_currentlyPlaying, subControls_playLater, subControls_bestForMe, subControls_newest,
        subControls_featured, subControls_following];

    GenericDelegateButton[] tabButtons => [currentlyPlayingBut, playLaterBut, bestForMeBut, newestBut, featuredBut, followingBut];

    /// <summary>Where the scene opens: the chain in progress, else the saved chains, else the list tab last used.</summary>
    public static Subview TabToOpen() =>
        PlayerInfo.hasDungeonChainInProgress ? Subview.CurrentlyPlaying
        : PlayerInfo.playersPlayLaterList.savedDungeonChains.Count > 0 ? Subview.PlayLater
        : currentSubview is Subview.CurrentlyPlaying or Subview.PlayLater ? Subview.BestForMe
        : currentSubview;

    public void SwitchSubview(Subview subview)
    {
        currentlyPlayingBut.SceneObject.SetActive(PlayerInfo.hasDungeonChainInProgress);
        playLaterBut.SceneObject.SetActive(!PlayerInfo.hasDungeonChainInProgress);
        currentSubview = subview;
        var onChain = subview == Subview.CurrentlyPlaying;
        dungeonsViewToggle.togglingEnabled = onChain;
        dungeonsViewToggle.alpha = onChain ? 1 : GenericDelegateButton.DimmedAlpha;
        // The row of tabs has just changed, and may not have been placed yet: the highlight goes where the button will stand.
        Widget.LayOut(currentSubviewHighlight.Root);
        currentSubviewHighlight.Position = tabButtons[(int)subview].Transform.Position;
        for (var i = 0; i < tabs.Length; i++) tabs[i].Enabled = i == (int)subview;
        for (var i = 0; i < selectedTabMarks.Length; i++) selectedTabMarks[i].SetActive(i == (int)subview);
    }

    /// <summary>After the chain in progress has been given up.</summary>
    public void LeaveChainInProgress() =>
        SwitchSubview(PlayerInfo.playersPlayLaterList.savedDungeonChains.Count > 0 ? Subview.PlayLater : Subview.BestForMe);

    protected override void OnCreate()
    {
        currentView = Persistence.GetIntFlag(Controls_DungeonSelect_Play.ViewPreference, true)
            ? Controls_DungeonSelect_Play.GalleryView.Tiles : Controls_DungeonSelect_Play.GalleryView.List;
        toggleGalleryView.SetOnClickDelegate(tiles =>
        {
            currentView = tiles ? Controls_DungeonSelect_Play.GalleryView.Tiles : Controls_DungeonSelect_Play.GalleryView.List;
            Persistence.SetIntFlag(Controls_DungeonSelect_Play.ViewPreference, tiles);
        }, currentView == Controls_DungeonSelect_Play.GalleryView.Tiles);

        subControls_currentlyPlaying = RequireComponent<SubControls_PlayDungeonChainMenu_CurrentlyPlaying>();
        subControls_playLater = RequireComponent<SubControls_PlayDungeonChainMenu_PlayLater>();
        subControls_bestForMe = RequireComponent<SubControls_PlayDungeonChainMenu_BestForMe>();
        subControls_newest = RequireComponent<SubControls_PlayDungeonChainMenu_Newest>();
        subControls_featured = RequireComponent<SubControls_PlayDungeonChainMenu_Featured>();
        subControls_following = RequireComponent<SubControls_PlayDungeonChainMenu_Following>();
        subControls_currentlyPlaying.mainControls = this;
        foreach (var tab in (SubControls_PlayDungeonChainMenu[])
            [subControls_playLater, subControls_bestForMe, subControls_newest, subControls_featured, subControls_following])
            tab.mainControls = this;
    }

    protected override void OnFirstFrame()
    {
        foreach (var subview in Enum.GetValues<Subview>())
            tabButtons[(int)subview].SetOnClickDelegate(() => SwitchSubview(subview));
        SwitchSubview(TabToOpen());
        SceneInfo.SceneReady();
    }
}
