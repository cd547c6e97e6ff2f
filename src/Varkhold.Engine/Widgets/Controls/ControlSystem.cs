namespace Varkhold.Engine.Widgets;

/// <summary>Lets the running controls follow the frame's layout.</summary>
sealed class ControlSystem : EngineSystem
{
    public HashSet<Control> Running { get; } = [];

    /// <summary>After the <see cref="WidgetSystem"/>.</summary>
    protected internal override int Order => 1;

    protected internal override void Run(Phase phase)
    {
        if (phase != Phase.Layout) return;
        using var controls = Scratch<Control>.Rent();
        controls.List.AddRange(Running);
        foreach (var control in controls.List)
        {
            if (control.IsRunning) control.OnLaidOut();
        }
    }
}
