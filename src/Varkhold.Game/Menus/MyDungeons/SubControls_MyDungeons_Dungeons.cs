/*
 * Loads the player's dungeons once and lays them out in the chosen view, with the create item in
 * front. Controls_MyDungeons enables and disables this component to switch tabs, and the first
 * enabling sends the request. ListArrived keeps the answer, updates the flag that opens the chain
 * tab and calls RefreshDungeons, which the view toggle also calls to rebuild from the kept list
 * without a new request. Other screens and the items reach the tab through its static methods,
 * which need OnCreate to have set instance.
 */
namespace Varkhold.Game.Menus;

/// <summary>The tab of the player's own dungeons, as tiles or as a list, behind the item that makes a new one.</summary>
public sealed class SubControls_MyDungeons_Dungeons : Component
{
    /// <summary>True for tiles. The chain tab shows it too.</summary>
    public const string ViewPreference = "lastMyDungeonsViewToggleOption";

    /// <summary>Written once the player has seen this screen; the main menu's highlight reads it too.</summary>
    public const string VisitedPreference = "myDungeonsButtonClicked";

    public static SubControls_MyDungeons_Dungeons? instance;

    /// <summary>Shown only while the tab is.</summary>
    public SceneObject[] subviews = [];

    /// <summary>Option A is tiles.</summary>
    public GenericDelegateToggle toggleGalleryView = null!;

    /// <summary>Option A is share mode.</summary>
    public GenericDelegateToggle shareToggle = null!;

    public SceneObject newCommentsIndicator = null!;
    public SceneObject[] loadingIndicators = [];
    public SceneObject levelGalleryRoot_Tiles = null!, levelGalleryRoot_List = null!;
    public MyDungeonsGalleryItem_CreateNewDungeon newDungeonTemplate_Tiles = null!, newDungeonTemplate_List = null!;
    public MyDungeonsGalleryItem levelGalleryItemTemplate_Tiles = null!, levelGalleryItemTemplate_List = null!;
    public Grid levelGalleryGrid_Tiles = null!, levelGalleryGrid_List = null!;
    public ScrollView levelGalleryScrollView_Tiles = null!, levelGalleryScrollView_List = null!;
    public CCGIUI_DetailCardView detailCardView = null!;

    /// <summary>
    /// Guards the request and the highlight decision, both of which belong to the first enabling
    /// only.
    /// </summary>
    bool firstEnablingDone;

    public enum View { Tiles, List }

    [NotCopied] public Controls_MyDungeons mainControls { get; set; } = null!;

    /// <summary>None until the answer has arrived.</summary>
    public NetDungeonInfo[]? dungeons { get; private set; }

    public View currentView { get; private set; }

    /// <summary>
    /// Holds the items of the view built last, without the create item, so the share toggle passes
    /// that one by.
    /// </summary>
    public List<MyDungeonsGalleryItem> instantiatedDungeonItems { get; } = [];

    public bool highlightCreateNewDungeonButton { get; private set; }

    /// <summary>Replaces the kept dungeon of the same id and redraws its items.</summary>
    public static void RefreshDungeonInfo(NetDungeonInfo info)
    {
        // Before the answer there is no list to change, and the call does nothing. An unknown id
        // changes neither the array nor any item.
        if (instance == null || instance.dungeons is not { } kept) return;
        var index = Array.FindIndex(kept, dungeon => dungeon.id == info.id);
        if (index >= 0) kept[index] = info;
        foreach (var item in instance.instantiatedDungeonItems)
        {
            if (item != null && item.dungeonInfo != null && item.dungeonInfo.id == info.id) item.dungeonInfo = info;
        }
    }

    /// <param name="artificialNewCommentsDiff">Added to the count, for comments just read that the list still calls new.</param>
    public static void RefreshNewCommentsIndicator(int artificialNewCommentsDiff)
    {
        if (instance == null) return;
        // Dungeons are counted, not comments: one dungeon with five unseen comments counts as 1,
        // so a difference of -1 turns the mark off.
        var count = instance.dungeons?.Count(dungeon => dungeon.lastViewedCommentId < dungeon.lastCommentId) ?? 0;
        instance.newCommentsIndicator.SetActive(count + artificialNewCommentsDiff > 0);
    }

    public void RefreshDungeons()
    {
        // The list is emptied before the share toggle is reset and the old items are destroyed, so
        // it holds no item that is on its way out.
        instantiatedDungeonItems.Clear();
        shareToggle.ManuallyToggleTo(false);
        var isList = currentView == View.List;
        levelGalleryRoot_Tiles.SetActive(!isList);
        levelGalleryRoot_List.SetActive(isList);
        // Only the chosen view is rebuilt. The hidden grid may keep older items that the list no
        // longer holds; they are destroyed here when that view is next chosen.
        var (grid, scrollView, create, template) = isList
            ? (levelGalleryGrid_List, levelGalleryScrollView_List, newDungeonTemplate_List, levelGalleryItemTemplate_List)
            : (levelGalleryGrid_Tiles, levelGalleryScrollView_Tiles, newDungeonTemplate_Tiles, levelGalleryItemTemplate_Tiles);
        grid.Transform.DestroyChildren();
        Place(Instantiate(create, grid.Transform)).HighlightButton(highlightCreateNewDungeonButton);
        // Without an answer this loop makes nothing, and the create item stands alone.
        foreach (var dungeon in dungeons ?? [])
        {
            var item = Place(Instantiate(template, grid.Transform));
            item.dungeonInfo = dungeon;
            item.detailCardView = detailCardView;
            instantiatedDungeonItems.Add(item);
        }
        grid.RepositionAtOnce();
        scrollView.ResetPosition();
        RefreshNewCommentsIndicator(0);

        // Gives a new item the neutral rotation and scale under the grid, and returns it so that
        // the call can be chained.
        static T Place<T>(T item) where T : Component
        {
            item.Transform.LocalRotation = Quaternion.Identity;
            item.Transform.LocalScale = Vector3.One;
            return item;
        }
    }

    protected override void OnCreate()
    {
        instance = this;
        // With nothing saved the view is tiles. It is read before the toggle is set up, because
        // the toggle's starting option is taken from it.
        currentView = Persistence.GetIntFlag(ViewPreference, true) ? View.Tiles : View.List;
        toggleGalleryView.SetOnClickDelegate(tiles =>
        {
            currentView = tiles ? View.Tiles : View.List;
            // Saved at each toggling, so the next visit and the chain tab's display follow the
            // last choice.
            Persistence.SetIntFlag(ViewPreference, tiles);
            RefreshDungeons();
        }, currentView == View.Tiles);
        shareToggle.SetOnClickDelegate(share =>
        {
            foreach (var item in instantiatedDungeonItems) item.ToggleShare(share);
        }, optionAEnabledOnStart: false);
    }

    protected override void OnEnable()
    {
        foreach (var subview in subviews) subview.SetActive(true);
        if (firstEnablingDone) return;
        firstEnablingDone = true;

        RefreshNewCommentsIndicator(0);
        // The highlight is for a player with no stars who has not been here before. The preference
        // must be read before the next statement sets it, or the highlight would never show.
        highlightCreateNewDungeonButton =
            PlayerInfo.totalStarRatingsStarsCount == 0 && !Persistence.GetBoolPref(VisitedPreference, false);
        Persistence.SetBoolPref(VisitedPreference, true);
        foreach (var indicator in loadingIndicators) indicator.SetActive(true);
        NetRequest.ListPlayersOwnDungeons(PlayerInfo.id, ListArrived);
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
        // Comes before the answer is read, so a failed request ends the loading display as well.
        foreach (var indicator in loadingIndicators) indicator.SetActive(false);
        if (!response.TryRead<NetDungeonInfo[]>(out var answer))
        {
            Log.Info("Unspecified error loading list of all dungeons");
            return;
        }
        dungeons = answer;
        // Setting the flag also brightens or dims the chain tab's button at once. The chain tab's
        // own answer sets it by the same rule.
        Controls_MyDungeons.enoughPublishedDungeonsForDungeonChains =
            answer.Count(dungeon => dungeon.IsPublished()) >= NetDungeonChain.MIN_DUNGEONS_IN_CHAIN;
        // Comes after dungeons is set, since the items are built from that array.
        RefreshDungeons();
    }
}
