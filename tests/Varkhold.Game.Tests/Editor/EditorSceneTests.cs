/*
 * Runs the editor scene against the back end to check saving, testing, publishing, renaming and
 * reloading, and how the level is shown. The constructor builds a dungeon and opens it but leaves
 * the instructions up, so tests that click in the editor first press OK. Held gives the level as
 * stored and CreateLevelSnapshot the level on screen; comparing the two tells whether a save went
 * through. PlaceObject records no step by itself, so RegisterLevelUndo follows it. Failures are
 * staged on Game.Network for one named action and lifted with Mend.
 */
using Varkhold.Engine.Collision;
using Varkhold.Game.Editor;
using Varkhold.Game.Level;
using Varkhold.Game.Tests.Play;
using Varkhold.Protocol;
using Varkhold.Protocol.Dungeons;
using static Varkhold.Game.Editor.Controls_DungeonEditor;

namespace Varkhold.Game.Tests.Editor;

/// <summary>The editor scene with the whole game behind it, opened on a dungeon of the player's own.</summary>
public sealed class EditorSceneTests : RunTest
{
    readonly TestAccount builder;
    readonly NetDungeonInfo dungeon;

    public EditorSceneTests()
    {
        builder = Game.LogIn(Game.NewAccount().WithName("Mason").WithCards(Goblin, Goblin, Goblin));
        dungeon = Build(builder, "chest_01", Goblin, "wall_01", "wall_01");
        Controls_DungeonEditor.dungeonInfo = dungeon;
        Game.Open(SceneInfo.Scene.DungeonEditor);
    }

    /// <summary>
    /// Each read sends a new request and parses a new object, so a value kept from before a save
    /// still shows the old level afterwards.
    /// </summary>
    LevelRepresentation Held =>
        LevelRepresentation.FromJson(builder.Ask<GetDungeonForEditing_Response>(ActionNames.GetDungeonForEditing,
            (FieldNames.IdDungeon, dungeon.id)).dungeonContent_underConstruction.serializedDungeon);

    [GameTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_failed_save_keeps_the_changes_says_so_and_starts_no_test(bool lineCut)
    {
        Player.Click("OK");
        var before = Held;
        PlaceObject(new(1, 0, -1), "wall_01", out _, animations: true);
        RegisterLevelUndo();
        // Snapshot and version are taken before the save is tried. After the failure the level
        // must still equal the one and the version the other.
        var changed = instance!.CreateLevelSnapshot();
        var version = dungeonContent_underConstruction!.version;

        // The two cases fail in different ways: the line breaks, or the back end answers with a
        // refusal. The builder must be told the same in both.
        if (lineCut) Game.Network.Cut(ActionNames.SetUnderConstructionDungeonContent);
        else Game.Network.Refuse(ActionNames.SetUnderConstructionDungeonContent, NetRequestExceptionType.InvalidFormatException);
        Player.Click("Save");
        Player.Sees("could not be saved");
        Player.Click("Test");
        // The checks below are for things that must not happen, so a test started by mistake is
        // first given time to send its request and change the scene.
        Game.Settle();
        Player.Wait(1);

        Assert.Equal(SceneInfo.Scene.DungeonEditor, SceneInfo.currentScene);
        Assert.False(instance!.nothingToSave);
        Assert.Equal(version, dungeonContent_underConstruction!.version);
        Assert.True(LevelRepresentation.Equals(changed, instance.CreateLevelSnapshot()));
        Assert.True(LevelRepresentation.Equals(before, Held));
        Assert.DoesNotContain(ActionNames.GetDungeonForTesting, Game.Network.Actions);

        // No edit is made after this, so the second save can succeed only if the failed one left
        // the changes in place and still marked as unsaved.
        Game.Network.Mend();
        Player.Click("Save");
        Player.Sees("Dungeon saved");
        Assert.True(instance.nothingToSave);
        Assert.True(LevelRepresentation.Equals(changed, Held));
        // A save does not make the dungeon ready to publish. In the publishing test below,
        // readiness is reached by reporting a successful playthrough.
        Assert.False(dungeonInfo!.readyToPublish);
    }

    [GameFact]
    public void A_monster_card_dropped_into_the_level_is_one_step_of_the_history()
    {
        var editor = instance!;
        var goblin = allBuildableObjects[Goblin];
        // Unlike PlaceObject, this call takes a screen point and records its own step: the history
        // goes from the opened level's one snapshot to 2 without RegisterLevelUndo.
        Assert.True(EngineObject.IsAlive(PlaceObject_Screen(GetScreenPosForWorldTile(new(1, 0, -1)), goblin.template, Goblin)));
        Assert.Equal((2, false), (editor.undoRedoSnapshots.Count, editor.nothingToSave));

        editor.Undo();
        // nothingToSave turns true again, so it follows where the history stands and not merely
        // whether an edit was ever made.
        Assert.True(editor.nothingToSave);
        Assert.False(builtLevel.ContainsKey(new(1, 0, -1)));
    }

    [GameFact]
    public void Leaving_with_changes_asks_first_and_undoing_them_leaves_at_once()
    {
        Player.Click("OK");
        PlaceObject(new(1, 0, -1), "wall_01", out _, animations: true);
        RegisterLevelUndo();
        Player.Click("Exit");
        Player.Sees("Leave without saving?");
        Player.Click("Cancel");
        Assert.Equal(SceneInfo.Scene.DungeonEditor, SceneInfo.currentScene);

        // With the change undone there is nothing to lose, so Exit must reach MyDungeons without a
        // further click on a dialog.
        Player.Click("Undo");
        Player.Click("Exit");
        Game.WaitFor(SceneInfo.Scene.MyDungeons);
    }

    [GameFact]
    public void A_stored_level_that_cannot_be_read_is_named_and_stays_stored_until_the_builder_changes_the_level()
    {
        var held = builder.Ask<GetDungeonForEditing_Response>(ActionNames.GetDungeonForEditing, (FieldNames.IdDungeon, dungeon.id));
        // The rest of the answer stays as the back end gave it. The level's text alone is
        // replaced, by JSON that breaks off inside a string and so cannot be parsed.
        held.dungeonContent_underConstruction.serializedDungeon = """{"verticalLayers":[{"y":0,"objs":[{"id":""";
        Game.Network.Answer(ActionNames.GetDungeonForEditing, JsonHelper.ToJson(held));
        // The constructor has already opened the editor on the readable level, so the scene is
        // left and entered again to receive the staged answer.
        Game.Open(SceneInfo.Scene.MyDungeons);
        Game.Open(SceneInfo.Scene.DungeonEditor);

        Player.Sees("This level could not be read");
        Player.Screenshot("editor-unreadable-level");
        Assert.Empty(builtLevel);
        Assert.True(instance!.nothingToSave);
        // The message and the instructions are both up, and each window takes its own OK.
        Player.Click("OK");
        Player.Click("OK");
        Player.Click("Exit");
        Game.WaitFor(SceneInfo.Scene.MyDungeons);
        // The level on screen is empty at this point, so a save sent on leaving would replace the
        // stored text with nothing.
        Assert.DoesNotContain(ActionNames.SetUnderConstructionDungeonContent, Game.Network.Actions);

        Game.Open(SceneInfo.Scene.DungeonEditor);
        Player.Sees("This level could not be read");
        PlaceObject(new(0, 0, 0), LevelIdentifiers.PlainGround, out _, animations: true);
        RegisterLevelUndo();
        Assert.False(instance!.nothingToSave);
    }

    [GameFact]
    public void The_grid_reaches_a_little_past_the_level_and_follows_it_as_it_grows()
    {
        Player.Click("OK");
        var grid = instance!.grids.Single();
        // X and Y hold the centre of the grid's reach and Z its radius. The vector is read anew on
        // each call because it changes as the level grows.
        Vector4 Reach() => grid.Materials[0]!.GetVector(GridReachProperty)!.Value;
        var island = Reach();
        // The new island runs from -2 to 2 across and from -4 to 4 along.
        Assert.Equal((0f, 0f), (island.X, island.Y));
        // The island's corner at (2, 4) lies √(2² + 4²) = √20, about 4.47, from the centre. A
        // smaller radius would leave it off the grid, and 12 limits how far the grid may run past
        // it.
        Assert.InRange(island.Z, MathF.Sqrt(20), 12);

        PlaceObject(new(6, 0, 0), LevelIdentifiers.PlainGround, out _, animations: true);
        RegisterLevelUndo();
        Player.Wait(0.5);
        Player.Screenshot("editor-grid-reach");
        // With a brick at x = 6 the level runs from -2 to 6 across, so the centre moves to (-2 +
        // 6) / 2 = 2. Along it nothing has changed, so Y stays 0.
        Assert.Equal((2f, 0f), (Reach().X, Reach().Y));
        Assert.True(Reach().Z > island.Z);
    }

    [GameFact]
    public void Walls_hidden_on_one_visit_stand_again_on_the_next()
    {
        Player.Click("OK");
        Player.Click("Walls");
        // The flag is static and outlives the scene, so the next visit has to set it again for the
        // walls to stand.
        Assert.False(wallsEnabled);
        Player.Click("Exit");
        Game.WaitFor(SceneInfo.Scene.MyDungeons);

        Game.Open(SceneInfo.Scene.DungeonEditor);
        Player.Wait(0.5);
        // The level's walls, not the palette's preview of a wall, which keeps no live collider.
        var walls = builtLevel.Values.SelectMany(placed => placed.SceneObject.GetComponentsInChildren<SpecialInEditorCollider>())
            .Where(pick => pick.alternativeColliderWhenWallsAreHidden).ToList();
        Assert.NotEmpty(walls);
        // Single demands that one box collider alone is enabled on each wall, and its centre must
        // be the ordinary one and not the alternative used while walls are hidden.
        Assert.All(walls, wall => Assert.Equal(wall.center,
            wall.SceneObject.GetComponentsInChildren<BoxCollider>().Single(collider => collider.Enabled).Center));
    }

    [GameTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_test_asked_for_while_a_save_is_on_its_way_shows_the_game_busy_and_runs_only_after_a_good_save(bool saveFails)
    {
        Player.Click("OK");
        PlaceObject(new(1, 0, -1), "wall_01", out _, animations: true);
        RegisterLevelUndo();
        var changed = instance!.CreateLevelSnapshot();

        // The save gets no answer for now, so the click on Test falls while it is still under way.
        Game.Network.Stall(ActionNames.SetUnderConstructionDungeonContent);
        Player.Click("Save");
        Player.Click("Test");
        Player.Wait(1);
        Assert.True(Busy);
        Assert.Equal(SceneInfo.Scene.DungeonEditor, SceneInfo.currentScene);

        // The stalled attempt runs out and the save is sent again.
        if (saveFails) Game.Network.Refuse(ActionNames.SetUnderConstructionDungeonContent, NetRequestExceptionType.InvalidFormatException);
        else Game.Network.Mend();
        Game.Host.Step(1, 13);
        if (saveFails)
        {
            Player.Sees("could not be saved");
            Game.Settle();
            Player.Wait(1);
            Assert.Equal((SceneInfo.Scene.DungeonEditor, false), (SceneInfo.currentScene, Busy));
            // The test that was waiting has to be dropped with the failed save, so no request for
            // the dungeon may have gone out.
            Assert.DoesNotContain(ActionNames.GetDungeonForTesting, Game.Network.Actions);
            return;
        }
        // Test is not clicked again: the earlier click must carry through by itself once the save
        // has succeeded.
        Game.WaitFor(SceneInfo.Scene.DungeonPlayer);
        Assert.True(LevelRepresentation.Equals(changed, Held));
        Assert.Contains(ActionNames.GetDungeonForTesting, Game.Network.Actions);
    }

    /// <summary>
    /// A node that is present but switched off does not count, so the name alone is not enough.
    /// </summary>
    static bool Busy => Scenes.FindAll<Transform>().Any(node => node.Name == "Loading" && node.SceneObject.ActiveInScene);

    [GameFact]
    public void A_refused_publish_says_so_and_a_double_click_publishes_once()
    {
        var id = (FieldNames.IdDungeon, dungeon.id);
        var run = new NetDungeonPlaythroughDetails { success = true, timeInSeconds = 30, avatarUsed = 1 };
        // The dungeon is made ready without playing it: the back end is asked for a test and then
        // told of a successful run, with PublishNow at 0 so that publishing itself is left to the
        // editor.
        builder.Ask<object>(ActionNames.GetDungeonForTesting, id, (FieldNames.PreferPublished, 0));
        builder.SpendARun();
        builder.Ask<object>(ActionNames.DungeonReadyToPublish, id, (FieldNames.PublishNow, 0),
            (FieldNames.PlaythroughDetails, JsonHelper.ToJson(run)));
        // The editor opened by the constructor read the dungeon before it was ready, so it is
        // opened again to load the new state.
        Game.Open(SceneInfo.Scene.MyDungeons);
        Game.Open(SceneInfo.Scene.DungeonEditor);
        Player.Click("OK");

        Game.Network.Refuse(ActionNames.PublishDungeon, NetRequestExceptionType.InvalidFormatException);
        Player.Click("Publish");
        Player.Sees("could not be published");
        Game.Network.Mend();
        // Two calls in a row with no frame between them, the tightest form of a double click.
        instance!.PublishButton_Publish();
        instance.PublishButton_Publish();
        Player.Sees("Your dungeon is published");
        Game.Settle();

        // The refused attempt and one successful one make 2. A count of 3 would mean that the
        // double click published twice.
        Assert.Equal(2, Game.Network.Actions.Count(action => action == ActionNames.PublishDungeon));
        Assert.Equal(dungeonInfo!.versionUnderConstruction, dungeonInfo.versionPublished);
    }

    [GameFact]
    public void A_refused_rename_puts_the_old_name_back()
    {
        Player.Click("OK");
        Game.Network.Refuse(ActionNames.RenameDungeon, NetRequestExceptionType.InvalidFormatException);
        Player.Click("Rename");
        Player.Type("Deep Hollow");
        Player.Click("OK");
        Game.Settle();
        // This is the name the dungeon was built with. Both the screen and dungeonInfo must return
        // to it after the refusal.
        Player.Sees("Goblin Rock");
        Assert.Equal("Goblin Rock", dungeonInfo!.name);

        Game.Network.Mend();
        Player.Click("Rename");
        Player.Type("Deep Hollow");
        Player.Click("OK");
        Player.Sees("Dungeon renamed.");
        // Asked of the back end, since the editor's own copy of the name would not prove that the
        // rename was stored.
        Assert.Equal("Deep Hollow", builder.Ask<GetDungeonForEditing_Response>(ActionNames.GetDungeonForEditing,
            (FieldNames.IdDungeon, dungeon.id)).dungeonInfo.name);
    }

    [GameFact]
    public void The_editor_opens_on_the_dungeon_as_the_back_end_holds_it()
    {
        var stored = builder.Ask<GetDungeonForEditing_Response>(ActionNames.GetDungeonForEditing, (FieldNames.IdDungeon, dungeon.id));
        Assert.True(LevelRepresentation.Equals(LevelRepresentation.FromJson(stored.dungeonContent_underConstruction.serializedDungeon),
            instance!.CreateLevelSnapshot()));
        Player.Sees("Goblin Rock");
        Player.Wait(1);
        Player.Screenshot("editor-instructions");
        Player.Click("OK");
        Player.Wait(0.5);
        Player.Screenshot("editor-opened");
    }

    /// <summary>The light rises when a player finds the exit; a builder who opens the level, places the exit or undoes that has found nothing.</summary>
    [GameFact]
    public void The_exit_sends_up_no_fountain_of_light_in_the_editor()
    {
        // The exit is looked up on each call, as placing or undoing may put another object there.
        // Single also holds the level to one exit, so placing it at (1, 0, -1) must remove the
        // earlier one.
        static bool Rising() => builtLevel.Values.Single(placed => placed.levelEditorIdentifier == LevelIdentifiers.Exit)
            .SceneObject.Transform.FindDescendant("Found")!.SceneObject.ActiveInScene;

        Assert.False(Rising());
        Player.Click("OK");
        PlaceObject(new(1, 0, -1), LevelIdentifiers.Exit, out _, animations: true);
        RegisterLevelUndo();
        // The light is given time to rise before its absence is checked.
        Player.Wait(0.3);
        Assert.False(Rising());
        Player.Screenshot("editor-exit-placed");

        Player.Click("Undo");
        Player.Wait(0.3);
        Assert.False(Rising());
    }
}
