/*
 * Tests how level objects join up, are stored and are drawn, with EditorBench in place of the full
 * editor. The constructor runs anew for each test and gives the bench the templates of one shipped
 * skin, so a test starts with no cell filled. The tests place objects through the bench's Build
 * and then read its cells, its snapshot or the object itself.
 */
using Varkhold.Game.Cards;
using Varkhold.Game.Level;
using Varkhold.Game.Social;
using Varkhold.Game.Tests.Cards;
using Varkhold.Protocol;
using Varkhold.Protocol.Dungeons;
using static Varkhold.Game.Level.TileFit;

namespace Varkhold.Game.Tests.Level;

public sealed class BuildingTests : ShippedCardsTest
{
    const string Wall = "wall_01";

    readonly EditorBench bench;

    public BuildingTests()
    {
        TutorialManager.tutAPhase = TutorialPhase.Over;
        bench = new SceneObject("Bench").AddComponent<EditorBench>();
        var skin = ((CCGI_DungeonSkin)Global.cardSettings.GetCard("skin_01_001")!).skinConfiguration!;
        // Bricks and objects share one table, so an identifier found in both would throw here.
        bench.templates = skin.environmentBricks.Concat(skin.environmentObjects).ToDictionary(info => info.identifier, info => info.template);
    }

    /// <summary>
    /// A shape is named for the sides it joins at no turn, and each turn moves every side one on in
    /// the order R, U, L, D. RU turned 3 times thus joins D and R. Where Turns is null, any turn is
    /// accepted.
    /// </summary>
    [GameFact]
    public void A_wall_takes_the_piece_that_joins_its_neighbours()
    {
        (string Neighbours, Piece Shape, int? Turns)[] cases =
        [
            ("", Piece.Lone, null), ("R", Piece.R, 0), ("U", Piece.R, 1), ("L", Piece.R, 2), ("D", Piece.R, 3),
            ("RL", Piece.RL, null), ("RU", Piece.RU, 0), ("UL", Piece.RU, 1), ("DR", Piece.RU, 3),
            ("RUL", Piece.RUL, 0), ("LDR", Piece.RUL, 2), ("RULD", Piece.RULD, null),
        ];
        foreach (var (index, (neighbours, shape, turns)) in cases.Index())
        {
            // Four cells apart, the cases cannot touch: the first reaches x = 1 at most, and the
            // next begins at x = 3.
            var cell = new IntVector3(4 * index, 0, 0);
            var wall = (SpecialLevelObject_4Dir)bench.Build(new(Wall, cell));
            // The wall was built before its neighbours, so it must fit itself again as each one
            // arrives. World.Sides has to keep the order of these letters.
            foreach (var side in neighbours) bench.Build(new(Wall, cell + World.Sides["RULD".IndexOf(side)]));

            var fit = wall.Fit!.Value;
            Assert.Equal((neighbours, shape, turns ?? fit.Turns), (neighbours, fit.Shape, fit.Turns));
        }
    }

    [GameFact]
    public void What_was_stored_is_stored_again_the_same()
    {
        string[] rows = ["chest_01", "door_01", "sign_01", "stairs_01"];
        // The turn is the x and the row is the z, so the door with one turn stands at (1, 0, 1)
        // and the sign with two at (2, 0, 2), the cells that the special data below belongs to.
        PlacedObject[] stored =
        [
            new(LevelIdentifiers.Exit, new(5, 0, 5), 3),
            .. Enumerable.Range(0, 4).SelectMany(turns => rows.Select((id, z) => new PlacedObject(id, new(turns, 0, z), turns))),
        ];
        List<LevelRepresentation_ObjectSpecialData> specialData =
        [
            new ChannelClass { channel = 3 }.ToSpecialData(new(1, 0, 1)),
            new NoteClass { note = "Mind\nthe \"gap\"" }.ToSpecialData(new(2, 0, 2)),
        ];
        foreach (var placed in stored) bench.Build(placed, specialData);

        var again = LevelRepresentation.FromJson(bench.Snapshot().ToJson());
        // An object may come back without a stored turn, which then means the turn implied by its
        // cell. Sets are compared because the order of objects does not matter.
        Assert.Equal(
            stored.Select(placed => (placed.Id, placed.Cell, placed.Info[0])).ToHashSet(),
            again.Objects().Select(placed =>
                (placed.Id, placed.Cell, placed.Info is [var turns, ..] ? turns : CellNoise.GetImplicitRotY(placed.Cell))).ToHashSet());
        Assert.Equal(3, ChannelClass.FindAt(new(1, 0, 1), again.perObjectSpecialData));
        // The line break is dropped in storing, while the quotation marks survive.
        Assert.Equal("Mindthe \"gap\"", NoteClass.FindAt(new(2, 0, 2), again.perObjectSpecialData));
    }

    [GameFact]
    public void A_drawn_wall_follows_the_longer_axis_and_gives_back_what_it_covered()
    {
        bench.Build(new("chest_01", new(6, 0, 2)));
        // The touch must exist before the wall is built, because Build hands it on to be followed.
        Player.Grab(bench.GetScreenPosForWorldTile(new(3, 0, 2)));
        bench.Build(new(Wall, new(3, 0, 2)), touch: TouchTracker.trackedTouches.Single());

        // From (3, 2) this is 4 cells along x and 1 along z, so the wall runs along x and covers
        // the chest at x = 6. The next move is 1 by 2, which turns the wall along z and must bring
        // the chest back.
        Player.MoveTo(bench.GetScreenPosForWorldTile(new(7, 0, 3)));
        Player.Wait(0.1);
        Assert.Equal([3, 4, 5, 6, 7], Walls().Select(cell => cell.x).Order());
        Assert.All(Walls(), cell => Assert.Equal(2, cell.z));

        Player.MoveTo(bench.GetScreenPosForWorldTile(new(4, 0, 4)));
        Player.LetGo();
        Player.Wait(0.1);
        Assert.Equal([(3, 2), (3, 3), (3, 4)], Walls().Select(cell => (cell.x, cell.z)).Order());
        Assert.Equal("chest_01", bench.Cells[new(6, 0, 2)].levelEditorIdentifier);
        Assert.Equal(1, bench.UndoSteps);

        IEnumerable<IntVector3> Walls() => bench.Cells.Where(cell => cell.Value.levelEditorIdentifier == Wall).Select(cell => cell.Key);
    }

    [GameFact]
    public void Unseen_walls_close_only_the_empty_cells()
    {
        bench.Build(new(LevelIdentifiers.PlainGround, new(0, LevelLimits.GroundLayer, 0)));
        // The borders take in the cells x = -1, 0 and 1 at z = 0. Only the middle one has ground,
        // so walls are due at -1 and 1.
        var generator = new SceneObject("Unseen walls").AddComponent<InvisibleWallsGenerator>(made =>
            (made.worldXBorders, made.worldZBorders) = (new Vector2(-1.5f, 1.5f), new Vector2(-0.5f, 0.5f)));
        Host.Step(2);

        Assert.Equal([-1f, 1f], generator.GetComponents<Engine.Collision.BoxCollider>().Select(wall => wall.Center.X));
    }
}
