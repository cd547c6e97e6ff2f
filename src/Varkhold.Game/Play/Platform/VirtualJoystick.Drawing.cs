namespace Varkhold.Game.Play;

public sealed partial class VirtualJoystick
{
    /// <summary>A joystick at rest is hidden, except one that stays in its place.</summary>
    protected override void OnLateFrame() => JoystickPicture.Show(joystickBackground, joystickHead,
        drawJoystick && (actJoyPosition != Vector2.Zero || joystickType == VirtualJoystickType.FixedPosition),
        center_abs, radius_abs, actJoyPosition);

    protected override void OnDisable() => JoystickPicture.Show(joystickBackground, joystickHead, false, default, 0, default);
}
