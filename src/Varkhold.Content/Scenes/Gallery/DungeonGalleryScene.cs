/*
 * Builds the page of the dungeon gallery and wires it to Controls_DungeonSelect_Play. Body makes
 * the tab bar and four stacked panels; TabPanel and the following tab both get theirs from
 * TabContent and then add a notice for an empty list. TabContent makes the two views and the
 * spinner and adds the tab's component. ChainGalleryScene calls it too, for the dungeons of the
 * chain in progress.
 */
using Varkhold.Content.Cards;
using Varkhold.Content.Theme;
using Varkhold.Engine.Widgets;
using Varkhold.Game.Cards;
using Varkhold.Game.Foundation;
using Varkhold.Game.Menus;
using static Varkhold.Content.Theme.Ui;

namespace Varkhold.Content;

/// <summary>Other players' dungeons in four tabs, as tiles of three in a row or as a list, each with its play button.</summary>
sealed class DungeonGalleryScene() : MenuScene(SceneInfo.Scene.DungeonGallery_Play, "gallery_title")
{
    const int TilesPerRow = 3;

    protected override Component Body(SceneBase scene, Component header)
    {
        var controls = scene.Add<Controls_DungeonSelect_Play>();
        var cards = scene.AddDetailCardView();
        // The indices below follow the order of these titles, from tabs[0] for best for me to
        // tabs[3] for following.
        var bar = GalleryTabs.Bar(out var tabs, out var marks, out var highlight, out var view,
            "gallery_tab_bestForMe", "gallery_tab_newest", "gallery_tab_featured", "gallery_tab_following");
        (controls.bestForMeBut, controls.newestBut) = (tabs[0], tabs[1]);
        (controls.featuredBut, controls.followingBut) = (tabs[2], tabs[3]);
        (controls.selectedTabMarks, controls.currentSubviewHighlight, controls.toggleGalleryView) = (marks, highlight, view);

        // The coins on a play button are what the dungeon still has to find; playing never costs any.
        header.Holding(Row(Space.S, Icon(GalleryArt.ManyCoins, Sizes.SmallIcon), Label("gallery_coinsKey", TextStyle.Small.Quiet)));

        // The following tab does not go through TabPanel because its notice has its own icon and
        // text and is set in noDungeonsToDisplayIndicator rather than emptyListIndicator.
        var following = TabContent<SubControls_PlayMenu_Following>(scene, cards, out var followingPanel);
        var nobody = GalleryTabs.Notice(Icons.Person, "gallery_followingEmpty");
        following.noDungeonsToDisplayIndicator = nobody.SceneObject;
        followingPanel.Holding(nobody);
        var panels = new[]
        {
            TabPanel<SubControls_PlayMenu_BestForMe>(scene, cards), TabPanel<SubControls_PlayMenu_Newest>(scene, cards),
            TabPanel<SubControls_PlayMenu_Featured>(scene, cards), followingPanel,
        };
        return Column(bar, Stack(panels).Grow());
    }

    static Widget TabPanel<TTab>(SceneBase scene, CCGIUI_DetailCardView cards) where TTab : SubControls_PlayMenu, new()
    {
        // The notice is not part of TabContent, since callers differ in which field holds it, and
        // the chain in progress has none.
        var tab = TabContent<TTab>(scene, cards, out var panel);
        var empty = GalleryTabs.Notice(Icons.Search, "gallery_empty");
        tab.emptyListIndicator = empty.SceneObject;
        return panel.Holding(empty);
    }

    /// <summary>The tab's component on the controller's object, with a dungeon list in both views and a spinner.</summary>
    internal static TTab TabContent<TTab>(SceneBase scene, CCGIUI_DetailCardView cards, out Widget panel)
        where TTab : DungeonLayoutsTab, new()
    {
        var tiles = Grid(GalleryItems.TileWidth + Space.M, GalleryItems.TileHeight + Space.M, TilesPerRow);
        // A list row has no neighbour beside it, so only the height carries a gap.
        var rows = Grid(GalleryItems.RowWidth, GalleryItems.RowHeight + Space.S, perRow: 1);
        var (tilesView, rowsView) = (GalleryTabs.Listing(tiles).Hidden(), GalleryTabs.Listing(rows).Hidden());
        var spinner = Spinner().Docked(Dock.Center).Hidden();
        panel = Stack(tilesView, rowsView, spinner).Named(typeof(TTab).Name).Hidden();
        // A lambda cannot capture an out parameter, so the panel's object is read into a local
        // first.
        var subviews = panel.SceneObject;
        return scene.Add<TTab>(tab =>
        {
            (tab.subviews, tab.loadingIndicators, tab.detailCardView) = ([subviews], [spinner.SceneObject], cards);
            (tab.levelGalleryRoot_Tiles, tab.levelGalleryRoot_List) = (tilesView.SceneObject, rowsView.SceneObject);
            (tab.levelGalleryItemTemplate_Tiles, tab.levelGalleryItemTemplate_List) = (GalleryItems.Tile, GalleryItems.Row);
            (tab.levelGalleryGrid_Tiles, tab.levelGalleryGrid_List) = (tiles, rows);
            (tab.levelGalleryScrollView_Tiles, tab.levelGalleryScrollView_List) = (tilesView, rowsView);
            // Everything starts off: the panel, both views, the spinner and the component itself.
            // Nothing here turns a tab on.
            tab.Enabled = false;
        });
    }
}
