/*
 * Builds the two templates for another player's dungeon, a tile and a list row, from one set of
 * pieces. BuildTile and BuildRow each make a Parts, arrange its pieces and call Finish, which ties
 * them to the fields of a DungeonPlayGalleryItem. Several properties of Parts make their widget
 * when read and store what Finish needs, so the arranging has to come first and take each of them
 * once. DungeonGalleryScene hands the templates to its tabs, and ChainGalleryItems uses Parts
 * without Finish.
 */
using Varkhold.Content.Theme;
using Varkhold.Engine.Widgets;
using Varkhold.Game.Foundation;
using Varkhold.Game.Menus;
using static Varkhold.Content.Theme.Ui;

namespace Varkhold.Content;

/// <summary>A dungeon of another player as a tile, with its skin standing large, or as a row of a list.</summary>
public static class GalleryItems
{
    /// <summary>
    /// Three tiles take 1224 of a row's 1296, which leaves 72 for gaps; a change to one width calls
    /// for a look at the other.
    /// </summary>
    public const float TileWidth = 408, TileHeight = 318, RowWidth = 1296, RowHeight = 96;

    const float TilePicture = 150, RowPicture = 128, StatWidth = 112, TileFigureScale = 104, RowFigureScale = 62;

    public static DungeonPlayGalleryItem Tile { get; } = Template.Build(BuildTile);

    public static DungeonPlayGalleryItem Row { get; } = Template.Build(BuildRow);

    static DungeonPlayGalleryItem BuildTile()
    {
        // The skin's width is the tile's less the padding of Space.M on both sides, set by Padded
        // below.
        var parts = new Parts(TileFigureScale, new(TileWidth - 2 * Space.M, TilePicture));
        var picture = Stack(parts.Skin.Stretched(), parts.Level.Docked(Dock.TopLeft, Space.S),
            parts.Featured.Docked(Dock.TopRight, Space.S), parts.Shardstone.Docked(Dock.BottomRight, Space.S)).High(TilePicture);
        var rating = Column(Space.XS, parts.Rating.Aligned(Align.Start), parts.Glory);
        var body = Ui.Tile(Column(Space.S,
            picture,
            parts.Name,
            Ui.Row(Space.S, Icon(Icons.Person, Sizes.SmallIcon), parts.Author.Grow(), parts.Difficulty),
            Ui.Row(Space.S, rating.Grow(), parts.Comments, parts.Buttons))).Padded(Space.M);
        // A tile has no place for the number of visits, so the item's label for it is null.
        return parts.Finish(body.Sized(TileWidth, TileHeight), picture, visits: null);
    }

    static DungeonPlayGalleryItem BuildRow()
    {
        // The picture fills the row's height less Space.S above and below; the stack that holds it
        // is given the same size.
        var parts = new Parts(RowFigureScale, new(RowPicture, RowHeight - 2 * Space.S));
        var picture = Stack(parts.Skin.Stretched(), parts.Featured.Docked(Dock.TopRight, Space.XS))
            .Sized(RowPicture, RowHeight - 2 * Space.S);
        var visits = Readout(TextStyle.Strong);
        var body = Ui.Tile(Ui.Row(Space.M,
            picture,
            parts.Shardstone,
            Column(Space.XS, parts.Name, Ui.Row(Space.S, Icon(Icons.Person, Sizes.SmallIcon), parts.Author.Grow())).Grow(),
            parts.Level,
            parts.Difficulty,
            parts.Rating,
            Ui.Row(Space.S, Icon(GalleryArt.Plays, Sizes.SmallIcon), visits.Grow()).Wide(StatWidth),
            parts.Glory.Wide(StatWidth),
            parts.Comments,
            parts.Buttons)).Padded(new Insets(Space.S, Space.S, Space.M, Space.S));
        return parts.Finish(body.Sized(RowWidth, RowHeight), picture, visits);
    }

    /// <summary>The pieces that tiles and rows share, made before they are arranged; chain tiles take some too.</summary>
    internal sealed class Parts(float figureScale, Vector2 picture)
    {
        /// <summary>
        /// The stands are fields because two places need them: the buttons that hold them, and
        /// Finish, which passes their transforms to the item as parents for the figures.
        /// </summary>
        readonly Widget skinStand = GalleryPieces.FigureStand(figureScale);
        readonly Widget shardstoneStand = GalleryPieces.FigureStand(GalleryPieces.ShardstoneScale);
        /// <summary>
        /// Empty until Rating is read; an item finished before that would have no stars, and Finish
        /// would fail on the missing NewBadge.
        /// </summary>
        Sprite[] stars = [], outlines = [];
        readonly Label glory = PlayerText(TextStyle.Strong);

        public Sprite[] Stars => stars;

        public Sprite[] Outlines => outlines;

        public Label LevelNumber { get; } = Readout(TextStyle.Strong);

        public Widget NewBadge { get; private set; } = null!;

        public Label Name { get; } = PlayerText(TextStyle.Heading);

        public Label Author { get; } = PlayerText(TextStyle.Small.Quiet with { MaxLines = 1 });

        public Sprite Difficulty { get; } = Icon(GalleryArt.Easy);

        public GenericDelegateButton SkinButton { get; private set; } = null!;

        public GenericDelegateButton ShardstoneButton { get; private set; } = null!;

        public GenericDelegateButton Play { get; } = SmallButton(icon: GalleryArt.FewCoins).Named("Play dungeon");

        public GenericDelegateButton Update { get; } = SmallButton("gallery_update", Icons.Down).Hidden();

        public GenericDelegateButton Share { get; } = IconButton(PlayArt.ShareLink, Sizes.Control - Sizes.ButtonLip).Hidden();

        public GenericDelegateButton Comments { get; } = IconButton(Icons.Comment, Sizes.Control - Sizes.ButtonLip).Named("Comments");

        public Widget Featured { get; } = Icon(Icons.Crown, Sizes.SmallIcon).Hidden();

        public Sprite Backdrop { get; } = GalleryPieces.SkinBackdrop();

        /// <summary>
        /// Each read makes a new button round the same backdrop and stand and keeps it in
        /// SkinButton, which is null before the first read and would reach the item as null.
        /// </summary>
        public Component Skin => SkinButton = GalleryPieces.Skin(Backdrop, skinStand, figureScale, picture);

        public Component Shardstone => ShardstoneButton = GalleryPieces.Shardstone(shardstoneStand);

        public Widget Level => GalleryPieces.Level(LevelNumber);

        public Widget Rating
        {
            get
            {
                // The arrays and the badge are replaced on each read, so a second read would leave
                // Stars and NewBadge pointing away from the rating already placed.
                var rating = GalleryPieces.Rating(out stars, out outlines, out var newBadge);
                NewBadge = newBadge;
                return rating;
            }
        }

        public Widget Glory => Ui.Row(Space.S, Icon(Icons.Glory, Sizes.SmallIcon), glory.Grow());

        /// <summary>
        /// Play, Update and Share lie on one spot; Update and Share start hidden, so only Play
        /// shows at first.
        /// </summary>
        public Widget Buttons => Stack(Play, Update, Share).Wide(Sizes.TabWidth);

        public DungeonPlayGalleryItem Finish(Widget body, Widget picture, Label? visits) =>
            body.Named("Dungeon").With<DungeonPlayGalleryItem>(item =>
            {
                (item.name, item.authorName, item.dungeonDifficultyLevel) = (Name, Author, LevelNumber);
                (item.unlockedDungeonLevelColor, item.lockedDungeonLevelColor) = (Ink.Text, Ink.Bad);
                item.relativeDifficultyIcon = Difficulty;
                // The play button is not a Widget itself, so the one on its object is fetched to
                // go in the list beside the picture.
                item.lockedSemitransparentElements = [picture, Play.RequireComponent<Widget>()];
                (item.dungeonSkinParent, item.dungeonShardstoneParent) = (skinStand.Transform, shardstoneStand.Transform);
                item.dungeonSkinBackdrop = Backdrop;
                (item.stars, item.stars_outlines) = ([.. stars], [.. outlines]);
                (item.newDungeonIndicator, item.featuredIndicator) = (NewBadge.SceneObject, Featured.SceneObject);
                (item.playButton, item.updateAppButton, item.shareDungeonButton) = (Play, Update, Share);
                item.dungeonCommentsButton = Comments;
                (item.dungeonVisitsLabel, item.expectedGloryLabel) = (visits, glory);
                (item.skinButton, item.shardstoneButton) = (SkinButton, ShardstoneButton);
            });
    }
}
