namespace Varkhold.Engine.Collision;

/// <summary>Free flight with bounces.</summary>
static class Ballistics
{
    const float Gravity = 9.81f;
    const float Friction = 0.6f;

    /// <summary>A slower impact does not bounce, so that the body comes to rest.</summary>
    const float MinBounceSpeed = 1;

    /// <summary>Radians per second. A faster spin would only flicker.</summary>
    const float MaxSpin = 10;

    public static void Step(RigidBody body)
    {
        body.Velocity += Vector3.Down * (Gravity * Time.PhysicsStep);
        body.AngularVelocity = body.AngularVelocity.ClampLength(MaxSpin);
        var degrees = body.AngularVelocity.Length() * Time.PhysicsStep * Maths.RadiansToDegrees;
        body.Rotation = Quaternion.AngleAxis(degrees, body.AngularVelocity) * body.Rotation;

        var move = body.Velocity * Time.PhysicsStep;
        using var around = new Surroundings(body, default(Bounds).Expanded(move.Length()));
        var offset = Vector3.Zero;
        var strides = around.StridesFor(move);
        for (var i = 0; i < strides; i++)
        {
            offset += body.Velocity * (Time.PhysicsStep / strides);
            offset += Bounce(body, around, offset);
        }
        body.Position += offset;
    }

    /// <summary>Turns the velocity away from the deepest overlap and returns the way out of it.</summary>
    static Vector3 Bounce(RigidBody body, in Surroundings around, Vector3 offset)
    {
        var (depth, normal) = (0f, Vector3.Zero);
        foreach (var (own, other) in around.Pairs)
        {
            var gap = own.Shape.MovedBy(offset).GapTo(other.Shape, out var away);
            if (-gap > depth) (depth, normal) = (-gap, away);
        }

        var impact = -Vector3.Dot(body.Velocity, normal);
        if (impact > 0)
        {
            var sliding = body.Velocity + normal * impact;
            var kept = Maths.Clamp01(Maths.Ratio(sliding.Length() - Friction * impact, sliding.Length()));
            body.Velocity = sliding * kept + normal * (impact < MinBounceSpeed ? 0 : impact * body.Bounciness);
            body.AngularVelocity *= kept;
        }
        return normal * depth;
    }
}
