namespace Varkhold.Engine.Graphics;

/// <summary>
/// Lets the rigid parts below it, each a <see cref="MeshRenderer"/> on a node of one rig, be drawn in one call where they
/// look alike: their meshes are joined into one, each corner keeping its part's number, and the parts' poses are given
/// with it. A software rasteriser pays for every call, and a figure has a dozen parts or more.
/// </summary>
public sealed class Figure : Component
{
    /// <summary>The poses that a program is given at most; the parts past them are drawn alone.</summary>
    public const int MaxParts = 32;

    /// <summary>Figures of one kind share their joined mesh, which is kept while any of them uses it.</summary>
    static readonly Dictionary<PartList, WeakReference<Mesh>> Joined = [];

    static readonly Mesh Empty = new("Empty");

    readonly List<MeshRenderer> parts = [];
    (Mesh Mesh, int Version)[] joinedParts = [];
    Mesh? joined;
    bool isStale = true;

    /// <summary>
    /// Whether the joined mesh holds this mesh as it now is for that part. When it does not, it is joined again, unless the
    /// mesh has changed since it was made: one that keeps changing would be joined anew every frame.
    /// </summary>
    internal bool Carries(int part, Mesh mesh)
    {
        if (mesh.Version > 1) return false;
        if (isStale) Join();
        if (part < joinedParts.Length && joinedParts[part] == (mesh, mesh.Version)) return true;
        isStale = true;
        return false;
    }

    /// <summary>The parts' meshes in one, the part's number in the w of each corner's extra.</summary>
    internal Mesh Mesh
    {
        get
        {
            if (isStale) Join();
            return joined!;
        }
    }

    internal void Add(MeshRenderer part)
    {
        if (parts.Contains(part)) return;
        part.FigurePart = parts.Count;
        parts.Add(part);
        isStale = true;
    }

    internal void Remove(MeshRenderer part)
    {
        if (!parts.Remove(part)) return;
        for (var i = 0; i < parts.Count; i++) parts[i].FigurePart = i;
        isStale = true;
    }

    static Mesh Joining((Mesh Mesh, int Version)[] meshes, string name)
    {
        var caster = new Mesh($"{name} caster");
        Fill(caster, meshes, static mesh => mesh.Caster ?? mesh);
        // Joined only once a shadow asks for it, not in the frame that a figure changes its parts in.
        var smallCaster = new Mesh($"{name} small caster", target => Fill(target, meshes, static mesh => mesh.Small?.Caster ?? mesh.Caster ?? mesh));
        var small = new Mesh($"{name} small") { Caster = smallCaster };
        if (meshes.Any(static part => part.Mesh.Small is { } partSmall && DrawList.DrawsLess(partSmall, part.Mesh)))
        {
            Fill(small, meshes, static mesh => mesh.Small is { } partSmall && DrawList.DrawsLess(partSmall, mesh) ? partSmall : mesh);
        }
        var joined = new Mesh(name) { Caster = caster, Small = small };
        Fill(joined, meshes, static mesh => mesh);
        return joined;
    }

    static void Fill(Mesh target, ReadOnlySpan<(Mesh Mesh, int Version)> meshes, Func<Mesh, Mesh> chosen)
    {
        var (vertices, indices) = (new List<Vertex>(), new List<int>());
        for (var part = 0; part < meshes.Length; part++)
        {
            var mesh = chosen(meshes[part].Mesh);
            var first = vertices.Count;
            foreach (var vertex in mesh.Vertices) vertices.Add(vertex with { Extra = vertex.Extra with { W = part } });
            foreach (var index in mesh.Indices) indices.Add(first + index);
        }
        target.Set(vertices.ToArray(), indices.ToArray());
    }

    void Join()
    {
        isStale = false;
        var count = Math.Min(parts.Count, MaxParts);
        joinedParts = new (Mesh, int)[count];
        for (var i = 0; i < count; i++)
        {
            // A part without a mesh, or with one that changes, holds its place with an empty one.
            var mesh = parts[i].Mesh ?? Empty;
            _ = mesh.Indices;
            if (mesh.Version > 1) mesh = Empty;
            joinedParts[i] = (mesh, mesh.Version);
        }
        var key = new PartList(joinedParts);
        lock (Joined)
        {
            if (Joined.TryGetValue(key, out var known) && known.TryGetTarget(out var mesh)) joined = mesh;
            else Joined[key] = new WeakReference<Mesh>(joined = Joining(joinedParts, $"{SceneObject.Name} joined"));
        }
    }

    /// <summary>Equal when it holds the same meshes, at the same versions, in the same order.</summary>
    readonly struct PartList((Mesh Mesh, int Version)[] parts) : IEquatable<PartList>
    {
        readonly (Mesh Mesh, int Version)[] parts = parts;

        public bool Equals(PartList other) => parts.AsSpan().SequenceEqual(other.parts);

        public override bool Equals(object? other) => other is PartList list && Equals(list);

        public override int GetHashCode()
        {
            var hash = new HashCode();
            foreach (var part in parts) hash.Add(part);
            return hash.ToHashCode();
        }
    }
}
