/*
 * Gives navigation tests a level and a checked path. Build places the tiles, sets the layers of
 * both graphs and scans, and must run before PathOf, which fails when no path comes back. PathOf
 * also casts a line along each leg, so a test that uses it need not check that the path stays on
 * the graph.
 */
using Varkhold.Engine.Navigation;

namespace Varkhold.Engine.Tests;

/// <summary>Builds and scans levels drawn as text: x runs along a row and z down the rows.</summary>
public abstract class NavigationTest : EngineTest
{
    const int WallLayer = 1;

    protected static NavGraph Walking => Pathfinding.Walking;

    /// <summary>'.' is ground, '#' a wall, '=' a raised floor, '/' a ramp and 's' steps rising along x, ' ' the void.</summary>
    protected static void Build(params string[] rows)
    {
        for (var z = 0; z < rows.Length; z++)
        {
            for (var x = 0; x < rows[z].Length; x++) Place(rows[z][x], x, z);
        }
        foreach (var graph in new[] { Walking, Pathfinding.Flying })
            (graph.GroundLayers, graph.ObstacleLayers) = (LayerMask.Of(0), LayerMask.Of(WallLayer));
        // Tiles are centred on whole numbers, so five of them span -0.5 to 4.5 around 2. Six nodes
        // a tile plus one, here 31, put nodes on both edges. The width comes from the first row,
        // so the rows must be equally long.
        Pathfinding.Scan(new Vector3(rows[0].Length - 1, 0, rows.Length - 1) / 2, 6 * rows[0].Length + 1, 6 * rows.Length + 1);
    }

    protected NavPath PathOf(Action<PathRequester, Action<NavPath?>> ask, bool flying = false)
    {
        var requester = new SceneObject().AddComponent<PathRequester>(added => added.IsFlying = flying);
        NavPath? found = null;
        ask(requester, path => found = path);
        // The answer must not arrive inside the request itself, only in a later frame.
        Assert.Null(found);
        Host.WaitUntil(() => !requester.IsBusy);
        Assert.NotNull(found);
        Assert.True(found.Waypoints.Count >= 2);
        foreach (var (from, to) in found.Waypoints.Zip(found.Waypoints.Skip(1)))
            Assert.False(requester.Graph.LineCast(from, to, out _), $"The path leaves the graph between {from} and {to}.");
        return found;
    }

    protected NavPath PathOf(Vector3 from, Vector3 to, bool flying = false) =>
        PathOf((requester, done) => requester.FindPath(from, to, done), flying);

    static void Place(char tile, int x, int z)
    {
        if (tile != ' ') Props.Box(new(x, -0.4f, z), new(1, 0.8f, 1));
        if (tile == '#') Props.Box(new(x, 1, z), new(1, 2, 1), WallLayer);
        if (tile == '=') Props.Box(new(x, 0.4f, z), new(1, 0.8f, 1));
        // The slope rises 0.8 over a run of 1, so its length is the root of 1.64 and its angle
        // 38.66 degrees.
        if (tile == '/') Props.Box(new(x, 0.4f, z), new(MathF.Sqrt(1.64f), 0, 1)).Transform.EulerAngles = new(0, 0, 38.66f);
        // Four steps, each 0.25 deep, have their tops at 0.2, 0.4, 0.6 and 0.8, the last level
        // with a raised floor.
        for (var step = 1; tile == 's' && step <= 4; step++)
            Props.Box(new(x - 0.625f + step / 4f, step / 10f, z), new(0.25f, step / 5f, 1));
    }
}
