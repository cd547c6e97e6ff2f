namespace Varkhold.Game.Menus;

/// <summary>A gallery tab that lays dungeons out as tiles or as a list, whichever its view is.</summary>
public abstract class DungeonLayoutsTab : GalleryTab
{
    public SceneObject levelGalleryRoot_Tiles = null!, levelGalleryRoot_List = null!;
    public DungeonPlayGalleryItem levelGalleryItemTemplate_Tiles = null!, levelGalleryItemTemplate_List = null!;
    public Grid levelGalleryGrid_Tiles = null!, levelGalleryGrid_List = null!;
    public ScrollView levelGalleryScrollView_Tiles = null!, levelGalleryScrollView_List = null!;

    public Controls_DungeonSelect_Play.GalleryView currentlyInstancedView { get; private set; }

    public abstract Controls_DungeonSelect_Play.GalleryView currentView { get; }

    /// <summary>The grid of the current view.</summary>
    public Grid shownGrid => currentlyInstancedView == Controls_DungeonSelect_Play.GalleryView.List
        ? levelGalleryGrid_List : levelGalleryGrid_Tiles;

    protected override void HideWhileLoading()
    {
        levelGalleryRoot_Tiles.SetActive(false);
        levelGalleryRoot_List.SetActive(false);
    }

    /// <summary>Shows the current view's root alone and empties its grid.</summary>
    protected void ClearLayout()
    {
        currentlyInstancedView = currentView;
        var isList = currentView == Controls_DungeonSelect_Play.GalleryView.List;
        levelGalleryRoot_Tiles.SetActive(!isList);
        levelGalleryRoot_List.SetActive(isList);
        shownGrid.Transform.DestroyChildren();
    }

    /// <summary>An item for the dungeon, filled in the order that the item relies on.</summary>
    /// <param name="chainStatus">Its place in the chain in progress, which the item must know first.</param>
    protected void PlaceDungeon(NetPlayerRelativeDungeonInfo offer, int chainStatus = 0)
    {
        var item = Place(currentlyInstancedView == Controls_DungeonSelect_Play.GalleryView.List
            ? levelGalleryItemTemplate_List : levelGalleryItemTemplate_Tiles, shownGrid);
        item.inCurrentDungeonChainStatus = chainStatus;
        item.Show(offer, detailCardView);
    }

    /// <summary>Ends a rebuild.</summary>
    protected void FinishLayout() => LayOut(shownGrid, currentlyInstancedView == Controls_DungeonSelect_Play.GalleryView.List
        ? levelGalleryScrollView_List : levelGalleryScrollView_Tiles);
}
