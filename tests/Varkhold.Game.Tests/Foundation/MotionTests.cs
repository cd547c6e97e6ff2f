/*
 * Checks components that move, turn or switch objects in relation to a parent or target. The
 * constructor makes a parent with one child, and Add puts the component under test on the child.
 * Tests then change the parent or target, step the host and read the child's pose. Following and
 * lerping advance with physics, so their tests use StepPhysics to get a known number of steps.
 */
namespace Varkhold.Game.Tests.Foundation;

public sealed class MotionTests : EngineTest
{
    readonly Transform parent, child;

    public MotionTests()
    {
        parent = new SceneObject("Parent").Transform;
        child = new SceneObject("Child", parent).Transform;
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AFloaterSwingsByItsAmplitudesAboutItsRestPose(bool precise)
    {
        new LocalTransformParams(Vector3.Up, new Vector3(0, 90, 0), new Vector3(2)).ApplyTo(child);
        Add<SimpleFloating>(floating =>
        {
            (floating.preciseMath, floating.animScale, floating.alterPosAimplitudeToReflectScale) = (precise, true, true);
            floating.rotAmplitude = new Vector3(0, 20, 0);
        });
        // The extremes start reversed so that the first pose replaces both. The 400 frames must
        // cover a full swing of height, angle and scale.
        var (least, most) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        for (var frame = 0; frame < 400; frame++)
        {
            Host.Step();
            var pose = new Vector3(child.Position.Y, child.EulerAngles.Y, child.LocalScale.Y);
            (least, most) = (Vector3.Min(least, pose), Vector3.Max(most, pose));
        }
        // The rest pose is height 1, angle 90 and scale 2. Height swings by 2 because its
        // amplitude is multiplied by the scale, the angle by 20, and the scale by 0.2.
        Near.Equal(new Vector3(-1, 70, 1.8f), least, tolerance: 0.02f);
        Near.Equal(new Vector3(3, 110, 2.2f), most, tolerance: 0.02f);
    }

    [Fact]
    public void AFollowerLeavesItsParentTrailsItAndDiesWithIt()
    {
        Add<SimpleFloating>(Follow);
        StepPhysics(2);
        Assert.True(child.Parent == null);
        // Each physics step closes a tenth of the gap to x = 10: first 1, then 0.9 more.
        Near.Equal(new Vector3(1.9f, 0, 0), child.Position);
        // The follower is no longer a child, so it would not go with the parent by itself; the
        // component has to remove it.
        EngineObject.Destroy(parent.SceneObject);
        Host.Step();
        Assert.True(child == null);
    }

    [Fact]
    public void OnAnExemptLayerAFollowerStaysAChildAtItsOffset()
    {
        Add<SimpleFloating>(floating =>
        {
            Follow(floating);
            floating.localAndNoFollowWhenInLayer = LayerMask.All;
        });
        parent.Position = Vector3.Up;
        Host.Step();
        Assert.Same(parent, child.Parent);
        Near.Equal(new Vector3(10, 1, 0), child.Position);
    }

    [Theory]
    [InlineData(Rotate.Axes.Own, 1, 0, 0)]
    [InlineData(Rotate.Axes.World, 0, -1, 0)]
    public void ASpinTurnsAboutTheChosenAxes(Rotate.Axes axes, float x, float y, float z)
    {
        // Pitched like this, the child's forward points down and its up along world forward. Own
        // and world Y therefore differ, and after the quarter turn the axis of the spin is the one
        // that hasn't moved: up for own axes, forward for world axes.
        child.Rotation = Quaternion.Euler(90, 0, 0);
        Add<Rotate>(spin => (spin.rotSpace, spin.rotOffset) = (axes, new Vector3(0, 30, 0)));
        Host.Wait(2);
        Near.Equal(new Vector3(x, y, z), child.Forward);
        Near.Equal(axes == Rotate.Axes.Own ? Vector3.Forward : Vector3.Right, child.Up);
    }

    [Fact]
    public void ALerpClosesItsShareOfTheWayInEachStep()
    {
        var target = new SceneObject().Transform;
        Add<LerpTowards>(lerp => (lerp.target, lerp.offset) = (target, new Vector3(100, 0, 0)));
        StepPhysics(2);
        EngineObject.DestroyImmediately(target.SceneObject);
        StepPhysics(2);
        // A step covers 15 percent of what is left: 15, then 12.75 more. The two steps after the
        // target's destruction must leave the child where it is.
        Near.Equal(new Vector3(27.75f, 0, 0), child.Position);
    }

    [Fact]
    public void AGlobalOffsetIgnoresTheParentsTurn()
    {
        Add<KeepGlobalOffset>();
        Host.Step();
        parent.SetPose(Vector3.One, Quaternion.Euler(90, 40, 0));
        Host.Step();
        // The child hangs half a unit straight below the parent's new place, and the parent's
        // pitch and yaw affect neither its position nor its facing.
        Near.Equal(new Vector3(1, 0.5f, 1), child.Position);
        Near.Equal(Vector3.Forward, child.Forward);
    }

    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 0)]
    public void AMatchedPositionMayKeepItsHeight(bool matchY, float height)
    {
        var target = new SceneObject().Transform;
        target.Position = new Vector3(1, 2, 3);
        Add<MatchPositionWith>(match => (match.targetTransform, match.matchY) = (target, matchY));
        Host.Step();
        Near.Equal(new Vector3(1, height, 3), child.Position);
    }

    [Fact]
    public void MirroredObjectsGoOffAndOnWithTheirOwner()
    {
        var (other, gone) = (new SceneObject(), new SceneObject());
        // The object to be destroyed stands first in the list, so the other is reached only if a
        // dead entry doesn't stop the loop. The owner is switched through its parent, not
        // directly.
        Add<MirrorMyActiveState>(mirror => mirror.objectsToMirrorMyActiveState = [gone, other]);
        EngineObject.DestroyImmediately(gone);
        parent.SceneObject.SetActive(false);
        Assert.False(other.Active);
        parent.SceneObject.SetActive(true);
        Assert.True(other.Active);
    }

    /// <summary>
    /// Zero amplitude takes the floating out of the position, so that only the following is
    /// measured.
    /// </summary>
    static void Follow(SimpleFloating floating) =>
        (floating.freeFollowParent, floating.parentFollowOffset, floating.posAmplitude) = (true, new(10, 0, 0), Vector3.Zero);

    void Add<T>(Action<T>? configure = null) where T : Component, new() => child.SceneObject.AddComponent(configure);

    /// <summary>
    /// Frames slightly longer than a physics step make sure that rounding never leaves a frame
    /// without one. Over a few frames the extra 1 percent is too little to add another.
    /// </summary>
    void StepPhysics(int steps) => Host.Step(steps, Time.PhysicsStep * 1.01);
}
