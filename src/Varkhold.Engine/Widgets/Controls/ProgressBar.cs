namespace Varkhold.Engine.Widgets;

/// <summary>Shows a value from 0 to 1 by filling a sprite.</summary>
public class ProgressBar : Control
{
    /// <summary>Raised at once by every change of <see cref="Value"/>.</summary>
    public event Action? Changed;

    /// <summary>Laid out at its full length.</summary>
    public Sprite Fill { get; set; } = null!;

    /// <summary>Rides on the end of a fill that grows from the left.</summary>
    public Widget? Thumb { get; set; }

    public float Value
    {
        get;
        set
        {
            value = value > 0 ? Math.Min(value, 1) : 0;
            if (field == value) return;
            field = value;
            Changed?.Invoke();
        }
    }

    internal override void OnLaidOut()
    {
        Fill.FillAmount = Value;
        if (Thumb == null) return;
        var bar = Fill.RectIn(Thumb.Transform.Parent);
        Thumb.Transform.LocalPosition = new Vector3(bar.X + Value * bar.Width, bar.Center.Y, 0);
    }
}
