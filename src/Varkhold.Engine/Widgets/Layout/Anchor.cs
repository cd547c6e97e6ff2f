namespace Varkhold.Engine.Widgets;

/// <summary>Ties one side of a widget to a line across another widget.</summary>
/// <param name="Relative">0 is the target's left or bottom side, 1 its right or top.</param>
/// <param name="Absolute">Canvas units further to the right, or further up.</param>
public readonly record struct Anchor(Widget? Target, float Relative, float Absolute = 0)
{
    public bool IsSet => Target != null;

    internal float? XIn(Transform? space) => RectIn(space) is { } rect ? rect.X + Relative * rect.Width + Absolute : null;

    internal float? YIn(Transform? space) => RectIn(space) is { } rect ? rect.Y + Relative * rect.Height + Absolute : null;

    Rect? RectIn(Transform? space) => Target != null ? Target.RectIn(space) : null;
}
