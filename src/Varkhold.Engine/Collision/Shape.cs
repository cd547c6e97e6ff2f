using System.Runtime.CompilerServices;
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Varkhold.Engine.Collision;

/// <summary>
/// A box, the core, grown by a radius. A sphere's core is a point and a capsule's a line, so one set of tests serves all.
/// </summary>
readonly record struct Shape(Vector3 Center, Quaternion Rotation, Vector3 HalfSize, float Radius)
{
    /// <summary>Surfaces this close count as met.</summary>
    const float Tolerance = 1e-4f;

    const int MaxCastSteps = 32;

    public Bounds Bounds =>
        new Bounds(-HalfSize, HalfSize).Transformed(Matrix4x4.FromPose(Center, Rotation, Vector3.One)).Expanded(Radius);

    /// <summary>The radius of the largest sphere that fits inside.</summary>
    public float InnerRadius => Radius + Math.Min(HalfSize.X, Math.Min(HalfSize.Y, HalfSize.Z));

    /// <summary>A box without area, such as one at scale 0. Nothing meets it.</summary>
    public bool IsCollapsed => Radius == 0 && HalfSize.X * HalfSize.Y + HalfSize.Y * HalfSize.Z + HalfSize.Z * HalfSize.X == 0;

    bool IsUpright => MathF.Abs(Rotation.X) + MathF.Abs(Rotation.Z) < Tolerance;

    bool IsPost => HalfSize.XZ == Vector2.Zero && IsUpright;

    public static Shape Sphere(Vector3 center, float radius) => new(center, Quaternion.Identity, Vector3.Zero, radius);

    public Shape MovedBy(Vector3 offset) => this with { Center = Center + offset };

    /// <summary>The distance between the surfaces; below 0 it is the depth of the overlap.</summary>
    /// <param name="away">The direction in which this shape gets clear of the other soonest.</param>
    public float GapTo(in Shape other, out Vector3 away) => CoreGapTo(other, out away) - Radius - other.Radius;

    /// <summary>Moves a sphere or a point along the ray until it meets this shape, unless it starts inside.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)] // The first level's scan calls it half a million times.
    public bool Cast(in Ray ray, float radius, float maxDistance, out float distance, out Vector3 normal)
    {
        var toLocal = Quaternion.Conjugate(Rotation);
        var (origin, direction) = (toLocal * (ray.Origin - Center), toLocal * ray.Direction);
        (distance, normal) = (0, default);

        // The gap is convex along the ray, so Newton's steps near the first touch without ever passing it.
        for (var step = 0; step < MaxCastSteps && distance <= maxDistance; step++)
        {
            var point = origin + direction * distance;
            var offset = point - Vector3.Clamp(point, -HalfSize, HalfSize);
            var length = offset.Length();
            var gap = length - Radius - radius;
            if (length > Tolerance) normal = offset / length;
            if (gap <= Tolerance)
            {
                normal = Rotation * normal;
                return step > 0;
            }
            var approach = -Vector3.Dot(direction, normal);
            if (approach <= 0) break;
            distance += gap / approach;
        }
        return false;
    }

    float CoreGapTo(in Shape other, out Vector3 away)
    {
        if (HalfSize == Vector3.Zero) return other.CoreGapTo(Center, out away);
        if (IsPost && other.IsUpright)
        {
            var level = Math.Clamp(other.Center.Y, Center.Y - HalfSize.Y, Center.Y + HalfSize.Y);
            return other.CoreGapTo(Center with { Y = level }, out away);
        }
        if (other.HalfSize == Vector3.Zero || (other.IsPost && IsUpright))
        {
            var gap = other.CoreGapTo(this, out away);
            away = -away;
            return gap;
        }
        return IteratedCoreGapTo(other, out away);
    }

    // The narrow phase has fixed tolerances and needs volume, so the pair is brought to one size and flat cores are padded.
    float IteratedCoreGapTo(in Shape other, out Vector3 away)
    {
        const float WorkingSize = 10, Padding = 1e-3f;
        var zoom = WorkingSize / (HalfSize + other.HalfSize).Length();
        var a = SupportPrimitives.CreateBox(Vector3.Max(HalfSize * zoom, new Vector3(Padding)));
        var b = SupportPrimitives.CreateBox(Vector3.Max(other.HalfSize * zoom, new Vector3(Padding)));
        var toLocal = Quaternion.Conjugate(Rotation);
        JQuaternion turn = toLocal * other.Rotation;
        JVector offset = toLocal * (other.Center - Center) * zoom;

        var isApart = NarrowPhase.Distance(a, b, turn, offset, out _, out _, out var towards, out var gap);
        if (!isApart || gap < Padding)
        {
            NarrowPhase.Collision(a, b, turn, offset, out _, out _, out towards, out var depth);
            gap = -Math.Max(depth, 0);
        }
        away = Rotation * -(Vector3)towards;
        return gap / zoom;
    }

    float CoreGapTo(Vector3 point, out Vector3 outward)
    {
        var local = Quaternion.Conjugate(Rotation) * (point - Center);
        var beyond = Vector3.Abs(local) - HalfSize;
        var outside = Vector3.Max(beyond, Vector3.Zero);
        var gap = outside.Length();
        if (gap == 0)
        {
            gap = Math.Max(beyond.X, Math.Max(beyond.Y, beyond.Z));
            outside = gap == beyond.X ? Vector3.UnitX : gap == beyond.Z ? Vector3.UnitZ : Vector3.UnitY;
        }
        outward = Rotation * (Vector3.CopySign(outside, local) / outside.Length());
        return gap;
    }
}
