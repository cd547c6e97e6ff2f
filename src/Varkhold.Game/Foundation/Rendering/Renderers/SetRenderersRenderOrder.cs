namespace Varkhold.Game.Foundation;

/// <summary>Gives a renderer, by default that of its object, a sorting order.</summary>
public sealed class SetRenderersRenderOrder : Component
{
    public Renderer? renderer;
    public int sortingOrderInLayer;

    public void SetLayer()
    {
        if (renderer == null) renderer = RequireComponent<Renderer>();
        renderer.SortingOrder = sortingOrderInLayer;
    }

    protected override void OnFirstFrame() => SetLayer();
}
