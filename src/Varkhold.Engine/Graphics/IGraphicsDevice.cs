namespace Varkhold.Engine.Graphics;

/// <summary>What draws. The host provides it; the game reaches it through <see cref="Gpu"/>.</summary>
public interface IGraphicsDevice
{
    void Render(Camera camera);

    void Blit(Texture source, RenderTexture destination, Material material);

    Picture Read(RenderTexture target);

    Picture CaptureScreen(int sizeFactor);
}
