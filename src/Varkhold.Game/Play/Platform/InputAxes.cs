namespace Varkhold.Game.Play;

/// <summary>Named readings of the keyboard, the mouse and a gamepad's sticks, each from -1 to 1 but the mouse's.</summary>
public static class InputAxes
{
    public const string Horizontal = "Horizontal", Vertical = "Vertical", MouseX = "Mouse X", MouseY = "Mouse Y";
    public const string Joy1Axis1 = "Joy1 Axis 1", Joy1Axis2 = "Joy1 Axis 2", Joy1Axis3 = "Joy1 Axis 3", Joy1Axis4 = "Joy1 Axis 4";

    /// <summary>Per pixel that the mouse moved in the frame.</summary>
    const float MouseSensitivity = 0.1f;

    /// <summary>A stick at rest reads a little off its centre.</summary>
    const float StickDeadZone = 0.19f;

    /// <summary>
    /// The arrow keys read full at once. The gamepad's vertical axes read down as positive, as sticks report them, so
    /// a reader negates them.
    /// </summary>
    public static float GetAxis(string name) => name switch
    {
        Horizontal => Keys(Key.Right, Key.Left),
        Vertical => Keys(Key.Up, Key.Down),
        MouseX => Input.MouseMotion.X * MouseSensitivity,
        MouseY => Input.MouseMotion.Y * MouseSensitivity,
        Joy1Axis1 => Stick(GamepadAxis.LeftX),
        Joy1Axis2 => -Stick(GamepadAxis.LeftY),
        Joy1Axis3 => Stick(GamepadAxis.RightX),
        Joy1Axis4 => -Stick(GamepadAxis.RightY),
        _ => throw new ArgumentOutOfRangeException(nameof(name), name, "There is no such input axis."),
    };

    static float Keys(Key positive, Key negative) => (Input.IsHeld(positive) ? 1 : 0) - (Input.IsHeld(negative) ? 1 : 0);

    static float Stick(GamepadAxis axis) => Math.Abs(Input.Axis(axis)) < StickDeadZone ? 0 : Input.Axis(axis);
}
