namespace Varkhold.Game.Foundation;

/// <summary>Keeps the renderers below it in a render queue: a fixed one, or the one just before or behind a widget's.</summary>
public sealed class RenderQueueModifier : Component
{
    public RenderType renderType = RenderType.FRONT;
    public Graphic? relativeTarget;
    public int renderQ = RenderQueue.Transparent;

    List<Renderer> _renderers = [];
    int _lastQueue;

    public enum RenderType { EXPLICIT, FRONT, BACK }

    int? WantedQueue => renderType == RenderType.EXPLICIT ? renderQ
        : relativeTarget != null ? relativeTarget.DrawQueue + (renderType == RenderType.FRONT ? 1 : -1)
        : null;

    protected override void OnFirstFrame() => _renderers = GetComponentsInChildren<Renderer>();

    protected override void OnPhysicsStep()
    {
        if (WantedQueue is not { } queue || queue == _lastQueue) return;
        _lastQueue = queue;
        foreach (var renderer in _renderers)
        {
            if (renderer == null || renderer.Material == null) continue;
            renderer.OwnMaterial().Queue = queue;
        }
    }
}
