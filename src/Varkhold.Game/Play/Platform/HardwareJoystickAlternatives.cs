namespace Varkhold.Game.Play;

/// <summary>A directional input from the arrow keys, the mouse's motion or a gamepad's sticks, the first that reads.</summary>
public sealed class HardwareJoystickAlternatives : Component, IDirectionalInput
{
    public bool arrowKeys = true;
    public bool mouseMovement;
    public bool gamepadJoystick1;
    public bool gamepadJoystick2;

    /// <summary>Draws a joystick that shows the value, also at rest.</summary>
    public bool drawJoystick;

    /// <inheritdoc cref="VirtualJoystick.joystickBackground"/>
    public Sprite? joystickBackground;

    /// <inheritdoc cref="VirtualJoystick.joystickHead"/>
    public Sprite? joystickHead;

    /// <summary>The drawn stick's travel, a share of the screen's height.</summary>
    public float radius = 0.225f;

    /// <summary>Kept beside the on-screen joystick's settings; neither changes what this input reads.</summary>
    public bool preserveAfterRelease;

    /// <inheritdoc cref="preserveAfterRelease"/>
    public VirtualJoystickType joystickType;

    /// <summary>Where the drawn joystick stands, as shares of the screen's width and height, from the top.</summary>
    public Vector2 center = new(0.75f, 0.7f);

    Vector2 center_abs, actJoyPosition;
    float radius_abs;
    bool justStartedTracking, justStoppedTracking;

    public void SetTransformOfInterest(Transform? transform) { }

    public float GetX() => actJoyPosition.X;

    public float GetY() => actJoyPosition.Y;

    public float GetZ() => 0;

    public bool GetInputStarted() => justStartedTracking;

    public bool GetInputStopped() => justStoppedTracking;

    public bool GetInputState() => actJoyPosition != Vector2.Zero;

    protected override void OnFirstFrame()
    {
        center_abs = center * Screen.Size;
        radius_abs = radius * Screen.Height;
        actJoyPosition = Vector2.Zero;
    }

    protected override void OnFrame()
    {
        var wasActive = actJoyPosition != Vector2.Zero;
        actJoyPosition = Vector2.Zero;
        if (arrowKeys) Read(InputAxes.Horizontal, InputAxes.Vertical, 1);
        if (mouseMovement) Read(InputAxes.MouseX, InputAxes.MouseY, 1);
        if (gamepadJoystick1) Read(InputAxes.Joy1Axis1, InputAxes.Joy1Axis2, -1);
        if (gamepadJoystick2) Read(InputAxes.Joy1Axis3, InputAxes.Joy1Axis4, -1);
        var isActive = actJoyPosition != Vector2.Zero;
        (justStartedTracking, justStoppedTracking) = (isActive && !wasActive, wasActive && !isActive);
    }

    protected override void OnLateFrame() =>
        JoystickPicture.Show(joystickBackground, joystickHead, drawJoystick, center_abs, radius_abs, actJoyPosition);

    protected override void OnDisable() => JoystickPicture.Show(joystickBackground, joystickHead, false, default, 0, default);

    /// <summary>Takes the first source that reads anything.</summary>
    void Read(string x, string y, float ySign)
    {
        if (actJoyPosition == Vector2.Zero) actJoyPosition = new Vector2(InputAxes.GetAxis(x), ySign * InputAxes.GetAxis(y));
    }
}
