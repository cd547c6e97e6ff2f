using Varkhold.Game.Editor;
using Varkhold.Game.Level;
using Varkhold.Game.Menus;
using Varkhold.Game.Play;
using Varkhold.Game.Tests.Play;
using Varkhold.Protocol;
using Varkhold.Protocol.Dungeons;
using static Varkhold.Game.Editor.Controls_DungeonEditor;
using static Varkhold.Game.Play.Controls_DungeonPlayer;
using static Varkhold.Game.Tests.Cards.CardScreens;

namespace Varkhold.Game.Tests.Journeys;

/// <summary>
/// A builder makes a dungeon by pointer and keys alone, from the main menu to its publication, and another player on the same
/// server finds it in the gallery and wins it.
/// </summary>
public sealed class EditorJourneyTests : RunTest
{
    const string DungeonName = "Ember Gate", Note = "The key lies west";
    const string RedSkin = "skin_01_001", RedStone = "shardstone_01_021";
    const string Paving = "ground_02", Floor = "floor_01", Stairs = "stairs_01", Wall = "wall_01";
    const string Door = "door_01", DoorKey = "key_01", Sign = "sign_01";

    /// <summary>What the level should hold after each step, cell by cell, as the builder means it.</summary>
    readonly Dictionary<IntVector3, string> plan =
        LevelRepresentation.FromJson(NewDungeon.Content).Objects().ToDictionary(thing => thing.Cell, thing => thing.Id);

    [GameFact]
    public void A_builder_makes_a_dungeon_by_hand_wins_and_publishes_it_and_another_player_finds_it_and_wins_it()
    {
        Player.Patience = 15;
        var builder = Game.LogIn(Game.NewAccount().WithName("Mason").WithCards(Goblin, Goblin));
        var dungeon = Create();
        var level = Build();

        Player.Click("Save");
        Player.Sees(Tx.Text("dungeonEdit_successfullySaved"));
        Assert.True(LevelRepresentation.Equals(level, LevelRepresentation.FromJson(builder.Ask<GetDungeonForEditing_Response>(
            ActionNames.GetDungeonForEditing, (FieldNames.IdDungeon, dungeon)).dungeonContent_underConstruction.serializedDungeon)));

        AwaitNextRun(() => Player.Click("Test"));
        Assert.Equal(DungeonPlayerMode.MyDungeon_PreferUnderConstruction, currentDungeonPlayerMode);
        WinDungeon(level, DungeonName, "editorjourney-5-test-run");
        Assert.DoesNotContain(Scenes.FindAll<InteractiveObject_ColorDoor>(), door => door.availableForInteraction);
        Player.Sees(Tx.Text("dongeonPlayer_myDungeonWon_text_readyToPublish"));
        Player.Screenshot("editorjourney-6-tested");
        Player.Click("OK");
        Game.WaitFor(SceneInfo.Scene.DungeonEditor);
        Player.Click(Editor.instructions!.okButton);
        Player.Click("Publish");
        Player.Sees(Tx.Text("dungeon_publishing_publish_success"));
        Game.Settle();
        Player.Screenshot("editorjourney-7-published");
        Assert.True(LevelRepresentation.Equals(level, LevelRepresentation.FromJson(builder.PublishedLevel(dungeon))));
        Assert.Equal((0, 0), builder.Record(dungeon));

        var rowan = Game.LogIn(Game.NewAccount().WithName("Rowan"));
        Game.WaitFor(SceneInfo.Scene.MainMenu);
        Player.Click("Play");
        Game.WaitFor(SceneInfo.Scene.DungeonGallery_Play);
        // The newest tab shows only whole rows of three, so a young server's only dungeon is found under "For you".
        Player.Click(Target.Named("gallery_tab_newest"));
        Player.Sees(Tx.Text("gallery_empty"));
        Player.Click(Target.Named("gallery_tab_bestForMe"));
        Player.Sees(DungeonName);
        Player.Wait(0.5);
        Player.Screenshot("editorjourney-8-gallery");
        var item = Scenes.FindAll<DungeonPlayGalleryItem>().Single(item => item.IsRunning && item.dungeonInfo!.name == DungeonName);
        Assert.Equal("Mason", item.dungeonInfo!.ownerName);
        AwaitNextRun(() => Player.Click(item.playButton));
        Assert.Equal((DungeonPlayerMode.OtherPlayersDungeon, dungeon), (currentDungeonPlayerMode, currentDungeonInfo!.id));
        // The builder's note greets whoever walks up to the sign.
        Walk((-1, -3));
        Player.WaitUntil(() => Scenes.FindAll<InDungeon3DText>().Any(shown => shown.SceneObject.Active && shown.text.Text == Note),
            what: "the sign's note");
        Player.Wait(0.5);
        Player.Screenshot("editorjourney-9-sign");
        WinDungeon(level, DungeonName, "editorjourney-10-played");
        Player.WaitUntil(() => receivedDungeonFinishConfirmationFromServer, what: "the server to count the win");
        Player.Wait(1);
        Player.Screenshot("editorjourney-11-won");
        TakeStarterCardIfOffered();
        Player.Click("Star 3");
        Player.Click("Leave");
        Game.WaitFor(SceneInfo.Scene.MainMenu);
        Game.Settle();

        // The builder's own test run counts for nobody; the other player's win and rating count once.
        Assert.Equal((1, 3, false), rowan.PlayOf(dungeon));
        Assert.Equal((1, 0), builder.Record(dungeon));
        Assert.Null(builder.PlayOf(dungeon));
    }

    /// <summary>From the main menu, through the builder's dungeons, to a new dungeon open in the editor.</summary>
    /// <returns>The dungeon's id.</returns>
    long Create()
    {
        Game.WaitFor(SceneInfo.Scene.MainMenu);
        HearTheNews();
        Player.Click("Build");
        Game.WaitFor(SceneInfo.Scene.MyDungeons);
        Player.Click("New dungeon");
        Player.WaitUntil(() => SceneInfo.currentScene == SceneInfo.Scene.CreateNewDungeon, what: "the create scene");
        Player.Click("Got it");
        Player.WaitUntil(() => Listed(Controls_CreateNewDungeon.cardsList).Contains(RedStone), what: "the free cards");
        Game.Carry(Face(RedSkin), "Realm slot");
        Game.Carry(Face(RedStone), "Shardstone slot");
        Player.Fill("Dungeon name", DungeonName);
        Player.Screenshot("editorjourney-1-create");
        Player.Click("Create");
        Game.WaitFor(SceneInfo.Scene.DungeonEditor);
        Assert.Equal((DungeonName, RedSkin, RedStone), (dungeonInfo!.name, dungeonInfo.skinIdentifier, dungeonInfo.shardstoneIdentifier));
        Player.Wait(1);
        Player.Screenshot("editorjourney-2-editor");
        Player.Click("OK");
        Expect("the new dungeon");
        return dungeonInfo!.id;
    }

    /// <summary>
    /// A wall across the island with a locked door in it, whose key lies on the near side; a goblin on each side, a raised floor
    /// with its stairs, a paved way, and a sign by the entrance.
    /// </summary>
    /// <returns>The level as the editor holds it in the end.</returns>
    LevelRepresentation Build()
    {
        Player.Click("Paving");
        Stroke(Cell(0, 0, -2), Cell(0, 0, 0));
        for (var z = -2; z <= 0; z++) plan[new(0, LevelLimits.GroundLayer, z)] = Paving;
        Expect("the paved way");

        Player.Click("Raised floor");
        Stroke(Cell(2, 0, -1), Cell(2, 0, 0));
        plan[new(2, 0, -1)] = plan[new(2, 0, 0)] = Floor;
        Player.Click("Stairs");
        Player.Click(Cell(2, 0, -2));
        plan[new(2, 0, -2)] = Stairs;
        Expect("the raised floor and its stairs");

        // The whole row first, then the gap for the door is erased; the undo and the redo go over the erasing again.
        Player.Click("Wall");
        Stroke(Cell(-2, 0, 1), Cell(2, 0, 1));
        for (var x = -2; x <= 2; x++) plan[new(x, 0, 1)] = Wall;
        Expect("the wall across");
        Player.Click("Eraser");
        Player.Click(Cell(0, 0, 1));
        plan.Remove(new(0, 0, 1));
        Expect("the gap");
        Player.Click("Undo");
        plan[new(0, 0, 1)] = Wall;
        Expect("the wall back");
        Player.Click("Redo");
        plan.Remove(new(0, 0, 1));
        Expect("the gap again");
        Player.Screenshot("editorjourney-3-ground-and-walls");

        Player.Click("Objects");
        Player.Click("Locked door");
        Player.Click(Cell(0, 0, 1));
        Player.Click("Key");
        Player.Click(Cell(-2, 0, -1));
        Player.Click("Sign with a note");
        Player.Click(Cell(-1, 0, -3));
        (plan[new(0, 0, 1)], plan[new(-2, 0, -1)], plan[new(-1, 0, -3)]) = (Door, DoorKey, Sign);
        Expect("the door, the key and the sign");
        SetChannel(0, 0, 1);
        SetChannel(-2, 0, -1);

        Lift(-1, 0, -3);
        Player.Click(Scenes.FindAll<Transform>().Single(node => node.Name == "Note" && node.Path.Contains("Object menu", StringComparison.Ordinal)));
        Player.Type(Note);
        Player.Press(Key.Enter);
        Let();

        // The sign is carried off the way to the key, and turned a quarter.
        Player.Grab(Cell(-1, 0, -3));
        Player.Wait(0.5);
        Player.MoveTo(Cell(-2, 0, -3));
        Player.Wait(0.3);
        Player.LetGo();
        Player.Wait(0.3);
        plan.Remove(new(-1, 0, -3));
        plan[new(-2, 0, -3)] = Sign;
        Expect("the sign moved");
        var yaw = builtLevel[new(-2, 0, -3)].SceneObject.Transform.EulerAngles.Y;
        Player.Click("Turn right");
        Player.Wait(0.5);
        Assert.Equal(Normal(yaw + 90), Normal(builtLevel[new(-2, 0, -3)].SceneObject.Transform.EulerAngles.Y), 1f);
        Let();

        Player.Click("Monsters");
        Player.Click(Scenes.FindAll<EditorListItem_Units>().Single(card => card.info.identifier == Goblin));
        // The tab chose its cheapest card, the goblin, already; a second click on it shows it large until a click puts it away.
        Player.Wait(0.5);
        Player.Click(Target.Named("Close card"));
        Player.DoesNotSee("Click or tap anywhere to close");
        Player.Wait(0.2);
        Assert.Equal(Goblin, currentlySelectedObjectIdentifier);
        Player.Click(Cell(1, 0, -1));
        Player.Click(Cell(1, 0, 2));
        plan[new(1, 0, -1)] = plan[new(1, 0, 2)] = Goblin;
        Expect("the goblins");
        Player.Wait(0.5);
        Player.Screenshot("editorjourney-4-built");

        var level = Editor.CreateLevelSnapshot();
        Assert.Equal(Note, ((LevelObjectWithANote)builtLevel[new(-2, 0, -3)]).note);
        Assert.All(new IntVector3[] { new(0, 0, 1), new(-2, 0, -1) },
            cell => Assert.Equal(2, ((ILevelObjectWithChannelSelect)builtLevel[cell]).channel));
        return level;
    }

    /// <summary>A stroke that rests on its first cell until that is painted, then moves on over the others at a hand's pace.</summary>
    void Stroke(Vector2 from, Vector2 to)
    {
        Player.Grab(from);
        Player.Wait(0.4);
        Player.MoveTo(to, seconds: 0.5);
        Player.Wait(0.25);
        Player.LetGo();
    }

    /// <summary>Both the door and its key on the second channel, set in the object menu.</summary>
    void SetChannel(int x, int y, int z)
    {
        Lift(x, y, z);
        Player.Click("Channel");
        Player.Click("Channel 2");
        Player.Click("OK");
        Let();
    }

    void Lift(int x, int y, int z)
    {
        Player.Hold(Cell(x, y, z), seconds: 0.5);
        Player.Wait(0.5);
        Assert.True(EngineObject.IsAlive(Editor.currentlyHighlightedObject), $"Nothing was lifted at ({x}, {y}, {z}).");
        Assert.Equal(plan[new(x, y, z)], Editor.currentlyHighlightedObject!.levelEditorIdentifier);
    }

    /// <summary>Lets the lifted object go with a click on bare ground far from everything.</summary>
    void Let()
    {
        Player.Click(Cell(2, 0, 3));
        Assert.Null(Editor.currentlyHighlightedObject);
    }

    /// <summary>The level that the editor holds is the plan, cell by cell, and nothing else.</summary>
    void Expect(string step)
    {
        static string[] Listed(IEnumerable<KeyValuePair<IntVector3, string>> cells) =>
            [.. cells.Select(cell => $"{cell.Key} {cell.Value}").Order()];
        var held = Editor.CreateLevelSnapshot().Objects().ToDictionary(thing => thing.Cell, thing => thing.Id);
        Assert.True(Listed(plan).SequenceEqual(Listed(held)),
            $"After {step}, the level lacks [{string.Join(", ", Listed(plan).Except(Listed(held)))}]" +
            $" and has [{string.Join(", ", Listed(held).Except(Listed(plan)))}] besides.");
    }

    /// <summary>A new account is told of its daily goals first.</summary>
    void HearTheNews()
    {
        Player.Sees("OK");
        Player.Wait(1.1);
        Player.Click("OK");
        Player.WaitUntil(() => !WindowManager.IsTellingNews);
    }

    static Controls_DungeonEditor Editor => Controls_DungeonEditor.instance!;

    static Vector2 Cell(int x, int y, int z) => GetScreenPosForWorldTile(new(x, y, z));

    static float Normal(float degrees) => (degrees % 360 + 360) % 360;
}
