namespace Varkhold.Engine.Widgets;

/// <summary>
/// Gives another widget a second colour while this object is on, as a tab's selection mark does to its caption.
/// </summary>
public sealed class RecolorWhileShown : Component
{
    public Widget? Target { get; set; }

    public Color Shown { get; set; }

    public Color Otherwise { get; set; }

    protected override void OnEnable() => Apply(Shown);

    protected override void OnDisable() => Apply(Otherwise);

    void Apply(Color color)
    {
        if (Target != null) Target.Color = color.WithAlpha(Target.Alpha);
    }
}
