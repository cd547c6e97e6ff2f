namespace Varkhold.Engine.Graphics;

/// <summary>
/// Reworks, while it is enabled, what the camera on its object drew. Several run in the order of their components.
/// </summary>
public interface IPostProcessor
{
    /// <summary>Must fill the destination, usually by <see cref="Gpu.Blit"/>.</summary>
    void PostProcess(RenderTexture source, RenderTexture destination);
}
