namespace Varkhold.Engine.Widgets;

/// <summary>A progress bar that the player sets. Its <see cref="HitArea"/> should take in the thumb.</summary>
public sealed class Slider : ProgressBar, IPressListener, IDragListener
{
    float grip;

    public void OnPress(Pointer pointer)
    {
        pointer.ClaimDrag();
        // Taking hold of the thumb off its middle must not move it.
        grip = Thumb != null && Thumb.LocalRect.Contains(pointer.PositionIn(Thumb.Transform)) ? ValueUnder(pointer) - Value : 0;
        OnDrag(pointer);
    }

    public void OnDrag(Pointer pointer)
    {
        if (IsRunning) Value = ValueUnder(pointer) - grip;
    }

    float ValueUnder(Pointer pointer) => Maths.Ratio(pointer.PositionIn(Fill.Transform).X - Fill.LocalRect.X, Fill.Width);
}
