namespace Varkhold.Game.Foundation;

/// <summary>Who has claimed a touch.</summary>
public enum TrackedTouchUse { Unused, Joystick, PlayerMovement, CameraMovement, PointNClick, Gui, SpecialEditorTool }
