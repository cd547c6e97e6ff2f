using Varkhold.Content.Theme;
using Varkhold.Engine.Painting;
using Varkhold.Engine.Widgets;
using Varkhold.Game.Editor;
using Varkhold.Game.Foundation;
using static Varkhold.Content.Theme.Ui;

namespace Varkhold.Content;

/// <summary>
/// The editor's canvas: the dungeon's name and the way out at the top left, saving, testing and publishing at the top right,
/// the tools down the left side, and along the bottom the palettes, with the price of the monsters beside their tabs.
/// </summary>
static class EditorScreen
{
    const float PriceBarWidth = 260, ToolSize = 56, NameWidth = 300;

    /// <summary>
    /// The palettes start right of the tools, which reach down past their top now that the palettes hold cards large enough
    /// to read.
    /// </summary>
    const float PalettesLeft = Space.L + ToolSize + 2 * Space.S + Space.M;

    /// <summary>Below the name and the way out.</summary>
    const float ToolsTop = Space.L + Sizes.Button + Space.M;

    /// <summary>Room for the palettes' items, one row of previews or cards with their counts, and the row's scroll bar.</summary>
    public const float PaletteHeight = 248;

    public static void AddTo(SceneBase scene, Controls_DungeonEditor editor)
    {
        scene.Show(Stack(
                Row(Space.M, Way(editor), Name(editor)).Aligning(y: Align.Center).Docked(Dock.TopLeft),
                Row(Space.S, History(editor), Publishing(editor)).Aligning(y: Align.Center).Docked(Dock.TopRight),
                Tools(editor).Docked(Dock.TopLeft).Margin(new Insets(Space.L, ToolsTop, 0, 0)),
                Palettes(editor).Docked(Dock.Bottom).Aligned(x: Align.Stretch)
                    .Margin(new Insets(PalettesLeft, Space.Margin, Space.Margin, Space.Margin)))
            .Named("Editor").With<Panel>());
        EditorInstructions.AddTo(scene, editor);
    }

    static GenericDelegateButton Way(Controls_DungeonEditor editor) =>
        editor.exitEditorBut = BackButton().Named("Exit");

    static Sprite Name(Controls_DungeonEditor editor)
    {
        editor.dungeonName = PlayerText(TextStyle.Heading).NoWiderThan(NameWidth);
        editor.renameDungeonBut = IconButton(Icons.Edit, Sizes.Control).Named("Rename");
        editor.loadDungeonBut = SmallButton("dungeonEdit_loadLocal").Hidden();
        return Panel(Row(Space.S, editor.dungeonName, editor.renameDungeonBut, editor.loadDungeonBut).Aligning(y: Align.Center))
            .Padded(new Insets(Space.M, Space.XS, Space.XS, Space.XS)).Clickable();
    }

    /// <summary>What the monsters placed cost, against what the shardstone bears.</summary>
    static Widget Price(Controls_DungeonEditor editor)
    {
        editor.placementPriceLabel = Readout();
        editor.placementPriceProgressBar = Bar(Frames.GoldFill, editor.placementPriceLabel).Wide(PriceBarWidth);
        return Row(Space.S, Label("dungeonEdit_placementPrice", TextStyle.SmallStrong.Quiet), editor.placementPriceProgressBar)
            .Aligning(y: Align.Center).Named("Price");
    }

    static Widget History(Controls_DungeonEditor editor) => Row(Space.S,
        editor.undoBut = IconButton(Icons.Undo, Sizes.Control).Named("Undo"),
        editor.redoBut = IconButton(EditorArt.Redo, Sizes.Control).Named("Redo"),
        editor.saveDungeonBut = SmallButton("dungeonEdit_save", EditorArt.Save).Named("Save"));

    static Widget Publishing(Controls_DungeonEditor editor)
    {
        editor.playDungeonBut = SmallButton("dungeonEdit_play", Icons.Play).Named("Play");
        var ready = Icon(Icons.OK, Sizes.SmallIcon).Docked(Dock.TopRight, -Space.XS).Named("Ready to publish");
        editor.readyToPublishIndicator = ready;
        editor.publishButton = MainButton(null).Named("Publish");
        return Row(Space.S, editor.playDungeonBut, Stack(editor.publishButton, ready));
    }

    /// <summary>The tools that change how the pointer builds, then those that change the view.</summary>
    static Sprite Tools(Controls_DungeonEditor editor)
    {
        editor.eraseToggle = Toggle(ToolFace(EditorArt.Eraser, selected: true), ToolFace(EditorArt.Eraser, selected: false)).Named("Eraser");
        editor.brushToggle = MultiToggle(ToolFace(EditorArt.BrushSmall), ToolFace(EditorArt.BrushPlus), ToolFace(EditorArt.BrushSquare))
            .Named("Brush");
        editor.brushToggleIndicator = editor.brushToggle.SceneObject.RequireComponent<Widget>();
        editor.showGridToggle = Toggle(ToolFace(EditorArt.GridShown), ToolFace(EditorArt.GridHidden)).Named("Grid");
        editor.hideWallsToggle = Toggle(ToolFace(EditorArt.WallsShown), ToolFace(EditorArt.WallsHidden)).Named("Walls");
        editor.zoomInOutToggle = Toggle(ToolFace(EditorArt.ZoomIn), ToolFace(EditorArt.ZoomOut)).Named("Zoom");
        editor.rotateCameraToggle = MultiToggle([.. Enumerable.Range(0, 4).Select(_ => ToolFace(EditorArt.TurnView))]).Named("Turn");
        editor.devToggleOwnedAllCards = Toggle(ToolFace(Icons.Globe, selected: true), ToolFace(Icons.Globe)).Named("All cards").Hidden();
        return Panel(Column(Space.S, editor.eraseToggle, editor.brushToggle, Divider(), editor.showGridToggle, editor.hideWallsToggle,
            editor.zoomInOutToggle, editor.rotateCameraToggle, editor.devToggleOwnedAllCards)).Padded(Space.S).Named("Tools").Clickable();
    }

    /// <summary>The three tabs, and a place for each palette, which fills its own. A click between them builds nothing behind.
    /// The tabs' row keeps the card-style toggle's height, which shows only with the monsters, so the panel stays still.</summary>
    static Sprite Palettes(Controls_DungeonEditor editor)
    {
        editor.objectsTab_bricks = Tab("dungeonEdit_tab_bricks", out var bricksMark);
        editor.objectsTab_objects = Tab("dungeonEdit_tab_objects", out var objectsMark);
        editor.objectsTab_units = Tab("dungeonEdit_tab_units", out var unitsMark);
        editor.objectsTabMarks = [bricksMark, objectsMark, unitsMark];
        editor.cardsPreviewStyleToggle = Toggle(ToolFace(EditorArt.FullCards), ToolFace(EditorArt.SmallCards)).Named("Card style");

        editor.list_bricks = PaletteSpot<EditorList_Bricks>();
        editor.list_objects = PaletteSpot<EditorList_Objects>();
        editor.list_units = PaletteSpot<EditorList_Units>();
        return Panel(Column(Space.S,
                Row(Space.S, editor.objectsTab_bricks, editor.objectsTab_objects, editor.objectsTab_units, Spacer(), Price(editor),
                    editor.cardsPreviewStyleToggle).Aligning(y: Align.Center).High(ToolSize),
                Stack(editor.list_bricks, editor.list_objects, editor.list_units).High(PaletteHeight)))
            .Padded(Space.S).Named("Palettes").Clickable();
    }

    /// <summary>An empty stretch of the palette panel that carries one palette's component; the palette fills it.</summary>
    static T PaletteSpot<T>() where T : Component, new() => Stack().Named(typeof(T).Name).With<T>();

    static Widget ToolFace(SpriteArt icon, bool selected = false) =>
        Surface(selected ? Frames.SelectedFace : Frames.ButtonFace, Icon(icon).Docked(Dock.Center)).Sized(ToolSize, ToolSize);
}
