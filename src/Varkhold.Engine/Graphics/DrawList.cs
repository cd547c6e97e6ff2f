using System.Runtime.InteropServices;

namespace Varkhold.Engine.Graphics;

/// <summary>What one camera draws in one frame. Opaque things come first; transparent ones follow from back to front.</summary>
public sealed class DrawList
{
    readonly List<DrawItem> items = [];
    readonly List<SortKey> keys = [];
    SortKey? sequence;
    Vector3 eye, forward, backToFront;

    public Camera Camera { get; private set; } = null!;

    /// <summary>The camera's pose, worked out once for all that turns to face it.</summary>
    public Matrix4x4 CameraToWorld { get; private set; }

    /// <summary>
    /// In the order of adding until the list is sorted. A host adjusts here what its renderers have just added.
    /// </summary>
    public Span<DrawItem> Items => CollectionsMarshal.AsSpan(items);

    public void Add(in DrawItem item)
    {
        if (item.IndexCount == 0) return;
        var key = sequence ?? KeyFor(
            item.Material.Queue, item.SortingOrder, Vector3.Transform(item.Mesh.Bounds.Center, item.LocalToWorld));
        keys.Add(key with { Arrival = items.Count });
        items.Add(item);
    }

    /// <summary>
    /// Until <see cref="EndSequence"/>, items stay together in the order of adding, sorted as one thing at that place.
    /// </summary>
    public void BeginSequence(int queue, int sortingOrder, Vector3 position) => sequence = KeyFor(queue, sortingOrder, position);

    public void EndSequence() => sequence = null;

    public void Begin(Camera camera)
    {
        items.Clear();
        keys.Clear();
        (Camera, CameraToWorld, sequence) = (camera, camera.CameraToWorld, null);
        (eye, forward) = (CameraToWorld.Translation, CameraToWorld.Z.AsVector3());
        backToFront = camera.TransparencySortAxis ?? forward;
    }

    public void Sort() => CollectionsMarshal.AsSpan(keys).Sort(Items);

    SortKey KeyFor(int queue, int sortingOrder, Vector3 position)
    {
        return queue > RenderQueue.LastOpaque
            ? new SortKey(true, sortingOrder, queue, -Vector3.Dot(position - eye, backToFront), 0)
            : new SortKey(false, 0, queue, Vector3.Dot(position - eye, forward), 0);
    }

    readonly record struct SortKey(bool IsTransparent, int Order, int Queue, float Depth, int Arrival) : IComparable<SortKey>
    {
        public int CompareTo(SortKey other) =>
            (IsTransparent, Order, Queue, Depth, Arrival).CompareTo(
                (other.IsTransparent, other.Order, other.Queue, other.Depth, other.Arrival));
    }
}
