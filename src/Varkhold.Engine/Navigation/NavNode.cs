namespace Varkhold.Engine.Navigation;

/// <summary>One square of a graph.</summary>
public readonly record struct NavNode
{
    readonly NavGrid grid;
    readonly int index;

    internal NavNode(NavGrid grid, int index) => (this.grid, this.index) = (grid, index);

    public Vector3 Position => grid.PositionOf(index);

    /// <summary>
    /// The same for all nodes that a path can join; -1 while the node is blocked. Any blocker that comes or goes renumbers
    /// the areas, so keep the node rather than the number.
    /// </summary>
    public int Area => grid.AreaOf(index);
}
