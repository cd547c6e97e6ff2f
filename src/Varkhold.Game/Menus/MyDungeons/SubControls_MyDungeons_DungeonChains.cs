/*
 * Loads the player's chains once and shows them as a gallery. Controls_MyDungeons enables and
 * disables this component to switch tabs; the first enabling sends the request, and later ones
 * just show the subviews again. ListArrived keeps the chains, updates the two flags that gate
 * chain making, and has RefreshDungeonChains build the items. The static methods let other screens
 * and the items update the kept list and its marks through instance. The view toggle is shared
 * with the dungeon tab, so it is locked on enabling and released on disabling.
 */
namespace Varkhold.Game.Menus;

/// <summary>The tab of the player's own dungeon chains, beside the item that makes a new one.</summary>
public sealed class SubControls_MyDungeons_DungeonChains : Component
{
    /// <summary>
    /// Set in OnCreate; until then the static methods return without doing anything.
    /// </summary>
    public static SubControls_MyDungeons_DungeonChains? instance;

    /// <summary>Shown only while the tab is.</summary>
    public SceneObject[] subviews = [];

    public SceneObject newCommentsIndicator = null!;
    public SceneObject[] loadingIndicators = [];
    public SceneObject chainsGalleryRoot = null!;
    public MyDungeonChainsGalleryItem chainsGalleryItemTemplate = null!;
    public Grid chainsGalleryGrid = null!;
    public ScrollView chainsGalleryScrollView = null!;

    /// <summary>Option A is share mode.</summary>
    public GenericDelegateToggle shareToggle = null!;

    /// <summary>The dungeon tab's; chains have one view only, so here it only shows the choice.</summary>
    public GenericDelegateToggle toggleGalleryView = null!;

    public CCGIUI_DetailCardView detailCardView = null!;

    /// <summary>Says why the tab shows no chain.</summary>
    public SceneObject? emptyListIndicator;

    /// <summary>
    /// Keeps a return to the tab from sending the request again.
    /// </summary>
    bool firstEnablingDone;

    [NotCopied] public Controls_MyDungeons mainControls { get; set; } = null!;

    /// <summary>None until the answer has arrived.</summary>
    public NetDungeonChain[]? dungeonChains { get; private set; }

    public List<MyDungeonChainsGalleryItem> instantiatedDungeonChainItems { get; } = [];

    /// <summary>Replaces the kept chain of the same id and redraws its items.</summary>
    public static void RefreshDungeonChain(NetDungeonChain chain)
    {
        // Before the answer there is nothing to replace. A chain whose id is not in the array is
        // not added, since FindIndex then gives -1.
        if (instance == null || instance.dungeonChains is not { } kept) return;
        var index = Array.FindIndex(kept, held => held.id == chain.id);
        if (index >= 0) kept[index] = chain;
        foreach (var item in instance.instantiatedDungeonChainItems)
        {
            if (item != null && item.dungeonChain != null && item.dungeonChain.id == chain.id) item.dungeonChain = chain;
        }
    }

    /// <param name="artificialNewCommentsDiff">Added to the count, for comments just read that the list still calls new.</param>
    public static void RefreshNewCommentsIndicator(int artificialNewCommentsDiff)
    {
        if (instance == null) return;
        // No list counts as zero. With two chains holding unseen comments and a difference of -1,
        // 1 is left and the mark stays; with one chain, 0 is left and it goes dark.
        var count = instance.dungeonChains?.Count(chain => chain.lastViewedCommentId < chain.lastCommentId) ?? 0;
        instance.newCommentsIndicator.SetActive(count + artificialNewCommentsDiff > 0);
    }

    public void RefreshDungeonChains()
    {
        // Emptied before the toggle is reset, so that a share delegate run by it would find none
        // of the items about to be destroyed.
        instantiatedDungeonChainItems.Clear();
        shareToggle.ManuallyToggleTo(false);
        chainsGalleryRoot.SetActive(true);
        chainsGalleryGrid.Transform.DestroyChildren();
        foreach (var chain in dungeonChains ?? [])
        {
            var item = Instantiate(chainsGalleryItemTemplate, chainsGalleryGrid.Transform);
            item.dungeonChain = chain;
            item.detailCardView = detailCardView;
            item.Transform.LocalRotation = Quaternion.Identity;
            item.Transform.LocalScale = Vector3.One;
            instantiatedDungeonChainItems.Add(item);
        }
        // The grid is laid out before the scroll position is reset, so that the reset meets the
        // new layout.
        chainsGalleryGrid.RepositionAtOnce();
        chainsGalleryScrollView.ResetPosition();
        if (emptyListIndicator != null) emptyListIndicator.SetActive(instantiatedDungeonChainItems.Count == 0);
        RefreshNewCommentsIndicator(0);
    }

    protected override void OnCreate()
    {
        instance = this;
        shareToggle.SetOnClickDelegate(share =>
        {
            foreach (var item in instantiatedDungeonChainItems) item.ToggleShare(share);
        }, optionAEnabledOnStart: false);
    }

    protected override void OnEnable()
    {
        foreach (var subview in subviews) subview.SetActive(true);
        // Not through a toggling, which would lay the dungeon tab out anew.
        toggleGalleryView.optionAEnabled = Persistence.GetIntFlag(SubControls_MyDungeons_Dungeons.ViewPreference, true);
        // The choice has no meaning for chains, so the toggle is locked and dimmed while this tab
        // is enabled; OnDisable undoes both.
        toggleGalleryView.togglingEnabled = false;
        toggleGalleryView.alpha = GenericDelegateButton.DimmedAlpha;
        if (firstEnablingDone) return;
        firstEnablingDone = true;

        RefreshNewCommentsIndicator(0);
        // Stays hidden until RefreshDungeonChains shows it, so the gallery does not appear empty
        // during loading.
        chainsGalleryRoot.SetActive(false);
        foreach (var indicator in loadingIndicators) indicator.SetActive(true);
        NetRequest.ListPlayersOwnDungeonsAndDungeonChains(PlayerInfo.id, ListArrived);
    }

    protected override void OnDisable()
    {
        foreach (var subview in subviews)
        {
            if (subview != null) subview.SetActive(false);
        }
        // The dungeon tab's toggle stays dead otherwise.
        if (toggleGalleryView != null) (toggleGalleryView.togglingEnabled, toggleGalleryView.alpha) = (true, 1);
    }

    void ListArrived(NetRequestResponse response)
    {
        // Cleared before the answer is read, so the indicators go away after a failure too.
        foreach (var indicator in loadingIndicators) indicator.SetActive(false);
        if (!response.TryRead<NetListOwnDungeonsAndDungeonChains_Response>(out var answer))
        {
            Log.Info("Unspecified error loading list of all dungeons");
            return;
        }
        // The chains are put into an array of this tab's own, whose entries RefreshDungeonChain
        // can replace in place.
        dungeonChains = [.. answer.dungeonChains];
        var published = answer.dungeons.Where(dungeon => dungeon.IsPublished()).ToList();
        // Two counts are tested against the same minimum: all published dungeons open the tab, but
        // only those in no chain allow a new one. If the minimum were 3, five published dungeons
        // with four already in chains would open the tab and leave the create button dimmed.
        Controls_MyDungeons.enoughPublishedDungeonsForDungeonChains = published.Count >= NetDungeonChain.MIN_DUNGEONS_IN_CHAIN;
        MyDungeonChainsGalleryItem_CreateNewDungeonChain.enoughAvailableDungeons =
            published.Count(dungeon => !dungeon.IsInDungeonChain()) >= NetDungeonChain.MIN_DUNGEONS_IN_CHAIN;
        RefreshDungeonChains();
    }
}
