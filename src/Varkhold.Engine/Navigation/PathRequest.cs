namespace Varkhold.Engine.Navigation;

/// <summary>A question to a graph. It is answered from the graph as it stands when the search ends.</summary>
abstract class PathRequest(NavGraph graph, Vector3 from)
{
    NavGrid? searched;
    int searchedVersion;

    public bool IsPending { get; set; } = true;

    /// <summary>Works on while the budget of nodes lasts. True once the callback has been called.</summary>
    public bool Advance(GridSearch search, ref int budget)
    {
        var grid = graph.Grid;
        if (grid?.Nearest(from, NavGraph.AnyArea) is not { } start)
        {
            IsPending = false;
            Fail();
            return true;
        }
        var origin = grid.PointOn(start, from);
        if (grid != searched || grid.Version != searchedVersion)
        {
            (searched, searchedVersion) = (grid, grid.Version);
            Begin(search, grid, start, origin);
        }
        if (!search.Advance(ref budget)) return false;
        IsPending = false;
        Answer(search, grid, origin);
        return true;
    }

    protected abstract void Begin(GridSearch search, NavGrid grid, int start, Vector3 origin);

    protected abstract void Answer(GridSearch search, NavGrid grid, Vector3 origin);

    protected abstract void Fail();

    protected static bool IsStraightWalk(NavGrid grid, Vector3 from, Vector3 to) =>
        !grid.LineCast(from, to, grid.MaxClimb, out _);

    /// <summary>The search's way to a node, without the points that a straight walk can leave out.</summary>
    protected static NavPath SmoothPath(GridSearch search, NavGrid grid, Vector3 origin, int end, Vector3 destination)
    {
        using var scratch = Scratch<Vector3>.Rent();
        var points = scratch.List;
        points.Add(destination);
        search.TraceBack(end, points);
        points.Add(origin);
        points.Reverse();

        // The second pass drops the corners that the first one needed only to get a view of the next.
        Straighten(grid, points);
        Straighten(grid, points);
        return new NavPath([.. points]);
    }

    static void Straighten(NavGrid grid, List<Vector3> points)
    {
        var kept = 1;
        for (var i = 1; i < points.Count; i++)
        {
            if (i == points.Count - 1 || !IsStraightWalk(grid, points[kept - 1], points[i + 1])) points[kept++] = points[i];
        }
        points.RemoveRange(kept, points.Count - kept);
    }
}
