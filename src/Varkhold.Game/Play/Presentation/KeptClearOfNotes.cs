namespace Varkhold.Game.Play;

/// <summary>A widget that the signs' floating notes stand aside from while it shows, so that none lies under it.</summary>
public sealed class KeptClearOfNotes : Component
{
    /// <summary>Its pixels, counted from the screen's bottom left as the cameras count them; none off a canvas.</summary>
    public Rect? OnScreen()
    {
        var canvas = GetComponentInParents<UiRoot>();
        if (canvas == null || !SceneObject.TryGetComponent<Widget>(out var widget)) return null;
        var (rect, pixelsPerUnit) = (widget.RectIn(canvas.Transform), Screen.Height / canvas.Height);
        return Rect.FromMinMax(Screen.Size / 2 + rect.Min * pixelsPerUnit, Screen.Size / 2 + rect.Max * pixelsPerUnit);
    }

    protected override void OnEnable() => Running<KeptClearOfNotes>.Began(this);

    protected override void OnDisable() => Running<KeptClearOfNotes>.Ended(this);
}
