namespace Varkhold.Engine.Graphics;

/// <summary>
/// Hears when a renderer of its object comes into some camera's view, and when none is in any. Objects start unseen.
/// </summary>
public interface IVisibilityListener
{
    void OnVisibilityChanged(bool visible);
}
