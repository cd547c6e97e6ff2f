using System.Runtime.InteropServices;
using Varkhold.Engine;
using Varkhold.Engine.Graphics;

namespace Varkhold.Desktop.Rendering;

/// <summary>
/// Draws halos that follow one another in a list as one mesh of quads, whose corners carry their colours. Their light
/// adds up, so their order among themselves does not matter; and a call for each costs more than its two triangles.
/// </summary>
sealed class HaloRuns
{
    const int IndicesEach = 6;

    readonly List<Mesh> meshes = [];
    readonly List<Vertex> corners = [];
    readonly List<int> indices = [];
    int meshesUsed;

    /// <summary>Lets the meshes of the last pass be filled again.</summary>
    public void Begin() => meshesUsed = 0;

    /// <returns>How many of the items, from the first on, the joined item draws; fewer than two are not joined.</returns>
    public int Join(ReadOnlySpan<DrawItem> items, out DrawItem joined)
    {
        joined = default;
        var count = 0;
        while (count < items.Length && Joinable(items[count]) && (count == 0 || LookAlike(items[0], items[count]))) count++;
        if (count < 2) return count;

        corners.Clear();
        indices.Clear();
        foreach (ref readonly var item in items[..count]) Add(item);
        if (meshesUsed == meshes.Count) meshes.Add(new Mesh("Halos"));
        var mesh = meshes[meshesUsed++];
        mesh.Set(CollectionsMarshal.AsSpan(corners), CollectionsMarshal.AsSpan(indices));
        joined = items[0] with
        {
            Mesh = mesh,
            LocalToWorld = Matrix4x4.Identity,
            IndexCount = count * IndicesEach,
            Tint = Color.White,
            Opacity = 1,
        };
        return count;
    }

    static bool Joinable(in DrawItem item) =>
        item is { FirstIndex: 0, Clip: null, ClearsDepth: false, Texture: null, PartPoses: null, IsPortrait: false }
        && item.Material.Shader == Shader.Halo && item.Mesh == Mesh.Quad && item.Flash == default
        && item.Tint is { R: >= 0 and <= 1, G: >= 0 and <= 1, B: >= 0 and <= 1, A: >= 0 and <= 1 } && item.Opacity <= 1;

    static bool LookAlike(in DrawItem first, in DrawItem other) =>
        other.Material == first.Material && other.Layer == first.Layer && other.SortingOrder == first.SortingOrder;

    void Add(in DrawItem item)
    {
        var first = corners.Count;
        var color = item.Tint with { A = item.Tint.A * item.Opacity };
        foreach (var corner in Mesh.Quad.Vertices)
        {
            corners.Add(corner with { Position = Vector3.Transform(corner.Position, item.LocalToWorld), Color = color.Packed });
        }
        foreach (var index in Mesh.Quad.Indices) indices.Add(first + index);
    }
}
