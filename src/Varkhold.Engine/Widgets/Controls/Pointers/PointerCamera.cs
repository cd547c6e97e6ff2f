using Varkhold.Engine.Collision;
using Varkhold.Engine.Graphics;

namespace Varkhold.Engine.Widgets;

/// <summary>Sends pointer notifications to the colliders that its object's camera sees.</summary>
public sealed class PointerCamera : Component
{
    const int MostOverlaps = 128;

    static readonly RayHit[] Hits = new RayHit[MostOverlaps];

    /// <summary>
    /// What gets a pointer's notifications at that pixel: a later camera's colliders go before an earlier one's.
    /// </summary>
    /// <param name="ignored">The pointer looks through this object and its descendants.</param>
    public static (SceneObject Target, Camera Camera)? TopmostAt(Vector2 pixel, Transform? ignored = null)
    {
        var cameras = Camera.All;
        for (var i = cameras.Count - 1; i >= 0; i--)
        {
            if (!cameras[i].SceneObject.TryGetComponent<PointerCamera>(out var sender) || !sender.IsRunning) continue;
            var collider = ColliderAt(cameras[i], pixel, ignored);
            if (collider != null) return (collider.SceneObject, cameras[i]);
        }
        return null;
    }

    /// <summary>The topmost collider that any camera shows at that pixel. What is clipped or faded away does not count.</summary>
    public static Collider? ColliderAt(Camera camera, Vector2 pixel, Transform? ignored = null)
    {
        if (!camera.PixelRect.Contains(pixel)) return null;
        var ray = camera.ScreenPointToRay(pixel);
        var hits = Hits.AsSpan(0, Physics.RaycastAll(ray, Hits, camera.Far - camera.Near, camera.Mask));
        Collider? topmost = null;
        var isOnPanel = false;
        foreach (var hit in hits)
        {
            if (ignored != null && hit.Transform.IsWithin(ignored)) continue;
            var panel = hit.Collider.GetComponentInParents<Panel>();
            if (panel != null && (!panel.Shows(hit.Point) || Widget.AlphaAt(hit.Transform) <= 0)) continue;

            // The hits come nearest first, but panels are drawn over the world and in an order of their own.
            if (topmost == null || (panel != null && (!isOnPanel || Panel.CompareDepth(hit.Transform, topmost.Transform) > 0)))
            {
                (topmost, isOnPanel) = (hit.Collider, panel != null);
            }
        }
        hits.Clear();
        return topmost;
    }

    // The system runs from the first time that it is asked for.
    protected override void OnEnable() => Runtime.Get<PointerSystem>();
}
