/*
 * Walks agents towards their goals and checks how near they come to one another. Agent places a
 * Stroller, which steers itself in every physics step, and ClosestWhileWalking runs the steps,
 * tracks the smallest distance between any two, and finally requires that all have arrived. The
 * lower bounds catch agents that walk through each other, the upper ones needlessly wide detours.
 */
using Varkhold.Engine.Navigation;

namespace Varkhold.Engine.Tests;

public sealed class AvoidanceTests : NavigationTest
{
    const float Speed = 3;

    [Theory]
    [InlineData(2, 0.5f)]
    [InlineData(3, 0.45f)]
    [InlineData(8, 0.35f)]
    public void Agents_that_cross_a_circle_through_its_middle_pass_each_other(int count, float keptApart)
    {
        // Spreads the agents evenly on a circle of radius 3; the opposite point is the goal, so
        // all paths cross in the middle.
        var starts = Enumerable.Range(0, count).Select(i => Quaternion.Euler(0, 360f * i / count, 0) * Vector3.Forward * 3);

        Assert.InRange(ClosestWhileWalking([.. starts.Select(start => Agent(start, -start))], seconds: 3.5), keptApart, 1);
    }

    [Fact]
    public void Agents_squeeze_past_each_other_in_a_corridor_one_tile_wide()
    {
        Build("#######", ".......", "#######");

        // Both walk along z 1, the open middle row, in opposite directions.
        var closest = ClosestWhileWalking([Agent(new(0, 0, 1), new(6, 0, 1)), Agent(new(6, 0, 1), new(0, 0, 1))], seconds: 3);

        Assert.InRange(closest, 0.35f, 0.6f);
    }

    [Theory]
    [InlineData(0, 0.5f, 0.7f)]
    [InlineData(2, 0, 0.05f)]
    public void A_standing_agent_is_walked_round_unless_it_is_on_another_level(float height, float min, float max)
    {
        // The second agent's goal is its own place, so it stands still. Two units higher it must
        // not be avoided, and the walker passes right beneath it.
        Stroller[] agents = [Agent(default, new(4, 0, 0)), Agent(new(2, height, 0), new(2, height, 0))];

        Assert.InRange(ClosestWhileWalking(agents, seconds: 1.8), min, max);
    }

    static Stroller Agent(Vector3 start, Vector3 goal) =>
        Props.At(start).AddComponent<Stroller>(stroller => stroller.goal = goal);

    float ClosestWhileWalking(Stroller[] agents, double seconds)
    {
        var closest = float.PositiveInfinity;
        for (var step = 0; step < seconds / Time.PhysicsStep; step++)
        {
            Host.Steps();
            var places = agents.Select(agent => agent.Transform.Position.XZ).ToArray();
            // Pairs each agent with those before it, so no pair is measured twice. Distances
            // ignore height. Appending the previous minimum carries it on and keeps Min from
            // meeting an empty sequence.
            closest = places.SelectMany((a, i) => places[..i].Select(b => Vector2.Distance(a, b))).Append(closest).Min();
        }
        Assert.All(agents, agent => Near.Equal(agent.goal, agent.Transform.Position));
        return closest;
    }

    sealed class Stroller : Component
    {
        public Vector3 goal;

        protected override void OnPhysicsStep()
        {
            // The avoidance agent is added in the first physics step and reused after that.
            var agent = SceneObject.GetOrAddComponent<AvoidanceAgent>();
            var next = Transform.Position + agent.Steer(Transform.Position, goal, Speed, Walking);
            // Keeps the agent on the walkable surface, since steering may push it off; where no
            // nearest point is found it moves freely.
            Transform.Position = Walking.NearestPoint(next) ?? next;
        }
    }
}
