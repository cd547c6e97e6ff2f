namespace Varkhold.Engine.Navigation;

/// <summary>
/// One scan with the blockers laid over it. All eight neighbours of a walkable node exist and are within climbing height,
/// so walkable neighbours are always connected and nothing here needs to test the grid's border.
/// </summary>
sealed partial class NavGrid(GridLayout layout, float[] heights, bool[] scanned, float maxClimb)
{
    /// <summary>In nodes. Points are kept this far inside their square, so that rounding never puts one off the graph.</summary>
    const float Inset = 0.01f;

    /// <summary>The nodes whose squares a blocker touches, and one more as for any obstacle.</summary>
    const float BlockerMargin = 1.5f * Pathfinding.NodeSize;

    const float HeightSlack = 0.01f;

    readonly bool[] walkable = [.. scanned];
    readonly short[] blockers = new short[layout.Count];

    public GridLayout Layout => layout;

    public float MaxClimb => maxClimb;

    public ReadOnlySpan<bool> Walkable => walkable;

    /// <summary>Counts the changes.</summary>
    public int Version { get; private set; }

    public Vector3 PositionOf(int node) => layout.ToWorld(layout.PlaceOf(node), heights[node]);

    public int? WalkableNodeAt(Vector3 position)
    {
        var place = Vector2.Round(layout.ToGrid(position));
        var isInside = place.X >= 0 && place.Y >= 0 && place.X < layout.Width && place.Y < layout.Depth;
        var node = (int)place.Y * layout.Width + (int)place.X;
        return isInside && walkable[node] ? node : null;
    }

    /// <summary>The place on a walkable node's square that is nearest to the position.</summary>
    public Vector3 PointOn(int node, Vector3 position)
    {
        var (center, place) = (layout.PlaceOf(node), layout.ToGrid(position));
        var offset = Vector2.Clamp(place - center, new Vector2(Inset - 0.5f), new Vector2(0.5f - Inset));
        var (beside, beyond, share) = (offset.X < 0 ? -1 : 1, offset.Y < 0 ? -layout.Width : layout.Width, Vector2.Abs(offset));
        var height = float.Lerp(
            float.Lerp(heights[node], heights[node + beside], share.X),
            float.Lerp(heights[node + beyond], heights[node + beyond + beside], share.X),
            share.Y);
        return offset == place - center ? position with { Y = height } : layout.ToWorld(center + offset, height);
    }

    public void ChangeBlockers(Bounds bounds, int change)
    {
        var (minX, minZ, maxX, maxZ) = layout.Covered(bounds.Expanded(BlockerMargin));
        for (var z = minZ; z <= maxZ; z++)
        {
            for (var node = z * layout.Width + minX; node <= z * layout.Width + maxX; node++)
            {
                if (heights[node] < bounds.Min.Y - HeightSlack || heights[node] > bounds.Max.Y + HeightSlack) continue;
                blockers[node] += (short)change;
                walkable[node] = scanned[node] && blockers[node] == 0;
            }
        }
        Version++;
    }

    /// <param name="heightTolerance">The line is also blocked where the ground is this far above or below it.</param>
    public bool LineCast(Vector3 from, Vector3 to, float heightTolerance, out NavHit hit)
    {
        hit = new NavHit(from, Vector3.Zero);
        if (WalkableNodeAt(from) is not { } node) return true;

        var start = layout.ToGrid(from);
        var way = layout.ToGrid(to) - start;
        var (stepX, stepZ) = (way.X < 0 ? -1 : 1, way.Y < 0 ? -1 : 1);
        var toEdge = Vector2.Abs(layout.PlaceOf(node) + new Vector2(stepX, stepZ) / 2 - start);

        // As shares of the whole line: one node's length along each axis, and where the next edge is crossed.
        var perNode = Vector2.One / Vector2.Abs(way);
        var next = new Vector2(way.X == 0 ? 1 : toEdge.X * perNode.X, way.Y == 0 ? 1 : toEdge.Y * perNode.Y);
        while (next.X < 1 || next.Y < 1)
        {
            var crossesX = next.X < next.Y;
            var point = Vector3.Lerp(from, to, crossesX ? next.X : next.Y);
            var entered = node + (crossesX ? stepX : stepZ * layout.Width);
            if (!walkable[entered] || MathF.Abs(heights[entered] - point.Y) > heightTolerance)
            {
                var along = crossesX ? Vector3.Forward * stepZ : Vector3.Right * stepX;
                hit = new NavHit(PointOn(node, point), along * Pathfinding.NodeSize);
                return true;
            }
            node = entered;
            if (crossesX) next.X += perNode.X;
            else next.Y += perNode.Y;
        }
        return false;
    }
}
