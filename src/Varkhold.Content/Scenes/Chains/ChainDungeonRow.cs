/*
 * Builds the template row that ManageDungeonChainScene gives its controller for the list of
 * dungeons. Build first makes the pieces, then arranges them in one tile of fixed size, and last
 * hands those that change to the ManageDungeonChain_DungeonItem on that tile. Marks, badges and
 * the update button start hidden, and the labels start without text, for the item to fill and show
 * per dungeon.
 */
using Varkhold.Content.Theme;
using Varkhold.Engine.Widgets;
using Varkhold.Game.Editor;
using static Varkhold.Content.Theme.Ui;

namespace Varkhold.Content;

/// <summary>
/// One of the player's dungeons in the chain editor: its place and the buttons that add and move it on the left, its
/// skin, name and numbers in the middle, and its own buttons on the right.
/// </summary>
public static class ChainDungeonRow
{
    /// <summary>
    /// The scene's grid takes its cells from these, and the list's half its width, so a change here
    /// moves the whole page.
    /// </summary>
    public const float Width = 888, Height = 104;

    /// <summary>
    /// Two move buttons of 36 and the gap between them must fit into the row's 104 less its padding
    /// above and below.
    /// </summary>
    const float PlaceWidth = 44, MoveButton = 36, Picture = 112, FigureScale = 58, ShardstoneWell = 44;
    const float ShardstoneScale = 30, StarSize = 22, StatWidth = 118;

    /// <summary>
    /// Built once, when the class is first used, and kept for later loads of the scene. What
    /// belongs to a single dungeon must therefore not be set in Build.
    /// </summary>
    public static ManageDungeonChain_DungeonItem Item { get; } = Template.Build(Build);

    static ManageDungeonChain_DungeonItem Build()
    {
        var place = Readout(TextStyle.Heading.FlushRight).Wide(PlaceWidth).Named("Place");
        var check = IconButton(Icons.OK, Sizes.Control).Named("In chain");
        // Overlaid on the check button with a negative inset, so the frame stands out around it.
        // The item gets it as the highlight for the tutorial on choosing dungeons.
        var highlight = Surface(Frames.BoldSelection).Named("Pick me").Hidden();
        check.Overlaid(highlight, -Space.XS);
        var earlier = IconButton(Icons.Up, MoveButton).Named("Earlier");
        var later = IconButton(Icons.Down, MoveButton).Named("Later");

        var skinStand = GalleryPieces.FigureStand(FigureScale);
        var backdrop = GalleryPieces.SkinBackdrop();
        // The haze, 112 * 0.8 = 89.6 wide and 104 * 0.6 = 62.4 high, comes before the stand so
        // that it lies behind the figure.
        var skin = Pressable(backdrop.Holding(
            Picture(Frames.Haze, Picture * 0.8f, Height * 0.6f).Colored(Color.White.WithAlpha(0.22f)),
            skinStand)).Sized(Picture, Height - 2 * Space.S).Named("Skin");
        // A button of its own over the skin's lower right corner, pushed a little beyond it, so
        // that skin and shardstone can be pressed apart.
        var stoneStand = GalleryPieces.FigureStand(ShardstoneScale);
        var shardstone = Pressable(Surface(Frames.Well, stoneStand)).Sized(ShardstoneWell, ShardstoneWell).Named("Shardstone");

        var name = PlayerText(TextStyle.Heading);
        var level = Readout(TextStyle.Strong);
        // The stars, their outlines and the badge for new dungeons all belong to this one piece.
        // The item gets its object too, so it can handle the rating as a whole.
        var rating = GalleryPieces.Rating(out var stars, out var outlines, out var newBadge, StarSize);
        var notPublished = Badge(Label("manageDungeonChain_notPublished", TextStyle.SmallStrong)).Colored(Ink.Bad).Hidden();
        var changed = Badge(Label("manageDungeonChain_underConstruction", TextStyle.SmallStrong)).Hidden();
        var featured = Icon(Icons.Crown, Sizes.SmallIcon).Hidden();
        // The least width keeps the pill from shrinking around a level of one digit.
        var levelPill = Surface(Frames.CounterPill, Row(Space.XS, Label("gallery_level", TextStyle.SmallStrong.Quiet), level)
            .Aligning(Align.Center)).Padded(new Insets(Space.S, 0)).AtLeast(Sizes.Button, Sizes.Bar);

        var visits = Readout(TextStyle.Strong);
        var starsWon = Readout(TextStyle.Strong);
        var price = Readout(TextStyle.Small.Quiet);

        var play = IconButton(Icons.Play, Sizes.Control).Named("Play dungeon");
        var edit = IconButton(Icons.Edit, Sizes.Control).Named("Open in editor");
        var properties = IconButton(Icons.Settings, Sizes.Control).Named("Properties");
        var buttons = Row(Space.S, play, edit, properties).Aligning(Align.End);
        // Shares a stack with the three buttons beside it. Those go to the item as one object,
        // standardButtons, so it can put this button in place of the whole group.
        var update = SmallButton("gallery_update", Icons.Down).Hidden();

        // The name's column alone grows. It gets what is left of 888 after the fixed 44 + 36 + 112
        // + 118 = 310, the check, the buttons at the end, the gaps and the padding, so widening
        // any of these narrows the name.
        var body = Tile(Row(Space.S,
            place,
            check,
            Column(Space.XS, earlier, later).Wide(MoveButton),
            Stack(skin, shardstone.Docked(Dock.BottomRight, -Space.S)).Sized(Picture, Height - 2 * Space.S),
            Column(Space.XS,
                name,
                Row(Space.S, levelPill, rating, featured, notPublished, changed).Aligning(y: Align.Center)).Grow()
                .Margin(new Insets(Space.S, 0, 0, 0)),
            Column(Space.XS,
                Row(Space.S, Icon(GalleryArt.Plays, Sizes.SmallIcon), visits.Grow()),
                Row(Space.S, Icon(Icons.Star, Sizes.SmallIcon), starsWon.Grow()),
                Row(Space.S, Icon(Icons.Gem, Sizes.SmallIcon), price.Grow())).Wide(StatWidth),
            Stack(buttons, update).Aligning(Align.End))).Padded(new Insets(Space.M, Space.S));

        // Comes last, since the item needs the finished pieces. One check button serves three
        // states, told apart by colour: white for a dungeon of this chain, Ink.Bad for one of
        // another chain, and a faint Ink.Quiet for one of none.
        return body.Sized(Width, Height).Named("Chain dungeon").With<ManageDungeonChain_DungeonItem>(item =>
        {
            (item.name, item.dungeonDifficultyLevel, item.totalStars, item.inChainOrderLabel) = (name, level, starsWon, place);
            (item.dungeonVisitsLabel, item.dungeonPlacementPriceLabel) = (visits, price);
            (item.dungeonSelectingTutorialHighlight, item.starRatingParentObject) = (highlight.SceneObject, rating.SceneObject);
            (item.newDungeonIndicator, item.featuredIndicator) = (newBadge.SceneObject, featured.SceneObject);
            (item.dungeonNotPublishedIndicator, item.dungeonUnderConstructionIndicator) =
                (notPublished.SceneObject, changed.SceneObject);
            item.standardButtons = buttons.SceneObject;
            (item.dungeonSkinParent, item.dungeonShardstoneParent) = (skinStand.Transform, stoneStand.Transform);
            (item.stars, item.stars_outlines) = (stars, outlines);
            (item.updateAppButton, item.playDungeonButton, item.openInEditorButton, item.editPropertiesButton) =
                (update, play, edit, properties);
            (item.alterInChainParticipationButton, item.setEarlierInChainOrder, item.setLaterInChainOrder) =
                (check, earlier, later);
            (item.skinButton, item.shardstoneButton) = (skin, shardstone);
            (item.check_belongsToThisChain, item.check_belongsToDifferentChain, item.check_belongsToNoChain) =
                (Color.White, Ink.Bad, Ink.Quiet.WithAlpha(0.35f));
        });
    }
}
