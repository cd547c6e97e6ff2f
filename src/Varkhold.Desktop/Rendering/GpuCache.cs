using System.Runtime.CompilerServices;

namespace Varkhold.Desktop.Rendering;

/// <summary>The device's copy of each asset, made on first use and freed after the asset was collected.</summary>
sealed class GpuCache<TAsset, TCopy>(Func<TAsset, TCopy> create) : IDisposable
    where TAsset : class where TCopy : class, IDisposable
{
    readonly ConditionalWeakTable<TAsset, TCopy> copies = [];
    readonly List<(WeakReference Asset, TCopy Copy)> all = [];
    int collectionsSeen;

    public TCopy this[TAsset asset]
    {
        get
        {
            if (copies.TryGetValue(asset, out var copy)) return copy;
            copies.Add(asset, copy = create(asset));
            all.Add((new WeakReference(asset), copy));
            return copy;
        }
    }

    /// <summary>For a large asset that is known to be done with; the collector cannot see what it costs.</summary>
    public void Free(TAsset asset)
    {
        if (!copies.Remove(asset, out var copy)) return;
        all.RemoveAll(entry => entry.Copy == copy);
        copy.Dispose();
    }

    public void Sweep()
    {
        if (collectionsSeen == GC.CollectionCount(0)) return;
        collectionsSeen = GC.CollectionCount(0);
        all.RemoveAll(static entry =>
        {
            if (entry.Asset.IsAlive) return false;
            entry.Copy.Dispose();
            return true;
        });
    }

    public void Dispose()
    {
        foreach (var entry in all) entry.Copy.Dispose();
    }
}
