using System.Runtime.CompilerServices;
using Jitter2.Collision;

namespace Varkhold.Engine.Collision;

/// <summary>
/// The running colliders by place, a tree for each layer and side: a query for units then never walks the thousand tiles
/// of a dungeon, nor a monster's search for its enemies the crowd of its friends. Those whose objects listen to contacts
/// are in a second set of such trees too, where a collider that nobody listens to looks for contacts, without walking
/// the crowd it stands in. Changes are only noted, and worked in when somebody next asks.
/// </summary>
sealed class ColliderTree : EngineSystem
{
    /// <summary>The tree refuses boxes that are not finite or too large to compare.</summary>
    const float WorldLimit = 1e6f;

    readonly Forest trees = new();

    /// <summary>The same, of the colliders whose objects listen to contacts.</summary>
    readonly Forest listenedTrees = new();

    readonly List<ColliderProxy> stale = [];
    /// <summary>The nodes that a walk has yet to look at, last first.</summary>
    int[] pending = new int[64];
    readonly LayerMask[] ignoredLayers = new LayerMask[Layers.Count];
    long lastSerial;

    /// <summary>Those whose contacts may have changed since the tracker last emptied this list.</summary>
    public List<ColliderProxy> Changed { get; } = [];

    public LayerMask LayersMeeting(Collider collider) => ~ignoredLayers[collider.SceneObject.Layer];

    public void IgnoreLayers(int layer, LayerMask others)
    {
        ignoredLayers[layer] |= others;
        for (var other = 0; other < Layers.Count; other++)
        {
            if (others.Contains(other)) ignoredLayers[other] |= LayerMask.Of(layer);
        }
        foreach (var at in trees.Made)
        {
            foreach (var proxy in trees[at].Proxies) Invalidate((ColliderProxy)proxy);
        }
    }

    public void Add(ColliderProxy proxy)
    {
        proxy.Serial = ++lastSerial;
        Invalidate(proxy);
    }

    public void Remove(ColliderProxy proxy)
    {
        Take(trees, proxy);
        if (proxy.Listener != null) Take(listenedTrees, proxy.Listener);
    }

    public void Invalidate(ColliderProxy proxy)
    {
        if (!proxy.AwaitsSync) stale.Add(proxy);
        proxy.AwaitsSync = true;
    }

    public void Sync()
    {
        foreach (var proxy in stale)
        {
            proxy.AwaitsSync = false;
            if (!proxy.Collider.IsRunning) continue;
            Place(proxy);
            if (!proxy.AwaitsContacts) Changed.Add(proxy);
            proxy.AwaitsContacts = true;
        }
        stale.Clear();
    }

    /// <summary>Lends the colliders whose bounds overlap the region.</summary>
    /// <param name="sides">The sides, a bit each, whose colliders it looks at.</param>
    public Scratch<ColliderProxy> Within(
        Bounds region, LayerMask layers, Triggers triggers, int sides = SceneObject.AllSides) =>
        Collect(trees, new BoxRegion(region), layers, triggers, sides);

    /// <summary>
    /// Lends, of the colliders whose objects listen to contacts, those whose bounds overlap the region: all that one that
    /// nobody listens to could be heard meeting there. Some may have stopped listening.
    /// </summary>
    public Scratch<ColliderProxy> ListenedWithin(Bounds region, LayerMask layers) =>
        Collect(listenedTrees, new BoxRegion(region), layers, Triggers.Include, SceneObject.AllSides);

    /// <summary>Lends the colliders whose bounds a sphere passes on its way along the ray.</summary>
    public Scratch<ColliderProxy> Along(in Ray ray, float radius, float length, LayerMask layers, Triggers triggers) =>
        Collect(trees, new SweptRegion(ray, radius, length), layers, triggers, SceneObject.AllSides);

    void Place(ColliderProxy proxy)
    {
        proxy.Refresh();
        var bounds = proxy.Bounds;
        var isInWorld = Vector3.LessThanAll(Vector3.Abs(bounds.Min) + Vector3.Abs(bounds.Max), new Vector3(WorldLimit));
        var index = Forest.IndexOf(proxy.Collider.SceneObject.Layer, proxy.Collider.SceneObject.Side);
        if (!isInWorld || proxy.Shape.IsCollapsed)
        {
            Remove(proxy);
            return;
        }
        File(trees, proxy, index, bounds);
        // A listener attached to the object has its colliders placed anew; one removed leaves them here until they move.
        if (proxy.Collider.SceneObject.HeardContacts != ContactKinds.None) File(listenedTrees, proxy.Listener ??= new(proxy), index, bounds);
        else if (proxy.Listener != null) Take(listenedTrees, proxy.Listener);
    }

    static void File(Forest forest, ITreeEntry entry, int index, Bounds bounds)
    {
        if (!entry.IsInTree || entry.TreeIndex != index)
        {
            Take(forest, entry);
            forest.GetOrMake(index).AddProxy(entry, active: false);
            (entry.IsInTree, entry.TreeIndex) = (true, index);
        }
        else if (forest[index] is var tree && BoundsOf(tree.Nodes[entry.NodePtr]) is var room && room.Union(bounds) != room)
        {
            tree.Update(entry);
        }
    }

    static void Take(Forest forest, ITreeEntry entry)
    {
        if (entry.IsInTree) forest[entry.TreeIndex].RemoveProxy(entry);
        entry.IsInTree = false;
    }

    // The tree's own ray query knows neither a length nor a radius.
    Scratch<ColliderProxy> Collect<TRegion>(Forest forest, TRegion region, LayerMask layers, Triggers triggers, int sides)
        where TRegion : struct, IRegion
    {
        Sync();
        var found = Scratch<ColliderProxy>.Rent();
        foreach (var at in forest.Made)
        {
            if (!layers.Contains(at / SceneObject.Sides) || (sides & (1 << (at % SceneObject.Sides))) == 0 ||
                forest[at] is not { Root: not DynamicTree.NullNode } tree)
                continue;
            var nodes = tree.Nodes;
            var count = 0;
            pending[count++] = tree.Root;
            while (count > 0)
            {
                ref readonly var node = ref nodes[pending[--count]];
                if (!region.Overlaps(BoundsOf(node))) continue;
                if (node.Proxy is { } leaf)
                {
                    var proxy = leaf as ColliderProxy ?? ((ListenerEntry)leaf).Owner;
                    if (region.Overlaps(proxy.Bounds) && proxy.Passes(layers, triggers)) found.List.Add(proxy);
                    continue;
                }
                if (count + 2 > pending.Length) Array.Resize(ref pending, pending.Length * 2);
                pending[count++] = node.Left;
                pending[count++] = node.Right;
            }
        }
        return found;
    }

    // Field by field: the library's own conversion is a call of its own, made for each node of every walk.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Bounds BoundsOf(in DynamicTree.Node node)
    {
        ref readonly var box = ref node.ExpandedBox;
        return new(new Vector3(box.Min.X, box.Min.Y, box.Min.Z), new Vector3(box.Max.X, box.Max.Y, box.Max.Z));
    }

    interface IRegion
    {
        bool Overlaps(Bounds bounds);
    }

    readonly struct BoxRegion(Bounds box) : IRegion
    {
        public bool Overlaps(Bounds bounds) => box.Overlaps(bounds);
    }

    readonly struct SweptRegion(Ray ray, float radius, float length) : IRegion
    {
        /// <summary>Keeps rounding from losing a flat box, or a ray that runs along a face.</summary>
        const float Slack = 1e-3f;

        const float Parallel = 1e-20f;

        readonly Vector3 origin = ray.Origin;
        readonly Vector3 perUnit = Vector3.One / Vector3.Max(Vector3.Abs(ray.Direction), new Vector3(Parallel))
            * Vector3.CopySign(Vector3.One, ray.Direction);

        public bool Overlaps(Bounds bounds)
        {
            var (min, max) = bounds.Expanded(radius + Slack);
            var (a, b) = ((min - origin) * perUnit, (max - origin) * perUnit);
            var (near, far) = (Vector3.MinNative(a, b), Vector3.MaxNative(a, b));
            return float.MaxNative(float.MaxNative(near.X, near.Y), float.MaxNative(near.Z, 0))
                <= float.MinNative(float.MinNative(far.X, far.Y), float.MinNative(far.Z, length));
        }
    }
}
