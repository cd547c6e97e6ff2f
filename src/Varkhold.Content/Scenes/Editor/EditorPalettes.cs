using Varkhold.Content.Cards;
using Varkhold.Content.Theme;
using Varkhold.Engine.Tweens;
using Varkhold.Engine.Widgets;
using Varkhold.Game.Cards;
using Varkhold.Game.Editor;
using Varkhold.Game.Foundation;
using static Varkhold.Content.Theme.Ui;

namespace Varkhold.Content;

/// <summary>
/// The three palettes along the editor's bottom edge: a sideways-scrolling row of live previews of the skin's bricks and
/// objects, and of the monster cards, each with how many are placed of how many there may be.
/// </summary>
static class EditorPalettes
{
    const float ItemWidth = 116, PreviewHeight = 112, NameHeight = 40, CellGap = Space.S, CountHeight = 22;

    /// <summary>
    /// The full card face shrunk to the small face's width, the least at which its name and numbers still read; the small
    /// face keeps its size.
    /// </summary>
    const float FullCardScale = CardFaces.SmallWidth / CardFaces.Width;

    const float CardCellWidth = CardFaces.Width * FullCardScale + 2 * CellGap, SmallCardCellWidth = CardFaces.SmallWidth + 2 * CellGap;

    /// <summary>World units to canvas units for a preview; a cell's brick is about as wide as the well.</summary>
    const float PreviewScale = 58;

    /// <summary>How much a chosen entry's model grows, and how fast.</summary>
    const float ChosenScale = 1.08f, ChosenCardScale = 1.05f, ChosenSeconds = 0.18f;

    /// <summary>Looks down on the preview as the editor's camera looks down on the level, and a little from the side.</summary>
    static readonly Vector3 PreviewTilt = new(-28, 0, 0);

    /// <summary>What a preview may fill, in world units: the well less a margin.</summary>
    static readonly Vector3 PreviewRoom = new(1.5f, 1.55f, 1.5f);

    static readonly LocalTransformParams PreviewPose = new(Vector3.Zero, new Vector3(0, 30, 0), Vector3.One);

    /// <summary>Gives the palettes' places in the canvas their grids and item templates.</summary>
    public static void Fill(Controls_DungeonEditor editor)
    {
        Environment(editor.list_bricks!, Template.Build(() => Entry<EditorListItem_Bricks>(out _)));
        Environment(editor.list_objects!, Template.Build(() =>
        {
            var item = Entry<EditorListItem_Objects>(out var face);
            var note = Icon(Icons.Comment, Sizes.SmallIcon).Docked(Dock.TopLeft, Space.XS).Named("Note");
            face.Holding(note);
            item.objectWithANoteIndicator = note.SceneObject;
            return item;
        }));
        Units(editor.list_units!);
        foreach (var grid in editor.grids) grid.SceneObject.AddComponent<EditModeGridSnap>();
    }

    static void Environment<TItem>(EditorEnvironmentList<TItem> list, TItem itemTemplate) where TItem : EditorListItem_Bricks =>
        (list.itemTemplate, list.grid, list.scrollView) = (itemTemplate, Row(list, ItemWidth + CellGap, out var view), view);

    /// <summary>The cards' row is also the list out of which a card is pulled up into the level.</summary>
    static void Units(EditorList_Units list)
    {
        (list.gridCellWidth_fullCardsPreview, list.gridCellWidth_minifiedPreview) = (CardCellWidth, SmallCardCellWidth);
        list.itemTemplate = Template.Build(UnitEntry);
        (list.grid, list.scrollView) = (Row(list, CardCellWidth, out var view), view);
        list.cardsList = list.SceneObject.AddComponent<CCGIUI_DungeonObject_DragDropList>(cards =>
            (cards.itemTemplate, cards.grid, cards.scrollView) = (list.itemTemplate.RequireComponent<CCGIUI_DungeonObject_DragDropItem>(), list.grid, view));
    }

    /// <summary>A row that scrolls sideways under the list's place, filled by the list.</summary>
    static Grid Row(Component list, float cellWidth, out ScrollView view)
    {
        var grid = Grid(cellWidth, EditorScreen.PaletteHeight - Sizes.ScrollBar - Space.M);
        view = SideScroll(grid).Stretched();
        list.Holding(view);
        return grid;
    }

    /// <summary>A tile with a lit stage on which the model stands, its name below and its count in the corner.</summary>
    static TItem Entry<TItem>(out Sprite face) where TItem : EditorListItem_Bricks, new()
    {
        var stand = Stand(PreviewScale, PreviewTilt).Docked(Dock.Bottom, Space.M);
        var name = Readout(TextStyle.SmallStrong.Centered with { Size = 15, MaxLines = 2 }).High(NameHeight);
        var (count, badge) = CountBadge();
        var highlight = Surface(Frames.BoldSelection).Margin(-Space.XS).Named("Chosen").Hidden();
        face = Surface(Frames.Tile,
                Column(Space.XS, Surface(Frames.Stage, stand).High(PreviewHeight), name).Padded(Space.XS),
                badge.Docked(Dock.TopRight, -Space.XS), highlight)
            .Sized(ItemWidth, PreviewHeight + NameHeight + 3 * Space.XS);
        var item = Responsive(face).Named("Palette entry").With<TItem>();
        (item.name, item.countLabel, item.highlight) = (name, count, highlight.SceneObject);
        (item.instantiatedObjectParent, item.defaultOnCardTrasformParams, item.previewRoom) = (stand.Transform, PreviewPose, PreviewRoom);
        (item.countColor, item.overusedCountColor) = (Ink.Text, Ink.Bad);
        (item.selectTween, item.deselectTween) = (Grow(stand, PreviewScale, PreviewScale * ChosenScale), Grow(stand, PreviewScale * ChosenScale, PreviewScale));
        return item;
    }

    /// <summary>A card face, made by the item in its style, with the count below it, clear of the card's gems and marks.</summary>
    static EditorListItem_Units UnitEntry()
    {
        var parent = Stack().Sized(CardFaces.SmallWidth, CardFaces.Height * FullCardScale).Named("Face");
        var (count, badge) = CountBadge();
        var item = Column(Space.None, parent, badge.Aligned(x: Align.Center)).Clickable().Named("Palette card").With<EditorListItem_Units>();
        // A sideways pull scrolls the row; one upwards takes the monster out.
        item.SceneObject.AddComponent<CCGIUI_DungeonObject_DragDropItem>(drag => drag.Restriction = DragRestriction.Vertical);
        (item.visualParent, item.countLabel) = (parent.Transform, count);
        (item.countColor, item.overusedCountColor) = (Ink.Text, Ink.Bad);
        item.cardVisualTemplate = CardFaces.Scaled(CardFaces.Standard(), FullCardScale).Named("Full card").SceneObject;
        item.cardVisualTemplate_minified = CardFaces.Simplified().SceneObject;
        (item.selectTween, item.deselectTween) = (Grow(parent, 1, ChosenCardScale), Grow(parent, ChosenCardScale, 1));
        return item;
    }

    static (Label Count, Sprite Badge) CountBadge()
    {
        var count = Readout(TextStyle.SmallStrong.Centered with { Size = 15 });
        return (count, Surface(Frames.CounterPill, count).Padded(new Insets(Space.S, 0)).AtLeast(Sizes.Knob, CountHeight).Named("Count"));
    }

    static ScaleTween Grow(Component piece, float from, float to) => piece.With<ScaleTween>(tween =>
        (tween.From, tween.To, tween.Duration, tween.Curve, tween.Enabled) = (new Vector3(from), new Vector3(to), ChosenSeconds, Curve.EaseOut, false));
}
