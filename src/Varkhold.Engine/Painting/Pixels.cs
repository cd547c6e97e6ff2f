namespace Varkhold.Engine.Painting;

/// <summary>Rounding to the screen's pixels, so that each pixel of the atlas lands on one of them.</summary>
static class Pixels
{
    // Centred things often lie exactly half-way; the bias keeps rounding noise from sending them now up, now down.
    const float Half = 0.51f;

    public static float Round(float pixels) => MathF.Floor(pixels + Half);

    public static Vector2 Round(Vector2 pixels) => new(Round(pixels.X), Round(pixels.Y));

    /// <summary>Keeps at least a pixel of a thin line.</summary>
    public static Rect Snap(Rect rect, float density)
    {
        if (rect.IsEmpty) return rect;
        var min = Round(rect.Min * density);
        return Rect.FromMinMax(min / density, Vector2.Max(Round(rect.Max * density), min + Vector2.One) / density);
    }
}
