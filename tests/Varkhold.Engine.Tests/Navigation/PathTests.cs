/*
 * Checks what a PathRequester answers: paths to a goal, flights from a place and the nodes within
 * reach. Most distances are bracketed, because the exact corners depend on the node grid, while
 * the bounds still tell one route from another. PathOf waits for the answer and checks its legs;
 * tests about cancelling or reach step the host themselves.
 */
using CsCheck;
using Varkhold.Engine.Navigation;

namespace Varkhold.Engine.Tests;

public sealed class PathTests : NavigationTest
{
    [Theory]
    [InlineData('/')]
    [InlineData('s')]
    public void Walkers_take_the_stairs_and_fliers_the_ledge(char stairs)
    {
        // The ledge at x = 2.5 runs along the first three rows, so the only way up on foot is in
        // the fourth, at z = 3.
        Build("...==", "...==", "...==", $"..{stairs}==");
        Vector3 from = new(1, 0, 0), to = new(4, 0.8f, 0);

        var walk = PathOf(from, to);

        Near.Equal(to, walk.Waypoints[^1]);
        Assert.Contains(walk.Waypoints, point => point.Z > 2.5f);
        Assert.InRange(walk.Length, 6, 7.5f);
        // Even this detour has few waypoints, so the path holds corners and not each node passed.
        Assert.InRange(walk.Waypoints.Count, 3, 6);
        Assert.Equal(2, PathOf(from, to, flying: true).Waypoints.Count);
    }

    [Fact]
    public void A_door_is_walked_around_until_its_last_blocker_goes_even_if_the_tiles_are_hidden_by_then()
    {
        Build("..#..", ".....", "..#..", "..#..", ".....");
        // With the tiles inactive, reopening the door cannot rely on finding their colliders
        // again.
        foreach (var root in Scenes.Roots) root.SetActive(false);
        Host.Step();
        var updates = 0;
        Pathfinding.GraphsUpdated += () => updates++;
        Vector3 from = new(0, 0, 1), to = new(4, 0, 1);
        var door = Bounds.FromCenter(new(2.08f, 0.9f, 1), new(0.05f, 2, 1));

        // Both blockers close the gap at z = 1, which leaves the one at z = 4, but low closes it
        // for walkers only.
        NavBlocker first = Pathfinding.Block(door), low = Pathfinding.Block(door, alsoFlying: false);
        Assert.InRange(PathOf(from, to, flying: true).Length, 7, 8.5f);
        first.Remove();
        // A repeated removal must not lift the hold that low still has on the walking graph.
        first.Remove();
        Assert.InRange(PathOf(from, to).Length, 7, 8.5f);
        Assert.Equal(4, PathOf(from, to, flying: true).Length, 3);
        low.Remove();
        Assert.Equal(4, PathOf(from, to).Length, 3);
        // Two Block and three Remove calls give three notices, so not every call raises one.
        Assert.Equal(3, updates);
    }

    [Theory]
    [InlineData("..#..", 1.25f)]
    [InlineData(".. ..", 1.42f)]
    [InlineData("..===", 1.25f)]
    public void An_unreachable_goal_ends_at_the_nearest_reachable_place(string row, float x)
    {
        Build(row);

        // Walls and ledges stop the path 0.25 before their face at 1.5. Before a gap it gets to
        // the edge of the last node's square, 8/6 + 1/12, or about 1.42.
        Near.Equal(new Vector3(x, 0, 0), PathOf(Vector3.Zero, new(4, 0, 0)).Waypoints[^1], 0.01f);
    }

    [Fact]
    public void In_any_level_a_path_stays_on_the_graph_and_ends_at_the_goal_if_the_areas_agree()
    {
        var place = Gen.Select(Gen.Float[-1, 8], Gen.Float[-1, 8], (x, z) => new Vector3(x, 0, z));
        // Ground fills six of the eleven places in the character set, which makes it about six
        // tiles in eleven. One thread is used because the samples share the host and the static
        // graphs.
        Gen.Select(Gen.String[Gen.Char["......#= /s"], 8, 8].Array[8], place, place).Sample((rows, from, to) =>
        {
            Host.Load(() => { });
            Build(rows);

            var path = PathOf(from, to);

            Assert.Equal(Walking.NearestPoint(from), path.Waypoints[0]);
            var isReachable = Walking.NearestNode(from)!.Value.Area == Walking.NearestNode(to)!.Value.Area;
            // This holds in both directions: with equal areas the path must reach the goal's
            // nearest point, and with different ones it must not.
            Assert.Equal(isReachable, Walking.NearestPoint(to) == path.Waypoints[^1]);
        }, iter: 300, threads: 1);
    }

    [Fact]
    public void A_search_that_takes_several_frames_heeds_a_blocker_added_meanwhile()
    {
        // A wall at x = 20 parts the level, with openings at z = 30 and z = 39 only.
        Build([.. Enumerable.Range(0, 40).Select(z => new string('.', 20) + (z is 30 or 39 ? '.' : '#') + new string('.', 20))]);

        var path = PathOf((requester, done) =>
        {
            requester.FindPath(new(19, 0, 0), new(21, 0, 0), done);
            Host.Step();
            Assert.True(requester.IsBusy);
            // Closes the nearer opening during the search. The way through it is about 60 long,
            // the one through z = 39 about 78, so a stale answer would fall below the range.
            Pathfinding.Block(Bounds.FromCenter(new(20, 0, 30), Vector3.One));
        });

        Assert.InRange(path.Length, 77, 82);
    }

    [Fact]
    public void Only_a_requesters_latest_request_is_answered_and_none_after_it_is_gone()
    {
        var answers = new List<string>();
        var requesters = Enumerable.Range(0, 3).Select(_ => new SceneObject().AddComponent<PathRequester>()).ToArray();
        foreach (var requester in requesters) requester.FindPath(default, default, _ => answers.Add("dropped"));

        requesters[0].Cancel();
        EngineObject.DestroyImmediately(requesters[1].SceneObject);
        // The new request replaces this requester's first one. No level was built, so the answer
        // is a null path.
        requesters[2].FindPath(default, default, path => answers.Add(path == null ? "no graph" : "path"));
        Host.Step(2);

        Assert.Equal(["no graph"], answers);
    }

    [Theory]
    [InlineData("...............", 7, 11.4f, 12.5f)]
    [InlineData("......#...#....", 8, 8.2f, 9.25f)]
    public void A_flight_leads_away_for_its_length_or_as_far_as_the_room_allows(string row, float start, float min, float max)
    {
        Build(row, row);

        var path = PathOf((requester, done) =>
            requester.FindFleePath(new(start, 0, 0), new(start - 1, 0, 0), 5, 0.5f, 0.75f, done));

        // In the open, a flight of 5 from x = 7 ends near 12. Between the walls at 6 and 10 it can
        // get no further than 9.25, a quarter short of the wall's face.
        Assert.InRange(path.Waypoints[^1].X, min, max);
    }

    [Fact]
    public void Reach_is_measured_along_the_way_and_not_through_walls()
    {
        Build("......", "#####.", "......");
        Vector3[] reached = [];

        // The third row is only 2 away in a straight line, but the way to it leads round through x
        // = 5. The extra 0.01 keeps the node at exactly 4 within reach.
        new SceneObject().AddComponent<PathRequester>().FindReachable(Vector3.Zero, 4.01f, nodes => reached = nodes.ToArray());
        Host.Step();

        Assert.Equal(4, reached.Max(node => node.X), 3);
        Assert.All(reached, node => Assert.True(node.Z < 0.5f));
    }
}
