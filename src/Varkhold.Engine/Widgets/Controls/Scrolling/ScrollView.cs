namespace Varkhold.Engine.Widgets;

/// <summary>
/// Slides a panel behind its object's widget, by the wheel or by a drag on anything in it. With a <see cref="HitArea"/>
/// the gaps between the items take both too.
/// </summary>
[CallbackOrder(CallbackOrderAttribute.Late)]
public sealed partial class ScrollView : Control, IWheelListener
{
    /// <summary>Content that is larger than the view by less than this many canvas units counts as fitting.</summary>
    const float Tolerance = 0.5f;

    /// <summary>The pointer has let go.</summary>
    public event Action? DragFinished;

    /// <summary>In each frame in which momentum carries the content on.</summary>
    public event Action? MomentumMoved;

    /// <summary>The content has come to rest.</summary>
    public event Action? Stopped;

    /// <summary>The view has taken another size, as it does with the window's, and the content stays where it was.</summary>
    public event Action? Resized;

    /// <summary>A child of this object, which the view clips and moves.</summary>
    public Panel Content { get; set; } = null!;

    public bool CanMoveHorizontally { get; set; }

    public bool CanMoveVertically { get; set; } = true;

    /// <summary>Content that has left its bounds springs back by itself.</summary>
    public bool KeepsWithinBounds { get; set; } = true;

    /// <summary>Where content that is smaller than the view rests, in fractions from the bottom-left corner.</summary>
    public Vector2 Alignment { get; set; } = new(0, 1);

    /// <summary>Canvas units kept free around the content, for glows and shadows.</summary>
    public float Padding { get; set; }

    /// <summary>Canvas units for one notch.</summary>
    public float WheelStep { get; set; } = 110;

    /// <summary>The content's local position. Setting it ends every movement.</summary>
    public Vector2 Position
    {
        get => Content.Transform.LocalPosition.XY;
        set
        {
            Halt();
            Place(value);
        }
    }

    /// <summary>What shows, in this object's space.</summary>
    public Rect ViewRect => RequireComponent<Widget>().LocalRect;

    /// <summary>In the content's own space, with the padding.</summary>
    public Rect ContentBounds => Extent.Of(Content.Transform).Expanded(Padding);

    /// <summary>The content is larger than the view in a direction in which it can move.</summary>
    public bool Overflows => (ContentBounds.Size - ViewRect.Size) * Axes is { X: > Tolerance } or { Y: > Tolerance };

    /// <summary>The position that shows the content's top-left corner.</summary>
    internal Vector2 StartPosition => Clamp(new Vector2(float.MaxValue, float.MinValue));

    internal Vector2 EndPosition => Clamp(new Vector2(float.MinValue, float.MaxValue));

    /// <summary>1 for each direction in which the content can move, else 0.</summary>
    internal Vector2 Axes => new(CanMoveHorizontally ? 1 : 0, CanMoveVertically ? 1 : 0);

    /// <summary>Goes to the start at once, and stays there through changes of size until something scrolls the view.</summary>
    public void ResetPosition()
    {
        Position = StartPosition;
        restsAtStart = true;
    }

    /// <summary>Springs content that has left its bounds back into them.</summary>
    public void RestrictWithinBounds()
    {
        var heading = spring?.Target ?? Position;
        if (!isDragged && Clamp(heading) != heading) SpringTo(Clamp(heading));
    }

    internal override void OnLaidOut()
    {
        var size = ViewRect.Size;
        if (size != laidOutSize)
        {
            var resized = laidOutSize != Vector2.Zero;
            laidOutSize = size;
            if (resized) Resized?.Invoke();
        }
        if (restsAtStart) Place(StartPosition);
    }

    protected override void OnCreate() => Content.ClipTo = RequireComponent<Widget>();

    Vector2 Clamp(Vector2 position)
    {
        var (view, content) = (ViewRect, ContentBounds);
        var spare = view.Size - content.Size;
        var most = view.Min - content.Min + Vector2.Max(spare, Vector2.Zero) * Alignment;
        var clamped = Vector2.Clamp(position, most + Vector2.Min(spare, Vector2.Zero), most);
        return new Vector2(CanMoveHorizontally ? clamped.X : Position.X, CanMoveVertically ? clamped.Y : Position.Y);
    }

    void Place(Vector2 position) => Content.Transform.LocalPosition = new Vector3(position, Content.Transform.LocalPosition.Z);
}
