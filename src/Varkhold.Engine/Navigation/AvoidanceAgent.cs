using System.Runtime.InteropServices;

namespace Varkhold.Engine.Navigation;

/// <summary>Steers its owner round other agents. In a step in which it is not asked, it counts as standing.</summary>
[CallbackOrder(CallbackOrderAttribute.Engine)]
public sealed class AvoidanceAgent : Component
{
    /// <summary>Seconds for which a course is followed ahead.</summary>
    const float Horizon = 0.6f;

    /// <summary>Farther agents are never looked at.</summary>
    const float Range = 3;

    /// <summary>How far ahead a detour must stay on the graph.</summary>
    const float GraphLookAhead = 0.1f;

    // What a course costs, against 1 for making no headway.
    const float CollisionCost = 6, SlownessCost = 0.4f, ChangeCost = 0.15f, LeftTurnCost = 0.03f;

    /// <summary>Along the wanted way and to its right, for a speed of 1.</summary>
    static readonly Vector2[] Courses =
    [
        .. from speed in new[] { 1, 0.5f }
           from degrees in new[] { 0, 8, -8, 18, -18, 30, -30, 45, -45, 62, -62, 80, -80, 100, -100 }
           select new Vector2(MathF.Cos(degrees * Maths.DegreesToRadians), MathF.Sin(degrees * Maths.DegreesToRadians)) * speed,
        Vector2.Zero,
    ];

    Vector2 velocity;

    public float Radius { get; set; } = 0.3f;

    public float Height { get; set; } = 1.5f;

    /// <summary>The height of the agent's middle above its position.</summary>
    public float Center { get; set; } = 0.75f;

    public int MaxNeighbours { get; set; } = 6;

    internal Vector2 LastVelocity { get; private set; }

    /// <summary>The horizontal move for this physics step: towards the target, or as near to that as the others allow.</summary>
    /// <param name="graph">Detours that would leave it are not taken.</param>
    public Vector3 Steer(Vector3 position, Vector3 target, float speed, NavGraph? graph = null)
    {
        var wanted = ((target - position).XZ / Time.PhysicsStep).ClampLength(Math.Max(speed, 0));
        using var neighbours = Scratch<Crowd.Neighbour>.Rent();
        Runtime.Get<Crowd>().FindNeighbours(this, position, Range, neighbours.List);
        velocity = Danger(wanted, neighbours.List) > 0 ? BestCourse(position, wanted, neighbours.List, graph) : wanted;
        return velocity.AtHeight(0) * Time.PhysicsStep;
    }

    internal bool IsLevelWith(AvoidanceAgent other, float rise) =>
        MathF.Abs(rise + other.Center - Center) <= (Height + other.Height) / 2;

    internal void BeginStep() => (LastVelocity, velocity) = (velocity, Vector2.Zero);

    protected override void OnEnable() => Runtime.Get<Crowd>().Agents.Add(this);

    protected override void OnDisable()
    {
        Runtime.Get<Crowd>().Agents.Remove(this);
        (LastVelocity, velocity) = (Vector2.Zero, Vector2.Zero);
    }

    Vector2 BestCourse(Vector3 position, Vector2 wanted, List<Crowd.Neighbour> neighbours, NavGraph? graph)
    {
        if (graph != null && !graph.IsWalkable(position)) graph = null;
        var right = new Vector2(wanted.Y, -wanted.X);
        var (best, lowest) = (wanted, float.PositiveInfinity);
        foreach (var course in Courses)
        {
            var candidate = wanted * course.X + right * course.Y;
            // Keeping right breaks the tie between two that meet head-on.
            var cost = 1 - course.X + SlownessCost * (1 - course.Length()) + (course.Y < 0 ? LeftTurnCost : 0)
                + ChangeCost * Maths.Ratio(Vector2.Distance(candidate, LastVelocity), wanted.Length());
            if (cost >= lowest) continue;
            var ahead = position + candidate.Normalized.AtHeight(0) * GraphLookAhead;
            if (course.Y != 0 && graph?.IsWalkable(ahead) == false) continue;
            cost += CollisionCost * Danger(candidate, neighbours, cost, lowest);
            if (cost < lowest) (best, lowest) = (candidate, cost);
        }
        return best;
    }

    /// <summary>For each neighbour, from 0 for a miss to 1 for running straight into it now. A graze counts little.</summary>
    /// <remarks>
    /// Given a course's other costs and the lowest so far, it stops adding as soon as the course can no longer be the
    /// cheapest: each neighbour only adds, so the whole sum would lose as well. What it then gives is less than the whole.
    /// </remarks>
    static float Danger(Vector2 course, List<Crowd.Neighbour> neighbours, float cost = 0, float lowest = float.PositiveInfinity)
    {
        var danger = 0f;
        foreach (ref readonly var neighbour in CollectionsMarshal.AsSpan(neighbours))
        {
            var (offset, velocity, clearance) = neighbour;
            var closing = course - velocity;
            var seconds = Math.Min(Maths.Ratio(Vector2.Dot(offset, closing), closing.LengthSquared()), Horizon);
            if (seconds <= 0) continue;
            var depth = Math.Min(clearance, offset.Length()) - (offset - closing * seconds).Length();
            if (depth > 0)
            {
                danger += Maths.Ratio(depth, clearance) * (1 - seconds / Horizon / 2);
                if (cost + CollisionCost * danger >= lowest) break;
            }
        }
        return danger;
    }
}
