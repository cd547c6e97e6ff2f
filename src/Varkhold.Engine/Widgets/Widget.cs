namespace Varkhold.Engine.Widgets;

/// <summary>
/// A rectangle of the interface in its object's xy plane, in canvas units. An object carries one widget at most.
/// </summary>
[CallbackOrder(CallbackOrderAttribute.Engine)]
public partial class Widget : Component
{
    [Copied] Vector2 size;
    [Copied] Vector2 wantedSize;

    /// <summary>
    /// As it is now. What is set here is what layouts start from, and the least for a widget that fits its content.
    /// </summary>
    public Vector2 Size
    {
        get => size;
        set => (Width, Height) = (value.X, value.Y);
    }

    public float Width
    {
        get => size.X;
        set => SetLength(ref size.X, ref wantedSize.X, value);
    }

    public float Height
    {
        get => size.Y;
        set => SetLength(ref size.Y, ref wantedSize.Y, value);
    }

    /// <summary>Where the object's origin lies: (0, 0) is the bottom-left corner and (1, 1) the top-right.</summary>
    public Vector2 Pivot { get; set => SetLayoutInput(ref field, value); } = new(0.5f);

    /// <summary>Its alpha fades all that stands below the widget too.</summary>
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>With the alpha of every widget and panel above.</summary>
    public float FinalAlpha => AlphaAt(Transform);

    public Rect LocalRect => Rect.FromMinMax(-Pivot * size, (Vector2.One - Pivot) * size);

    public Vector3 WorldCenter => Transform.TransformPoint(new Vector3(LocalRect.Center, 0));

    /// <summary>The panel that draws this widget.</summary>
    public Panel? Panel => GetComponentInParents<Panel>();

    public UiRoot? Root => GetComponentInParents<UiRoot>();

    /// <summary>
    /// The box around the running widgets at and below <paramref name="root"/>, but for those that a panel below it clips.
    /// </summary>
    public static Rect? ContentBounds(Transform root, Transform space)
    {
        Rect? bounds = root.SceneObject.TryGetComponent<Widget>(out var widget) && widget.Enabled ? widget.RectIn(space) : null;
        foreach (var child in root.Children)
        {
            if (!child.SceneObject.Active || child.SceneObject.IsDoomed) continue;
            var isClipped = child.SceneObject.TryGetComponent<Panel>(out var panel) && panel.ClipTo != null;
            if ((isClipped ? panel!.ClipTo!.RectIn(space) : ContentBounds(child, space)) is { } inner)
            {
                bounds = bounds?.Union(inner) ?? inner;
            }
        }
        return bounds;
    }

    /// <summary>The upright box around the widget in another object's space, or in the world.</summary>
    public Rect RectIn(Transform? space)
    {
        if (space == Transform) return LocalRect;
        var box = new Bounds(new Vector3(LocalRect.Min, 0), new Vector3(LocalRect.Max, 0)).Transformed(PoseIn(space));
        return Rect.FromMinMax(box.Min.XY, box.Max.XY);
    }

    internal static float AlphaAt(Transform? transform)
    {
        var alpha = 1f;
        for (; transform != null; transform = transform.Parent)
        {
            if (transform.SceneObject.TryGetComponent<Widget>(out var widget)) alpha *= Maths.Clamp01(widget.Alpha);
            if (transform.SceneObject.TryGetComponent<Panel>(out var panel)) alpha *= Maths.Clamp01(panel.Alpha);
        }
        return alpha;
    }

    protected override void OnEnable() => Revision++;

    protected override void OnAncestorsChanged() => Revision++;

    protected override void OnDisable() => Revision++;

    static void SetLength(ref float length, ref float wanted, float value)
    {
        SetLayoutInput(ref length, Math.Max(value, 0));
        SetLayoutInput(ref wanted, length);
    }

    // Through the nearest common ancestor, so that a window above both that pops in from scale 0 changes nothing.
    Matrix4x4 PoseIn(Transform? space)
    {
        if (space == null) return Transform.LocalToWorld;
        var common = space;
        while (common != null && !Transform.IsWithin(common)) common = common.Parent;
        return common == space ? PoseBelow(Transform, common) : PoseBelow(Transform, common) * PoseBelow(space, common).Inverse;
    }

    static Matrix4x4 PoseBelow(Transform transform, Transform? ancestor)
    {
        var pose = Matrix4x4.Identity;
        for (var node = transform; node != null && node != ancestor; node = node.Parent)
        {
            pose *= Matrix4x4.FromPose(node.LocalPosition, node.LocalRotation, node.LocalScale);
        }
        return pose;
    }
}
