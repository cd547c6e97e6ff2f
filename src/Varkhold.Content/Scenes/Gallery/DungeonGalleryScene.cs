using Varkhold.Content.Cards;
using Varkhold.Content.Theme;
using Varkhold.Engine.Painting;
using Varkhold.Engine.Widgets;
using Varkhold.Game.Cards;
using Varkhold.Game.Foundation;
using Varkhold.Game.Menus;
using static Varkhold.Content.Theme.Ui;

namespace Varkhold.Content;

/// <summary>Other players' dungeons in four tabs, as tiles of three in a row or as a list, each with its play button.</summary>
sealed class DungeonGalleryScene() : MenuScene(SceneInfo.Scene.DungeonGallery_Play, "gallery_title")
{
    const float TabWidth = 216;
    const int TilesPerRow = 3;

    protected override Component Body(SceneBase scene, Component header)
    {
        var controls = scene.Add<Controls_DungeonSelect_Play>();
        var cards = scene.AddDetailCardView();
        var highlight = Surface(Frames.BoldSelection).Sized(TabWidth, Sizes.Control).Floating().Named("Selected tab");
        controls.currentSubviewHighlight = highlight.Transform;
        controls.toggleGalleryView = Toggle(Icon(GalleryArt.Rows), Icon(GalleryArt.Tiles)).Named("View");
        var marks = new SceneObject[4];
        var tabs = Row(Space.S,
            controls.bestForMeBut = TabButton("gallery_tab_bestForMe", out marks[0]),
            controls.newestBut = TabButton("gallery_tab_newest", out marks[1]),
            controls.featuredBut = TabButton("gallery_tab_featured", out marks[2]),
            controls.followingBut = TabButton("gallery_tab_following", out marks[3]),
            highlight);
        controls.selectedTabMarks = marks;

        var following = TabContent<SubControls_PlayMenu_Following>(scene, cards, out var followingPanel);
        var nobody = Notice(Icons.Person, "gallery_followingEmpty");
        following.noDungeonsToDisplayIndicator = nobody.SceneObject;
        followingPanel.Holding(nobody);
        var panels = new[]
        {
            TabPanel<SubControls_PlayMenu_BestForMe>(scene, cards), TabPanel<SubControls_PlayMenu_Newest>(scene, cards),
            TabPanel<SubControls_PlayMenu_Featured>(scene, cards), followingPanel,
        };
        return Column(Row(tabs, Spacer(), controls.toggleGalleryView), Stack(panels).Grow());
    }

    /// <summary>Says why a tab shows nothing.</summary>
    internal static Widget Notice(SpriteArt icon, string term) =>
        Panel(Column(Space.M, Icon(icon, Sizes.LargeIcon).Aligned(Align.Center), Label(term, TextStyle.Body.Centered)))
            .Wide(Sizes.Dialog).Docked(Dock.Center).Named(term).Hidden();

    static GenericDelegateButton TabButton(string term, out SceneObject selected) => Tab(term, out selected).Wide(TabWidth);

    static Widget TabPanel<TTab>(SceneBase scene, CCGIUI_DetailCardView cards) where TTab : SubControls_PlayMenu, new()
    {
        var tab = TabContent<TTab>(scene, cards, out var panel);
        var empty = Notice(Icons.Search, "gallery_empty");
        tab.emptyListIndicator = empty.SceneObject;
        return panel.Holding(empty);
    }

    /// <summary>The tab's component on the controller's object, with a dungeon list in both views and a spinner.</summary>
    internal static TTab TabContent<TTab>(SceneBase scene, CCGIUI_DetailCardView cards, out Widget panel)
        where TTab : DungeonLayoutsTab, new()
    {
        var tiles = Grid(GalleryItems.TileWidth + Space.M, GalleryItems.TileHeight + Space.M, TilesPerRow);
        var rows = Grid(GalleryItems.RowWidth, GalleryItems.RowHeight + Space.S, perRow: 1);
        var (tilesView, rowsView) = (Scroll(tiles).Hidden(), Scroll(rows).Hidden());
        var spinner = Spinner().Docked(Dock.Center).Hidden();
        panel = Stack(tilesView, rowsView, spinner).Named(typeof(TTab).Name).Hidden();
        var subviews = panel.SceneObject;
        return scene.Add<TTab>(tab =>
        {
            (tab.subviews, tab.loadingIndicators, tab.detailCardView) = ([subviews], [spinner.SceneObject], cards);
            (tab.levelGalleryRoot_Tiles, tab.levelGalleryRoot_List) = (tilesView.SceneObject, rowsView.SceneObject);
            (tab.levelGalleryItemTemplate_Tiles, tab.levelGalleryItemTemplate_List) = (GalleryItems.Tile, GalleryItems.Row);
            (tab.levelGalleryGrid_Tiles, tab.levelGalleryGrid_List) = (tiles, rows);
            (tab.levelGalleryScrollView_Tiles, tab.levelGalleryScrollView_List) = (tilesView, rowsView);
            tab.Enabled = false;
        });
    }
}
