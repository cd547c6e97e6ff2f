namespace Varkhold.Game.Play;

/// <summary>
/// The actions on a touch screen: a joystick on one half, and taps, flings and held fingers on the other, the gesture
/// half. A touch that starts exactly on the middle line counts for neither.
/// </summary>
public sealed class MultiplatformInputHandler_TouchscreenDefault : IMultiplatformInputHandler
{
    /// <param name="rightHanded">Puts the joystick on the right half and the gestures on the left.</param>
    public MultiplatformInputHandler_TouchscreenDefault(SceneObject host, bool rightHanded = false)
    {
        this.rightHanded = rightHanded;
        dirInput = MultiplatformInputManager.DirectionalInputOn<VirtualJoystick>(host, joystick => joystick.joystickType =
            rightHanded ? VirtualJoystickType.DynamicLimited_RightHalf : VirtualJoystickType.DynamicLimited_LeftHalf);
    }

    public IDirectionalInput dirInput { get; }

    public bool rightHanded { get; }

    public bool ActionStarted(MultiplatformInputAction mia) => mia switch
    {
        MultiplatformInputAction.PrimaryDirectionalInput or MultiplatformInputAction.SecondaryDirectionalInput => dirInput.GetInputStarted(),
        MultiplatformInputAction.RunningAction_1 => TouchTracker.trackedTouchesCount > TouchTracker.prevTrackedTouchesCount &&
            InGestureHalf(TouchTracker.lastStartedTrackedTouch) && OnlyInGestureHalf(TouchTracker.lastStartedTrackedTouch),
        _ => Happens(mia),
    };

    public bool ActionStopped(MultiplatformInputAction mia) => mia switch
    {
        MultiplatformInputAction.PrimaryDirectionalInput or MultiplatformInputAction.SecondaryDirectionalInput => dirInput.GetInputStopped(),
        MultiplatformInputAction.RunningAction_1 => TouchTracker.trackedTouchesCount < TouchTracker.prevTrackedTouchesCount &&
            InGestureHalf(TouchTracker.lastEndedTrackedTouch) && OnlyInGestureHalf(null),
        _ => Happens(mia),
    };

    public bool GetActionState(MultiplatformInputAction mia) => mia switch
    {
        MultiplatformInputAction.PrimaryDirectionalInput or MultiplatformInputAction.SecondaryDirectionalInput => dirInput.GetInputState(),
        MultiplatformInputAction.RunningAction_1 => TouchTracker.trackedTouches.Exists(InGestureHalf),
        _ => Happens(mia),
    };

    public Vector3 GetPrimaryAxis(Transform? transform) => MultiplatformInputManager.AxisOf(dirInput, transform);

    public Vector3 GetSecondaryAxis(Transform? transform) => GetPrimaryAxis(transform);

    /// <summary>
    /// The primary direction is the last fling's. The secondary is the primary axis, or while that is zero, the way from
    /// the object's place on the screen to the last double click.
    /// </summary>
    public Vector3 GetDirectionalActionDirection(Transform? transform, DirectionalAction dirAction)
    {
        if (dirAction == DirectionalAction.Primary) return new Vector3(TouchTracker.lastFlingDirection, 0);
        if (dirAction != DirectionalAction.Secondary) return Vector3.Zero;
        var axis = GetPrimaryAxis(transform);
        var camera = Camera.Main;
        if (axis != Vector3.Zero || transform == null || camera == null) return axis;
        var from = camera.WorldToScreen(transform.Position).XY;
        return new Vector3((TouchTracker.lastDoubleclickPosition - from).Normalized, 0);
    }

    /// <summary>The gestures that begin, last and end in the same frame.</summary>
    bool Happens(MultiplatformInputAction mia) => mia switch
    {
        MultiplatformInputAction.DirectionalAction_Primary =>
            TouchTracker.flingJustOccured && InGestureHalf(TouchTracker.lastFlingTrackedTouch),
        MultiplatformInputAction.DirectionalAction_Secondary => TouchTracker.doubleclickJustOccured,
        MultiplatformInputAction.OneshotAction_1 => TouchTracker.clickJustOccured && InGestureHalf(TouchTracker.lastClickTrackedTouch),
        MultiplatformInputAction.OneshotAction_2 =>
            TouchTracker.doubleclickJustOccured && InGestureHalf(TouchTracker.lastDoubleclickTrackedTouch),
        MultiplatformInputAction.OutwardAction => MultiTouchGestureRecognizer.pinchOutJustOccured,
        MultiplatformInputAction.InwardAction => MultiTouchGestureRecognizer.pinchInJustOccured,
        _ => false,
    };

    bool InGestureHalf(TrackedTouch? touch)
    {
        if (touch == null) return false;
        var (x, middle) = (touch.startPosition.X, Screen.Width / 2);
        return rightHanded ? x < middle : x > middle;
    }

    /// <summary>No tracked touch but the given one started in the gesture half.</summary>
    bool OnlyInGestureHalf(TrackedTouch? allowed) =>
        !TouchTracker.trackedTouches.Exists(touch => touch != allowed && InGestureHalf(touch));
}
