namespace Varkhold.Engine.Collision;

/// <summary>A sphere that grows with the largest of the object's scales.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    internal override Shape WorldShape
    {
        get
        {
            var scale = Vector3.Abs(Transform.WorldScale * Radius);
            return Shape.Sphere(Transform.TransformPoint(Center), Math.Max(scale.X, Math.Max(scale.Y, scale.Z)));
        }
    }
}
