namespace Varkhold.Engine.Widgets;

/// <summary>Lays out what stands below the running panels at the end of each frame.</summary>
sealed class WidgetSystem : EngineSystem
{
    public List<Panel> Panels { get; } = [];

    protected internal override void Run(Phase phase)
    {
        if (phase != Phase.Layout) return;
        foreach (var panel in Panels)
        {
            if (panel.Host == null) Widget.LayOut(panel.Transform);
        }
    }
}
