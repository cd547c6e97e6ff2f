/*
 * Checks the strip a trail draws behind a moving object: its length in time, its width and its
 * end. Fly moves the object frame by frame, and the tests read the drawn bounds.
 */
using Varkhold.Engine.Particles;

namespace Varkhold.Engine.Tests.Particles;

public sealed class TrailRendererTests : EffectTest
{
    readonly TrailRenderer trail;

    public TrailRendererTests() =>
        trail = new SceneObject().AddComponent<TrailRenderer>(added => (added.Seconds, added.Width) = (0.51f, 0.4f));

    [Theory]
    [InlineData(1)]
    [InlineData(20)]
    public void CoversTheWayOfItsLastSecondsAndRunsOutAtRest(float speed)
    {
        Fly(speed, frames: 60);
        var drawn = DrawnBounds(trail);
        // After one second the trail starts where the object was 0.51 s ago, at 0.49 s. That lies
        // between two frames, so the tail must be cut between points.
        Near.Equal(new Vector3(speed * 0.49f, -0.2f, 0), drawn.Min);
        Near.Equal(new Vector3(speed, 0.2f, 0), drawn.Max);
        Assert.Equal(trail.Bounds, trail.Bounds.Union(drawn));

        Host.Wait(0.6);
        Assert.True(Drawn(trail).IsEmpty);
    }

    [Fact]
    public void AClearedTrailDrawsNoLineFromItsOldPlace()
    {
        Fly(speed: 6, frames: 10);
        // Without this, the trail would stretch from about x = 1 to 50 after the jump.
        trail.Clear();
        trail.Transform.Position = new Vector3(50, 0, 0);
        Fly(speed: 6, frames: 10);
        Assert.InRange(DrawnBounds(trail).Min.X, 50, 51);
    }

    void Fly(float speed, int frames)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            // Moving before the step lets each frame record the new place; sixty calls cover speed
            // units.
            trail.Transform.Position += Vector3.Right * speed / 60;
            Host.Step();
        }
    }
}
