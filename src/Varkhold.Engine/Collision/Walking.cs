namespace Varkhold.Engine.Collision;

/// <summary>Horizontal push-out. The scenery is rigid; other bodies only shove, so that a dash gets through a crowd.</summary>
static class Walking
{
    /// <summary>What ends this little above the feet is ground or a step, not an obstacle.</summary>
    const float StepHeight = 0.4f;

    /// <summary>The upward part of the normal from which a surface is a slope to walk on: 45 degrees.</summary>
    const float SlopeNormal = 0.7f;

    const float LevelNormal = 0.99f;

    /// <summary>Per step: more than a run, less than a dash.</summary>
    const float MaxShove = 0.15f;

    const int MaxPushes = 4;

    /// <param name="travel">The way by which the body came to where it is.</param>
    public static void Step(RigidBody body, Vector3 travel)
    {
        var feet = body.Position.Y;
        var reach = new Vector3(1, 0, 1) * (travel.Flat.Length() + MaxShove);
        using var around = new Surroundings(body, new Bounds(-travel.Flat - reach, -travel.Flat + reach));
        var move = travel.Flat + Shove(around, feet);
        var offset = -travel.Flat;
        var strides = around.StridesFor(move);
        for (var i = 0; i < strides; i++) offset = OutOfScenery(around, offset + move / strides, feet);
        if (offset.Normalized != Vector3.Zero) body.Position += offset;
    }

    static Vector3 Shove(in Surroundings around, float feet)
    {
        var shove = Vector3.Zero;
        foreach (var (own, other) in around.Pairs)
        {
            var neighbour = other.Collider.Body;
            if (neighbour == null || neighbour.Motion == BodyMotion.Ballistic) continue;
            shove += Push(own.Shape, other, feet) * (neighbour.Motion == BodyMotion.Walker ? 0.5f : 1);
        }
        return shove.ClampLength(MaxShove);
    }

    // Deepest first: once clear of a wall's face, the walker no longer touches the corner of the next tile.
    static Vector3 OutOfScenery(in Surroundings around, Vector3 offset, float feet)
    {
        for (var i = 0; i < MaxPushes; i++)
        {
            var deepest = Vector3.Zero;
            foreach (var (own, other) in around.Pairs)
            {
                if (other.Collider.Body != null) continue;
                var push = Push(own.Shape.MovedBy(offset), other, feet);
                if (push.LengthSquared() > deepest.LengthSquared()) deepest = push;
            }
            if (deepest.Normalized == Vector3.Zero) break;
            offset += deepest;
        }
        return offset;
    }

    static Vector3 Push(in Shape own, ColliderProxy other, float feet)
    {
        if (other.Bounds.Max.Y <= feet + StepHeight) return Vector3.Zero;
        // A ramp ends high above the feet, yet its lower end is only a step from the side.
        var isRamp = other.Collider.Transform.Up.Y < LevelNormal;
        var gap = (isRamp ? own.MovedBy(Vector3.Up * StepHeight) : own).GapTo(other.Shape, out var away);
        return gap < 0 && MathF.Abs(away.Y) < SlopeNormal ? away.Flat * (-gap / away.Flat.LengthSquared()) : Vector3.Zero;
    }
}
