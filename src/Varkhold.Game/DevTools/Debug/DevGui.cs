namespace Varkhold.Game.DevTools;

/// <summary>
/// Places the developer overlays' widgets by screen pixels counted from the top left, the way those tools measure, on a
/// canvas whose units are not pixels.
/// </summary>
public static class DevGui
{
    /// <summary>The widget's parent must cover the screen, centred on it, as a scene's screen stack does.</summary>
    public static void Place(Widget widget, Rect pixels)
    {
        var root = widget.Root;
        if (root == null) return;
        var unitsPerPixel = UnitsPerPixel(root);
        widget.Size = pixels.Size * unitsPerPixel;
        widget.Transform.LocalPosition = new Vector3(
            (pixels.Center.X - Screen.Width / 2f) * unitsPerPixel, (Screen.Height / 2f - pixels.Center.Y) * unitsPerPixel, 0);
    }

    /// <summary>Gives the label a font of so many screen pixels.</summary>
    public static void SetFontPixels(Label label, float pixels)
    {
        var root = label.Root;
        if (root != null) label.FontSize = pixels * UnitsPerPixel(root);
    }

    static float UnitsPerPixel(UiRoot root) => root.Height / Screen.Height;
}
