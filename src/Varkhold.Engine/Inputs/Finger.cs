namespace Varkhold.Engine;

/// <summary>A finger on the screen, in pixels. Its id is 0 or more and stays the same until it lifts.</summary>
public readonly record struct Finger(int Id, Vector2 Position);
