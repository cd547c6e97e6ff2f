namespace Varkhold.Game.Play;

/// <summary>
/// A directional input steered by one touch, which it claims as the joystick's. Its value lies within the unit disc,
/// with y up.
/// </summary>
public abstract class TouchStick : Component, IDirectionalInput
{
    /// <summary>Keeps the last value after the finger is lifted.</summary>
    public bool preserveAfterRelease;

    protected bool trackingTouch;
    protected Vector2 actJoyPosition;
    protected bool justStartedTracking, justStoppedTracking;

    public abstract void SetTransformOfInterest(Transform? transform);

    public float GetX() => actJoyPosition.X;

    public float GetY() => actJoyPosition.Y;

    public float GetZ() => 0;

    public bool GetInputStarted() => justStartedTracking;

    public bool GetInputStopped() => justStoppedTracking;

    public bool GetInputState() => actJoyPosition != Vector2.Zero;

    protected override void OnFrame()
    {
        var wasActive = actJoyPosition != Vector2.Zero;
        trackingTouch = false;
        var touches = TouchTracker.GetTrackedTouches();
        foreach (var touch in touches)
        {
            if (touch.use == TrackedTouchUse.Joystick && touch.usingObject == this) TrackTouch(touch);
        }
        for (var i = 0; !trackingTouch && i < touches.Count; i++)
        {
            if (touches[i].use == TrackedTouchUse.Unused) RequestTracking(touches[i]);
        }
        if (!trackingTouch && !preserveAfterRelease) actJoyPosition = Vector2.Zero;

        var isActive = actJoyPosition != Vector2.Zero;
        (justStartedTracking, justStoppedTracking) = (isActive && !wasActive, wasActive && !isActive);
    }

    /// <summary>Follows the touch that this input holds.</summary>
    protected abstract void TrackTouch(TrackedTouch tt);

    /// <summary>Takes the touch if it suits. A touch is offered in its first frame only.</summary>
    protected abstract bool RequestTracking(TrackedTouch tt);

    /// <summary>Only a touch in its first frame may be taken, and only one at a time.</summary>
    protected bool MayTake(TrackedTouch tt) => !trackingTouch && tt.phase == TouchPhase.Began;

    protected void Claim(TrackedTouch tt)
    {
        tt.UseAs(TrackedTouchUse.Joystick, this);
        trackingTouch = true;
    }
}
