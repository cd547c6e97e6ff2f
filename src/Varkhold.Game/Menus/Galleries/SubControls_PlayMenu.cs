namespace Varkhold.Game.Menus;

/// <summary>
/// One tab of the dungeon gallery. It asks the back-end for its list once, keeps the answer for a while, and lays it out
/// in the gallery's current view.
/// </summary>
public abstract class SubControls_PlayMenu : Component
{
    /// <summary>In real seconds; an older list is fetched anew when the tab is shown.</summary>
    public const float CacheSeconds = 600;

    public SceneObject[] subviews = [];
    public SceneObject[] loadingIndicators = [];
    public SceneObject levelGalleryRoot_Tiles = null!, levelGalleryRoot_List = null!;
    public DungeonPlayGalleryItem levelGalleryItemTemplate_Tiles = null!, levelGalleryItemTemplate_List = null!;
    public Grid levelGalleryGrid_Tiles = null!, levelGalleryGrid_List = null!;
    public ScrollView levelGalleryScrollView_Tiles = null!, levelGalleryScrollView_List = null!;
    public CCGIUI_DetailCardView detailCardView = null!;

    /// <summary>Says that an answer held nothing to show. The followed players' tab has its own rule for it.</summary>
    public SceneObject? emptyListIndicator;

    bool currentlyLoading_;

    [NotCopied] public Controls_DungeonSelect_Play mainControls { get; set; } = null!;

    public Controls_DungeonSelect_Play.GalleryView currentlyInstancedView { get; private set; }

    public Controls_DungeonSelect_Play.GalleryView currentView => mainControls.currentView;

    public bool currentlyLoading
    {
        get => currentlyLoading_;
        set
        {
            currentlyLoading_ = value;
            foreach (var indicator in loadingIndicators) indicator.SetActive(value);
            if (!value) return;
            levelGalleryRoot_Tiles.SetActive(false);
            levelGalleryRoot_List.SetActive(false);
            HideEmptyIndicators();
        }
    }

    /// <summary>The tab's cached answer, kept by its class; none while nothing is cached.</summary>
    protected abstract NetPlayerRelativeDungeonInfo[]? cachedDungeons { get; set; }

    /// <summary>Real seconds since start-up when the cached answer arrived.</summary>
    protected abstract float cacheTime { get; set; }

    /// <summary>The most items that the tab shows, or none for no limit.</summary>
    protected virtual int? cap => null;

    bool isCacheStale => Time.Real - cacheTime > CacheSeconds || cacheTime <= GalleryCaches.DungeonTabsExpiredAt;

    /// <summary>Lays the cached list out anew in the current view.</summary>
    public void RefreshDungeons()
    {
        currentlyInstancedView = currentView;
        var isList = currentView == Controls_DungeonSelect_Play.GalleryView.List;
        levelGalleryRoot_Tiles.SetActive(!isList);
        levelGalleryRoot_List.SetActive(isList);
        var (grid, scrollView, template) = isList
            ? (levelGalleryGrid_List, levelGalleryScrollView_List, levelGalleryItemTemplate_List)
            : (levelGalleryGrid_Tiles, levelGalleryScrollView_Tiles, levelGalleryItemTemplate_Tiles);
        grid.Transform.DestroyChildren();
        if (cachedDungeons is not { } dungeons) return;

        var placed = 0;
        foreach (var offer in dungeons)
        {
            if (LeavesOut(offer.dungeonInfo)) continue;
            if (placed == cap) break;
            var item = Instantiate(template, grid.Transform);
            item.dungeonInfo = offer.dungeonInfo;
            item.relativeDifficulty = offer.relativeDifficulty;
            item.relativeCoinsInDungeon = offer.relativeCoinsInDungeon;
            item.canGainGloryHere = offer.canGainGloryHere;
            item.detailCardView = detailCardView;
            item.Transform.LocalRotation = Quaternion.Identity;
            item.Transform.LocalScale = Vector3.One;
            placed++;
        }
        grid.RepositionAtOnce();
        scrollView.ResetPosition();
        if (emptyListIndicator != null) emptyListIndicator.SetActive(placed == 0);
    }

    /// <summary>Sends the tab's request.</summary>
    protected abstract void Fetch(NetCallback callback);

    /// <summary>Whether the tab shows no item for this dungeon.</summary>
    protected virtual bool LeavesOut(NetDungeonInfo dungeon) => !dungeon.IsPublished() || IsOwn(dungeon);

    /// <summary>Works out the cap, once the answer is cached.</summary>
    protected virtual void AnswerArrived(NetPlayerRelativeDungeonInfo[] dungeons) { }

    /// <summary>Shows or hides what says that the tab has nothing, once the tab knows it.</summary>
    protected virtual void ShowWhetherEmpty() { }

    protected virtual void HideEmptyIndicators()
    {
        if (emptyListIndicator != null) emptyListIndicator.SetActive(false);
    }

    protected static bool IsOwn(NetDungeonInfo dungeon) => dungeon.ownerId == PlayerInfo.id;

    protected override void OnEnable()
    {
        foreach (var subview in subviews) subview.SetActive(true);
        if (cachedDungeons != null && isCacheStale) cachedDungeons = null;
        if (cachedDungeons != null)
        {
            currentlyLoading = false;
            ShowWhetherEmpty();
            RefreshDungeons();
        }
        if (currentlyInstancedView != currentView) RefreshDungeons();
        if (cachedDungeons != null) return;

        currentlyLoading = true;
        Fetch(ListArrived);
    }

    protected override void OnFrame()
    {
        if (currentlyInstancedView != currentView) RefreshDungeons();
    }

    protected override void OnDisable()
    {
        foreach (var subview in subviews)
        {
            if (subview != null) subview.SetActive(false);
        }
    }

    void ListArrived(NetRequestResponse response)
    {
        if (!response.TryRead<NetPlayerRelativeDungeonInfo[]>(out var dungeons))
        {
            Log.Info("Unspecified error loading list of all dungeons");
            cachedDungeons = null;
            currentlyLoading = false;
            return;
        }
        (cachedDungeons, cacheTime) = (dungeons, Time.Real);
        AnswerArrived(dungeons);
        currentlyLoading = false;
        ShowWhetherEmpty();
        RefreshDungeons();
    }
}
