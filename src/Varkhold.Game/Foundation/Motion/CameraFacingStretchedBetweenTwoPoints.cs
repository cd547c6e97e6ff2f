namespace Varkhold.Game.Foundation;

/// <summary>Stretches a unit square along its y axis between two world points, broadside to the camera: a beam.</summary>
public sealed class CameraFacingStretchedBetweenTwoPoints : CameraFacing
{
    const float CollapsedLength = 0.001f;

    /// <summary>A longer beam collapses to almost nothing.</summary>
    public float maxStretchDist = float.PositiveInfinity;

    public Vector3 startPos, endPos;

    /// <summary>The local scale; its y is replaced by the beam's length.</summary>
    public Vector3 sc = Vector3.One;

    public void SetStartEnd(Vector3 start, Vector3 end)
    {
        startPos = start;
        endPos = Vector3.Distance(start, end) <= maxStretchDist ? end : start + Vector3.Up * CollapsedLength;
        Orient();
    }

    protected override void Face(Transform? camera)
    {
        var middle = (startPos + endPos) / 2;
        var along = (endPos - startPos).Normalized;
        var side = Vector3.Cross(camera != null ? camera.Position - middle : Vector3.Forward, along);
        sc.Y = Vector3.Distance(startPos, endPos);
        Transform.SetPose(middle, Quaternion.LookRotation(Vector3.Cross(side, along), along));
        Transform.LocalScale = sc;
    }
}
