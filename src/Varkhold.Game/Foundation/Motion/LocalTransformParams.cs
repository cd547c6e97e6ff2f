namespace Varkhold.Game.Foundation;

/// <summary>A local pose that a card or a palette gives to the model it shows.</summary>
public sealed class LocalTransformParams(Vector3 loPos, Vector3 loRot, Vector3 loSca)
{
    public Vector3 loPos = loPos;

    /// <summary>Euler angles in degrees.</summary>
    public Vector3 loRot = loRot;

    public Vector3 loSca = loSca;

    public LocalTransformParams() : this(Vector3.Zero, Vector3.Zero, Vector3.One) { }

    public LocalTransformParams(LocalTransformParams other) : this(other.loPos, other.loRot, other.loSca) { }

    public void ApplyTo(Transform transform) => transform.SetLocalPose(loPos, Quaternion.Euler(loRot), loSca);
}
