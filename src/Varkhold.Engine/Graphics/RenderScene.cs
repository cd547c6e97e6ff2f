namespace Varkhold.Engine.Graphics;

/// <summary>The running renderers and cameras.</summary>
public sealed class RenderScene : EngineSystem
{
    readonly List<Renderer> renderers = [];

    internal List<Camera> Cameras { get; } = [];

    /// <summary>Fills the list with what the camera sees, sorted for drawing.</summary>
    public void Collect(Camera camera, DrawList list)
    {
        list.Begin(camera);
        foreach (var renderer in renderers)
        {
            if (renderer.Host == null && camera.Mask.Contains(renderer.SceneObject.Layer)) renderer.Submit(list);
        }
        list.Sort();
    }

    internal void Add(Renderer renderer)
    {
        renderer.SceneIndex = renderers.Count;
        renderers.Add(renderer);
    }

    internal void Remove(Renderer renderer)
    {
        var last = renderers[renderer.SceneIndex] = renderers[^1];
        last.SceneIndex = renderer.SceneIndex;
        renderers.RemoveAt(renderers.Count - 1);
    }
}
