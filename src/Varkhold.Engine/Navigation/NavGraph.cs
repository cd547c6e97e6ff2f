namespace Varkhold.Engine.Navigation;

/// <summary>Where one kind of unit can go. The settings take effect at the next scan and outlast the scene.</summary>
public sealed class NavGraph
{
    /// <summary>Any negative area number lets a query answer from every area.</summary>
    public const int AnyArea = -1;

    internal NavGraph() { }

    /// <summary>The highest collider on these layers gives a node its height.</summary>
    public LayerMask GroundLayers { get; set; } = LayerMask.All;

    /// <summary>Colliders on these layers close the nodes that they stand on.</summary>
    public LayerMask ObstacleLayers { get; set; }

    /// <summary>The largest difference in height between neighbouring nodes.</summary>
    public float MaxClimb { get; set; }

    /// <summary>Nodes without ground are open, at the height of the grid's centre.</summary>
    public bool SpansGaps { get; set; }

    internal NavGrid? Grid { get; set; }

    /// <summary>The nearest walkable node; none before the scan, or if the area has none.</summary>
    public NavNode? NearestNode(Vector3 position, int area = AnyArea) =>
        Grid?.Nearest(position, area) is { } node ? new NavNode(Grid, node) : null;

    /// <summary>The nearest place on the square of any walkable node, at the height of the ground there.</summary>
    public Vector3? NearestPoint(Vector3 position, int area = AnyArea) =>
        Grid?.Nearest(position, area) is { } node ? Grid.PointOn(node, position) : null;

    /// <summary>A walkable node lies straight below or above the position.</summary>
    public bool IsWalkable(Vector3 position) => Grid?.WalkableNodeAt(position) != null;

    /// <summary>True when the straight line, seen from above, leaves the walkable nodes.</summary>
    public bool LineCast(Vector3 from, Vector3 to, out NavHit hit)
    {
        hit = new NavHit(from, Vector3.Zero);
        return Grid == null || Grid.LineCast(from, to, float.PositiveInfinity, out hit);
    }
}
