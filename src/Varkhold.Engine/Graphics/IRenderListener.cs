namespace Varkhold.Engine.Graphics;

/// <summary>
/// Hears, while it is enabled, that the camera on its object draws. It must not change the game: headless, nothing draws.
/// </summary>
public interface IRenderListener
{
    void OnBeforeRender() { }

    void OnAfterRender() { }
}
