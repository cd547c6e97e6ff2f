using System.Diagnostics.CodeAnalysis;

namespace Varkhold.Game.Menus;

/// <summary>
/// One list tab of the chain gallery. It asks the back-end for its chains once, keeps the answer for a while, and lays
/// them out as tiles.
/// </summary>
public abstract class SubControls_PlayDungeonChainMenu : GalleryTab
{
    public SceneObject chainsGalleryRoot = null!;
    public DungeonChainPlayGalleryItem chainsGalleryItemTemplate = null!;
    public Grid chainsGalleryGrid = null!;
    public ScrollView chainsGalleryScrollView = null!;

    /// <summary>Says that the tab has no chain to show. The saved and the followed chains have their own.</summary>
    public SceneObject? emptyListIndicator;

    [NotCopied] public Controls_DungeonChainsSelect_Play mainControls { get; set; } = null!;

    /// <summary>The tab's cached answer, kept by its class; none while nothing is cached.</summary>
    protected abstract NetPlayerRelativeDungeonChain[]? cachedChains { get; set; }

    /// <summary>Real seconds since start-up when the cached answer arrived.</summary>
    protected abstract float cacheTime { get; set; }

    /// <summary>The most items that the tab shows, or none for no limit.</summary>
    protected virtual int? cap => null;

    /// <summary>When something last made the tab's list stale.</summary>
    protected virtual float expiredAt => GalleryCaches.ChainTabsExpiredAt;

    protected virtual SceneObject? emptyIndicator => emptyListIndicator;

    /// <summary>Lays the cached list out anew.</summary>
    public void RefreshChains()
    {
        chainsGalleryRoot.SetActive(true);
        chainsGalleryGrid.Transform.DestroyChildren();
        if (cachedChains is not { } chains) return;

        var placed = 0;
        foreach (var offer in chains)
        {
            if (LeavesOut(offer.dungeonChain)) continue;
            if (placed == cap) break;
            Place(chainsGalleryItemTemplate, chainsGalleryGrid).Show(offer, detailCardView);
            placed++;
        }
        LayOut(chainsGalleryGrid, chainsGalleryScrollView);
        if (emptyIndicator != null) emptyIndicator.SetActive(placed == 0);
    }

    /// <summary>Sends the tab's request.</summary>
    protected abstract void Fetch(NetCallback callback);

    /// <summary>Reads a good answer, or fails.</summary>
    protected virtual bool TryRead(
        NetRequestResponse response, [NotNullWhen(true)] out NetPlayerRelativeDungeonChain[]? chains) => response.TryRead(out chains);

    /// <summary>Whether the tab shows no item for this chain.</summary>
    protected virtual bool LeavesOut(NetDungeonChain chain) => false;

    /// <summary>Works out the count, once the answer is cached.</summary>
    protected virtual void AnswerArrived(NetPlayerRelativeDungeonChain[] chains) { }

    protected static bool IsOwn(NetDungeonChain chain) => chain.ownerId == PlayerInfo.id;

    protected override void HideWhileLoading()
    {
        chainsGalleryRoot.SetActive(false);
        if (emptyIndicator != null) emptyIndicator.SetActive(false);
    }

    protected override void OnEnable()
    {
        ShowSubviews();
        if (cachedChains != null && IsStale(cacheTime, expiredAt)) cachedChains = null;
        if (cachedChains != null)
        {
            currentlyLoading = false;
            RefreshChains();
            return;
        }
        currentlyLoading = true;
        Fetch(ListArrived);
    }

    void ListArrived(NetRequestResponse response)
    {
        if (!TryRead(response, out var chains))
        {
            Log.Info("Unspecified error loading list of all dungeons");
            cachedChains = null;
            currentlyLoading = false;
            return;
        }
        (cachedChains, cacheTime) = (chains, Time.Real);
        AnswerArrived(chains);
        currentlyLoading = false;
        RefreshChains();
    }
}
