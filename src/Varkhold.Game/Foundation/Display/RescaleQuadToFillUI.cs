/*
 * Sizes and places its quad from the canvas size, on its first frame and whenever
 * UiRoot_AdjustToScreenSize calls Rescale. That caller finds it through Running, where it is
 * listed only while enabled.
 */
namespace Varkhold.Game.Foundation;

/// <summary>Stretches a unit quad over the whole canvas.</summary>
public sealed class RescaleQuadToFillUI : Component
{
    public bool keepRatio;
    public float heightToWidthRatio = 1;

    /// <summary>In fractions of the canvas.</summary>
    public Vector2 screenRelativeOffset;

    public Vector2 additionalWidthHeightMultiplier = Vector2.One;
    public Align align;
    public UiRoot? uiRoot2D;

    /// <summary>Which part of the quad meets the same part of the canvas.</summary>
    public enum Align { Center, Bottom }

    public void Rescale()
    {
        if (uiRoot2D == null) return;
        var canvas = ScreenCutoutsHelper.CanvasSize(uiRoot2D);
        // With the ratio kept, the canvas's longer side sets the size: 1600 by 900 at ratio 1
        // gives 1600 by 1600.
        var size = !keepRatio ? canvas
            : canvas.X > canvas.Y ? new Vector2(canvas.X, canvas.X * heightToWidthRatio)
            : new Vector2(canvas.Y / heightToWidthRatio, canvas.Y);
        var position = canvas * screenRelativeOffset;
        // Positions are of centres, so half the excess height lifts the bottom edges together:
        // (1600 - 900) / 2 = 350.
        if (align == Align.Bottom) position.Y += (size.Y - canvas.Y) / 2;
        Transform.LocalPosition = new Vector3(position, Transform.LocalPosition.Z);
        Transform.LocalScale = new Vector3(size * additionalWidthHeightMultiplier, 1);
    }

    protected override void OnEnable() => Running<RescaleQuadToFillUI>.Began(this);

    protected override void OnFirstFrame() => Rescale();

    protected override void OnDisable() => Running<RescaleQuadToFillUI>.Ended(this);
}
