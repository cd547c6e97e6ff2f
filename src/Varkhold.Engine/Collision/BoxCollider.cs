namespace Varkhold.Engine.Collision;

/// <summary>A box along the object's own axes. One of its sizes may be 0.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set => Reshape(ref field, value); } = Vector3.One;

    internal override Shape WorldShape =>
        new(Transform.TransformPoint(Center), Transform.Rotation, Vector3.Abs(Size * Transform.WorldScale) / 2, 0);
}
