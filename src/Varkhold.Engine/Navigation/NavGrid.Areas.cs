/*
 * Numbers the connected areas of walkable nodes and finds the node nearest to a position, in one
 * area or in all. Both rest on labels that LabelAreas renews on demand, once Version shows that
 * blockers have changed the grid. Nearest then looks through rings of blocks round the position,
 * using blockAreas to pass over blocks without the wanted area. Area numbers hold only until the
 * next change.
 */
namespace Varkhold.Engine.Navigation;

sealed partial class NavGrid
{
    /// <summary>The nearest node is sought block by block; a block is this many nodes square.</summary>
    const int BlockSize = 8;

    readonly int[] areas = new int[layout.Count];

    /// <summary>For each block, one bit per area in it. Areas 64 apart share a bit, which only costs a needless look.</summary>
    readonly ulong[,] blockAreas = new ulong[layout.Width / BlockSize + 1, layout.Depth / BlockSize + 1];

    /// <summary>
    /// Version starts at 0, so the first query labels the grid.
    /// </summary>
    int labelledVersion = -1;

    /// <summary>
    /// A node that is not walkable gives -1, the same as AnyArea.
    /// </summary>
    public int AreaOf(int node)
    {
        LabelAreas();
        return areas[node];
    }

    /// <summary>The node under the position if that will do, else the nearest; heights beyond a climb count too.</summary>
    public int? Nearest(Vector3 position, int area)
    {
        if (WalkableNodeAt(position) is { } below && (area < 0 || AreaOf(below) == area)) return below;

        LabelAreas();
        var search = new NearestSearch(layout.ToGrid(position), position.Y, area);
        var (columns, rows) = (blockAreas.GetLength(0), blockAreas.GetLength(1));
        // Squares reach half a node beyond their centres, so block 0 ends at 7.5: a place at 7.6
        // gives 8.1 / 8 and falls in block 1. Places off the grid start from the edge block.
        var x = Math.Clamp((int)((search.Place.X + 0.5f) / BlockSize), 0, columns - 1);
        var z = Math.Clamp((int)((search.Place.Y + 0.5f) / BlockSize), 0, rows - 1);
        // Blocks in a ring are at least (ring - 1) * 8 nodes away. With a best distance of 5, ring
        // 1 is still searched and ring 2 is not. Until something is found the distance is
        // infinite, and the rings go on over the whole grid.
        for (var ring = 0; ring < Math.Max(columns, rows) && (ring - 1) * BlockSize < MathF.Sqrt(search.SquaredDistance); ring++)
        {
            for (var row = Math.Max(z - ring, 0); row <= Math.Min(z + ring, rows - 1); row++)
            {
                // The ring's first and last rows are walked in full, those between only at their
                // two ends. Ring 0 takes the first case, so the stride is never 0.
                var stride = Math.Abs(row - z) == ring ? 1 : 2 * ring;
                for (var column = x - ring; column <= Math.Min(x + ring, columns - 1); column += stride)
                {
                    if (column >= 0 && (blockAreas[column, row] & search.AreaBits) != 0) SearchBlock(column, row, ref search);
                }
            }
        }
        return search.Node;
    }

    void SearchBlock(int column, int row, ref NearestSearch search)
    {
        var (left, front) = (column * BlockSize, row * BlockSize);
        var middle = new Vector2(left, front) + new Vector2((BlockSize - 1) / 2f);
        if (search.SquaredDistanceToSquare(middle, BlockSize) >= search.SquaredDistance) return;

        for (var z = front; z < Math.Min(front + BlockSize, layout.Depth); z++)
        {
            for (var x = left; x < Math.Min(left + BlockSize, layout.Width); x++)
            {
                var node = z * layout.Width + x;
                if (!walkable[node] || (search.Area >= 0 && areas[node] != search.Area)) continue;
                // A difference in height within a climb is free; only the excess counts, converted
                // to nodes like the distance across.
                var rise = float.MaxNative(MathF.Abs(heights[node] - search.Height) - maxClimb, 0) / Pathfinding.NodeSize;
                var squaredDistance = search.SquaredDistanceToSquare(new Vector2(x, z), 1) + rise * rise;
                if (squaredDistance < search.SquaredDistance) (search.Node, search.SquaredDistance) = (node, squaredDistance);
            }
        }
    }

    /// <summary>A flood fill that takes a row's unbroken run of nodes at a time.</summary>
    void LabelAreas()
    {
        if (labelledVersion == Version) return;
        labelledVersion = Version;
        Array.Fill(areas, NavGraph.AnyArea);
        Array.Clear(blockAreas);

        using var seeds = Scratch<int>.Rent();
        var area = 0;
        for (var first = NextRun(0, layout.Count); first >= 0; first = NextRun(EndOfRun(first), layout.Count))
        {
            // Runs are labelled whole, so the first node tells whether an earlier fill has taken
            // this one.
            if (areas[first] >= 0) continue;
            seeds.List.Add(first);
            while (seeds.List is [.., var seed])
            {
                seeds.List.RemoveAt(seeds.List.Count - 1);
                // A run can be queued from several sides before its turn comes; the later seeds
                // find it labelled.
                if (areas[seed] < 0) LabelRun(seed, area, seeds.List);
            }
            area++;
        }
    }

    void LabelRun(int seed, int area, List<int> seeds)
    {
        // A closed node is found on either side, since the border is closed; for the same reason
        // no run continues into the next row.
        var (start, end) = (Walkable[..seed].LastIndexOf(false) + 1, EndOfRun(seed));
        areas.AsSpan(start..end).Fill(area);
        for (var column = start % layout.Width / BlockSize; column <= (end - 1) % layout.Width / BlockSize; column++)
            blockAreas[column, seed / layout.Width / BlockSize] |= 1UL << area;

        // Only nodes straight across connect. Touching at a corner is not enough, as GridSearch
        // takes no diagonal step between closed nodes.
        foreach (var shift in (ReadOnlySpan<int>)[-layout.Width, layout.Width])
        {
            for (var next = NextRun(start + shift, end + shift); next >= 0; next = NextRun(EndOfRun(next), end + shift))
            {
                if (areas[next] < 0) seeds.Add(next);
            }
        }
    }

    /// <summary>
    /// The start may lie past the end, when the last run reached beyond the range; that gives -1
    /// instead of a bad slice.
    /// </summary>
    int NextRun(int from, int to) => from < to && Walkable[from..to].IndexOf(true) is >= 0 and var offset ? from + offset : -1;

    int EndOfRun(int node) => node + Walkable[node..].IndexOf(false);

    /// <summary>Distances are in nodes.</summary>
    record struct NearestSearch(Vector2 Place, float Height, int Area)
    {
        public int? Node { get; set; }

        public float SquaredDistance { get; set; } = float.PositiveInfinity;

        public readonly ulong AreaBits => Area < 0 ? ulong.MaxValue : 1UL << Area;

        /// <summary>
        /// Zero inside the square. Along one axis, a place at 10.5 is 7 from a block's middle at
        /// 3.5, less half of 8: 3 nodes.
        /// </summary>
        public readonly float SquaredDistanceToSquare(Vector2 middle, float size) =>
            Vector2.MaxNative(Vector2.Abs(Place - middle) - new Vector2(size / 2), Vector2.Zero).LengthSquared();
    }
}
