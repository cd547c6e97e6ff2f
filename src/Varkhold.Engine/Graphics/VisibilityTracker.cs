/*
 * Once per presentation phase, finds which watched objects are in some camera's view, and notifies
 * an object's listeners only when that answer changes. Watch registers an object; Run copies the
 * cameras' masks and frustums into views, which IsSeen tests against the object's running
 * renderers. The set known mirrors watched, so registering an object twice has no effect.
 */
namespace Varkhold.Engine.Graphics;

/// <summary>Tells the visibility listeners. It goes by bounds and cameras, so it needs no graphics device.</summary>
sealed class VisibilityTracker : EngineSystem
{
    readonly List<(SceneObject Object, bool Visible)> watched = [];
    readonly HashSet<SceneObject> known = [];
    readonly List<(LayerMask Mask, Frustum Frustum)> views = [];

    /// <summary>After the systems that still change what is drawn.</summary>
    protected internal override int Order => 1000;

    public void Watch(SceneObject sceneObject)
    {
        // Starts as unseen, so the first notice comes only once the object is in view.
        if (known.Add(sceneObject)) watched.Add((sceneObject, false));
    }

    protected internal override void Run(Phase phase)
    {
        if (phase != Phase.Presentation) return;
        views.Clear();
        foreach (var camera in Runtime.Get<RenderScene>().Cameras) views.Add((camera.Mask, camera.Frustum));

        var kept = 0;
        for (var i = 0; i < watched.Count; i++)
        {
            var (sceneObject, wasVisible) = watched[i];
            if (sceneObject.IsDestroyed)
            {
                known.Remove(sceneObject);
                continue;
            }
            var visible = IsSeen(sceneObject);
            // Stored before the listeners run. Here kept is at most i, so compacting overwrites
            // only entries already read; an object that a listener watches is appended and checked
            // in this same pass.
            watched[kept++] = (sceneObject, visible);
            if (visible == wasVisible) continue;
            sceneObject.Notify<IVisibilityListener, bool>(
                visible, static (listener, value) => listener.OnVisibilityChanged(value));
        }
        watched.RemoveRange(kept, watched.Count - kept);
    }

    bool IsSeen(SceneObject sceneObject)
    {
        foreach (var component in sceneObject.Components)
        {
            if (component is not Renderer renderer || !renderer.IsRunning) continue;
            foreach (var (mask, frustum) in views)
            {
                if (mask.Contains(sceneObject.Layer) && frustum.Touches(renderer.Bounds)) return true;
            }
        }
        return false;
    }
}
