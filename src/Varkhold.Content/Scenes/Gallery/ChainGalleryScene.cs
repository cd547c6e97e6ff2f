/*
 * Builds the page of the chain gallery and wires it to Controls_DungeonChainsSelect_Play. Body
 * makes the tab bar and six panels stacked in one place, all hidden at first. ChainInProgress
 * builds its panel from the dungeon gallery's TabContent with a summary above it, and ListPanel
 * builds the other five from one pattern. Each panel has its own tab component, added to the scene
 * disabled, and all of them share one detail card view.
 */
using Varkhold.Content.Cards;
using Varkhold.Content.Theme;
using Varkhold.Engine.Painting;
using Varkhold.Engine.Widgets;
using Varkhold.Game.Cards;
using Varkhold.Game.Foundation;
using Varkhold.Game.Menus;
using static Varkhold.Content.Theme.Ui;

namespace Varkhold.Content;

/// <summary>
/// Other players' chains of dungeons: the one in progress with its dungeons, the ones kept for later, and four lists of
/// tiles, three in a row.
/// </summary>
sealed class ChainGalleryScene() : MenuScene(SceneInfo.Scene.DungeonChainsGallery_Play, "chainGallery_title")
{
    const int TilesPerRow = 3;

    protected override Component Body(SceneBase scene, Component header)
    {
        var controls = scene.Add<Controls_DungeonChainsSelect_Play>();
        var cards = scene.AddDetailCardView();
        // The buttons come back in the order of the titles given here, and the lines below pick
        // them by index: tabs[1] is play later, tabs[5] is following. A title added or moved means
        // renumbering them.
        var bar = GalleryTabs.Bar(out var tabs, out var marks, out var highlight, out var view, "chainGallery_tab_current",
            "chainGallery_tab_playLater", "gallery_tab_bestForMe", "gallery_tab_newest", "gallery_tab_featured",
            "gallery_tab_following");
        (controls.currentlyPlayingBut, controls.playLaterBut, controls.bestForMeBut) = (tabs[0], tabs[1], tabs[2]);
        (controls.newestBut, controls.featuredBut, controls.followingBut) = (tabs[3], tabs[4], tabs[5]);
        (controls.selectedTabMarks, controls.currentSubviewHighlight) = (marks, highlight);
        // One toggle fills both fields. Only the chain in progress has two views to switch
        // between, tiles and rows; the list panels have a single grid of tiles.
        controls.toggleGalleryView = controls.dungeonsViewToggle = view;

        var panels = new[]
        {
            ChainInProgress(scene, cards),
            ListPanel<SubControls_PlayDungeonChainMenu_PlayLater>(scene, cards, ChainArt.Bookmark, "chainGallery_playLaterEmpty",
                (tab, empty) => tab.noDungeonChainsToDisplayIndicator = empty),
            ListPanel<SubControls_PlayDungeonChainMenu_BestForMe>(scene, cards, Icons.Search, "chainGallery_empty",
                (tab, empty) => tab.emptyListIndicator = empty),
            ListPanel<SubControls_PlayDungeonChainMenu_Newest>(scene, cards, Icons.Search, "chainGallery_empty",
                (tab, empty) => tab.emptyListIndicator = empty),
            ListPanel<SubControls_PlayDungeonChainMenu_Featured>(scene, cards, Icons.Search, "chainGallery_empty",
                (tab, empty) => tab.emptyListIndicator = empty),
            ListPanel<SubControls_PlayDungeonChainMenu_Following>(scene, cards, Icons.Person, "chainGallery_followingEmpty",
                (tab, empty) => tab.noDungeonsToDisplayIndicator = empty),
        };
        return Column(bar, Stack(panels).Grow());
    }

    /// <summary>The chain's name, progress and buttons over its dungeons.</summary>
    static Widget ChainInProgress(SceneBase scene, CCGIUI_DetailCardView cards)
    {
        var tab = DungeonGalleryScene.TabContent<SubControls_PlayDungeonChainMenu_CurrentlyPlaying>(
            scene, cards, out var dungeons);
        var name = PlayerText(TextStyle.Heading with { MaxLines = 1 });
        var description = PlayerText(TextStyle.Small.Quiet with { MaxLines = 2 });
        var remaining = Readout(TextStyle.SmallStrong);
        var bar = Bar(Frames.GoldFill);
        var thumb = Icon(ChainArt.Links, Sizes.SmallIcon).Floating();
        bar.Thumb = thumb;
        // Setting Thumb only tells the bar which icon to use; the icon joins the page here, as no
        // row or column takes it.
        bar.RequireComponent<Widget>().Holding(thumb);
        var abort = Button("chainGallery_abort", Icons.Close).Named("Abort chain");
        var share = IconButton(PlayArt.ShareLink, Sizes.Control).Named("Share chain");
        var feature = IconButton(Icons.Crown, Sizes.Control).Named("Feature chain");
        var comments = IconButton(Icons.Comment, Sizes.Control).Named("Chain comments");
        var play = MainButton("chainGallery_continue", Icons.Play).Named("Continue chain");
        var summary = Panel(Row(Space.L,
            Column(Space.XS, name, description).Grow(),
            Column(Space.XS, Label("chainGallery_progress", TextStyle.SmallStrong.Quiet), bar.Wide(Sizes.FieldWidth),
                Row(Space.S, Icon(Icons.Clock, Sizes.SmallIcon), remaining)),
            Row(Space.M, feature, comments, share, abort, play).Aligning(Align.Center))).Named("Chain in progress");
        // The page is shown and hidden as a whole, the dungeons' part with it.
        dungeons.SceneObject.SetActive(true);
        // The page takes the tab's name and starts hidden in place of the dungeon panel. The
        // subviews set below replace the ones from TabContent, which held that panel alone, so
        // showing the subview brings up the summary as well.
        var page = Column(Space.M, summary, dungeons.Grow()).Named(nameof(SubControls_PlayDungeonChainMenu_CurrentlyPlaying))
            .Hidden();
        (tab.subviews, tab.chainNames, tab.chainDescriptions) = ([page.SceneObject], [name], [description]);
        // The tab keeps its chain widgets in arrays; with one page each has one entry, and index 0
        // belongs to that page in all of them.
        tab.remainingTimes = [remaining];
        (tab.chainProgressBars, tab.progressBarThumbs) = ([bar], [thumb.SceneObject]);
        (tab.abortChainButtons, tab.playChainButtons, tab.shareChainButtons) = ([abort], [play], [share]);
        (tab.moderation_featuringButtons, tab.commentsButtons) = ([feature], [comments]);
        return page;
    }

    /// <summary>A list tab's component on the controller's object, its tiles, spinner and the notice of an empty list.</summary>
    static Widget ListPanel<TTab>(SceneBase scene, CCGIUI_DetailCardView cards, SpriteArt icon, string emptyTerm,
        Action<TTab, SceneObject> setEmpty) where TTab : SubControls_PlayDungeonChainMenu, new()
    {
        // The gap is part of the cell: each is a tile's size plus Space.M both ways.
        var grid = Grid(ChainGalleryItems.TileWidth + Space.M, ChainGalleryItems.TileHeight + Space.M, TilesPerRow);
        var view = GalleryTabs.Listing(grid).Hidden();
        var spinner = Spinner().Docked(Dock.Center).Hidden();
        var empty = GalleryTabs.Notice(icon, emptyTerm);
        var panel = Stack(view, spinner, empty).Named(typeof(TTab).Name).Hidden();
        scene.Add<TTab>(tab =>
        {
            (tab.subviews, tab.loadingIndicators, tab.detailCardView) = ([panel.SceneObject], [spinner.SceneObject], cards);
            (tab.chainsGalleryRoot, tab.chainsGalleryItemTemplate) = (view.SceneObject, ChainGalleryItems.Tile);
            (tab.chainsGalleryGrid, tab.chainsGalleryScrollView) = (grid, view);
            // The tab classes keep their empty notice in fields of different names, such as
            // emptyListIndicator and noDungeonChainsToDisplayIndicator, so the caller says where
            // it goes.
            setEmpty(tab, empty.SceneObject);
            // The component starts disabled, to match its hidden panel.
            tab.Enabled = false;
        });
        return panel;
    }
}
