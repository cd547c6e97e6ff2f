using Varkhold.Content.Cards;
using Varkhold.Content.Theme;
using Varkhold.Engine.Modelling;
using Varkhold.Engine.Painting;
using Varkhold.Engine.Widgets;
using Varkhold.Game.Editor;
using static Varkhold.Content.Theme.Ui;
using static Varkhold.Engine.Modelling.Shapes;

namespace Varkhold.Content;

/// <summary>The editor's tools for the pointer: the eraser, the markers of a selected and a carried object, and the object menu.</summary>
public static class EditorTouchTools
{
    const float MenuButton = 52;

    /// <summary>Gold, as the selection is everywhere else in the game.</summary>
    static readonly Color Selection = Color.Hex(0xFFD260), Carried = Color.Hex(0xFFE9A8, 0.7f);

    public static void AddTo(SceneBase scene, Controls_DungeonEditor editor)
    {
        editor.eraser = scene.Add<Tool_Editor_Eraser>();
        editor.objectHighlightIndicatorTemplate = Template.Build(() => CellFrame("Selection marker", Selection, 0.07));
        editor.objectDraggingIndicatorTemplate = Template.Build(() => CellFrame("Drag marker", Carried, 0.05));
        if (editor.detailCardView == null) editor.detailCardView = scene.AddDetailCardView();
        editor.objectMenu = ObjectMenu(scene);
    }

    /// <summary>The turn buttons at the ends, what the object holds between them.</summary>
    static InEditorObjectMenu ObjectMenu(SceneBase scene)
    {
        var (left, card, note, channel, right) = (IconButton(EditorTouchArt.TurnLeft, MenuButton).Named("Turn left"),
            IconButton(Icons.Info, MenuButton).Named("Card"), IconButton(Icons.Edit, MenuButton).Named("Note"),
            IconButton(EditorTouchArt.Channel, MenuButton).Named("Channel"), IconButton(EditorTouchArt.TurnRight, MenuButton).Named("Turn right"));
        var buttons = Panel(Row(Space.S, left, card, note, channel, right).Aligning(y: Align.Center)).Padded(Space.XS).Named("Object menu buttons");
        buttons.FitsWidth = buttons.FitsHeight = true;
        var spot = Stack(buttons).Named("Object menu").Stretched();
        var menu = spot.SceneObject.AddComponent<InEditorObjectMenu>(made =>
            (made.rotateObjectCCWButton, made.objectInfoButton, made.objectsNoteButton, made.objectsChannelButton, made.rotateObjectCWButton,
                made.buttonsRow) = (left, card, note, channel, right, buttons));
        scene.Show(spot);
        return menu;
    }

    /// <summary>A flat square frame round the foot of a cell.</summary>
    static SceneObject CellFrame(string name, Color color, double bar)
    {
        const double Side = 0.98, Lift = 0.03;
        var edge = Box(color, Side, 0.02, bar, chamfer: 0);
        var offset = (Side - bar) / 2;
        var edges = Many(4, side => side < 2
            ? edge.At(y: Lift, z: side == 0 ? offset : -offset)
            : edge.Turned(y: 90).At(x: side == 2 ? offset : -offset, y: Lift));
        var frame = new Model(name, edges) { CastsShadows = false };
        return frame.Place();
    }
}

/// <summary>The object menu's own pictures.</summary>
public sealed class EditorTouchArt : SpriteSheet
{
    public static SpriteArt TurnRight { get; } = LineIcon(Ink.Ivory, "M19 12a7 7 0 1 1-3-5.7M17 2.5v4.5h-4.5", 2.6f);

    public static SpriteArt TurnLeft { get; } = LineIcon(Ink.Ivory, "M5 12a7 7 0 1 0 3-5.7M7 2.5v4.5h4.5", 2.6f);

    /// <summary>Two links of a chain: what a channel joins.</summary>
    public static SpriteArt Channel { get; } = LineIcon(Ink.Charge, "M10 14l4-4M8.5 11.5l-2 2a3.2 3.2 0 0 0 4.5 4.5l2-2M15.5 12.5l2-2a3.2 3.2 0 0 0-4.5-4.5l-2 2", 2.4f);
}
