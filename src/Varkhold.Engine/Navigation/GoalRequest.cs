namespace Varkhold.Engine.Navigation;

/// <summary>Asks for the way to a point, or to the nearest place that can be reached.</summary>
sealed class GoalRequest(NavGraph graph, Vector3 from, Vector3 to, Action<NavPath?> done) : PathRequest(graph, from)
{
    int end;
    Vector3 destination;

    protected override void Begin(GridSearch search, NavGrid grid, int start, Vector3 origin)
    {
        var goal = grid.Nearest(to, grid.AreaOf(start));
        destination = goal == null ? origin : grid.PointOn(goal.Value, to);
        // Most goals are in plain view; then the search ends where it begins.
        end = goal == null || IsStraightWalk(grid, origin, destination) ? start : goal.Value;
        search.Begin(grid, start, end, float.PositiveInfinity);
    }

    protected override void Answer(GridSearch search, NavGrid grid, Vector3 origin) =>
        done(SmoothPath(search, grid, origin, end, destination));

    protected override void Fail() => done(null);
}
