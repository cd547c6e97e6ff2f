using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Varkhold.Engine.Graphics;

namespace Varkhold.Desktop.Rendering;

/// <summary>
/// Tells which of a shadow map's casters have stood as they are since the frame before, so that their depth can be
/// drawn once and kept while they, the light and the map's place stay as they were.
/// </summary>
public sealed class StillCasters
{
    /// <summary>Marks an item that is never kept: it fades, or its material's keywords may bend its mesh.</summary>
    const ulong Moving = 0;

    readonly List<ulong> signatures = [];
    readonly HashSet<ulong> kept = [];
    HashSet<ulong> before = [], now = [];
    Matrix4x4 keptView;
    bool isKept;

    /// <summary>Takes this frame's casters, in the order in which <see cref="IsKept"/> is then asked about them.</summary>
    /// <param name="worldToMap">Where the map lies in the world; the kept depth holds only while this stays.</param>
    /// <returns>Whether the kept depth must be drawn again, of the items that are kept from now on.</returns>
    public bool Update(in Matrix4x4 worldToMap, ReadOnlySpan<DrawItem> items)
    {
        (before, now) = (now, before);
        now.Clear();
        signatures.Clear();
        foreach (ref readonly var item in items)
        {
            var signature = SignatureOf(item);
            signatures.Add(signature);
            if (signature != Moving) now.Add(signature);
        }
        var still = 0;
        foreach (var signature in now) still += before.Contains(signature) ? 1 : 0;
        if (isKept && worldToMap == keptView && kept.Count == still && kept.IsSubsetOf(now) && kept.IsSubsetOf(before))
        {
            return false;
        }
        kept.Clear();
        foreach (var signature in now)
        {
            if (before.Contains(signature)) kept.Add(signature);
        }
        (keptView, isKept) = (worldToMap, true);
        return true;
    }

    /// <summary>Whether the item at that place in the last <see cref="Update"/> is drawn into the kept depth.</summary>
    public bool IsKept(int index) => signatures[index] != Moving && kept.Contains(signatures[index]);

    /// <summary>Forgets what is kept, so that the next update draws it again.</summary>
    public void Forget() => isKept = false;

    /// <summary>What decides the item's depth in the map: its mesh as it now is, the run of it and its pose or poses.</summary>
    static ulong SignatureOf(in DrawItem item)
    {
        if (Painter.OpacityOf(item) * item.Tint.A < 1 || item.Material.Keywords.Count > 0) return Moving;
        var mesh = item.Mesh;
        var hash = Mix(0x243F6A8885A308D3, (ulong)(uint)RuntimeHelpers.GetHashCode(mesh) << 32 | (uint)mesh.Version);
        hash = Mix(hash, (ulong)(uint)item.FirstIndex << 32 | (uint)item.IndexCount);
        var pose = item.LocalToWorld;
        var poses = item.PartPoses is { } parts ? parts : MemoryMarshal.CreateReadOnlySpan(ref pose, 1);
        hash = Mix(hash, MemoryMarshal.Cast<Matrix4x4, ulong>(poses));
        return hash == Moving ? 1 : hash;
    }

    static ulong Mix(ulong hash, ReadOnlySpan<ulong> values)
    {
        foreach (var value in values) hash = Mix(hash, value);
        return hash;
    }

    static ulong Mix(ulong hash, ulong value)
    {
        hash = (hash ^ value) * 0x9E3779B97F4A7C15;
        return hash ^ (hash >> 31);
    }
}
