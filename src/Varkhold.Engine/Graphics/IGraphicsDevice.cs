namespace Varkhold.Engine.Graphics;

/// <summary>What draws. The host provides it; the game reaches it through <see cref="Gpu"/>.</summary>
public interface IGraphicsDevice
{
    /// <summary>The device's own name for its kind and version, for developers.</summary>
    string Version => "";

    void Render(Camera camera);

    void Blit(Texture source, RenderTexture destination, Material material);

    Picture Read(RenderTexture target);

    Picture CaptureScreen(int sizeFactor);
}
