namespace Varkhold.Engine;

/// <summary>What the player's hands do in this frame.</summary>
public static class Input
{
    /// <summary>In screen pixels.</summary>
    public static Vector2 MousePosition => State.MousePosition;

    /// <summary>How far the mouse moved in this frame, in screen pixels.</summary>
    public static Vector2 MouseMotion => State.MouseMotion;

    /// <summary>Notches turned in this frame; up and right are positive.</summary>
    public static Vector2 Wheel => State.Wheel;

    /// <summary>In the order in which they came down.</summary>
    public static IReadOnlyList<Finger> Fingers => State.Fingers;

    /// <summary>This frame's typing, in order.</summary>
    public static IReadOnlyList<Keystroke> Keystrokes => State.Keystrokes;

    static InputQueue State => Runtime.Current.Input;

    public static bool IsHeld(Key key) => State.Keys.Held.Contains(key);

    public static bool WentDown(Key key) => State.Keys.Changed.Contains(key) && IsHeld(key);

    public static bool WentUp(Key key) => State.Keys.Changed.Contains(key) && !IsHeld(key);

    public static bool IsHeld(MouseButton button) => State.Buttons.Held.Contains(button);

    public static bool WentDown(MouseButton button) => State.Buttons.Changed.Contains(button) && IsHeld(button);

    public static bool WentUp(MouseButton button) => State.Buttons.Changed.Contains(button) && !IsHeld(button);

    public static float Axis(GamepadAxis axis) => State.Axes[(int)axis];
}
