namespace Varkhold.Engine.Navigation;

/// <summary>The running agents, sorted along x once in each physics step so that neighbours are found without meeting all.</summary>
sealed class Crowd : EngineSystem
{
    readonly List<Member> members = [];
    bool isSorted;

    public List<AvoidanceAgent> Agents { get; } = [];

    /// <summary>Appends the nearest of the others at the agent's level, as they were when this step's first agent asked.</summary>
    public void FindNeighbours(AvoidanceAgent agent, Vector3 position, float range, List<Neighbour> found)
    {
        if (!isSorted) Sort();
        var first = members.BinarySearch(new Member(agent, position with { X = position.X - range }, default));
        for (var i = first < 0 ? ~first : first; i < members.Count && members[i].Position.X <= position.X + range; i++)
        {
            var (other, place, velocity) = members[i];
            var offset = place - position;
            if (offset.XZ.LengthSquared() > range * range || other == agent) continue;
            if (MathF.Abs(offset.Y + other.Center - agent.Center) > (agent.Height + other.Height) / 2) continue;
            found.Add(new Neighbour(offset.XZ, velocity, agent.Radius + other.Radius));
        }
        found.Sort(static (a, b) => a.Offset.LengthSquared().CompareTo(b.Offset.LengthSquared()));
        if (found.Count > agent.MaxNeighbours) found.RemoveRange(agent.MaxNeighbours, found.Count - agent.MaxNeighbours);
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
