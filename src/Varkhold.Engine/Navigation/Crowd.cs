using System.Runtime.InteropServices;

namespace Varkhold.Engine.Navigation;

/// <summary>The running agents, sorted along x once in each physics step so that neighbours are quickly found.</summary>
sealed class Crowd : EngineSystem
{
    readonly List<Member> members = [];
    bool isSorted;

    public List<AvoidanceAgent> Agents { get; } = [];

    /// <summary>Finds the nearest of the others at the agent's level, as they were when this step's first agent asked.</summary>
    public void FindNeighbours(AvoidanceAgent agent, Vector3 position, float range, List<Neighbour> found)
    {
        if (!isSorted) Sort();
        var middle = members.BinarySearch(new Member(agent, position, default));
        if (middle < 0) middle = ~middle;

        // Outwards on both sides in turn; the range shrinks as soon as enough have been found.
        var squaredRange = agent.MaxNeighbours > 0 ? range * range : 0;
        var (left, right) = (middle - 1, middle);
        while (Visit(left--) | Visit(right++)) { }

        bool Visit(int index)
        {
            if (index < 0 || index >= members.Count) return false;
            var (other, place, velocity) = members[index];
            var offset = place - position;
            var squaredDistance = offset.XZ.LengthSquared();
            if (squaredDistance < squaredRange && other != agent && agent.IsLevelWith(other, offset.Y))
            {
                // The farthest falls off the end of a full list: the others move up a place, in the list itself.
                if (found.Count < agent.MaxNeighbours) found.Add(default);
                var nearest = CollectionsMarshal.AsSpan(found);
                var rank = nearest.Length - 1;
                for (; rank > 0 && nearest[rank - 1].Offset.LengthSquared() > squaredDistance; rank--) nearest[rank] = nearest[rank - 1];
                nearest[rank] = new Neighbour(offset.XZ, velocity, agent.Radius + other.Radius);
                if (found.Count == agent.MaxNeighbours) squaredRange = nearest[^1].Offset.LengthSquared();
            }
            return offset.X * offset.X < squaredRange;
        }
    }

    protected internal override void Run(Phase phase)
    {
        if (phase != Phase.BeforePhysicsStep) return;
        foreach (var agent in Agents) agent.BeginStep();
        members.Clear();
        isSorted = false;
    }

    void Sort()
    {
        foreach (var agent in Agents) members.Add(new Member(agent, agent.Transform.Position, agent.LastVelocity));
        members.Sort();
        isSorted = true;
    }

    /// <param name="Clearance">The distance at which the two touch.</param>
    public readonly record struct Neighbour(Vector2 Offset, Vector2 Velocity, float Clearance);

    readonly record struct Member(AvoidanceAgent Agent, Vector3 Position, Vector2 Velocity) : IComparable<Member>
    {
        public int CompareTo(Member other) => Position.X.CompareTo(other.Position.X);
    }
}
