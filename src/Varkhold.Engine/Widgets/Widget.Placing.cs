namespace Varkhold.Engine.Widgets;

public partial class Widget
{
    const float Tolerance = 0.01f;
    const int MostPasses = 4;

    static int moves;

    Vector2 placedPosition = new(float.NaN);

    public Anchor Left { get; set => SetAnchor(ref field, value); }

    public Anchor Right { get; set => SetAnchor(ref field, value); }

    public Anchor Bottom { get; set => SetAnchor(ref field, value); }

    public Anchor Top { get; set => SetAnchor(ref field, value); }

    /// <summary>An anchored widget is left alone by its parent's <see cref="Layout"/>.</summary>
    public bool IsAnchored => Left.IsSet || Right.IsSet || Bottom.IsSet || Top.IsSet;

    /// <summary>What the widget asks of its parent's <see cref="Layout"/>.</summary>
    public Placement Placement { get; set => SetLayoutInput(ref field, value); }

    /// <summary>Takes the width of its text, or of what its <see cref="Layout"/> holds.</summary>
    public bool FitsWidth { get; set => SetLayoutInput(ref field, value); }

    /// <inheritdoc cref="FitsWidth"/>
    public bool FitsHeight { get; set => SetLayoutInput(ref field, value); }

    /// <summary>Neither its content nor a layout makes the widget wider.</summary>
    public float MaxWidth { get; set => SetLayoutInput(ref field, value); } = float.PositiveInfinity;

    /// <summary>Rises whenever anything changes that a layout depends on; until then, layouts keep their results.</summary>
    internal static int Revision { get; private set; } = 1;

    internal bool IsInLayout => !Placement.Floats && !IsAnchored && !SceneObject.IsDoomed;

    internal float LeastWidth => FitsWidth && SceneObject.TryGetComponent<Layout>(out var layout)
        ? Math.Max(wantedSize.X, layout.LeastWidth)
        : wantedSize.X;

    internal float LeastHeight => wantedSize.Y;

    internal float PreferredWidth => FitsWidth ? Math.Max(wantedSize.X, Math.Min(MeasureWidth(), MaxWidth)) : wantedSize.X;

    /// <summary>Sizes and places every active widget at and below the object now, as the end of each frame does anyway.</summary>
    public static void LayOut(Transform root)
    {
        // An anchor's target may come later in the tree than the widget that follows it.
        for (int pass = 0, before = moves - 1; pass < MostPasses && before != moves; pass++)
        {
            before = moves;
            LayOutTree(root, root.Parent != null && root.Parent.GetComponent<Layout>() != null);
        }
    }

    /// <summary>Anchors all four sides to the same sides of the target; a negative inset reaches beyond them.</summary>
    public void AnchorTo(Widget target, Insets inset = default) => (Left, Right, Bottom, Top) =
        (new(target, 0, inset.Left), new(target, 1, -inset.Right), new(target, 0, inset.Bottom), new(target, 1, -inset.Top));

    internal static void InvalidateLayouts() => Revision++;

    internal static void SetLayoutInput<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value)) return;
        setting = value;
        Revision++;
    }

    internal float PreferredHeight(float width) => FitsHeight ? Math.Max(wantedSize.Y, MeasureHeight(width)) : wantedSize.Y;

    /// <summary>Takes that rectangle of the parent's space.</summary>
    internal void Place(Rect rect)
    {
        Resize(rect.Size);
        MoveTo(rect.X + Pivot.X * size.X, rect.Y + Pivot.Y * size.Y);
    }

    private protected virtual float MeasureWidth() =>
        SceneObject.TryGetComponent<Layout>(out var layout) ? layout.PreferredWidth : 0;

    private protected virtual float MeasureHeight(float width) =>
        SceneObject.TryGetComponent<Layout>(out var layout) ? layout.PreferredHeight(width) : 0;

    /// <summary>Sizes and places a widget that no layout looks after.</summary>
    private protected virtual void Settle()
    {
        if (!FitsWidth && !FitsHeight && !IsAnchored) return;
        var parent = Transform.Parent;
        var (left, right, bottom, top) = (Left.XIn(parent), Right.XIn(parent), Bottom.YIn(parent), Top.YIn(parent));
        var width = right - left ?? PreferredWidth;
        Resize(new Vector2(width, top - bottom ?? PreferredHeight(width)));
        MoveTo((left ?? right - size.X) + Pivot.X * size.X, (bottom ?? top - size.Y) + Pivot.Y * size.Y);
    }

    static void LayOutTree(Transform node, bool parentHasLayout)
    {
        var layout = node.GetComponent<Layout>();
        if (node.SceneObject.TryGetComponent<Widget>(out var widget))
        {
            if (!parentHasLayout || !widget.IsInLayout) widget.Settle();
            if (layout != null) layout.Arrange(widget.LocalRect);
        }
        foreach (var child in node.Children)
        {
            if (child.SceneObject.Active) LayOutTree(child, layout != null);
        }
    }

    static void SetAnchor(ref Anchor anchor, Anchor value)
    {
        if (anchor.IsSet != value.IsSet) Revision++;
        anchor = value;
    }

    void Resize(Vector2 value)
    {
        value = Vector2.Max(value, Vector2.Zero);
        if (Vector2.Distance(value, size) < Tolerance) return;
        size = value;
        moves++;
    }

    // A place is written only when it differs from the last one worked out: in between, a tween or a drag may move the object.
    void MoveTo(float? x, float? y)
    {
        var position = Transform.LocalPosition;
        if (x is { } newX && !(Math.Abs(newX - placedPosition.X) < Tolerance)) position.X = placedPosition.X = newX;
        if (y is { } newY && !(Math.Abs(newY - placedPosition.Y) < Tolerance)) position.Y = placedPosition.Y = newY;
        if (position == Transform.LocalPosition) return;
        Transform.LocalPosition = position;
        moves++;
    }
}
