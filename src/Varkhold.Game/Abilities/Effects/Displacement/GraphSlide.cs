namespace Varkhold.Game.Abilities;

/// <summary>One step of a dash over the path graph: straight on where it can, along the edge where it cannot.</summary>
static class GraphSlide
{
    const float RetryOffset = 0.05f, PullBack = 0.1f, TurnPerStep = 0.15f;

    public static int AreaOf(Unit unit) => unit.movement.lastKnownPathfindingNode?.Area ?? NavGraph.AnyArea;

    /// <summary>With <paramref name="oneEdgeAtMost"/> a slide ends after one node, and the caller goes on from there.</summary>
    public static Vector3 Step(Unit unit, Vector3 from, Vector3 direction, float distance, int area, bool oneEdgeAtMost)
    {
        var wanted = from + direction * distance;
        if (IsBlocked(unit.isFlying, from, wanted, direction, area, out var hit))
        {
            var slide = direction * (distance - Vector3.Distance(from, hit.Point)) * Vector3.Abs(hit.Tangent.Normalized);
            wanted = hit.Point + (oneEdgeAtMost ? slide.ClampLength(hit.Tangent.Length()) : slide);
        }
        var point = World.GetNearestPointOnGraphInMatchingArea(wanted, unit.isFlying, NavGraph.AnyArea);
        var areaThere = World.GetOnGraphAreaIndex(unit.movement.GetNearestPointOnAllowedPathingGraph(point), unit.isFlying);
        return areaThere != area && unit.movement.lastKnownPathfindingNode is { } node
            ? Vector3.MoveTowards(point, node.Position, PullBack)
            : point;
    }

    public static void Turn(RigidBody body, Quaternion facing) =>
        body.Rotation = Quaternion.SlerpClamped(body.Rotation, facing, TurnPerStep);

    /// <summary>A line that starts off the graph has no tangent, and is cast again from just behind and just ahead.</summary>
    static bool IsBlocked(bool flying, Vector3 from, Vector3 to, Vector3 direction, int area, out NavHit hit)
    {
        var graph = Pathfinding.Graph(flying);
        if (!graph.LineCast(from, to, out hit)) return false;
        foreach (var offset in (ReadOnlySpan<float>)[-RetryOffset, RetryOffset])
        {
            if (hit.Tangent != Vector3.Zero) break;
            if (!graph.LineCast(World.GetNearestPointOnGraphInMatchingArea(from + direction * offset, flying, area), to, out hit))
                return false;
        }
        return true;
    }
}
