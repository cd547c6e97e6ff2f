namespace Varkhold.Engine.Graphics;

/// <summary>The running renderers, cameras and lights.</summary>
public sealed class RenderScene : EngineSystem
{
    readonly List<Renderer> renderers = [];

    public List<Sun> Suns { get; } = [];

    public List<PointLight> Lights { get; } = [];

    internal List<Camera> Cameras { get; } = [];

    internal Atmosphere Atmosphere { get; private set; } = new();

    internal IGraphicsDevice? Device { get; set; }

    /// <summary>Fills the list with what the camera sees, sorted for drawing.</summary>
    public void Collect(Camera camera, DrawList list)
    {
        list.Begin(camera);
        var frustum = camera.Frustum;
        foreach (var renderer in renderers)
        {
            // A host's bounds need not hold the renderers that it submits.
            if (IsFor(camera, renderer) && (frustum.Touches(renderer.Bounds) || renderer is IRendererHost)) renderer.Submit(list);
        }
        list.Sort();
    }

    /// <summary>Fills the list with what throws a shadow into the camera's view, seen or not.</summary>
    public void CollectShadowCasters(Camera camera, in Frustum light, DrawList list)
    {
        list.Begin(camera);
        foreach (var renderer in renderers)
        {
            if (renderer.CastsShadows && IsFor(camera, renderer) && light.Touches(renderer.Bounds)) renderer.Submit(list);
        }
        list.JoinFigures();
        // Where a model is small in the camera's view, its small mesh's coarser stand-in casts the shadow.
        list.TakeSmallMeshes(forShadows: true);
    }

    protected internal override void Run(Phase phase)
    {
        if (phase == Phase.SceneUnloaded) Atmosphere = new Atmosphere();
    }

    internal bool IsInAnyView(Renderer renderer)
    {
        foreach (var camera in Cameras)
        {
            if (camera.Mask.Contains(renderer.SceneObject.Layer) && camera.Frustum.Touches(renderer.Bounds)) return true;
        }
        return false;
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

    /// <summary>A hosted renderer is left to its host, unless the camera does not see the host.</summary>
    static bool IsFor(Camera camera, Renderer renderer) => camera.Mask.Contains(renderer.SceneObject.Layer)
        && !(renderer.Host is Component host && camera.Mask.Contains(host.SceneObject.Layer));
}
