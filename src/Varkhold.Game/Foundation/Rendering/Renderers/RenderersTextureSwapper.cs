namespace Varkhold.Game.Foundation;

/// <summary>Gives a renderer, by default that of its object, another main texture.</summary>
public sealed class RenderersTextureSwapper : Component
{
    public Texture? texture;
    public Renderer? renderer;

    protected override void OnFirstFrame()
    {
        if (renderer == null) renderer = GetComponent<Renderer>();
        if (renderer != null) renderer.OwnMaterial().Texture = texture;
    }
}
