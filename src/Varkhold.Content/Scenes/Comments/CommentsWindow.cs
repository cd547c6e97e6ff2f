/*
 * Builds the comments window as one modal that holds two layouts in the same place, one only for
 * reading and one with a field to write in, each with its own list and its own notice for an empty
 * one. AddTo adds it in the listed scenes alone. Window makes the widgets first, arranges them,
 * and then hands the same instances to the DungeonCommentsWindow component, which also receives
 * the row template from CommentRow. OpenButton makes the button separately, for a caller to place.
 */
using Varkhold.Content.Heroes;
using Varkhold.Content.Theme;
using Varkhold.Engine.Widgets;
using Varkhold.Game.Foundation;
using Varkhold.Game.Social;
using Varkhold.Protocol;
using static Varkhold.Content.Theme.Ui;

namespace Varkhold.Content;

/// <summary>
/// The comments of a dungeon or a campaign, in every scene that opens them: a list to read, and in the scenes of one's
/// own creations and of play a field to write in below it.
/// </summary>
sealed class CommentsWindow : SceneFixture
{
    /// <summary>
    /// The writing list is 100 shorter than the reading one, which leaves that much for the gap and
    /// the input row beneath it, so that switching layouts need not resize the window.
    /// </summary>
    public const float Width = 1120, ListHeight = 520, WritingListHeight = 420;

    const float CounterSize = 44;

    static readonly HashSet<SceneInfo.Scene> OpenedIn =
    [
        SceneInfo.Scene.DungeonGallery_Play, SceneInfo.Scene.DungeonChainsGallery_Play, SceneInfo.Scene.SpecificDungeonScene,
        SceneInfo.Scene.SpecificDungeonChainScene, SceneInfo.Scene.MyDungeons, SceneInfo.Scene.ManageDungeonChain,
        SceneInfo.Scene.OtherPlayersProfile, SceneInfo.Scene.DungeonPlayer,
    ];

    protected internal override void AddTo(SceneBase scene)
    {
        // A scene missing from the set gets no window at all, so a new place that opens comments
        // must be added there too.
        if (OpenedIn.Contains(scene.Scene)) scene.AddWindow(WindowType.DungeonCommentsWindow, Window());
    }

    static DungeonCommentsWindow Window()
    {
        // These widgets are kept in locals because each is needed twice: once in the layout and
        // once in a field of the component.
        var (title, owner) = (PlayerText(), PlayerText(TextStyle.Strong.Quiet));
        var (reading, readingEmpty) = (List(ListHeight), Notice());
        var (writing, writingEmpty) = (List(WritingListHeight), Notice());
        var spinner = Spinner().Docked(Dock.Center).Hidden();

        var input = InputField(limit: Wire.MaxCommentChars, lines: 2).Named("New comment");
        // The coloured ring lies over a dark one of the same size, and its radial filling lets a
        // part of the circle show, with the number in the middle.
        var fill = Icon(Frames.Ring, CounterSize).Colored(Ink.Accent).Floating();
        fill.Fill = Filling.Radial;
        var left = Readout(TextStyle.SmallStrong.Centered).Docked(Dock.Center, 0);
        var counter = Stack(Icon(Frames.Ring, CounterSize).Colored(Ink.Well.Top), fill, left).Sized(CounterSize, CounterSize);
        var post = MainButton("comments_post", Icons.Comment).Named("Post comment");
        var close = CloseButton().Named("Close comments");

        // Both layouts are built whatever the scene, and their scene objects go to the component
        // as the parents of the two modes.
        var readOnly = Stack(reading, readingEmpty).High(ListHeight).Named("Reading");
        var readWrite = Column(Space.M,
            Stack(writing, writingEmpty).High(WritingListHeight),
            Row(Space.M, input.Grow(), counter, post).Aligning(y: Align.Center)).Named("Writing");
        // The spinner comes last in the stack, so it is drawn over whichever layout is showing.
        var window = Modal(Icons.Comment, title,
                Row(Space.S, Icon(Icons.Person, Sizes.SmallIcon), owner).Aligning(Align.Center),
                Stack(readOnly, readWrite, spinner))
            .Wide(Width).WithCorner(close).With<DungeonCommentsWindow>();
        (window.dungeonName, window.dungeonOwnerName, window.commentTemplate) = (title, owner, CommentRow.Template);
        (window.readOnlyModeParent, window.readWriteModeParent) = (readOnly.SceneObject, readWrite.SceneObject);
        (window.noCommentsPresentIndicator_readOnly, window.noCommentsPresentIndicator_readWrite) = (readingEmpty, writingEmpty);
        (window.loadingIndicators, window.closeWindowButton, window.commitCommentButton) = ([spinner.SceneObject], close, post);
        (window.newCommentInput, window.newComment_remainingCharsFillIndicator) = (input, fill);
        (window.newComment_remainingCharsLabel, window.remainingCharsColor, window.tooManyCharsColor) = (left, Ink.Good, Ink.Bad);
        return window;
    }

    /// <summary>The button that opens the comments, with a dot that tells of comments not yet read when there is one.</summary>
    public static GenericDelegateButton OpenButton(float size, out SceneObject newComments)
    {
        // The dot starts hidden, and the caller gets its scene object to show it when there is
        // something new.
        var dot = Picture(Frames.BadgePill, Space.M, Space.M).Docked(Dock.TopRight, -Space.XS).Named("New comments").Hidden();
        newComments = dot.SceneObject;
        return IconButton(Icons.Comment, size).Named("Comments").Holding(dot);
    }

    /// <summary>
    /// Each cell is taller than a row by Space.S, which makes the gap between comments.
    /// </summary>
    static ScrollView List(float height) =>
        Scroll(Grid(CommentRow.Width, CommentRow.Height + Space.S, perRow: 1)).High(height);

    static Label Notice() => Readout(TextStyle.Body.Quiet.Centered).Docked(Dock.Center).Named("No comments").Hidden();

    /// <summary>One comment, beside its author's hero.</summary>
    static class CommentRow
    {
        /// <summary>
        /// What is left of the window's width after its side padding, the scroll bar and a small
        /// gap on both sides. The outer Width needs its class name here, since this constant hides
        /// it.
        /// </summary>
        public const float Width = CommentsWindow.Width - 2 * Space.XL - Sizes.ScrollBar - 2 * Space.S, Height = 150;

        const float HeroRoom = 120, HeroScale = 96, FacingViewer = 200, ButtonSize = Sizes.Control - Sizes.ButtonLip;

        /// <summary>
        /// Built once and shared by the windows of all scenes, so a change made to it at run time
        /// would reach every later row.
        /// </summary>
        public static DungeonCommentsWindow_CommentItem Template { get; } = Engine.Template.Build(Build);

        static DungeonCommentsWindow_CommentItem Build()
        {
            // The hero's model goes under this transform and takes on its turn: 200 degrees is
            // half a turn and 20 more, so the figure stands slightly askew.
            var turned = new SceneObject("Facing").Transform;
            turned.LocalEulerAngles = new Vector3(0, FacingViewer, 0);
            var stand = Stand(HeroScale, new Vector3(-12, 0, 0), turned).Docked(Dock.Bottom, Space.S);
            // The glow is 120 by 40, a flat patch at the feet, and comes before the stand in the
            // stack so that the hero covers it.
            var glow = Picture(Frames.Haze, HeroRoom, HeroRoom / 3).Colored(Ink.Legendary.WithAlpha(0.2f)).Docked(Dock.Bottom, 0);
            var hero = Stack(glow, stand).Sized(HeroRoom, Height - 2 * Space.S).Named("Hero");

            var name = PlayerText(TextStyle.Heading);
            var level = Readout(TextStyle.Strong.Quiet);
            var rankIcon = Icon(Icons.Glory, Sizes.SmallIcon);
            var rank = Readout(TextStyle.Strong);
            var old = Row(Space.XS, Icon(Icons.Clock, Sizes.SmallIcon).Colored(Ink.Quiet),
                Label("comments_olderVersion", TextStyle.Small.Quiet)).Named("Older version").Hidden();
            // The text takes the height left under the name line and stops at three lines, because
            // the row's height is fixed.
            var text = PlayerText(TextStyle.Body with { MaxLines = 3 }).Grow();
            text.AlignX = Align.Start;
            var visit = IconButton(Icons.Person, ButtonSize).Named("View profile");
            var delete = IconButton(Icons.Trash, ButtonSize).Named("Delete comment");

            // The name grows to fill its line, which pushes the version mark, level and rank to
            // the right.
            var row = Tile(Row(Space.M,
                    hero,
                    Column(Space.XS,
                        Row(Space.M, name.Grow(), old, level, Row(Space.XS, rankIcon, rank)).Aligning(y: Align.Center),
                        text).Grow(),
                    Column(Space.S, visit, delete).Aligning(Align.Center)).Aligning(y: Align.Center))
                .Padded(new Insets(Space.S, Space.S, Space.M, Space.S)).Sized(Width, Height).Named("Comment");
            // Fills the component's fields with the widgets laid out above; a widget added to the
            // row stays unknown to it until it is assigned here.
            return row.With<DungeonCommentsWindow_CommentItem>(item =>
            {
                (item.playerName, item.playerLevel, item.playerRank, item.commentText) = (name, level, rank, text);
                (item.rankIco, item.bestRankColor, item.otherRankColor) = (rankIcon, Ink.Accent, Ink.Quiet);
                (item.ownerTextColor, item.othersTextColor) = (Ink.Text, Ink.Quiet);
                (item.playerCharacterParent, item.playerCharacterTemplate) = (turned, Hero.Template);
                // The canvas draws models in place and clips them to the scroll view, so the heroes stay on its layer.
                item.characters3DUILayer = Layer;
                (item.oldCommentIndicator, item.viewPlayerProfileButton, item.deleteButton) = (old.SceneObject, visit, delete);
            });
        }
    }
}
