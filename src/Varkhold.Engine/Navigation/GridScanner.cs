/*
 * Builds a NavGrid from the colliders round a layout, in passes over one shared array of heights.
 * Scan lets the ground shapes raise the heights, tests the obstacles at those heights, and then
 * opens only the nodes whose surroundings are clear. The order matters: an obstacle tested before
 * the ground is complete would be measured from the wrong level.
 */
using System.Runtime.CompilerServices;
using Varkhold.Engine.Collision;

namespace Varkhold.Engine.Navigation;

/// <summary>Makes a grid by stamping each collider onto the nodes below it: far quicker than a ray for each node.</summary>
static class GridScanner
{
    /// <summary>
    /// Loses to any hit in Raise. In Erode it differs from a real height by infinity, and from
    /// itself by NaN; neither is within a finite climb, so the void needs no test of its own.
    /// </summary>
    const float NoGround = float.NegativeInfinity;

    /// <summary>How far above and below the grid's centre colliders count.</summary>
    const float ScanHeight = 50;

    /// <summary>An obstacle counts when it reaches between these heights above the ground.</summary>
    const float Ankle = 0.2f, Head = 1;

    const float HalfNode = Pathfinding.NodeSize / 2;

    public static NavGrid Scan(GridLayout layout, NavGraph graph, Predicate<Collider>? skipped)
    {
        var heights = new float[layout.Count];
        Array.Fill(heights, graph.SpansGaps ? layout.Center.Y : NoGround);
        foreach (var ground in Scenery(layout, graph.GroundLayers, skipped)) Raise(layout, heights, ground);

        var obstructed = new bool[layout.Count];
        foreach (var obstacle in Scenery(layout, graph.ObstacleLayers, skipped)) Obstruct(layout, heights, obstructed, obstacle);

        return new NavGrid(layout, heights, Erode(layout, heights, obstructed, graph.MaxClimb), graph.MaxClimb);
    }

    /// <summary>
    /// Leaves out colliders that have a body; a null predicate skips none. The shapes go into a new
    /// list because the rented one is given back on return.
    /// </summary>
    static List<Shape> Scenery(GridLayout layout, LayerMask layers, Predicate<Collider>? skipped)
    {
        var size = new Vector3(layout.Width * Pathfinding.NodeSize, 2 * ScanHeight, layout.Depth * Pathfinding.NodeSize);
        using var found = Physics.Colliders.Within(Bounds.FromCenter(layout.Center, size), layers, Triggers.Ignore);
        return [.. found.List.Where(proxy => proxy.Collider.Body == null && skipped?.Invoke(proxy.Collider) != true)
            .Select(proxy => proxy.Shape)];
    }

    // These loops run once a level, so they would be over before the runtime got round to optimising them.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void Raise(GridLayout layout, float[] heights, Shape ground)
    {
        var bounds = ground.Bounds.Expanded(HalfNode);
        var (minX, minZ, maxX, maxZ) = layout.Covered(bounds);
        for (var z = minZ; z <= maxZ; z++)
        {
            for (var x = minX; x <= maxX; x++)
            {
                // As long as the widened bounds are high, the ray can reach the shape's underside.
                // A miss leaves the height alone.
                var down = new Ray(layout.ToWorld(new Vector2(x, z), bounds.Max.Y), Vector3.Down);
                ref var height = ref heights[z * layout.Width + x];
                if (ground.Cast(down, 0, bounds.Size.Y, out var distance, out _))
                    height = Math.Max(height, bounds.Max.Y - distance);
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void Obstruct(GridLayout layout, float[] heights, bool[] obstructed, Shape obstacle)
    {
        var post = new Shape(Vector3.Up * ((Ankle + Head) / 2), Quaternion.Identity, Vector3.Up * ((Head - Ankle) / 2), HalfNode);
        var (minX, minZ, maxX, maxZ) = layout.Covered(obstacle.Bounds.Expanded(HalfNode));
        for (var z = minZ; z <= maxZ; z++)
        {
            for (var x = minX; x <= maxX; x++)
            {
                var node = z * layout.Width + x;
                // Marked nodes must be passed over: the result is assigned, so a later obstacle
                // that misses would clear the mark.
                if (heights[node] == NoGround || obstructed[node]) continue;
                obstructed[node] = post.MovedBy(layout.ToWorld(new Vector2(x, z), heights[node])).GapTo(obstacle, out _) <= 0;
            }
        }
    }

    /// <summary>Closes each node that has an obstacle, a ledge or the void for a neighbour.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static bool[] Erode(GridLayout layout, float[] heights, bool[] obstructed, float maxClimb)
    {
        var walkable = new bool[layout.Count];
        // The outermost nodes stay closed, so each walkable node has eight neighbours and NavGrid
        // can do without border tests.
        for (var z = 1; z < layout.Depth - 1; z++)
        {
            for (var x = 1; x < layout.Width - 1; x++)
            {
                var node = z * layout.Width + x;
                var isClear = true;
                for (var row = node - layout.Width; isClear && row <= node + layout.Width; row += layout.Width)
                {
                    // With a climb of 0.5, a node at 0.4 stays open beside 0 and 0.8, but a
                    // neighbour at 1 closes it.
                    for (var other = row - 1; other <= row + 1; other++)
                        isClear &= !obstructed[other] && MathF.Abs(heights[other] - heights[node]) <= maxClimb;
                }
                walkable[node] = isClear;
            }
        }
        return walkable;
    }
}
