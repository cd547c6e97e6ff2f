namespace Varkhold.Engine.Widgets;

/// <summary>
/// The room that an object takes. It goes no deeper than the first layout or widget, so a long list costs nothing.
/// </summary>
static class Extent
{
    /// <summary>In the object's own space.</summary>
    public static Rect Inside(Transform node)
    {
        if (node.SceneObject.TryGetComponent<ChildLayout>(out var layout)) return layout.Bounds;
        if (node.SceneObject.TryGetComponent<Widget>(out var widget) && !widget.LocalRect.IsEmpty) return widget.LocalRect;
        Rect? extent = null;
        foreach (var child in node.Children)
        {
            if (!child.SceneObject.Active || child.SceneObject.IsDoomed || Of(child) is not { IsEmpty: false } rect) continue;
            rect = Rect.FromCenter(rect.Center + child.LocalPosition.XY, rect.Size);
            extent = extent?.Union(rect) ?? rect;
        }
        return extent ?? default;
    }

    /// <summary>In the parent's units, around the object's own position.</summary>
    public static Rect Of(Transform node)
    {
        var (rect, scale) = (Inside(node), node.LocalScale.XY);
        return Rect.FromCenter(rect.Center * scale, rect.Size * Vector2.Abs(scale));
    }
}
