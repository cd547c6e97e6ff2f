/*
 * Lays out another player's profile and hands its parts to the controls component, which Body adds
 * to the scene first. Body works from top to bottom: the player's card beside the heroes, then the
 * tabs and toggles, then the galleries, which share one area. Each gallery has its own grid and
 * item template, which the component receives while the grids are still empty. Spinner and failure
 * notice lie beside the content, not in it, so that they can show while it is hidden.
 */
using Varkhold.Content.Cards;
using Varkhold.Content.Theme;
using Varkhold.Engine.Widgets;
using Varkhold.Game.Foundation;
using Varkhold.Game.Menus;
using static Varkhold.Content.Theme.Ui;

namespace Varkhold.Content;

/// <summary>
/// Another player: name, level, stars, followers and rank beside their five heroes, a way to follow them or share their
/// profile, and the dungeons and campaigns they built, as the galleries show them.
/// </summary>
sealed class OtherPlayersProfileScene() : MenuScene(SceneInfo.Scene.OtherPlayersProfile, "profile_title")
{
    /// <summary>
    /// HeroScale has to suit TopHeight: a pedestal area is 1.95 times the scale high, about 242 of
    /// the 312 units. Each is also 1.35 times the scale wide, about 167, so five need some 837
    /// units and the gaps between them.
    /// </summary>
    const float TabWidth = 240, CardWidth = 380, TopHeight = 312, FollowWidth = 260, HeroScale = 124;
    const int TilesPerRow = 3;

    // A profile is reached from many screens, and leads back to the one it was opened from, but never into a run.
    protected override SceneSwitch Back => SceneSwitch.BackTo(
        [
            SceneInfo.Scene.Profile, SceneInfo.Scene.Leaderboards, SceneInfo.Scene.DungeonGallery_Play,
            SceneInfo.Scene.DungeonChainsGallery_Play, SceneInfo.Scene.SpecificDungeonScene,
            SceneInfo.Scene.SpecificDungeonChainScene, SceneInfo.Scene.MyDungeons,
        ], SceneInfo.Scene.MainMenu);

    protected override Component Body(SceneBase scene, Component header)
    {
        var controls = scene.Add<Controls_OtherPlayersProfile>();
        controls.detailCardView = scene.AddDetailCardView();
        // Follow, unfollow and share lie on one spot in the player's card and have the same width,
        // so two of them visible at once would cover each other.
        controls.followButton = MainButton("profile_follow", Icons.Plus).Wide(FollowWidth).Named("Follow");
        controls.unfollowButton = Button("profile_unfollow", Icons.OK).Wide(FollowWidth).Named("Unfollow");
        controls.shareProfileButton = MainButton("profile_shareProfile", PlayArt.ShareLink).Wide(FollowWidth).Named("Share profile");

        // Each label is stored in the controls by an assignment inside the argument that places
        // it, so moving a line moves the label but keeps its wiring.
        var player = Panel(Column(Space.M,
            controls.playerNameLabel = PlayerText(TextStyle.Title.Accent.Centered),
            controls.playerLevel = Readout(TextStyle.Strong.Quiet.Centered),
            Row(Space.S,
                ProfilePieces.Count(Icons.Star, "profile_stars", controls.totalPlayerStars = Readout()),
                ProfilePieces.Count(Icons.Person, "profile_followers", controls.followersCount = Readout()),
                ProfilePieces.Count(Icons.Glory, "glory_rank", controls.playerRank = Readout())),
            Spacer(),
            Stack(controls.followButton, controls.unfollowButton, controls.shareProfileButton).Aligned(Align.Center)))
            .Wide(CardWidth).Stretched();
        // The out argument fills the controls' array with one character for each hero design, in
        // the order of the designs.
        var heroes = Panel(ProfilePieces.Heroes(HeroScale, out controls.playersChars).Docked(Dock.Bottom, Space.S)).Grow().Stretched();
        var top = Row(Space.L, player, heroes).High(TopHeight);

        // As large as a tab and floating, so that it can be moved over either one through its
        // transform. A tab of another width would no longer match it.
        var marker = Surface(Frames.BoldSelection).Sized(TabWidth, Sizes.Control).Floating().Named("Selected tab");
        controls.currentSubviewHighlight = marker.Transform;
        controls.dungeonsTabButton = Tab("myDungeons_tab_dungeons", out _).Wide(TabWidth).Named("Dungeons");
        controls.dungeonChainsTabButton = Tab("myDungeons_tab_chains", out _).Wide(TabWidth).Named("Campaigns");
        controls.shareToggle = Toggle(Row(Space.S, Icon(Icons.Close, Sizes.SmallIcon), Label("myDungeons_shareDone", TextStyle.Strong)),
            Row(Space.S, Icon(PlayArt.ShareLink, Sizes.SmallIcon), Label("myDungeons_share", TextStyle.Strong))).Named("Share");
        controls.toggleGalleryView = Toggle(Icon(GalleryArt.Rows), Icon(GalleryArt.Tiles)).Named("View");
        var tabs = Row(Row(Space.S, controls.dungeonsTabButton, controls.dungeonChainsTabButton, marker), Spacer(),
            controls.shareToggle, controls.toggleGalleryView);

        // A cell is the tile and its gap, so the M added here is what parts neighbours both ways.
        controls.levelGalleryGrid_Tiles = Grid(GalleryItems.TileWidth + Space.M, GalleryItems.TileHeight + Space.M, TilesPerRow);
        // With one item to a row there is no neighbour at the side, so just the height gets a gap.
        controls.levelGalleryGrid_List = Grid(GalleryItems.RowWidth, GalleryItems.RowHeight + Space.S, perRow: 1);
        // Campaign tiles have measures of their own, so they can't share the dungeons' grid.
        controls.dungeonChainGalleryGrid = Grid(ChainGalleryItems.TileWidth + Space.M, ChainGalleryItems.TileHeight + Space.M, TilesPerRow);
        (controls.levelGalleryItemTemplate_Tiles, controls.levelGalleryItemTemplate_List) = (GalleryItems.Tile, GalleryItems.Row);
        controls.dungeonChainGalleryItemTemplate = ChainGalleryItems.Tile;
        var none = ProfilePieces.Notice(Icons.Edit, "profile_noDungeonsBuiltYet");
        controls.noShardsBuiltYetIndicator = none.SceneObject;
        // The three scroll views fill the same area and start hidden, or they would lie over each
        // other before a tab and a view are chosen.
        var lists = Stack(Scroll(controls.levelGalleryGrid_Tiles).Hidden(), Scroll(controls.levelGalleryGrid_List).Hidden(),
            Scroll(controls.dungeonChainGalleryGrid).Hidden(), none).Grow();

        var content = Column(top, tabs, lists).Grow();
        var spinner = Spinner().Docked(Dock.Center).Hidden();
        var failed = ProfilePieces.Notice(Icons.Warning, "profile_cannotLoad");
        (controls.loadingIndicator, controls.loadFailedIndicator) = (spinner.SceneObject, failed.SceneObject);
        // Holds the whole content, top and tabs included, so a profile that is still loading shows
        // none of its unfilled labels.
        controls.objectsToHideduringLoading = [content.SceneObject];
        return Stack(content, spinner, failed);
    }
}
