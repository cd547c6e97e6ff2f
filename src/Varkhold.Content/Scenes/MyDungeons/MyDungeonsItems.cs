/*
 * Builds the items that fill the galleries of dungeons and chains. The templates are made once, by
 * Template.Build in the static properties, while NewChain makes a new item at each call. Tiles and
 * rows follow one path: BuildTile or BuildRow creates a Parts, reads its properties to place the
 * pieces, and calls Finish last to store them in the item's component. Some of those properties
 * make a widget and remember it when read, so Skin, Shardstone, Rating and Buttons must each be
 * used exactly once before Finish.
 */
using Varkhold.Content.Theme;
using Varkhold.Engine.Painting;
using Varkhold.Engine.Tweens;
using Varkhold.Engine.Widgets;
using Varkhold.Game.Foundation;
using Varkhold.Game.Menus;
using static Varkhold.Content.Theme.Ui;

namespace Varkhold.Content;

/// <summary>The player's own dungeons as tiles or rows, the items that begin a new dungeon or chain, and a chain's row.</summary>
public static class MyDungeonsItems
{
    /// <summary>
    /// Public because MyDungeonsScene works out the cells of its grids from them; a change here
    /// moves the grids too.
    /// </summary>
    public const float TileWidth = GalleryItems.TileWidth, TileHeight = 326, RowWidth = GalleryItems.RowWidth, RowHeight = 96;
    public const float ChainWidth = 1016, ChainHeight = 196, NewChainWidth = 300;

    /// <summary>The skins that a chain's row shows, of its first dungeons.</summary>
    const int ChainSkinSlots = 5;

    /// <summary>
    /// The first is a height and the second a width: a tile's picture takes its width from the
    /// tile, and a row's takes its height from the row.
    /// </summary>
    const float TilePicture = 150, RowPicture = 128;
    const float TileFigureScale = 104, RowFigureScale = 62, ChainSkinScale = 54;
    const float ChainSkinWell = 76, PlusSize = 72, RowButtonWidth = Sizes.TabWidth, RowStatWidth = 88, RowCommentsSize = 36;

    public static MyDungeonsGalleryItem Tile { get; } = Template.Build(BuildTile);

    /// <summary>
    /// This property and Tile hide the functions of the same names from the theme, which is why the
    /// code below writes Ui.Row and Ui.Tile in full.
    /// </summary>
    public static MyDungeonsGalleryItem Row { get; } = Template.Build(BuildRow);

    /// <summary>
    /// Differs from NewRow only in the arrangement of its content and in its size; NewDungeon does
    /// the rest for both.
    /// </summary>
    public static MyDungeonsGalleryItem_CreateNewDungeon NewTile { get; } =
        Template.Build(() => NewDungeon(Column(Space.M, Icon(Icons.Plus, PlusSize).Aligned(Align.Center),
            Label("myDungeons_newDungeon", TextStyle.Heading.Centered),
            Label("myDungeons_newDungeonHint", TextStyle.Small.Quiet.Centered)).Aligning(y: Align.Center), TileWidth, TileHeight));

    public static MyDungeonsGalleryItem_CreateNewDungeon NewRow { get; } =
        Template.Build(() => NewDungeon(Ui.Row(Space.M, Icon(Icons.Plus, Sizes.LargeIcon),
            Label("myDungeons_newDungeon", TextStyle.Heading),
            Label("myDungeons_newDungeonHint", TextStyle.Small.Quiet).Grow()).Aligning(y: Align.Center), RowWidth, RowHeight));

    public static MyDungeonChainsGalleryItem Chain { get; } = Template.Build(BuildChain);

    /// <summary>The fixed item beside the chains, not a template.</summary>
    public static MyDungeonChainsGalleryItem_CreateNewDungeonChain NewChain()
    {
        var body = Ui.Tile(Column(Space.M, Icon(Icons.Plus, PlusSize).Aligned(Align.Center),
            Label("myDungeons_newChain", TextStyle.Heading.Centered),
            Label("myDungeons_newChainHint", TextStyle.Small.Quiet.Centered)).Aligning(y: Align.Center)).Padded(Space.L);
        // Twice a chain's height, 2 × 196 = 392, so it stands beside nearly two rows of the list,
        // whose cells add a gap to each.
        var button = Pressable(body).Sized(NewChainWidth, ChainHeight * 2).Named("New chain");
        // The component sits on a stack around the button and knows the button only through
        // createButton. No destination is set here, whereas the button of NewDungeon leads to its
        // scene by itself.
        return Stack(button).With<MyDungeonChainsGalleryItem_CreateNewDungeonChain>(item => item.createButton = button);
    }

    /// <summary>
    /// The size goes to the button and to the stack around it alike, so that the pressable area
    /// fills the whole item.
    /// </summary>
    static MyDungeonsGalleryItem_CreateNewDungeon NewDungeon(Widget content, float width, float height)
    {
        var highlight = Surface(Frames.BoldSelection).Named("Highlight").Hidden();
        // The opacity goes from 1 to 0.2 and back again for as long as the tween loops.
        highlight.With<AlphaTween>(pulse => (pulse.From, pulse.To, pulse.Duration, pulse.Loop, pulse.Curve) =
            (1, 0.2f, 0.7f, Tween.Looping.PingPong, Curve.EaseInOut));
        var button = Pressable(Ui.Tile(content).Padded(Space.L)).Sized(width, height)
            .LeadingTo(SceneSwitch.To(SceneInfo.Scene.CreateNewDungeon));
        // The highlight comes after the button in the stack, to lie over it. It starts hidden, and
        // the item gets its scene object to show it.
        return Stack(button, highlight.Stretched()).Sized(width, height).Named("New dungeon")
            .With<MyDungeonsGalleryItem_CreateNewDungeon>(item => item.buttonHighlight = highlight.SceneObject);
    }

    static MyDungeonsGalleryItem BuildTile()
    {
        // The width is the tile's less Space.M on both sides, the same padding that the body gets
        // below; change the two together.
        var parts = new Parts(TileFigureScale, new(TileWidth - 2 * Space.M, TilePicture));
        // Each of the four corners holds one piece: level, crown, shardstone and state. A further
        // piece docked here would cover one of them.
        var picture = Stack(parts.Skin.Stretched(), parts.Level.Docked(Dock.TopLeft, Space.S),
            parts.Featured.Docked(Dock.TopRight, Space.S), parts.Shardstone.Docked(Dock.BottomRight, Space.S),
            parts.State.Docked(Dock.BottomLeft, Space.S)).High(TilePicture);
        var body = Ui.Tile(Column(Space.S,
            picture,
            Ui.Row(Space.S, parts.Name.Grow(), parts.Comments.Button).Aligning(y: Align.Center),
            Ui.Row(Space.S, parts.Rating.Grow(), parts.Stars),
            parts.Buttons(tile: true))).Padded(Space.M);
        // A tile has no labels for visits, price or multiplier, so the item gets null in those
        // three fields.
        return parts.Finish(body.Sized(TileWidth, TileHeight), visits: null, price: null, multiplier: null);
    }

    static MyDungeonsGalleryItem BuildRow()
    {
        // The picture's height is the row's 96 less Space.S above and below, which matches the
        // body's padding.
        var parts = new Parts(RowFigureScale, new(RowPicture, RowHeight - 2 * Space.S), RowCommentsSize);
        var picture = Stack(parts.Skin.Stretched(), parts.Featured.Docked(Dock.TopRight, Space.XS),
            parts.Comments.Button.Docked(Dock.BottomLeft, Space.XS)).Sized(RowPicture, RowHeight - 2 * Space.S);
        // Made here and not in Parts, because tiles do not show them.
        var (visits, price, multiplier) = (Readout(TextStyle.Strong), Readout(TextStyle.Strong), Readout(TextStyle.SmallStrong.Accent));
        var body = Ui.Tile(Ui.Row(Space.S,
            picture,
            parts.Shardstone,
            Column(Space.XS, parts.Name, parts.State.Aligned(Align.Start)).Grow().Margin(new Insets(Space.S, 0)),
            Stack(parts.Level, multiplier.Docked(Dock.Bottom, -Space.M)),
            // Keeps its room while a dungeon that is not published has no rating to show.
            Stack(parts.Rating).Wide(GalleryPieces.RatingWidth()),
            parts.Stars.Wide(RowStatWidth),
            Ui.Row(Space.S, Icon(GalleryArt.Plays, Sizes.SmallIcon), visits.Grow()).Wide(RowStatWidth),
            Ui.Row(Space.S, Icon(Icons.Gem, Sizes.SmallIcon), price.Grow()).Wide(RowStatWidth + Space.S),
            parts.Buttons(tile: false))).Padded(new Insets(Space.S, Space.S, Space.M, Space.S));
        return parts.Finish(body.Sized(RowWidth, RowHeight), visits, price, multiplier);
    }

    static MyDungeonChainsGalleryItem BuildChain()
    {
        // Filled by the lambda below, one entry for each well; index i in both arrays belongs to
        // the same well.
        var stands = new Transform[ChainSkinSlots];
        var buttons = new GenericDelegateButton[ChainSkinSlots];
        // Select is lazy, so the arrays are filled only when the sequence is walked. Walking it
        // twice would make a second set of wells and overwrite the entries of the first.
        var skins = Ui.Row(Space.S, Enumerable.Range(0, ChainSkinSlots).Select(i =>
        {
            var stand = GalleryPieces.FigureStand(ChainSkinScale);
            stands[i] = stand.Transform;
            // Named from 1 although the index starts at 0, so the five wells are "Skin 1" to "Skin
            // 5".
            return buttons[i] = Pressable(Surface(Frames.Well, stand)).Sized(ChainSkinWell, ChainSkinWell).Named("Skin " + (i + 1));
        }));
        var (name, description, owner) = (PlayerText(TextStyle.Heading), PlayerText(TextStyle.Small.Quiet with { MaxLines = 4 }),
            PlayerText(TextStyle.Small.Quiet with { MaxLines = 1 }));
        var (level, count, time, visits, stars) = (Readout(TextStyle.Strong), Readout(TextStyle.Strong), Readout(TextStyle.Strong),
            Readout(TextStyle.Strong), Readout(TextStyle.Strong));
        var multiplier = Readout(TextStyle.SmallStrong.Accent);
        var rating = GalleryPieces.Rating(out var starSprites, out var outlines, out var newBadge);
        var featured = Icon(Icons.Crown, Sizes.SmallIcon).Hidden();
        var manage = SmallButton("myDungeons_manage", Icons.Edit).Named("Manage chain");
        var update = SmallButton("gallery_update", Icons.Down).Hidden();
        var share = SmallButton("myDungeons_share", PlayArt.ShareLink).Named("Share chain").Hidden();
        var comments = CommentsWindow.OpenButton(Sizes.Control - Sizes.ButtonLip, out var newComments);
        // Grouped so that the item can switch both buttons through one scene object,
        // standardButtons.
        var standard = Ui.Row(Space.S, comments, manage);

        var stats = Ui.Row(Space.L,
            GalleryPieces.Level(level),
            multiplier,
            rating,
            Stat(Icons.Star, stars),
            Stat(Icons.Shield, count),
            Stat(Icons.Clock, time),
            Stat(GalleryArt.Plays, visits));
        // The upper part grows and the statistics keep their own height, which puts them at the
        // bottom. The standard buttons, update and share lie in one stack, so they take turns in
        // the same place; the last two start hidden.
        var body = Ui.Tile(Column(Space.S,
            Ui.Row(Space.M,
                Column(Space.S, skins, Ui.Row(Space.S, Icon(Icons.Person, Sizes.SmallIcon), owner.Grow())),
                Column(Space.XS, Ui.Row(Space.S, name.Grow(), featured), description.Grow()).Grow(),
                Stack(standard, update, share).Wide(Sizes.TabWidth + Sizes.Control).Aligned(y: Align.Center)).Grow(),
            stats)).Padded(Space.M);
        return body.Sized(ChainWidth, ChainHeight).Named("Chain").With<MyDungeonChainsGalleryItem>(item =>
        {
            (item.name, item.description, item.ownerName, item.difficultyLevel) = (name, description, owner, level);
            (item.dungeonsCount, item.levelBasedStarsMultiplier, item.totalStars) = (count, multiplier, stars);
            (item.expectedTime, item.visitsLabel) = (time, visits);
            (item.stars, item.stars_outlines, item.newIndicator) = (starSprites, outlines, newBadge.SceneObject);
            (item.featuredIndicator, item.standardButtons) = (featured.SceneObject, standard.SceneObject);
            (item.updateAppButton, item.manageButton, item.shareButton) = (update, manage, share);
            (item.commentsButton, item.containsNewCommentsIndicator) = (comments, newComments);
            (item.dungeonSkinParents, item.skinButtons) = (stands, buttons);
        });

        // Static, so it can capture none of the labels above and must be given the one it shows.
        static Widget Stat(SpriteArt icon, Label value) => Ui.Row(Space.S, Icon(icon, Sizes.SmallIcon), value);
    }

    /// <summary>The pieces that tiles and rows share, made before they are arranged.</summary>
    /// <param name="commentsSize">A row has room for a small comments button only, on its picture.</param>
    sealed class Parts(float figureScale, Vector2 picture, float commentsSize = Sizes.Control - Sizes.ButtonLip)
    {
        /// <summary>
        /// Kept because it is used twice: Skin builds its button around it, and Finish gives its
        /// transform to the item as the parent for the skin.
        /// </summary>
        readonly Widget skinStand = GalleryPieces.FigureStand(figureScale);
        readonly Widget shardstoneStand = GalleryPieces.FigureStand(GalleryPieces.ShardstoneScale);
        readonly Label levelNumber = Readout(TextStyle.Strong), totalStars = Readout(TextStyle.Strong);
        /// <summary>
        /// Starts visible while underConstruction starts hidden; both lie in the stack that State
        /// makes, and the item gets both to switch them.
        /// </summary>
        readonly Widget notPublished = Badge(Label("myDungeons_notPublished", TextStyle.SmallStrong)).Named("Not published");
        readonly Widget underConstruction = Badge(Ui.Row(Space.XS, Icon(Icons.Edit, Sizes.SmallIcon),
            Label("myDungeons_underConstruction", TextStyle.SmallStrong))).Named("Under construction").Hidden();
        Sprite[] stars = [], outlines = [];
        /// <summary>
        /// Unset until Rating and Buttons are used. Finish reads a scene object from each, so
        /// leaving either out of a layout ends in a NullReferenceException while the template is
        /// built.
        /// </summary>
        Widget rating = null!, newBadge = null!, standardButtons = null!;
        /// <summary>
        /// Set by Skin and Shardstone. Finish only passes them on, so a layout that left one out
        /// would give the item a null button with no error here.
        /// </summary>
        GenericDelegateButton skinButton = null!, shardstoneButton = null!;

        /// <summary>
        /// Made once with the Parts, so each read gives the same widget, unlike the arrow
        /// properties below, which do their work again at each read.
        /// </summary>
        public Label Name { get; } = PlayerText(TextStyle.Heading);

        public GenericDelegateButton Play { get; } = SmallButton("play", Icons.Play).Named("Play dungeon");

        public GenericDelegateButton Build { get; } = SmallButton("myDungeons_build", Icons.Edit).Named("Build dungeon");

        /// <summary>A cog alone, beside the two buttons that a builder uses most.</summary>
        public GenericDelegateButton Manage { get; } = IconButton(Icons.Settings, Sizes.Control - Sizes.ButtonLip).Named("Manage dungeon");

        public GenericDelegateButton Update { get; } = SmallButton("gallery_update", Icons.Down).Hidden();

        /// <summary>
        /// The button and its unread mark are made together and stay a pair, which Finish assigns
        /// to the item in one step.
        /// </summary>
        public (GenericDelegateButton Button, SceneObject Unread) Comments { get; } = CommentsButton(commentsSize);

        public GenericDelegateButton Share { get; } =
            SmallButton("myDungeons_share", PlayArt.ShareLink).Named("Share dungeon").Hidden();

        public Widget Featured { get; } = Icon(Icons.Crown, Sizes.SmallIcon).Hidden();

        public Sprite Backdrop { get; } = GalleryPieces.SkinBackdrop();

        /// <summary>
        /// Reading this makes the button and remembers it for Finish. A second read would leave the
        /// item with the later button, whichever one was placed.
        /// </summary>
        public Component Skin => skinButton = GalleryPieces.Skin(Backdrop, skinStand, figureScale, picture);

        public Component Shardstone => shardstoneButton = GalleryPieces.Shardstone(shardstoneStand);

        /// <summary>
        /// Wraps the same label anew at each read, so a layout should use it once.
        /// </summary>
        public Widget Level => GalleryPieces.Level(levelNumber);

        /// <summary>Whether the dungeon is yet to be published, or has changes that are.</summary>
        public Widget State => Stack(notPublished, underConstruction);

        public Widget Stars => Ui.Row(Space.XS, Icon(Icons.Star, Sizes.SmallIcon), totalStars).Named("Total stars");

        /// <summary>
        /// Also fills the star arrays and the badge, which Finish hands to the item.
        /// </summary>
        public Widget Rating => rating = GalleryPieces.Rating(out stars, out outlines, out newBadge);

        public Widget Buttons(bool tile)
        {
            // In a tile, a minimum width of 0 lets play and build shrink and share what the cog
            // leaves. In a row both have a fixed width, so the buttons line up from one row to the
            // next.
            standardButtons = tile ? Ui.Row(Space.S, Play.AtLeast(width: 0).Grow(), Build.AtLeast(width: 0).Grow(), Manage)
                : Ui.Row(Space.S, Play.Wide(RowButtonWidth), Build.Wide(RowButtonWidth), Manage);
            // The three sets take turns in one place: update and share start hidden over the
            // standard buttons. In a row they keep to its end, whatever their width.
            return tile ? Stack(standardButtons.Stretched(), Update.Stretched(), Share.Stretched())
                : Stack(standardButtons, Update, Share).Aligning(Align.End, Align.Center);
        }

        /// <summary>
        /// Call this last, with the body that already holds the pieces, since it reads what the
        /// properties above have stored.
        /// </summary>
        public MyDungeonsGalleryItem Finish(Widget body, Label? visits, Label? price, Label? multiplier) =>
            body.Named("Dungeon").With<MyDungeonsGalleryItem>(item =>
            {
                (item.name, item.dungeonDifficultyLevel, item.totalStars) = (Name, levelNumber, totalStars);
                (item.levelBasedStarsMultiplier, item.dungeonVisitsLabel, item.dungeonPlacementPriceLabel) = (multiplier, visits, price);
                (item.dungeonSkinParent, item.dungeonShardstoneParent) = (skinStand.Transform, shardstoneStand.Transform);
                item.dungeonSkinBackdrop = Backdrop;
                (item.starRatingParentObject, item.newDungeonIndicator) = (rating.SceneObject, newBadge.SceneObject);
                (item.featuredIndicator, item.dungeonNotPublishedIndicator) = (Featured.SceneObject, notPublished.SceneObject);
                (item.standardButtons, item.dungeonUnderConstructionIndicator) =
                    (standardButtons.SceneObject, underConstruction.SceneObject);
                (item.stars, item.stars_outlines) = (stars, outlines);
                (item.updateAppButton, item.shareDungeonButton, item.playDungeonButton) = (Update, Share, Play);
                (item.openInEditorButton, item.editPropertiesButton) = (Build, Manage);
                (item.dungeonCommentsButton, item.containsNewCommentsIndicator) = Comments;
                (item.skinButton, item.shardstoneButton) = (skinButton, shardstoneButton);
            });

        /// <summary>
        /// The parts of a tuple are evaluated from left to right, so `unread` is set by the first
        /// before the second reads it.
        /// </summary>
        static (GenericDelegateButton, SceneObject) CommentsButton(float size) =>
            (CommentsWindow.OpenButton(size, out var unread), unread);
    }
}
