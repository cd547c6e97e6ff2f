namespace Varkhold.Game.Foundation;

/// <summary>
/// Gives a material a placement that lags behind its object's, so that the shader can bend the mesh between the two.
/// </summary>
public sealed class SoftMeshUpdating : Component
{
    public const string PreviousPlacementProperty = "_PreviousObject2World";

    /// <summary>That of its own object when not set.</summary>
    public Renderer? renderer;

    /// <summary>The share of the remaining way that one physics step covers.</summary>
    public float lerpKoef = 0.1f;

    Material material = null!;
    Matrix4x4 _lastModelMatrix;
    Vector3 tempPosition, tempScale;
    Quaternion tempRotation;

    protected override void OnFirstFrame()
    {
        if (renderer == null) renderer = RequireComponent<Renderer>();
        material = renderer.OwnMaterial();
        (tempPosition, tempRotation, tempScale) = (Transform.Position, Transform.Rotation, Transform.WorldScale);
        _lastModelMatrix = Matrix4x4.FromPose(tempPosition, tempRotation, tempScale);
    }

    protected override void OnPhysicsStep()
    {
        material.Set(PreviousPlacementProperty, _lastModelMatrix);
        tempPosition = Vector3.LerpClamped(tempPosition, Transform.Position, lerpKoef);
        tempRotation = Quaternion.SlerpClamped(tempRotation, Transform.Rotation, lerpKoef);
        tempScale = Vector3.LerpClamped(tempScale, Transform.WorldScale, lerpKoef);
        _lastModelMatrix = Matrix4x4.FromPose(tempPosition, tempRotation, tempScale);
    }
}
