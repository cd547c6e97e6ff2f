/*
 * Lays out the editor for a chain of dungeons and connects it to Controls_ManageDungeonChain,
 * which fills and runs it. Body adds that controller, then has Side and Dungeons build the two
 * halves. Both store their pieces in the controller's fields as they go, so the controller is what
 * the methods share. The halves lie in one stack with a spinner, and the controller gets both to
 * show the one or the other.
 */
using Varkhold.Content.Cards;
using Varkhold.Content.Theme;
using Varkhold.Engine.Painting;
using Varkhold.Engine.Widgets;
using Varkhold.Game.Editor;
using Varkhold.Game.Foundation;
using Varkhold.Protocol;
using static Varkhold.Content.Theme.Ui;

namespace Varkhold.Content;

/// <summary>
/// The chain editor: the chain's name, description, numbers and save button on the left, and every dungeon of the player
/// on the right, those of the chain first and in their order.
/// </summary>
sealed class ManageDungeonChainScene() : MenuScene(SceneInfo.Scene.ManageDungeonChain, "manageDungeonChain_title")
{
    const float SideWidth = 420, StarSize = 30;
    const int DescriptionLines = 4;

    // The controller leads back, since it first asks about unsaved changes.
    protected override SceneSwitch? Back => null;

    protected override Component Body(SceneBase scene, Component header)
    {
        // MenuScene makes the back button before it calls Body, and puts it in OwnBack only
        // because Back is null here. With a destination in Back, the controller would get no
        // button.
        var controls = scene.Add<Controls_ManageDungeonChain>();
        controls.detailCardView = scene.AddDetailCardView();
        controls.backButton = OwnBack;
        var spinner = Spinner().Docked(Dock.Center).Hidden();
        // On a wide screen the two halves stay together in the middle.
        var halves = Row(Space.M, Side(controls).Aligned(y: Align.Stretch),
            Dungeons(controls).Wide(ChainDungeonRow.Width + Space.M).Aligned(y: Align.Stretch));
        // The halves need 420 + 888 and two gaps of Space.M. The spacers share whatever the screen
        // has beyond that.
        var content = Row(Space.None, Spacer(), halves.Aligned(y: Align.Stretch), Spacer()).Stretched().Named("Chain");
        (controls.loadingIndicators, controls.loadedSceneParent) = ([spinner.SceneObject], content.SceneObject);
        return Stack(content, spinner);
    }

    /// <summary>
    /// Each piece is the same object in the controller's field and in the layout, so what the
    /// controller writes shows at once. The description's limit is the protocol's own constant,
    /// which keeps the field and the message to one bound.
    /// </summary>
    static Widget Side(Controls_ManageDungeonChain controls)
    {
        controls.chainName = PlayerText(TextStyle.Heading);
        controls.renameButton = IconButton(Icons.Edit, Sizes.Control).Named("Rename");
        controls.descriptionInput =
            InputField(limit: NetDungeonChain.DUNGEON_CHAIN_DESCRIPTION_MAX_CHARS, lines: DescriptionLines).Named("Description");

        // The star arrays go straight into the controller, while the badge passes through a local
        // because the controller wants its scene object.
        var rating = GalleryPieces.Rating(out controls.stars, out controls.stars_outlines, out var newBadge, StarSize);
        controls.newIndicator = newBadge.SceneObject;
        var featured = Icon(Icons.Crown, Sizes.SmallIcon).Hidden();
        controls.featuredIndicator = featured.SceneObject;

        controls.commentsButton = CommentsWindow.OpenButton(Sizes.Control, out controls.containsNewCommentsIndicator);
        // Each assignment also yields the label it stores, so one expression both hands the
        // readout to the controller and places it in its row.
        var numbers = Column(Space.S,
            Row(Space.S, rating.Grow(), featured, controls.commentsButton).Aligning(y: Align.Center),
            Stat(Icons.Shield, "manageDungeonChain_level", controls.chainLevel = Readout(TextStyle.Strong.FlushRight)),
            Stat(Icons.Clock, "manageDungeonChain_expectedTime", controls.expectedTime = Readout(TextStyle.Strong.FlushRight)),
            Stat(GalleryArt.Plays, "manageDungeonChain_runs", controls.visits = Readout(TextStyle.Strong.FlushRight)),
            Stat(Icons.Star, "manageDungeonChain_starsWon", controls.totalStars = Readout(TextStyle.Strong.FlushRight)));

        // Made without a term, as the controller writes the text. MainButton must still make a
        // label then, or the controller would be handed null.
        var save = controls.saveChangesButton = MainButton(icon: Icons.OK).Named("Save chain");
        controls.saveChangesButtonLabel = save.label!;
        controls.dungeonsCountLabel = Readout(TextStyle.Heading.Centered);
        // The count lies over the button rather than on its face, which is dimmed: it says why the chain cannot be saved.
        var counter = controls.saveChangesButton_withDungeonsCounter = Button(Spacer()).Named("Dungeons counter").Hidden();
        // The counter's own content is only a spacer, so its sprite is taken from the button's
        // face. This relies on Button having added a ButtonFeedback with a face; without one,
        // building the scene fails here.
        counter.sprite = counter.GetComponent<ButtonFeedback>()!.Face!.GetComponent<Sprite>();
        // The inset at the bottom leaves out the button's lip, so the count is centred on the
        // face.
        counter.Overlaid(Row(Space.S, Icon(Icons.Warning, Sizes.SmallIcon), controls.dungeonsCountLabel).Aligning(Align.Center),
            new Insets(0, 0, 0, Sizes.ButtonLip));
        // Laid over both buttons and, by the negative inset, a little past their edges, so it
        // frames whichever is shown.
        var unsaved = Surface(Frames.BoldSelection).Named("Unsaved").Hidden();
        controls.unsavedChangesHighlight = unsaved.SceneObject;
        var saving = Stack(save.Stretched(), counter.Stretched()).Overlaid(unsaved, -Space.XS);
        controls.destroyChainButton = IconButton(Icons.Trash).Named("Delete chain");
        controls.shareButton = IconButton(PlayArt.ShareLink).Named("Share chain");

        // The spacer takes the height left over, which keeps the hint and the buttons at the
        // panel's foot.
        return Panel(Column(Space.M,
            Row(Space.S, controls.chainName.Grow(), controls.renameButton).Aligning(y: Align.Center),
            controls.descriptionInput.Aligned(Align.Stretch),
            Divider(),
            numbers,
            Spacer(),
            Label("manageDungeonChain_hint", TextStyle.Small.Quiet),
            Row(Space.M, saving.Grow(), controls.shareButton, controls.destroyChainButton))).Wide(SideWidth);
    }

    /// <summary>
    /// The term grows and so pushes the value to the right edge, where the numbers of all rows line
    /// up. One line at most keeps the rows equally high.
    /// </summary>
    static Widget Stat(SpriteArt icon, string term, Label value) =>
        Row(Space.S, Icon(icon, Sizes.SmallIcon), Label(term, TextStyle.Body.Quiet with { MaxLines = 1 }).Grow(), value)
            .Aligning(y: Align.Center);

    static Widget Dungeons(Controls_ManageDungeonChain controls)
    {
        // One dungeon per row, in cells taller than the row by Space.S, which makes the gap
        // between them.
        var grid = controls.dungeonsGrid = Grid(ChainDungeonRow.Width, ChainDungeonRow.Height + Space.S, perRow: 1);
        var scroll = controls.chainsGalleryScrollView = Scroll(grid);
        controls.dungeonItemTemplate = ChainDungeonRow.Item;
        // Lies in the middle of the scroll's area rather than in the grid, so it takes no cell. It
        // stays hidden until the controller shows it.
        var empty = Panel(Label("manageDungeonChain_noDungeons", TextStyle.Body.Centered)).Wide(Sizes.Dialog)
            .Docked(Dock.Center).Named("No dungeons").Hidden();
        controls.noDungeonsIndicator = empty.SceneObject;
        return Column(Space.S,
            Label("manageDungeonChain_yourDungeons", TextStyle.Heading),
            Stack(scroll, empty).Grow());
    }
}
