namespace Varkhold.Engine.Collision;

/// <summary>Where a ray or a swept sphere met a collider. The distance is the way travelled along the ray.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public Transform Transform => Collider.Transform;

    public SceneObject SceneObject => Collider.SceneObject;
}
