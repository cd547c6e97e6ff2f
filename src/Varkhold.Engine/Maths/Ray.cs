namespace Varkhold.Engine;

/// <summary>A half-line. Its direction has length 1, or 0 if it was given none.</summary>
public readonly struct Ray(Vector3 origin, Vector3 direction)
{
    public Vector3 Origin { get; } = origin;

    public Vector3 Direction { get; } = direction.Normalized;

    public Vector3 PointAt(float distance) => Origin + Direction * distance;

    /// <summary>False when the plane is parallel to the ray or behind it.</summary>
    public bool HitsPlane(Vector3 pointOnPlane, Vector3 normal, out float distance)
    {
        var approach = Vector3.Dot(Direction, normal);
        distance = Maths.Ratio(Vector3.Dot(pointOnPlane - Origin, normal), approach);
        return approach != 0 && distance >= 0;
    }
}
