using System.Runtime.InteropServices;

namespace Varkhold.Engine.Graphics;

/// <summary>What one camera draws in one frame. Opaque things come first; transparent ones follow from back to front.</summary>
public sealed class DrawList
{
    readonly List<DrawItem> items = [];
    readonly List<SortKey> keys = [];
    readonly List<Group> groups = [];
    readonly Dictionary<Figure, int> lastGroupOf = [];
    readonly List<int> groupOfItem = [];
    readonly List<Matrix4x4[]> poses = [];
    int posesUsed;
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
        // What is drawn in a sequence keeps its order, and so stays apart.
        items.Add(sequence != null && item.Figure != null ? item with { Figure = null } : item);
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
        posesUsed = 0;
        (Camera, CameraToWorld, sequence) = (camera, camera.CameraToWorld, null);
        (eye, forward) = (CameraToWorld.Translation, CameraToWorld.Z.AsVector3());
        backToFront = camera.TransparencySortAxis ?? forward;
    }

    public void Sort()
    {
        JoinFigures();
        TakeSmallMeshes();
        CollectionsMarshal.AsSpan(keys).Sort(Items);
    }

    /// <summary>Draws each mesh that has a coarser version for where it is small on screen with that version there.</summary>
    /// <param name="forShadows">The shadow pass looks at whether the small mesh casts with fewer triangles, not draws.</param>
    public void TakeSmallMeshes(bool forShadows = false)
    {
        var screenHeight = Camera.PixelRect.Height;
        var halfView = Camera.IsOrthographic ? Camera.HalfHeight : MathF.Tan(Camera.FieldOfView / 2 * Maths.DegreesToRadians);
        foreach (ref var item in Items)
        {
            if (item.Mesh.Small is not { } small || item.FirstIndex != 0 || item.IndexCount != item.Mesh.Indices.Length
                || !(forShadows ? CastsLess(small, item.Mesh) : DrawsLess(small, item.Mesh))) continue;
            var depth = Camera.IsOrthographic ? 1 : Vector3.Dot(item.Bounds.Center - eye, forward);
            var pixelsPerUnit = ScaleOf(item) * screenHeight / (2 * halfView * depth);
            if (depth > 0 && pixelsPerUnit < Mesh.SmallBelowPixels) item = item with { Mesh = small, IndexCount = small.Indices.Length };
        }
    }

    /// <summary>An empty small mesh stands for the mesh itself, of which it would be a copy.</summary>
    internal static bool DrawsLess(Mesh small, Mesh mesh) => small.Indices.Length is > 0 and var count && count < mesh.Indices.Length;

    static bool CastsLess(Mesh small, Mesh mesh) => small.Caster?.Indices.Length < mesh.Caster?.Indices.Length;

    /// <summary>How long a unit of the item's mesh is in the world, at the most.</summary>
    static float ScaleOf(in DrawItem item)
    {
        var pose = item.LocalToWorld;
        if (item.PartPoses is { } poses)
        {
            foreach (var part in poses)
            {
                if (part == default) continue;
                pose = part;
                break;
            }
        }
        return MathF.Max(pose.X.AsVector3().Length(), MathF.Max(pose.Y.AsVector3().Length(), pose.Z.AsVector3().Length()));
    }

    /// <summary>
    /// Puts the solid parts of each figure that look alike into one item of the figure's joined mesh, where the first of
    /// them stood. A part that looks otherwise, is turned inside out or draws only some of its mesh stays on its own.
    /// </summary>
    public void JoinFigures()
    {
        groups.Clear();
        lastGroupOf.Clear();
        groupOfItem.Clear();
        var all = Items;
        for (var i = 0; i < all.Length; i++) groupOfItem.Add(Joinable(all[i], keys[i]) ? GroupFor(i) : -1);
        if (groups.Count == 0) return;

        var kept = 0;
        for (var i = 0; i < all.Length; i++)
        {
            var group = groupOfItem[i] < 0 ? default(Group?) : groups[groupOfItem[i]];
            if (group is { Count: > 1 } joined && joined.First != i) continue;
            var (item, key) = (all[i], keys[i]);
            if (group is { Count: > 1 } first)
            {
                var mesh = item.Figure!.Mesh;
                item = item with
                {
                    Mesh = mesh,
                    LocalToWorld = Matrix4x4.Identity,
                    FirstIndex = 0,
                    IndexCount = mesh.Indices.Length,
                    PartPoses = first.Poses,
                    Extent = first.Extent,
                    Figure = null,
                };
                key = KeyFor(item.Material.Queue, item.SortingOrder, first.Extent.Center);
            }
            all[kept] = item;
            keys[kept] = key with { Arrival = kept };
            kept++;
        }
        items.RemoveRange(kept, items.Count - kept);
        keys.RemoveRange(kept, keys.Count - kept);
    }

    static bool Joinable(in DrawItem item, SortKey key)
    {
        if (item.Figure == null || !item.Figure.IsRunning || item is not { FirstIndex: 0, PartPoses: null, Part: < Figure.MaxParts }
            || key.IsTransparent || item.IndexCount != item.Mesh.Indices.Length) return false;
        return !Maths.IsMirrored(item.LocalToWorld) && item.Figure.Carries(item.Part, item.Mesh);
    }

    /// <summary>Whether the two would be drawn alike but for their meshes and poses.</summary>
    static bool LookAlike(in DrawItem item, in DrawItem other) =>
        item with { Mesh = other.Mesh, LocalToWorld = other.LocalToWorld, IndexCount = other.IndexCount, Part = other.Part } == other;

    /// <returns>The group that the item joins, or -1 if its part is in the group already.</returns>
    int GroupFor(int index)
    {
        var item = Items[index];
        var figure = item.Figure!;
        var at = lastGroupOf.GetValueOrDefault(figure, -1);
        while (at >= 0 && !LookAlike(item, Items[groups[at].First])) at = groups[at].Previous;
        if (at < 0)
        {
            var pose = posesUsed < poses.Count ? poses[posesUsed] : new Matrix4x4[Figure.MaxParts];
            if (posesUsed++ == poses.Count) poses.Add(pose);
            Array.Clear(pose);
            groups.Add(new Group(index, lastGroupOf.GetValueOrDefault(figure, -1), pose, item.Bounds, 0, 0));
            at = lastGroupOf[figure] = groups.Count - 1;
        }
        var group = groups[at];
        var bit = 1u << item.Part;
        if ((group.Taken & bit) != 0) return -1;
        group.Poses[item.Part] = item.LocalToWorld;
        groups[at] = group with
        {
            Extent = group.Count == 0 ? group.Extent : group.Extent.Union(item.Bounds),
            Taken = group.Taken | bit,
            Count = group.Count + 1,
        };
        return at;
    }

    SortKey KeyFor(int queue, int sortingOrder, Vector3 position)
    {
        return queue > RenderQueue.LastOpaque
            ? new SortKey(true, sortingOrder, queue, -Vector3.Dot(position - eye, backToFront), 0)
            : new SortKey(false, 0, queue, Vector3.Dot(position - eye, forward), 0);
    }

    /// <summary>Parts of one figure that look alike; the first stands for them all.</summary>
    readonly record struct Group(int First, int Previous, Matrix4x4[] Poses, Bounds Extent, uint Taken, int Count);

    readonly record struct SortKey(bool IsTransparent, int Order, int Queue, float Depth, int Arrival) : IComparable<SortKey>
    {
        public int CompareTo(SortKey other) =>
            (IsTransparent, Order, Queue, Depth, Arrival).CompareTo(
                (other.IsTransparent, other.Order, other.Queue, other.Depth, other.Arrival));
    }
}
