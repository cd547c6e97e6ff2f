namespace Varkhold.Game.DevTools;

/// <summary>Names the components that a trailer's filming would leave out; nothing reads them.</summary>
public sealed class DisableAssignedComponentsForTrailer : Component
{
    public List<Component> toDisable = [];
}
