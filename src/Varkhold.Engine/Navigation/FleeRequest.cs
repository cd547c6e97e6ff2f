namespace Varkhold.Engine.Navigation;

/// <summary>Asks for a way of some length that leads away from a threat.</summary>
sealed class FleeRequest(
    NavGraph graph, Vector3 from, Vector3 threat, float length, float spread, float aim, Action<NavPath?> done)
    : PathRequest(graph, from)
{
    protected override void Begin(GridSearch search, NavGrid grid, int start, Vector3 origin) =>
        search.Begin(grid, start, goal: null, length + Math.Max(spread, 2 * Pathfinding.NodeSize));

    protected override void Answer(GridSearch search, NavGrid grid, Vector3 origin)
    {
        // In a room too small for the whole length, every node is a candidate.
        var shortest = search.DistanceTo(search.Reached[^1]) >= length ? length : 0;
        var (end, bestScore) = (search.Reached[0], float.NegativeInfinity);
        foreach (var node in search.Reached)
        {
            if (search.DistanceTo(node) < shortest) continue;
            var score = float.Lerp(Rng.Range(0f, length), Vector3.Distance(grid.PositionOf(node), threat), aim);
            if (score > bestScore) (end, bestScore) = (node, score);
        }
        done(SmoothPath(search, grid, origin, end, grid.PositionOf(end)));
    }

    protected override void Fail() => done(null);
}
