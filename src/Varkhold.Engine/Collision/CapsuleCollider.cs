/*
 * Describes the capsule in world space as a half-length along y with a radius around it, computed
 * afresh at each read.
 */
namespace Varkhold.Engine.Collision;

/// <summary>A capsule along the object's own y axis.</summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; set => Reshape(ref field, value); } = 2;

    internal override Shape WorldShape
    {
        get
        {
            var size = Vector3.Abs(Transform.WorldScale * new Vector3(Radius, Height / 2, Radius));
            // Under uneven scale the larger of x and z wins, keeping it round.
            var radius = Math.Max(size.X, size.Z);
            // Half the height includes a cap: unscaled defaults give 1 - 0.5 = 0.5. At 0 a sphere
            // remains.
            var core = Vector3.Up * Math.Max(size.Y - radius, 0);
            return new Shape(Transform.TransformPoint(Center), Transform.Rotation, core, radius);
        }
    }
}
