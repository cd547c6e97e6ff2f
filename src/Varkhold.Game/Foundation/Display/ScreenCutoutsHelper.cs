namespace Varkhold.Game.Foundation;

/// <summary>
/// Works out how far a widget must move to clear notches and corners. Bounds are in canvas units, from its centre.
/// </summary>
public static class ScreenCutoutsHelper
{
    /// <summary>The share of the unsafe margins, at the sides and at top and bottom, that widgets keep out of.</summary>
    static readonly Vector2 Strictness = new(0.5f, 0.4f);

    static readonly Vector2 Middle = new(0.5f);

    public static Rect screenSafeArea => Screen.SafeArea;

    public static IReadOnlyList<Rect> screenCutouts => Screen.Cutouts;

    public static Vector2 CanvasSize(UiRoot root) => new(root.Height * Screen.Width / Math.Max(Screen.Height, 1), root.Height);

    public static Rect ScreenRectToUiRootCoords(Rect rect, UiRoot root) =>
        Rect.FromCenter(CanvasSize(root) * (rect.Center / Screen.Size - Middle), CanvasSize(root) * rect.Size / Screen.Size);

    public static Rect GetScreenCoordsRectOfWidget(Widget widget) =>
        Testing_GetScreenCoordsRectOfWidget(BoundsOf(widget), widget.Root!);

    public static Rect Testing_GetScreenCoordsRectOfWidget(Rect bounds, UiRoot root) =>
        Rect.FromCenter((bounds.Center / CanvasSize(root) + Middle) * Screen.Size, bounds.Size / CanvasSize(root) * Screen.Size);

    /// <summary>Edges that touch count.</summary>
    public static bool BoundsIntersectOnScreen(Rect a, Rect b) =>
        Vector2.LessThanOrEqualAll(a.Min, b.Max) && Vector2.LessThanOrEqualAll(b.Min, a.Max);

    /// <summary>The safe area, relaxed towards the whole screen, in pixels.</summary>
    public static Rect GetAlteredSafeAreaRect() =>
        Rect.FromMinMax(screenSafeArea.Min * Strictness, Screen.Size - (Screen.Size - screenSafeArea.Max) * Strictness);

    public static Vector2 GetMinimalRequiredShift_SafeArea(Vector2 preShift, Rect alteredSafeAreaBounds, Rect boundsToShift,
        bool canShiftHorizontally, bool canShiftVertically)
    {
        var shift = Inwards(Moved(boundsToShift, preShift), alteredSafeAreaBounds.Min, alteredSafeAreaBounds.Max);
        return preShift + new Vector2(canShiftHorizontally ? shift.X : 0, canShiftVertically ? shift.Y : 0);
    }

    public static Vector2 GetMinimalRequiredShift(Vector2 preShift, Rect obstructionBounds, Rect boundsToShift,
        bool canShiftHorizontally, bool canShiftVertically)
    {
        var bounds = Moved(boundsToShift, preShift);
        if (!BoundsIntersectOnScreen(bounds, obstructionBounds)) return preShift;
        var past = Inwards(bounds, obstructionBounds.Max, obstructionBounds.Min);
        // The sideways move ends edge to edge with the obstruction, which is clear of it.
        return preShift + (canShiftHorizontally ? past with { Y = 0 } : canShiftVertically ? past with { X = 0 } : Vector2.Zero);
    }

    public static Vector2 GetRequiredShiftVector(ShiftUIWidget widgetToShift)
    {
        var root = widgetToShift.widget.Root;
        if (root == null) return Vector2.Zero;
        var (horizontally, vertically) = (widgetToShift.shiftHorizontally, widgetToShift.shiftVertically);
        Widget[] widgets = [widgetToShift.widget, .. widgetToShift.childWidgetsToTakeIntoAccount];
        var safeArea = ScreenRectToUiRootCoords(GetAlteredSafeAreaRect(), root);

        var shift = Vector2.Zero;
        foreach (var widget in widgets)
        {
            shift = Larger(shift, GetMinimalRequiredShift_SafeArea(shift, safeArea, BoundsOf(widget), horizontally, vertically));
        }
        foreach (var cutout in screenCutouts)
        {
            foreach (var widget in widgets)
            {
                var obstruction = ScreenRectToUiRootCoords(cutout, widget.Root!);
                shift = Larger(shift, GetMinimalRequiredShift(shift, obstruction, BoundsOf(widget), horizontally, vertically));
            }
        }
        return shift;
    }

    static Rect BoundsOf(Widget widget) => widget.RectIn(widget.Root!.Transform);

    static Rect Moved(Rect rect, Vector2 shift) => rect with { X = rect.X + shift.X, Y = rect.Y + shift.Y };

    /// <summary>The move towards the canvas's centre that brings the bounds' outer edges within the limits.</summary>
    static Vector2 Inwards(Rect bounds, Vector2 low, Vector2 high) => new(
        bounds.Center.X < 0 ? Math.Max(0, low.X - bounds.X) : Math.Min(0, high.X - bounds.Right),
        bounds.Center.Y < 0 ? Math.Max(0, low.Y - bounds.Y) : Math.Min(0, high.Y - bounds.Top));

    static Vector2 Larger(Vector2 kept, Vector2 other) =>
        new(Math.Abs(other.X) > Math.Abs(kept.X) ? other.X : kept.X, Math.Abs(other.Y) > Math.Abs(kept.Y) ? other.Y : kept.Y);
}
