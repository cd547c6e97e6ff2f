namespace Varkhold.Game.Menus;

/// <summary>
/// One tab of the dungeon gallery. It asks the back-end for its list once, keeps the answer for a while, and lays it out
/// in the gallery's current view.
/// </summary>
public abstract class SubControls_PlayMenu : DungeonLayoutsTab
{
    /// <summary>Says that an answer held nothing to show. The followed players' tab has its own rule for it.</summary>
    public SceneObject? emptyListIndicator;

    [NotCopied] public Controls_DungeonSelect_Play mainControls { get; set; } = null!;

    public override Controls_DungeonSelect_Play.GalleryView currentView => mainControls.currentView;

    /// <summary>The tab's cached answer, kept by its class; none while nothing is cached.</summary>
    protected abstract NetPlayerRelativeDungeonInfo[]? cachedDungeons { get; set; }

    /// <summary>Real seconds since start-up when the cached answer arrived.</summary>
    protected abstract float cacheTime { get; set; }

    /// <summary>The most items that the tab shows, or none for no limit.</summary>
    protected virtual int? cap => null;

    /// <summary>Lays the cached list out anew in the current view.</summary>
    public void RefreshDungeons()
    {
        ClearLayout();
        if (cachedDungeons is not { } dungeons) return;

        var placed = 0;
        foreach (var offer in dungeons)
        {
            if (LeavesOut(offer.dungeonInfo)) continue;
            if (placed == cap) break;
            PlaceDungeon(offer);
            placed++;
        }
        FinishLayout();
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

    protected override void HideWhileLoading()
    {
        base.HideWhileLoading();
        HideEmptyIndicators();
    }

    protected static bool IsOwn(NetDungeonInfo dungeon) => dungeon.ownerId == PlayerInfo.id;

    protected override void OnEnable()
    {
        ShowSubviews();
        if (cachedDungeons != null && IsStale(cacheTime, GalleryCaches.DungeonTabsExpiredAt)) cachedDungeons = null;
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
