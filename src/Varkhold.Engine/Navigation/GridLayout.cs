namespace Varkhold.Engine.Navigation;

/// <summary>Where a grid's nodes lie. Node (x, z) has the index <c>z * Width + x</c>.</summary>
readonly record struct GridLayout(Vector3 Center, int Width, int Depth)
{
    readonly Vector2 first = Center.XZ - new Vector2(Width - 1, Depth - 1) * (Pathfinding.NodeSize / 2);

    public int Count => Width * Depth;

    /// <summary>In nodes; whole numbers are their centres.</summary>
    public Vector2 ToGrid(Vector3 position) => (position.XZ - first) / Pathfinding.NodeSize;

    public Vector3 ToWorld(Vector2 place, float height) => (first + place * Pathfinding.NodeSize).AtHeight(height);

    public Vector2 PlaceOf(int node) => new(node % Width, node / Width);

    /// <summary>The nodes whose centres lie within the bounds, seen from above. The ends are included.</summary>
    public (int MinX, int MinZ, int MaxX, int MaxZ) Covered(Bounds bounds)
    {
        var min = Vector2.Max(ToGrid(bounds.Min), Vector2.Zero);
        var max = Vector2.Min(ToGrid(bounds.Max), new Vector2(Width - 1, Depth - 1));
        return (Maths.CeilToInt(min.X), Maths.CeilToInt(min.Y), Maths.FloorToInt(max.X), Maths.FloorToInt(max.Y));
    }
}
