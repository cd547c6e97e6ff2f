using Varkhold.Engine.Graphics;

namespace Varkhold.Engine.Widgets;

/// <summary>
/// Draws the widgets and models below it in the order of the tree, later over earlier. A panel inside another is drawn in its
/// place, unless it has a sorting order: then it is lifted out of that order and out of the other's clipping.
/// </summary>
public sealed partial class Panel : Renderer, IRendererHost
{
    /// <summary>After the world's transparent things, which a panel standing in the world covers.</summary>
    public const int Queue = RenderQueue.Overlay;

    public float Alpha { get; set; } = 1;

    /// <summary>Nothing shows outside this widget. To scroll, make it the panel's parent and move the panel.</summary>
    public Widget? ClipTo { get; set; }

    /// <summary>A panel does its own culling, run by run.</summary>
    public override Bounds Bounds => new(Transform.Position, Transform.Position);

    Panel? Outer => Transform.Parent != null ? Transform.Parent.GetComponentInParents<Panel>() : null;

    /// <summary>
    /// Above 0 when <paramref name="a"/> is drawn over <paramref name="b"/> by the same camera, below 0 when under it.
    /// </summary>
    public static int CompareDepth(Transform a, Transform b)
    {
        var byOrder = OrderAt(a).CompareTo(OrderAt(b));
        if (byOrder != 0 || a == b) return byOrder;
        if (a.Root != b.Root) return b.Root.Position.Z.CompareTo(a.Root.Position.Z);
        if (a.IsWithin(b)) return 1;
        if (b.IsWithin(a)) return -1;
        while (!b.IsWithin(a.Parent!)) a = a.Parent!;
        while (b.Parent != a.Parent) b = b.Parent!;
        return a.SiblingIndex.CompareTo(b.SiblingIndex);
    }

    /// <summary>Neither this panel nor one around it clips that point of the world away.</summary>
    public bool Shows(Vector3 worldPoint) =>
        (ClipTo == null || ClipTo.LocalRect.Contains(ClipTo.Transform.InverseTransformPoint(worldPoint).XY)) &&
        (SortingOrder != 0 || Outer == null || Outer.Shows(worldPoint));

    protected override void OnEnable()
    {
        base.OnEnable();
        Runtime.Get<WidgetSystem>().Panels.Add(this);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Runtime.Get<WidgetSystem>().Panels.Remove(this);
    }

    static int OrderAt(Transform transform)
    {
        var panel = transform.GetComponentInParents<Panel>();
        while (panel != null && panel.SortingOrder == 0) panel = panel.Outer;
        return panel != null ? panel.SortingOrder : 0;
    }
}
