namespace Varkhold.Game.Menus;

// Any touch that the tracker reports spins the hero, wherever on the screen it is moved; the interface's own touches are
// not reported, so a press on a button turns nothing.
public sealed partial class Controls_MainMenu
{
    /// <summary>Degrees of turn for each pixel that the finger moves to the right.</summary>
    const float DegreesPerPixel = -0.5f;

    /// <summary>The turntable that carries the hero model.</summary>
    public Transform rotateTarget = null!;

    public float rotateSpeed = 1;

    /// <summary>The share of the spin that each physics step takes.</summary>
    public float rotateFriction = 0.2f;

    TrackedTouch? rotatingTouch;

    /// <summary>Pixels that the finger moved sideways in the last frame; it dies away after the finger is lifted.</summary>
    float prevRotDelta;

    protected override void OnPhysicsStep() => prevRotDelta *= 1 - rotateFriction;

    void Turn()
    {
        if (rotatingTouch != null)
        {
            prevRotDelta = rotatingTouch.position.X - rotatingTouch.prevPosition.X;
            if (!rotatingTouch.IsStillActive()) rotatingTouch = null;
        }
        else if (TouchTracker.newTouchJustOccured) rotatingTouch = TouchTracker.lastStartedTrackedTouch;
        var turn = Quaternion.Euler(0, prevRotDelta * DegreesPerPixel * rotateSpeed, 0);
        rotateTarget.LocalRotation = turn * rotateTarget.LocalRotation;
    }
}
