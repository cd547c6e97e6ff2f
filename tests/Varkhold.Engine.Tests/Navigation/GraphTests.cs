/*
 * Checks the answers a scanned graph gives: nearest point, nearest node, walkability and line
 * casts. Each test lays out a small level through the base class and compares the answers with
 * positions worked out from the tiles. Nodes lie 1/6 apart, so several expected numbers are a
 * node's place plus half a spacing, 1/12.
 */
using CsCheck;
using Varkhold.Engine.Collision;
using Varkhold.Engine.Navigation;

namespace Varkhold.Engine.Tests;

public sealed class GraphTests : NavigationTest
{
    [Fact]
    public void There_is_no_answer_before_the_scan_nor_in_the_next_scene()
    {
        Assert.Null(Walking.NearestNode(default));
        Build("..");
        var blocker = Pathfinding.Block(Bounds.FromCenter(Vector3.Right, Vector3.One));
        Assert.NotNull(Walking.NearestNode(default));

        Host.Load(() => { });
        // The blocker has outlived the graph it was put on, so removing it must neither throw nor
        // bring that graph back.
        blocker.Remove();

        Assert.Null(Walking.NearestPoint(default));
        Assert.True(Walking.LineCast(default, Vector3.Right, out _));
    }

    [Theory]
    [InlineData("../==", 0)]
    [InlineData("..s==", 0.2f)]
    [InlineData("../==", 0.9f)]
    public void The_nearest_point_moves_without_jumps_over_stairs_and_along_their_edge(string row, float z)
    {
        Build(row);
        var last = Walking.NearestPoint(new(-1, 0, z))!.Value;

        for (var x = -1f; x < 5; x += 0.005f)
        {
            // Each query takes the height of the last answer, which keeps it on the floor reached
            // so far. While x grows by 0.005, the answer may move by 0.012 at most.
            var point = Walking.NearestPoint(new(x, last.Y, z))!.Value;
            Near.Equal(last, point, 0.012f);
            last = point;
        }

        Assert.Equal(0.8f, last.Y, 3);
    }

    [Fact]
    public void The_nearest_node_of_an_area_is_the_one_that_trying_all_finds()
    {
        var place = Gen.Select(Gen.Float[-9, 18], Gen.Float[-9, 18], (x, z) => new Vector3(x, 0, z));
        Gen.Select(Gen.String[Gen.Char["..# "], 9, 9].Array[9], place, place).Sample((rows, inArea, position) =>
        {
            Host.Load(() => { });
            Build(rows);
            var area = Walking.NearestNode(inArea)!.Value.Area;
            // The 55 values from -3 to 51, divided by 6, are the node coordinates from -0.5 to 8.5
            // that the scan of nine tiles covers.
            var nodes = from x in Enumerable.Range(-3, 55)
                        from z in Enumerable.Range(-3, 55)
                        select new Vector3(x, 0, z) / 6 into node
                        where Walking.IsWalkable(node) && Walking.NearestNode(node)!.Value.Area == area
                        select node;

            Assert.Equal(nodes.Min(ToSquare), ToSquare(Walking.NearestNode(position, area)!.Value.Position), 1e-3f);

            // Measures to the square around a node, which reaches 1/12 to each side, so a position
            // inside it has distance 0.
            float ToSquare(Vector3 node) => Vector3.Max(Vector3.Abs(position - node) - new Vector3(1f / 12), default).Length();
        }, threads: 1);
    }

    [Fact]
    public void A_line_cast_gives_a_point_on_the_graph_and_the_walls_direction_or_no_direction_from_off_the_graph()
    {
        Build("..#", "..#", "..#");

        Assert.True(Walking.LineCast(default, new(2, 0, 2), out var hit));
        // The wall starts at x = 1.5. The last walkable node before it lies at 7/6, and half a
        // spacing more gives 1.25.
        Near.Equal(new Vector3(1.25f, 0, 1.25f), hit.Point, 0.01f);
        Near.Equal(Vector3.Forward / 6, hit.Tangent);
        Assert.False(Walking.LineCast(hit.Point, hit.Point + hit.Tangent, out _));

        Assert.True(Walking.LineCast(new(1.4f, 0, 0), default, out hit));
        Assert.Equal(Vector3.Zero, hit.Tangent);
    }

    [Fact]
    public void A_blocker_splits_an_area_at_once_and_leaves_other_floor_levels_alone()
    {
        Build(".....", "=====");
        NavNode west = Walking.NearestNode(default)!.Value, east = Walking.NearestNode(new(4, 0, 0))!.Value;

        var blocker = Pathfinding.Block(Bounds.FromCenter(new(2, 0.2f, 0), new(1, 0.6f, 1)));
        // Both nodes were fetched before the blocker came, yet their Area shows the split without
        // a new scan or frame.
        Assert.NotEqual(west.Area, east.Area);
        Assert.True(Walking.IsWalkable(new(2, 0.8f, 0.67f)));

        blocker.Remove();
        Assert.Equal(west.Area, east.Area);
    }

    [Fact]
    public void The_scan_leaves_out_bodies_triggers_and_skipped_colliders_and_may_span_gaps()
    {
        Props.Walker(new(1, 0, 0));
        Props.Ball("trigger", new(2, 0, 0), isTrigger: true);
        Collider door = Props.Box(new(3, 1, 0), new(1, 2, 1));
        Pathfinding.Flying.SpansGaps = true;
        Build("..... .");

        // This scan replaces the one made by Build, this time without the door. Seven tiles by one
        // need 43 by 7 nodes.
        Pathfinding.Scan(new(3, 0, 0), 43, 7, skipped: collider => collider == door);

        Assert.True(Walking.LineCast(default, new(6, 0, 0), out var hit));
        // The ground ends at 4.5, and the last node, at 26/6, reaches 1/12 further, to about 4.42.
        // Getting there shows that nothing at 1, 2 or 3 stood in the way.
        Assert.Equal(4.41f, hit.Point.X, 0.01f);
        Assert.False(Pathfinding.Flying.LineCast(default, new(6, 0, 0), out _));
    }
}
