namespace Varkhold.Engine.Widgets;

/// <summary>A place along one axis. The start is the left, or the top.</summary>
public enum Align { Start, Center, End, Stretch }
