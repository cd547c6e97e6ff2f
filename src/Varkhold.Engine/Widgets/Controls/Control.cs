namespace Varkhold.Engine.Widgets;

/// <summary>A component whose parts follow the size of a widget, in the very frame in which the widget gets it.</summary>
public abstract class Control : Component
{
    private protected Control() { }

    /// <summary>In each frame, once the widgets have taken their places.</summary>
    internal abstract void OnLaidOut();

    protected override void OnEnable() => Runtime.Get<ControlSystem>().Running.Add(this);

    protected override void OnDisable() => Runtime.Get<ControlSystem>().Running.Remove(this);
}
