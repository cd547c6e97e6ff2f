/*
 * Checks what the editor's placement, erasing, counting and brush functions accept, refuse and
 * report. Each test starts from the new dungeon and acts through the editor's static functions,
 * then reads the result back from the returned object, from `builtLevel` or from `At`. A refusal
 * shows as a null or dead object, and for a used-up count also as a label on screen. Steps within
 * a test build on each other, because all of them change the same level.
 */
using Varkhold.Engine.Widgets;
using Varkhold.Game.Level;
using Varkhold.Protocol;
using Varkhold.Protocol.Dungeons;
using static Varkhold.Game.Editor.Controls_DungeonEditor;

namespace Varkhold.Game.Tests.Editor;

public sealed class PlacementRulesTests : EditorTest
{
    /// <summary>
    /// The cases share one level, so their order matters: the chest at (1, 1, 0) is accepted
    /// because an earlier case laid a floor at (1, 0, 0), while the one at (1, 1, 1) has nothing
    /// beneath it.
    /// </summary>
    [GameFact]
    public void Each_layer_takes_only_what_it_can_bear()
    {
        // The new dungeon's island covers x -2..2 and z -4..4, with the entrance at (0, 0, -3) and the exit at (0, 0, 3).
        (string Id, IntVector3 Aimed, IntVector3? StoredAt)[] cases =
        [
            (Ground, new(5, 0, 0), new(5, -1, 0)),
            (Ground, new(6, 1, 0), null),
            (Wall, new(1, 2, 0), null),
            (Wall, new(1, -1, 0), null),
            (Chest, new(8, 0, 0), null),
            (Floor, new(1, 0, 0), new(1, 0, 0)),
            (Floor, new(1, 1, 0), null),
            (Stairs, new(1, 1, 1), null),
            (Chest, new(1, 1, 0), new(1, 1, 0)),
            (Chest, new(1, 1, 1), null),
            (Wall, new(1, 0, 1), new(1, 0, 1)),
            (Wall, new(2, 0, 4), null),
            (Ground, new(LevelLimits.MaxCoordinate + 1, 0, 0), null),
        ];
        foreach (var (id, aimed, storedAt) in cases)
        {
            var placed = PlaceObject(aimed, id, out _, false);
            Assert.True(EngineObject.IsAlive(placed) == storedAt.HasValue, $"{id} at {aimed}");
            if (storedAt is { } cell) Assert.Same(placed, builtLevel[cell]);
        }
        // Ground is stored one layer below the aimed cell, yet its object stands at the world
        // position of the aimed cell.
        Assert.Equal(World.GetCoordsForTile(new(5, 0, 0)), builtLevel[new(5, -1, 0)].SceneObject.Transform.Position);
    }

    [GameFact]
    public void A_wall_replaces_what_stands_on_the_ground_but_nothing_replaces_a_floor_or_the_entrance()
    {
        Place(Chest, 1, 0, 0);
        // The chest gives way, and its identifier comes back through the out parameter.
        Assert.True(EngineObject.IsAlive(PlaceObject(new(1, 0, 0), Wall, out var overwritten, false)));
        Assert.Equal(Chest, overwritten);

        // Placing a wall on a wall is refused and reports nothing overwritten.
        Assert.Null(PlaceObject(new(1, 0, 0), Wall, out overwritten, false));
        Assert.Null(overwritten);

        Place(Floor, 1, 0, 1);
        Assert.Null(Place(Wall, 1, 0, 1));
        Assert.Null(Place(Wall, 0, 0, -3));
        Assert.Equal((Floor, LevelIdentifiers.Entrance), (At(1, 0, 1), At(0, 0, -3)));
    }

    [GameFact]
    public void The_entrance_and_the_exit_are_never_erased()
    {
        EraseAt(new(0, 0, -3));
        EraseAt(new(0, 0, 3));
        // This cell lies outside the island and holds nothing, so erasing there must simply pass.
        EraseAt(new(9, 0, 9));
        Assert.Equal((LevelIdentifiers.Entrance, LevelIdentifiers.Exit), (At(0, 0, -3), At(0, 0, 3)));
    }

    [GameFact]
    public void A_used_up_count_is_told_and_comes_before_the_same_thing_again()
    {
        var allowed = BuildableItem_GetTotalCount(Teleport);
        // Fills rows of five from (-2, 0, -2), so index 5 lands on (-2, 0, -1). Cell (2, 0, 2)
        // would be index 24 and stays free for the next check only while the count is at most 24.
        var cells = Enumerable.Range(0, allowed).Select(index => new IntVector3(index % 5 - 2, 0, index / 5 - 2)).ToList();
        foreach (var cell in cells) Assert.True(EngineObject.IsAlive(PlaceObject(cell, Teleport, out _, false)));

        Assert.Null(Place(Teleport, 2, 0, 2));
        // Aims at a cell that already holds a teleport, which must neither replace it nor change
        // the used count.
        Assert.Null(PlaceObject(cells[0], Teleport, out var overwritten, false));
        Assert.Null(overwritten);
        Assert.Equal(allowed, BuildableItem_GetUsedCount(Teleport));
        Assert.Contains(Tx.Text("dungeonEdit_objectPlacementError_allowedInstancesUsedUp"), Scenes.FindAll<Label>().Select(label => label.Text));
    }

    [GameFact]
    public void An_identifier_that_the_dungeon_does_not_offer_is_refused_quietly()
    {
        Assert.Null(Place("wall_99", 1, 0, 0));
        Assert.Null(At(1, 0, 0));
    }

    [GameFact]
    public void The_brush_runs_from_the_centre_to_the_sides_to_the_corners()
    {
        var centre = new IntVector3(10, 0, 10);
        // Each pair is the x and z offset from the centre, in visiting order: shape 0 visits one
        // cell, shape 1 five and shape 2 nine.
        foreach (var (shape, expected) in new[] { (0, "0,0"), (1, "0,0 -1,0 1,0 0,1 0,-1"), (2, "0,0 -1,0 1,0 0,1 0,-1 -1,1 1,1 -1,-1 1,-1") })
        {
            Editor.brushShape = shape;
            var visited = new List<string>();
            PerformActionUsingCurrentBrush(centre, cell => visited.Add($"{cell.x - centre.x},{cell.z - centre.z}"));
            Assert.Equal(expected, string.Join(' ', visited));
        }
    }
}
