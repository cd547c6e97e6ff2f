using System.Runtime.CompilerServices;

namespace Varkhold.Engine.Navigation;

/// <summary>A best-first search over a grid that can be paused. Its memory serves one search after another.</summary>
sealed class GridSearch
{
    /// <summary>Overrating the way that is left saves most of the work; smoothing takes back nearly all of the detour.</summary>
    const float Greed = 1.2f;

    const float Diagonal = 1.4142135f;

    readonly PriorityQueue<int, float> frontier = new();
    Visit[] visits = [];
    int openMark;
    NavGrid grid = null!;
    int? goal;
    Vector2 goalPlace;
    float maxCost;

    /// <summary>In the order in which they were settled; without a goal that is by rising cost.</summary>
    public List<int> Reached { get; } = [];

    int SettledMark => openMark + 1;

    /// <summary>Heads for the goal or, without one, spreads as far as <paramref name="maxDistance"/>.</summary>
    public void Begin(NavGrid grid, int start, int? goal, float maxDistance)
    {
        (this.grid, this.goal, maxCost) = (grid, goal, maxDistance / Pathfinding.NodeSize);
        goalPlace = grid.Layout.PlaceOf(goal ?? start);
        if (visits.Length < grid.Layout.Count) visits = new Visit[grid.Layout.Count];
        openMark += 2;
        frontier.Clear();
        Reached.Clear();
        visits[start] = new Visit(openMark, start, 0);
        frontier.Enqueue(start, 0);
    }

    /// <summary>Settles nodes while the budget lasts. True when the search is over.</summary>
    // A few searches a second call these too seldom for the runtime to optimise them within a fight's first minutes. Left to
    // it, the searches of a crowd falling due together made such a frame 3 to 4 ms longer than its neighbours; optimised, 1 to 2.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public bool Advance(ref int budget)
    {
        while (budget > 0)
        {
            if (!frontier.TryDequeue(out var node, out _)) return true;
            if (visits[node].Mark == SettledMark) continue;
            visits[node].Mark = SettledMark;
            Reached.Add(node);
            budget--;
            if (node == goal) return true;
            Expand(node);
        }
        return false;
    }

    public float DistanceTo(int node) => visits[node].Cost * Pathfinding.NodeSize;

    /// <summary>Appends the positions of the nodes between a reached node and the start, neither of them included.</summary>
    public void TraceBack(int end, List<Vector3> points)
    {
        for (var node = visits[end].Parent; visits[node].Parent != node; node = visits[node].Parent)
            points.Add(grid.PositionOf(node));
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Expand(int node)
    {
        var walkable = grid.Walkable;
        var (width, place, cost) = (grid.Layout.Width, grid.Layout.PlaceOf(node), visits[node].Cost);
        for (var z = -1; z <= 1; z++)
        {
            for (var x = -1; x <= 1; x++)
            {
                // The two nodes beside a diagonal step must be free too: no corner is cut.
                var next = node + z * width + x;
                if (!walkable[next] || !walkable[node + x] || !walkable[node + z * width]) continue;
                ref var visit = ref visits[next];
                var nextCost = cost + (x != 0 && z != 0 ? Diagonal : 1);
                if (visit.Mark == SettledMark || nextCost > maxCost) continue;
                if (visit.Mark == openMark && visit.Cost <= nextCost) continue;
                visit = new Visit(openMark, node, nextCost);
                frontier.Enqueue(next, goal == null ? nextCost : nextCost + Greed * Estimate(place + new Vector2(x, z)));
            }
        }
    }

    float Estimate(Vector2 place)
    {
        var way = Vector2.Abs(goalPlace - place);
        return way.X + way.Y + (Diagonal - 2) * float.MinNative(way.X, way.Y);
    }

    record struct Visit(int Mark, int Parent, float Cost);
}
