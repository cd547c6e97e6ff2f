namespace Varkhold.Content.Theme;

/// <summary>A place in a stack, and so also on the canvas.</summary>
public enum Dock { TopLeft, Top, TopRight, Left, Center, Right, BottomLeft, Bottom, BottomRight }
