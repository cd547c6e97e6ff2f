/*
 * Works the editor's pointer tools through simulated input and reads the outcome from builtLevel,
 * the history and the object menu. EditorTouchTests runs on Bench, a small scene with a camera
 * rig, the eraser toggle, the touch tools and the channel picker, into which the constructor
 * builds a new dungeon. EditorTouchSceneTests uses the real editor scene, where saving and leaving
 * can be checked too. Cell turns a level cell into the screen point to aim at. Steps counts
 * snapshots, and the freshly built level is the first, so one action brings it to 2.
 */
using Varkhold.Content;
using Varkhold.Content.Theme;
using Varkhold.Engine.Collision;
using Varkhold.Engine.Graphics;
using Varkhold.Game.Cards;
using Varkhold.Game.Editor;
using Varkhold.Game.Level;
using Varkhold.Game.Social;
using Varkhold.Game.Tests.Cards;
using Varkhold.Game.Tests.Play;
using Varkhold.Protocol;
using Varkhold.Protocol.Dungeons;
using static Varkhold.Game.Editor.Controls_DungeonEditor;

namespace Varkhold.Game.Tests.Editor;

/// <summary>The editor's pointer tools on a world with the editor's camera, driven by the mouse alone.</summary>
public sealed class EditorTouchTests : ShippedCardsTest
{
    const string Ground = LevelIdentifiers.PlainGround, Floor = "floor_01", Wall = "wall_01";
    const string Chest = "chest_01", Sign = "sign_01", Teleport = "teleport_01";

    readonly DungeonSkinConfiguration skin;

    public EditorTouchTests()
    {
        TutorialManager.tutAPhase = TutorialPhase.Over;
        skin = ((CCGI_DungeonSkin)Global.cardSettings.GetCard("skin_01_001")!).skinConfiguration!;
        // Both are static and could still hold another test's dungeon. They stay null while the
        // bench loads, and dungeonInfo is filled in just before the level is built by hand.
        dungeonInfo = null;
        dungeonContent_underConstruction = null;
        new Bench(skin).Register();
        Scenes.Load(Bench.BenchName);
        Host.Step(3);
        // The static instance belongs to the editor in the loaded scene, so it is read after the
        // load and a few frames.
        Editor = instance!;
        dungeonInfo = new() { id = 0, size = 3, color = 1, skinIdentifier = "skin_01_001" };
        Editor.BuildLevelFromString(skin, NewDungeon.Content, animations: false);
        Player.Wait(1.5);
    }

    Controls_DungeonEditor Editor { get; }

    int Steps => Editor.undoRedoSnapshots.Count;

    [GameFact]
    public void A_click_places_the_selected_brick_as_one_step_and_a_right_click_places_nothing()
    {
        Select(Floor);
        Player.Click(Cell(1, 0, 0));
        Assert.Equal((Floor, 2), (At(1, 0, 0), Steps));

        // The right button is pressed and let go on one spot, without a drag, which is the case
        // most easily taken for a placing click.
        Host.Input.MoveMouse(Cell(-1, 0, 0));
        Host.Input.SetMouseButton(MouseButton.Right, down: true);
        Host.Step();
        Host.Input.SetMouseButton(MouseButton.Right, down: false);
        Host.Step(2);
        // The history still holds the 2 snapshots from the left click, so the right click left
        // neither a brick nor a step.
        Assert.Equal((null, 2), (At(-1, 0, 0), Steps));
    }

    /// <summary>
    /// The island runs from -2 to 2 across, so at x = 4 the chest has nothing under it. At x = 1 a
    /// wall is placed first and the chest is aimed at its top.
    /// </summary>
    [GameTheory]
    [InlineData(4, false, "This needs ground or a floor under it.")]
    [InlineData(1, true, "Nothing can stand on a wall.")]
    public void A_click_that_places_nothing_says_why(int x, bool walled, string told)
    {
        if (walled)
        {
            Select(Wall);
            Player.Click(Cell(x, 0, 0));
            // The wall drops into place.
            Player.Wait(1);
        }
        Select(Chest);
        // A player aims at a wall where its top shows, in front of the ground behind it.
        Player.Click(walled ? WallTop(x, 0) : Cell(x, 0, 0));
        Player.Sees(told);
        Player.Screenshot($"editor-refused-{(walled ? "wall" : "sky")}");
        Assert.Equal(walled ? Wall : null, At(x, 0, 0));
        Assert.DoesNotContain(builtLevel.Values, placed => placed.levelEditorIdentifier == Chest);
    }

    [GameFact]
    public void A_click_on_top_of_a_floor_brick_builds_on_it_and_stairs_turn_to_lead_up_to_the_brick_on_their_right()
    {
        Place(Floor, 0, 0, 0);
        Place(Floor, 1, 0, -1);
        Place(Floor, -1, 0, -1);
        Select(Wall);
        // The click is aimed at y = 1, the top of the floor brick at y = 0, so the wall must go on
        // the brick and not replace it.
        Player.Click(Cell(0, 1, 0));
        Assert.Equal((Wall, Floor), (At(0, 1, 0), At(0, 0, 0)));

        Select("stairs_01");
        // Floor bricks stand on both sides of this cell, at x = 1 and x = -1, so the stairs have
        // to choose. A turn of 270 degrees is the one that leads to the right-hand brick.
        Player.Click(Cell(0, 0, -1));
        Assert.Equal(270, Normal(builtLevel[new(0, 0, -1)].SceneObject.Transform.EulerAngles.Y), 1f);
    }

    [GameFact]
    public void A_drag_paints_along_its_way_with_the_brush_and_the_whole_stroke_is_one_step()
    {
        Select(Floor);
        // With this shape the brush reaches one cell beyond the pointer's. A stroke along x = -1
        // from z = -1 to 2 therefore paints z from -2 to 3, and x = -2 and 0 beside it, but not x
        // = 1.
        Editor.brushShape = 1;
        Player.Drag(Cell(-1, 0, -1), Cell(-1, 0, 2));

        foreach (var z in new[] { -2, -1, 0, 1, 2, 3 }) Assert.Equal(Floor, At(-1, 0, z));
        Assert.Equal((Floor, Floor, null), (At(-2, 0, 0), At(0, 0, 0), At(1, 0, 0)));
        Assert.Equal(2, Steps);

        // One undo has to clear the whole stroke, as it was recorded as one step.
        Editor.Undo();
        Assert.Null(At(-1, 0, 0));
    }

    [GameFact]
    public void A_quick_stroke_paints_and_erases_every_cell_on_its_way_each_as_one_step()
    {
        Select(Floor);
        // The pointer is seen at three points alone, so the editor has to fill in the cells
        // between them, around the corner at (-2, 2).
        QuickStroke(Cell(-2, 0, -2), Cell(-2, 0, 2), Cell(2, 0, 2));
        (int x, int z)[] way = [(-2, -2), (-2, -1), (-2, 0), (-2, 1), (-2, 2), (-1, 2), (0, 2), (1, 2), (2, 2)];
        Assert.All(way, cell => Assert.Equal(Floor, At(cell.x, 0, cell.z)));
        // A straight line from the first point to the last would run through (0, 0). That cell
        // being empty shows that the stroke kept to its corner.
        Assert.Equal((null, null, 2), (At(-1, 0, 1), At(0, 0, 0), Steps));

        // Over the bricks' tops, where a slow stroke would find them.
        Erasing();
        QuickStroke(Cell(-2, 1, 2), Cell(2, 1, 2));
        // way[4..] is the second leg, the five cells from (-2, 2) to (2, 2) that the eraser
        // crosses. The cell before it, (-2, 1), must keep its floor.
        Assert.All(way[4..], cell => Assert.Null(At(cell.x, 0, cell.z)));
        Assert.Equal((Floor, 3), (At(-2, 0, 1), Steps));
    }

    // A stroke this short stays within the click radius: let go at once it is a tap, held on it is a hold.
    [GameTheory]
    [InlineData(Floor, 0.1)]
    [InlineData(Floor, 0.5)]
    [InlineData(Wall, 0.1)]
    [InlineData(Wall, 0.5)]
    public void A_stroke_shorter_than_the_click_radius_paints_the_cell_it_began_on_too(string identifier, double seconds)
    {
        Select(identifier);
        Player.Grab(Cell(2, 0, -1));
        Player.MoveTo(Cell(2, 0, 0), seconds: 0);
        Player.Wait(seconds);
        Player.LetGo();
        Host.Step(2);
        // Both cells are painted and the history grows by one, so the short stroke neither loses
        // its first cell nor is recorded twice.
        Assert.Equal((identifier, identifier, 2), (At(2, 0, -1), At(2, 0, 0), Steps));
    }

    [GameFact]
    public void A_quick_stroke_places_in_the_order_of_its_way_until_the_count_is_used_up()
    {
        // Cuts the number of chests allowed to 2 and keeps the template. The stroke crosses five
        // cells, z = -2 to 2, so the chests go to -2 and -1, the first on its way.
        allBuildableObjects[Chest] = (allBuildableObjects[Chest].template, 2);
        Select(Chest);
        QuickStroke(Cell(-1, 0, -2), Cell(-1, 0, 2));
        Assert.Equal([Chest, Chest, null, null, null], [.. Enumerable.Range(-2, 5).Select(z => At(-1, 0, z))]);
        Assert.Equal(2, Steps);
    }

    [GameFact]
    public void Holding_an_object_lifts_it_and_shows_its_menu_and_dragging_moves_it_as_one_step()
    {
        Place(Chest, 1, 0, 2);
        // Records the chest's placing as the second snapshot, so that the move alone accounts for
        // the third.
        RegisterLevelUndo();
        Player.Grab(Cell(1, 0, 2));
        Player.Wait(0.5);
        Assert.Equal(CurrentTouchFunctionality.Dragging, Editor.currentTouchFunctionality);
        Assert.True(Editor.objectMenu!.SceneObject.ActiveInScene);

        Player.MoveTo(Cell(-1, 0, 2));
        Player.Wait(0.3);
        Player.LetGo();
        Player.Wait(0.3);

        Assert.Equal((null, Chest, 3), (At(1, 0, 2), At(-1, 0, 2), Steps));
        // The chest must stand exactly at its cell's position again, with nothing left of the lift
        // it had while it was held.
        Assert.Equal(GetCoordsForChest(-1, 2), builtLevel[new(-1, 0, 2)].SceneObject.Transform.Position);
        Assert.Equal(Chest, Editor.currentlyHighlightedObject!.levelEditorIdentifier);

        // While an object is highlighted, a click elsewhere lets it go and does nothing more, so
        // this cell stays empty.
        Player.Click(Cell(1, 0, -2));
        Assert.Null(Editor.currentlyHighlightedObject);
        Assert.Null(At(1, 0, -2));
    }

    [GameFact]
    public void A_drop_on_a_taken_cell_or_off_the_ground_sends_the_object_back_and_records_nothing()
    {
        Place(Chest, 1, 0, 2);
        Place(Sign, -1, 0, 2);
        RegisterLevelUndo();
        // The first goal holds the sign and the second lies beyond the island. The chest must be
        // back at (1, 0, 2) after the first pass for the second to pick it up there.
        foreach (var (x, z) in new[] { (-1, 2), (6, 2) })
        {
            Player.Grab(Cell(1, 0, 2));
            Player.Wait(0.5);
            Player.MoveTo(Cell(x, 0, z));
            Player.Wait(0.3);
            Player.LetGo();
            Player.Wait(0.5);
            Assert.Equal((Chest, Sign, 2), (At(1, 0, 2), At(-1, 0, 2), Steps));
        }
    }

    [GameFact]
    public void The_menu_turns_an_object_a_quarter_and_writes_its_note_each_as_a_step()
    {
        Place(Sign, 1, 0, 0);
        RegisterLevelUndo();
        var sign = builtLevel[new(1, 0, 0)];
        Lift(1, 0, 0);
        Player.Screenshot("editor-object-menu");

        var yaw = sign.SceneObject.Transform.EulerAngles.Y;
        Player.Click("Turn right");
        Player.Wait(0.5);
        // Both angles are brought into one range first, as a turn past 360 could otherwise read as
        // a different number for the same direction.
        Assert.Equal(Normal(yaw + 90), Normal(sign.SceneObject.Transform.EulerAngles.Y), 1f);
        Assert.Equal(3, Steps);
        // A finished turn must take itself off the list of running animations.
        Assert.Empty(Editor.simpleRotAnims);

        Player.Click("Note");
        // The note is stored without the spaces around it, and the typed text counts as one step,
        // not one for each letter.
        Player.Type("  Beware the left door  ");
        Player.Press(Key.Enter);
        Assert.Equal(("Beware the left door", 4), (((LevelObjectWithANote)sign).note, Steps));

        // An emptied note takes the sign's words away.
        Player.Click("Note");
        Player.Press(Key.Control, Key.A);
        Player.Press(Key.Backspace);
        Player.Press(Key.Enter);
        Assert.Equal(("", 5), (((LevelObjectWithANote)sign).note, Steps));

        Editor.Undo();
        // The sign is looked up in the level again, since undoing may have put a different object
        // in the cell from the one the variable holds.
        Assert.Equal("Beware the left door", ((LevelObjectWithANote)builtLevel[new(1, 0, 0)]).note);
        Editor.Undo();
        Assert.Equal("", ((LevelObjectWithANote)builtLevel[new(1, 0, 0)]).note);
    }

    [GameFact]
    public void The_menu_offers_what_fits_the_object_and_its_channel_picker_sets_the_channel()
    {
        Place(Teleport, 1, 0, 0);
        Place(Chest, -1, 0, 0);
        RegisterLevelUndo();

        // This cell holds the entrance, which can be lifted like other objects but gets no menu
        // buttons.
        Lift(0, 0, -3);
        Assert.False(Shown("Object menu buttons"));
        // Lets the lifted object go, so that the next Lift starts with nothing highlighted.
        Player.Click(Cell(0, 0, 3));

        Lift(-1, 0, 0);
        Assert.Equal((true, false, false), (Shown("Object menu buttons"), Shown("Note"), Shown("Channel")));
        Player.Click(Cell(0, 0, 3));

        Lift(1, 0, 0);
        Assert.Equal((false, true), (Shown("Note"), Shown("Channel")));
        Player.Click("Channel");
        // Each channel's picture is the teleport, its tinted part in that channel's colour.
        var pictures = Scenes.FindAll<ChannelSelectDialogOptionVisual>().ToList();
        Assert.Equal(Global.channelColors, pictures.Select(picture => picture.toRecolor[0].item1!.Material!.Color));
        Player.Wait(0.8);
        Player.Screenshot("channel-pictures");
        Player.Click("Channel 3");
        Player.Click("OK");
        // The history held 2 snapshots before the picker was opened, so choosing a channel and
        // confirming it add one step together.
        Assert.Equal((3, 3), (((ILevelObjectWithChannelSelect)builtLevel[new(1, 0, 0)]).channel, Steps));
    }

    [GameFact]
    public void The_eraser_erases_by_what_its_stroke_starts_on_and_never_the_entrance()
    {
        // The walls, the floor and the chest are recorded together as one step, so the strokes
        // below should bring the count to 3 and then to 4.
        for (var z = -1; z <= 2; z++) Place(Wall, 1, 0, z);
        Place(Floor, 0, 0, 0);
        Place(Chest, 0, 0, 2);
        RegisterLevelUndo();
        Erasing();

        Player.Drag(Cell(1, 0, -1), Cell(1, 0, 2));
        Assert.Equal((null, null, Floor), (At(1, 0, -1), At(1, 0, 2), At(0, 0, 0)));
        Assert.Equal(3, Steps);

        // Along x = -1 there is nothing but ground, which lies one layer down at y = -1. A stroke
        // that starts there takes the ground away and leaves the floor and the chest beside it.
        Player.Drag(Cell(-1, 0, -2), Cell(-1, 0, 0));
        Assert.Equal((null, null, Floor, Chest), (At(-1, -1, -2), At(-1, -1, 0), At(0, 0, 0), At(0, 0, 2)));
        Assert.Equal(4, Steps);

        // The refusal covers the ground under the entrance as well: the click must not fall
        // through to y = -1, and no step may be recorded.
        Player.Click(Cell(0, 0, -3));
        Player.Sees("The entrance and the exit cannot be erased; drag them to move them.");
        Assert.Equal((LevelIdentifiers.Entrance, Ground, 4), (At(0, 0, -3), At(0, -1, -3), Steps));
    }

    [GameFact]
    public void Erasing_or_undoing_an_object_ends_its_animations()
    {
        Place(Sign, 1, 0, 0);
        RegisterLevelUndo();
        var yaw = builtLevel[new(1, 0, 0)].SceneObject.Transform.EulerAngles.Y;
        Lift(1, 0, 0);
        Player.Click("Turn right");
        // Makes sure that the turn is still running, as the undo below would otherwise prove
        // nothing about ending it.
        Assert.NotEmpty(Editor.simpleRotAnims);

        Editor.Undo();
        Player.Wait(0.5);
        Assert.Empty(Editor.simpleRotAnims);
        // Half a second later the sign still faces its first direction, so the ended turn did not
        // go on working on the restored object.
        Assert.Equal(Normal(yaw), Normal(builtLevel[new(1, 0, 0)].SceneObject.Transform.EulerAngles.Y), 1f);

        Editor.Redo();
        Lift(1, 0, 0);
        Player.Click("Turn left");
        // The eraser is taken up straight after the click on the turn, with no wait for the turn
        // to finish first.
        Erasing();
        Player.Click(Cell(1, 0, 0));
        Host.Step(2);
        Assert.Equal((null, 0), (At(1, 0, 0), Editor.simpleRotAnims.Count));
    }

    static string? At(int x, int y, int z) => builtLevel.TryGetValue(new(x, y, z), out var placed) ? placed.levelEditorIdentifier : null;

    /// <summary>
    /// Places without animation and records no step, so tests call RegisterLevelUndo once their
    /// setup is complete.
    /// </summary>
    static void Place(string identifier, int x, int y, int z) => PlaceObject(new(x, y, z), identifier, out _, false);

    /// <summary>
    /// For a brick at y = 0 the tests aim at its top by asking for y = 1.
    /// </summary>
    static Vector2 Cell(int x, int y, int z) => GetScreenPosForWorldTile(new(x, y, z));

    /// <summary>The middle of the top of a wall on the ground, which stands 1.3 high.</summary>
    static Vector2 WallTop(int x, int z) =>
        (mainCamera != null ? mainCamera : Camera.Main!).WorldToScreen(World.GetCoordsForTile(new(x, 0, z)) + Vector3.Up * 1.3f).XY;

    static Vector3 GetCoordsForChest(int x, int z) => World.GetCoordsForTile(new(x, 0, z));

    /// <summary>
    /// Brings an angle into the range from 0 up to 360. The % operator keeps the sign, so -90 stays
    /// -90, adding 360 gives 270, and the last % turns a full 360 back into 0.
    /// </summary>
    static float Normal(float degrees) => (degrees % 360 + 360) % 360;

    static bool Shown(string button) => Scenes.FindAll<Transform>().Any(node => node.Name == button && node.SceneObject.ActiveInScene);

    /// <summary>
    /// Sets the tool in code and not by a click on a palette. The identifier must be among
    /// allBuildableObjects, or the lookup fails.
    /// </summary>
    void Select(string identifier) => Editor.SetCurrentObject((identifier, allBuildableObjects[identifier].template));

    void Erasing()
    {
        // The button is a toggle, so clicking it while erasing would switch the eraser off. The
        // assertion catches that.
        Player.Click("Eraser");
        Assert.True(Editor.erasing);
    }

    /// <summary>Jumps from point to point, a frame to each, as a quick hand's pointer is seen.</summary>
    void QuickStroke(Vector2 from, params Vector2[] through)
    {
        Player.Grab(from);
        // With no time given for the move, the pointer jumps, and the cells between two points
        // never see it.
        foreach (var point in through) Player.MoveTo(point, seconds: 0);
        Player.Wait(0.25);
        Player.LetGo();
        Host.Step(2);
    }

    void Lift(int x, int y, int z)
    {
        Player.Hold(Cell(x, y, z), seconds: 0.5);
        Player.Wait(0.5);
        // Stops the test here when nothing was lifted, so that the menu clicks that follow have an
        // object to work on.
        Assert.NotNull(Editor.currentlyHighlightedObject);
    }

    /// <summary>The editor's camera rig over a bare world, and the pointer tools as the editor scene has them.</summary>
    sealed class Bench(DungeonSkinConfiguration skin) : WorldScene(SceneInfo.Scene.DungeonEditor, BenchName)
    {
        /// <summary>
        /// The scene is loaded by this name, so the bench has to be registered before Scenes.Load
        /// is called with it.
        /// </summary>
        public const string BenchName = "EditorTouchBench";

        protected override void Build(SceneBase scene, Camera camera)
        {
            var centre = new SceneObject("Camera centre");
            var pivot = new SceneObject("Camera pivot", centre.Transform);
            // The camera hangs under the pivot and the pivot under the centre, so moving or
            // turning either one carries the camera along.
            camera.Transform.SetParent(pivot.Transform);
            var editor = scene.Add<Controls_DungeonEditor>();
            (editor.mainCamera_, editor.mainCameraPivot, editor.defaultDungeonSkinConfiguration) = (camera, pivot.Transform, skin);
            editor.eraseToggle = Ui.Toggle(Ui.Label("ok"), Ui.Label("dialog_cancel")).Named("Eraser");
            scene.Show(editor.eraseToggle.Docked(Dock.TopLeft));
            // The tools are handed the editor, so its camera, pivot, skin and eraser toggle are
            // filled in before this call.
            EditorTouchTools.AddTo(scene, editor);
            ChannelPicker.AddTo(scene);
        }
    }
}

/// <summary>The pointer tools in the editor scene itself, with the back-end behind it.</summary>
public sealed class EditorTouchSceneTests : RunTest
{
    [GameFact]
    public void A_moved_monster_and_a_turned_sign_are_saved_a_press_on_the_menu_builds_nothing_under_it_and_Escape_leaves()
    {
        var builder = Game.LogIn(Game.NewAccount().WithName("Mason").WithCards(Goblin));
        var dungeon = Build(builder, "sign_01", Goblin);
        dungeonInfo = dungeon;
        Game.Open(SceneInfo.Scene.DungeonEditor);
        Player.Click("OK");
        Player.Wait(0.5);
        // Build has put the sign at (-1, 0, 1) and the goblin beside it at (0, 0, 1), the cells
        // that the test presses.
        var sign = builtLevel[new(-1, 0, 1)];
        var yaw = sign.SceneObject.Transform.EulerAngles.Y;
        // The editor picks the monster by its click target alone, never by its body.
        Assert.Equal(["Click target"], builtLevel[new(0, 0, 1)].SceneObject.GetComponentsInChildren<Collider>()
            .Where(collider => collider.Enabled).Select(collider => collider.SceneObject.Name));

        Player.Grab(Cell(0, 0, 1));
        Player.Wait(0.5);
        Player.MoveTo(Cell(1, 0, -1));
        Player.Wait(0.3);
        Player.LetGo();
        Player.Wait(0.3);
        Assert.Equal(Goblin, instance!.currentlyHighlightedObject!.levelEditorIdentifier);

        // A click elsewhere only lets the monster go; a hold on the sign then lifts it.
        Player.Click(Cell(2, 0, -3));
        Player.Hold(Cell(-1, 0, 1), seconds: 0.5);
        // Taken just before the click on the menu and compared after the save: a press that went
        // through to the level would add or remove a cell.
        var cellsBefore = builtLevel.Count;
        Player.Click("Turn right");
        Player.Screenshot("editor-scene-object-menu");
        Player.Click("Save");
        Player.Sees("Dungeon saved");

        var held = LevelRepresentation.FromJson(builder.Ask<GetDungeonForEditing_Response>(ActionNames.GetDungeonForEditing,
            (FieldNames.IdDungeon, dungeon.id)).dungeonContent_underConstruction.serializedDungeon);
        Assert.True(LevelRepresentation.Equals(held, instance!.CreateLevelSnapshot()));
        // The monster must be gone from its old cell as well as present in the new one, or the
        // move would have made a copy.
        Assert.Equal((Goblin, false), (builtLevel[new(1, 0, -1)].levelEditorIdentifier, builtLevel.ContainsKey(new(0, 0, 1))));
        Assert.Equal(cellsBefore, builtLevel.Count);
        // The turn is shown as an animation, so the angle is read after it has had time to end.
        Player.Wait(0.5);
        Assert.Equal((yaw + 90) % 360, (sign.SceneObject.Transform.EulerAngles.Y + 360) % 360, 1f);

        // The changes have been saved, so Escape leaves without a question that would need another
        // click.
        Player.Press(Key.Escape);
        Game.WaitFor(SceneInfo.Scene.MyDungeons);
    }

    static Vector2 Cell(int x, int y, int z) => GetScreenPosForWorldTile(new(x, y, z));
}
