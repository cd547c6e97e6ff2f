/*
 * Builds the colliders and bodies that the physics tests share, each on an object of its own, and
 * steps the host by physics steps.
 */
using Varkhold.Engine.Collision;

namespace Varkhold.Engine.Tests;

/// <summary>Colliders for tests.</summary>
static class Props
{
    public static BoxCollider Box(Vector3 position, Vector3 size, int layer = 0) =>
        At(position, "Box", layer).AddComponent<BoxCollider>(box => box.Size = size);

    public static SphereCollider Ball(string name, Vector3 position, bool isTrigger = false, BodyMotion? motion = null)
    {
        var ball = At(position, name).AddComponent<SphereCollider>(sphere => sphere.IsTrigger = isTrigger);
        // Without a motion the ball gets no body and is a bare collider.
        if (motion != null) ball.SceneObject.AddComponent<RigidBody>().Motion = motion.Value;
        return ball;
    }

    public static RigidBody Walker(Vector3 position)
    {
        var walker = At(position, "Walker");
        // The centre is at half the height, so the object's position is at the feet, with the
        // capsule reaching from 0 to 1.2 above it.
        walker.AddComponent<CapsuleCollider>(capsule =>
            (capsule.Center, capsule.Height, capsule.Radius) = (Vector3.Up * 0.6f, 1.2f, 0.2f));
        return walker.AddComponent<RigidBody>(body => body.Motion = BodyMotion.Walker);
    }

    public static SceneObject At(Vector3 position, string name = "Object", int layer = 0) =>
        new(name) { Layer = layer, Transform = { Position = position } };

    /// <summary>
    /// The tiny surplus keeps rounding from leaving a frame just short of a physics step.
    /// </summary>
    public static void Steps(this HeadlessHost host, int count = 1) => host.Step(count, Time.PhysicsStep + 1e-7);
}
