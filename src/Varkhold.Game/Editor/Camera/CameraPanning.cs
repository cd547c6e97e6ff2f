namespace Varkhold.Game.Editor;

/// <summary>
/// The centre of a camera rig, which the builder slides over the level with two fingers or the right mouse button. The
/// touches it uses are claimed as camera movement, so that nothing else edits with them.
/// </summary>
/// <remarks>Runs just after the touch tracker, so that its claims stand before the editor reads the touches.</remarks>
[CallbackOrder(CallbackOrderAttribute.Early + 1)]
public sealed class CameraPanning : Component
{
    /// <summary>The camera whose view the gestures are measured in.</summary>
    public Camera? camera;

    /// <summary>World distance moved per world distance of finger motion.</summary>
    public float panSpeed = 2;

    /// <summary>The allowed range of the centre's x, as (min, max).</summary>
    public Vector2 camXLimits = new(-10000, 10000);

    /// <summary>The allowed range of the centre's z, as (min, max).</summary>
    public Vector2 camZLimits = new(-10000, 10000);

    /// <summary>The centre's position as the rig keeps it.</summary>
    public Vector3 transformPos;

    /// <summary>A pan gesture was already active in the previous frame, so this one moves.</summary>
    public bool panning;

    /// <summary>The ground-plane motion of the gesture in the last frame.</summary>
    public Vector3 panDist;

    /// <summary>Moves the centre there at once, whatever the limits.</summary>
    public void Reposition(Vector3 position) => (transformPos, Transform.Position) = (position, position);

    protected override void OnCreate() => transformPos = Transform.Position;

    protected override void OnFrame()
    {
        var touches = TouchTracker.GetTrackedTouches();
        Claim(touches);
        if (camera == null || GesturePoints(touches) is not var (previous, current))
        {
            (panDist, panning) = (Vector3.Zero, false);
            return;
        }

        var (p, c) = (World.ScreenToIngameCoords(previous, camera, 0), World.ScreenToIngameCoords(current, camera, 0));
        if (panning)
        {
            // The centre moves against the fingers, so the level follows them.
            panDist = c - p;
            transformPos.X = Math.Clamp(transformPos.X - panDist.X * panSpeed, camXLimits.X, camXLimits.Y);
            transformPos.Z = Math.Clamp(transformPos.Z - panDist.Z * panSpeed, camZLimits.X, camZLimits.Y);
            Transform.Position = transformPos with { Y = Transform.Position.Y };
        }
        // The first frame of a gesture only arms it, so a jump of the points between gestures never moves the view.
        panning = true;
    }

    void Claim(List<TrackedTouch> touches)
    {
        if (touches is [{ fingerId: TrackedTouch.FINGERID_RMB } alone] && alone.usingObject != this)
            alone.UseAs(TrackedTouchUse.CameraMovement, this);
        else if (touches is [var first, var second] && !first.IsMouse() && first.usingObject != this)
        {
            first.UseAs(TrackedTouchUse.CameraMovement, this);
            second.UseAs(TrackedTouchUse.CameraMovement, this);
        }
    }

    (Vector2 Previous, Vector2 Current)? GesturePoints(List<TrackedTouch> touches) => touches switch
    {
        [{ fingerId: TrackedTouch.FINGERID_RMB } alone] when alone.usingObject == this => (alone.prevPosition, alone.position),
        [var first, var second] when first.usingObject == this && second.usingObject == this =>
            ((first.prevPosition + second.prevPosition) / 2, (first.position + second.position) / 2),
        _ => null,
    };
}
