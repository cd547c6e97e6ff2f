namespace Varkhold.Game.Social;

/// <summary>
/// Dims the controls that a menu's tutorial step holds back, as a button with nothing to do is dimmed, and gives each its
/// own alpha back once a step lets it act.
/// </summary>
public sealed class HeldBackControls
{
    readonly Dictionary<Widget, (float Own, float Shown)> dimmed = [];
    List<ClickableControl> controls = [];

    /// <summary>Looks again for the scene's controls, which come and go as windows and lists open.</summary>
    public void Search() => controls = Scenes.FindAll<ClickableControl>();

    /// <summary>Dims each control that is held back and lights each one that is no longer.</summary>
    public void Show(Func<Transform, bool> isHeldBack)
    {
        foreach (var control in controls)
        {
            if (control == null || !control.SceneObject.TryGetComponent<Widget>(out var widget)) continue;
            if (isHeldBack(control.Transform)) Dim(widget);
            else Light(widget);
        }
        foreach (var gone in dimmed.Keys.Where(widget => widget == null).ToList()) dimmed.Remove(gone);
    }

    /// <summary>Lights every dimmed control, as at the tutorial's end.</summary>
    public void LightAll()
    {
        foreach (var widget in dimmed.Keys.ToList()) Light(widget);
        dimmed.Clear();
    }

    void Dim(Widget widget)
    {
        // The game may set its own alpha meanwhile, such as a button that is offered nothing or a tween's fade: that then
        // becomes the alpha to dim and to give back.
        if (dimmed.TryGetValue(widget, out var set) && widget.Alpha == set.Shown) return;
        var own = widget.Alpha;
        widget.Alpha = own * GenericDelegateButton.DimmedAlpha;
        dimmed[widget] = (own, widget.Alpha);
    }

    void Light(Widget widget)
    {
        if (widget == null || !dimmed.Remove(widget, out var set)) return;
        if (widget.Alpha == set.Shown) widget.Alpha = set.Own;
    }
}
