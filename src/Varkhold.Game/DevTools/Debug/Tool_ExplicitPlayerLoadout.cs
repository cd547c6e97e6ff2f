namespace Varkhold.Game.DevTools;

/// <summary>Reloads every card from the cached tables when its scene starts.</summary>
/// <remarks>A component only hears of its first frame while the game runs, so there is no case of not playing.</remarks>
public sealed class Tool_ExplicitPlayerLoadout : Component
{
    protected override void OnFirstFrame() => CCGItemsManager.Reinit();
}
