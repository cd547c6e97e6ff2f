/*
 * Checks world poses under parents with awkward scales, and the smoothed pose used for drawing.
 * Expected values follow from plain geometry, so a wrong order of scaling, turning and moving
 * shows up as a wrong point.
 */
namespace Varkhold.Engine.Tests;

public sealed class TransformTests : EngineTest
{
    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(-2, 2, 2)]
    [InlineData(0.5f, 3, -1)]
    public void Reparenting_keeps_the_world_pose(float x, float y, float z)
    {
        var parent = new SceneObject().Transform;
        // A quarter turn keeps the parent's axes in line with the world's, so even an uneven or
        // mirrored scale can be undone without shear.
        parent.SetLocalPose(new Vector3(5, 6, 7), Quaternion.Euler(0, 90, 0), new Vector3(x, y, z));
        var child = new SceneObject().Transform;
        child.Position = new Vector3(1, 2, 3);

        child.SetParent(parent);

        // The point (1, 1, 1) lands at (1, 2, 3) plus itself only if rotation and scale are
        // unchanged too.
        Near.Equal(new Vector3(2, 3, 4), child.TransformPoint(Vector3.One));
        Near.Equal(Vector3.One, child.WorldScale);
    }

    [Fact]
    public void A_parent_of_scale_zero_spoils_no_number()
    {
        var parent = new SceneObject().Transform;
        parent.LocalScale = Vector3.Zero;
        var child = new SceneObject().Transform;
        child.SetParent(parent);
        // No local position can give this world position under a scale of zero, and dividing by it
        // would leave infinities or NaN. LookAt at its own position adds a direction of length
        // zero.
        child.Position = Vector3.One;
        child.LookAt(child.Position);

        parent.LocalScale = Vector3.One;

        Assert.Equal((Vector3.Zero, Quaternion.Identity), (child.Position, child.Rotation));
    }

    [Fact]
    public void What_moves_in_steps_is_drawn_at_an_even_speed_with_its_children()
    {
        var mover = new SceneObject().AddComponent<Mover>();
        mover.SceneObject.AddComponent<StepInterpolation>();
        var child = new SceneObject("Child", mover.Transform).Transform;
        Host.Step(3);

        for (var frame = 0; frame < 10; frame++)
        {
            Host.Step();
            // Mover covers one unit a second, and drawing lags one physics step behind. With a
            // step of 0.02, x would be 0.98 at second 1.
            Assert.Equal(Time.Now - Time.PhysicsStep, child.DrawnLocalToWorld.Translation.X, 1e-4f);
        }
    }

    sealed class Mover : Component
    {
        protected override void OnPhysicsStep() => Transform.Position += Vector3.Right * Time.Delta;
    }
}
