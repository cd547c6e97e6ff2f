namespace Varkhold.Game.Play;

/// <summary>Where an on-screen joystick stands and whether it follows the finger.</summary>
public enum VirtualJoystickType
{
    FixedPosition,
    CenterWhereTouchOccures,
    Dynamic,
    Dynamic_RightHalf,
    Dynamic_LeftHalf,
    DynamicLimited,
    DynamicLimited_RightHalf,
    DynamicLimited_LeftHalf,
}
