/*
 * Sends a knight over the island from Start to Goal, to show that stairs, navigation and the
 * walking clip work together. The island is built and scanned before the knight arrives, because
 * his Walker asks for a path on its first frame. The test then only waits and looks at where he
 * is.
 */
using Varkhold.Content.Models;
using Varkhold.Engine.Navigation;

namespace Varkhold.Game.Tests.Samples;

public class IslandSample
{
    [GameFact]
    public void A_knight_walks_up_the_stairs_to_the_portal()
    {
        using var host = new HeadlessHost();
        host.Load(Island.Build);
        Island.Scan();
        var knight = Knight.Rig.Playing(BipedClips.Walk).Place(position: Island.Start).SceneObject.AddComponent<Walker>();
        var rightLeg = knight.Transform.FindDescendant(Biped.RightLeg)!;

        host.Wait(1.6);
        host.Screenshot("island");
        var stride = rightLeg.LocalRotation;
        // Half a layer up he must be on the stairs, whose tile in column 8 spans x from 7.5 to
        // 8.5.
        host.WaitUntil(() => knight.Transform.Position.Y > Terrain.LayerHeight / 2);
        host.Screenshot("island-stairs");
        Assert.InRange(knight.Transform.Position.X, 7.5f, 8.5f);
        Assert.NotEqual(stride, rightLeg.LocalRotation);

        host.WaitUntil(() => Vector3.Distance(knight.Transform.Position, Island.Goal) < 0.2f);
    }

    sealed class Walker : Component
    {
        const float Speed = 2.5f;

        Queue<Vector3> waypoints = [];

        protected override void OnFirstFrame() => SceneObject.AddComponent<PathRequester>()
            .FindPath(Transform.Position, Island.Goal, path => waypoints = new Queue<Vector3>(path!.Waypoints));

        protected override void OnFrame()
        {
            // Nothing is queued until the path arrives, nor after the last waypoint, so he stands
            // still.
            if (!waypoints.TryPeek(out var next)) return;
            Transform.Forward = (next - Transform.Position).Flat;
            var ahead = Vector3.MoveTowards(Transform.Position.Flat, next.Flat, Speed * Time.Delta);
            // The step is taken on the flat, and the height comes from the walkable point nearest
            // to his last height, which carries him up the ramp.
            Transform.Position = ahead with { Y = Pathfinding.Walking.NearestPoint(ahead with { Y = Transform.Position.Y })!.Value.Y };
            // The exact comparison works because MoveTowards returns the target itself once it is
            // within one step.
            if (ahead == next.Flat) waypoints.Dequeue();
        }
    }
}
