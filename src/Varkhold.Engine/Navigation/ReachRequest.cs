/*
 * Searches without a goal and with the distance as its limit, so the answer is whatever the search
 * reached, or an empty span if there is no node to start from.
 */
using System.Runtime.InteropServices;

namespace Varkhold.Engine.Navigation;

/// <summary>Asks for every node within some walking distance.</summary>
sealed class ReachRequest(NavGraph graph, Vector3 from, float distance, Action<ReadOnlySpan<Vector3>> done)
    : PathRequest(graph, from)
{
    protected override void Begin(GridSearch search, NavGrid grid, int start, Vector3 origin) =>
        search.Begin(grid, start, goal: null, distance);

    protected override void Answer(GridSearch search, NavGrid grid, Vector3 origin)
    {
        using var positions = Scratch<Vector3>.Rent();
        foreach (var node in search.Reached) positions.List.Add(grid.PositionOf(node));
        // The span points into the rented list, so it holds only until the callback returns.
        done(CollectionsMarshal.AsSpan(positions.List));
    }

    protected override void Fail() => done([]);
}
