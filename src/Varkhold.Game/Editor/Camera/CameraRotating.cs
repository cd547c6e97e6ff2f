namespace Varkhold.Game.Editor;

/// <summary>
/// Turns a camera rig about the vertical axis with three fingers or two mouse buttons held together, easing out after the
/// gesture. The touches it uses are claimed as camera movement.
/// </summary>
/// <remarks>Runs just after the touch tracker, so that its claims stand before the editor reads the touches.</remarks>
[CallbackOrder(CallbackOrderAttribute.Early + 1)]
public sealed class CameraRotating : Component
{
    /// <summary>Physics steps over which the turn eases out after the last gesture frame.</summary>
    const int EasingSteps = 50;

    /// <summary>Degrees of turn per screen height of horizontal finger motion.</summary>
    public float rotSpeed = 2;

    /// <summary>The share of the remaining turn done per physics step.</summary>
    public float lerpKoef = 0.5f;

    /// <summary>A rotate gesture was already active in the previous frame, so this one turns.</summary>
    public bool rotating;

    /// <summary>The gesture's motion in the last frame, in screen heights.</summary>
    public Vector2 rotDist;

    /// <summary>The rotation the transform turns to.</summary>
    public Quaternion targetRot;

    /// <summary>Physics steps of turning still to do.</summary>
    public int lerpIterations;

    protected override void OnCreate() => targetRot = Transform.Rotation;

    protected override void OnFrame()
    {
        var touches = TouchTracker.GetTrackedTouches();
        Claim(touches);
        if (!IsGesture(touches))
        {
            (rotDist, rotating) = (Vector2.Zero, false);
            return;
        }

        if (rotating)
        {
            var (previous, current) = (Vector2.Zero, Vector2.Zero);
            foreach (var touch in touches) (previous, current) = (previous + touch.prevPosition, current + touch.position);
            rotDist = (current - previous) / touches.Count / Math.Max(1, Screen.Height);
            targetRot *= Quaternion.Euler(0, rotDist.X * rotSpeed, 0);
        }
        (lerpIterations, rotating) = (EasingSteps, true);
    }

    protected override void OnPhysicsStep()
    {
        if (lerpIterations <= 0) return;
        Transform.Rotation = Quaternion.Slerp(Transform.Rotation, targetRot, lerpKoef);
        lerpIterations--;
    }

    void Claim(List<TrackedTouch> touches)
    {
        var claims = touches switch
        {
            [var first, _] when first.IsMouse() && first.usingObject != this => true,
            [var first, _, _] when !first.IsMouse() && first.usingObject != this => true,
            _ => false,
        };
        if (!claims) return;
        foreach (var touch in touches) touch.UseAs(TrackedTouchUse.CameraMovement, this);
        targetRot = Transform.Rotation;
    }

    bool IsGesture(List<TrackedTouch> touches) => touches switch
    {
        [var first, var second] => first.IsMouse() && first.usingObject == this && second.usingObject == this,
        [var first, var second, var third] => !first.IsMouse() && first.usingObject == this && second.usingObject == this
            && third.usingObject == this,
        _ => false,
    };
}
