namespace Varkhold.Game.Foundation;

/// <summary>Keeps its object parallel to the camera's image.</summary>
public sealed class CameraFacingBillboard : CameraFacing
{
    protected override void Face(Transform? camera) =>
        Transform.Rotation = camera != null ? camera.Rotation : Quaternion.LookRotation(Vector3.Back);
}
