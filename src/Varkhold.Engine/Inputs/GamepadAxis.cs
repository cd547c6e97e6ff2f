namespace Varkhold.Engine;

/// <summary>A gamepad's sticks, from -1 (left, down) to 1.</summary>
public enum GamepadAxis { LeftX, LeftY, RightX, RightY }
