/*
 * Builds a page of two tabs, the player's dungeons and their chains. Body makes what lies in the
 * bar above, namely the tab buttons, their comment badges, the share toggles and the view toggle,
 * and passes these to Dungeons and Chains. Each of those builds a panel and adds its own
 * sub-controls, which get the panel, the shared widgets and the templates from MyDungeonsItems.
 * Both panels lie in one stack and start hidden, with their sub-controls disabled, so a tab
 * appears only once it is switched on.
 */
using Varkhold.Content.Theme;
using Varkhold.Content.Cards;
using Varkhold.Engine.Widgets;
using Varkhold.Game.Cards;
using Varkhold.Game.Foundation;
using Varkhold.Game.Menus;
using static Varkhold.Content.Theme.Ui;

namespace Varkhold.Content;

/// <summary>The player's own dungeons, as tiles or rows behind the item that begins one, and the chains made of them.</summary>
sealed class MyDungeonsScene() : MenuScene(SceneInfo.Scene.MyDungeons, "myDungeons_title")
{
    const float TabWidth = 240;
    const int TilesPerRow = 3;

    protected override Component Body(SceneBase scene, Component header)
    {
        var controls = scene.Add<Controls_MyDungeons>();
        var cards = scene.AddDetailCardView();
        // As large as a tab and floating, so it takes no place of its own in the row of tabs; the
        // controls get its transform to move it.
        var highlight = Surface(Frames.BoldSelection).Sized(TabWidth, Sizes.Control).Floating().Named("Selected tab");
        controls.currentSubviewHighlight = highlight.Transform;
        // One toggle serves both tabs, and both sub-controls get the same instance.
        var view = Toggle(Icon(GalleryArt.Rows), Icon(GalleryArt.Tiles)).Named("View");

        // Index 0 is the dungeons' tab and index 1 the chains', in the order of the buttons.
        var marks = new SceneObject[2];
        // Made before the tabs, since each is held by its tab's button and is also given to that
        // tab's sub-controls.
        var (dungeonComments, chainComments) = (CommentsBadge(), CommentsBadge());
        controls.dungeonsBut = Tab("myDungeons_tab_dungeons", out marks[0]).Wide(TabWidth).Holding(dungeonComments);
        controls.dungeonChainsBut = Tab("myDungeons_tab_chains", out marks[1]).Wide(TabWidth).Holding(chainComments);
        controls.selectedTabMarks = marks;

        // One for each tab, both in the same place in the bar.
        var (dungeonsShare, chainsShare) = (ShareToggle(), ShareToggle());
        var dungeons = Dungeons(scene, cards, view, dungeonsShare, dungeonComments);
        var chains = Chains(scene, cards, view, chainsShare, chainComments);
        return Column(
            Row(Row(Space.S, controls.dungeonsBut, controls.dungeonChainsBut, highlight), Spacer(),
                Stack(dungeonsShare, chainsShare), view),
            Stack(dungeons, chains).Grow());
    }

    static Sprite CommentsBadge() =>
        Badge(Icon(Icons.Comment, Sizes.SmallIcon)).Docked(Dock.TopRight, -Space.S).Named("New comments").Hidden();

    /// <summary>Option A is share mode, in which the items offer only their links.</summary>
    static GenericDelegateToggle ShareToggle() =>
        Toggle(Row(Space.S, Icon(Icons.Close, Sizes.SmallIcon), Label("myDungeons_shareDone", TextStyle.Strong)),
                Row(Space.S, Icon(PlayArt.ShareLink, Sizes.SmallIcon), Label("myDungeons_share", TextStyle.Strong)))
            .Named("Share").Hidden();

    static Widget Dungeons(SceneBase scene, CCGIUI_DetailCardView cards, GenericDelegateToggle view,
        GenericDelegateToggle share, Sprite comments)
    {
        // A cell is an item plus the gap after it, in both directions. The rows below need no gap
        // across, as there is only one to a line.
        var tiles = Grid(MyDungeonsItems.TileWidth + Space.M, MyDungeonsItems.TileHeight + Space.M, TilesPerRow);
        var rows = Grid(MyDungeonsItems.RowWidth, MyDungeonsItems.RowHeight + Space.S, perRow: 1);
        // Tiles and rows are both built up front and both hidden, so changing the view is a matter
        // of showing the other one.
        var (tilesView, rowsView) = (Scroll(tiles).Hidden(), Scroll(rows).Hidden());
        var spinner = Spinner().Docked(Dock.Center).Hidden();
        var panel = Stack(tilesView, rowsView, spinner).Named("Dungeons").Hidden();
        // The share toggle counts as a subview beside the panel because it lies in the bar,
        // outside the panel, and would otherwise stay when the tab is left.
        scene.Add<SubControls_MyDungeons_Dungeons>(tab =>
        {
            (tab.subviews, tab.loadingIndicators, tab.detailCardView) = ([panel.SceneObject, share.SceneObject], [spinner.SceneObject], cards);
            (tab.toggleGalleryView, tab.shareToggle, tab.newCommentsIndicator) = (view, share, comments.SceneObject);
            (tab.levelGalleryRoot_Tiles, tab.levelGalleryRoot_List) = (tilesView.SceneObject, rowsView.SceneObject);
            (tab.newDungeonTemplate_Tiles, tab.newDungeonTemplate_List) = (MyDungeonsItems.NewTile, MyDungeonsItems.NewRow);
            (tab.levelGalleryItemTemplate_Tiles, tab.levelGalleryItemTemplate_List) = (MyDungeonsItems.Tile, MyDungeonsItems.Row);
            (tab.levelGalleryGrid_Tiles, tab.levelGalleryGrid_List) = (tiles, rows);
            (tab.levelGalleryScrollView_Tiles, tab.levelGalleryScrollView_List) = (tilesView, rowsView);
            // Set while the component is being added, so that it starts out disabled.
            tab.Enabled = false;
        });
        return panel;
    }

    static Widget Chains(SceneBase scene, CCGIUI_DetailCardView cards, GenericDelegateToggle view,
        GenericDelegateToggle share, Sprite comments)
    {
        var grid = Grid(MyDungeonsItems.ChainWidth, MyDungeonsItems.ChainHeight + Space.S, perRow: 1);
        var list = Scroll(grid);
        var spinner = Spinner().Docked(Dock.Center).Hidden();
        // Lies over the list in the same stack as the spinner, and starts hidden like it.
        var empty = Panel(Column(Space.M, Icon(Icons.Info, Sizes.LargeIcon).Aligned(Align.Center),
                Label("myDungeons_noChains", TextStyle.Body.Centered)))
            .Wide(Sizes.Dialog).Docked(Dock.Center).Named("No chains").Hidden();
        // The item for a new chain stands outside the scrolling list, so it stays in place while
        // the list scrolls, loads or is empty.
        var panel = Row(Space.M, MyDungeonsItems.NewChain().Aligned(y: Align.Start), Stack(list, spinner, empty).Grow().Stretched())
            .Named("Chains").Hidden();
        // Filled like the dungeons' sub-controls, but with one grid and one template, since chains
        // have no tile form.
        scene.Add<SubControls_MyDungeons_DungeonChains>(tab =>
        {
            (tab.subviews, tab.loadingIndicators, tab.detailCardView) = ([panel.SceneObject, share.SceneObject], [spinner.SceneObject], cards);
            (tab.toggleGalleryView, tab.shareToggle, tab.newCommentsIndicator) = (view, share, comments.SceneObject);
            (tab.chainsGalleryRoot, tab.chainsGalleryItemTemplate) = (list.SceneObject, MyDungeonsItems.Chain);
            (tab.chainsGalleryGrid, tab.chainsGalleryScrollView, tab.emptyListIndicator) = (grid, list, empty.SceneObject);
            tab.Enabled = false;
        });
        return panel;
    }
}
