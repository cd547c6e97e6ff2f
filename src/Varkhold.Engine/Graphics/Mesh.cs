namespace Varkhold.Engine.Graphics;

/// <summary>Triangles that face the side from which their corners run clockwise.</summary>
public sealed class Mesh(string name) : Asset(name)
{
    Vertex[] vertices = [];
    int[] indices = [];
    int vertexCount, indexCount;
    Bounds bounds;
    Action<Mesh>? pendingBuild;

    /// <summary>A mesh that <paramref name="build"/> fills when it is first needed.</summary>
    public Mesh(string name, Action<Mesh> build) : this(name) => pendingBuild = build;

    /// <summary>A unit square in the xy plane, centred, facing -z.</summary>
    public static Mesh Quad { get; } = new("Quad", mesh => mesh.Set(
        [.. new Vector2[] { new(0, 0), new(0, 1), new(1, 1), new(1, 0) }
            .Select(uv => new Vertex(new Vector3(uv - new Vector2(0.5f), 0), Vector3.Back, Color.White, uv))],
        [0, 1, 2, 0, 2, 3]));

    public ReadOnlySpan<Vertex> Vertices => Built.vertices.AsSpan(0, vertexCount);

    public ReadOnlySpan<int> Indices => Built.indices.AsSpan(0, indexCount);

    public Bounds Bounds => Built.bounds;

    /// <summary>A coarser mesh of the same shape that casts its shadow in its place.</summary>
    public Mesh? Caster { get; init; }

    /// <summary>Below this many pixels to a unit, <see cref="Small"/> is drawn instead. The fight shows about 67.</summary>
    public const float SmallBelowPixels = 80;

    /// <summary>
    /// What <see cref="Small"/> lacks beside this mesh is shorter than this, two pixels where a unit covers
    /// <see cref="SmallBelowPixels"/>: the chamfers of eyes, bands and rims, and the many sides of thin lathes. The chamfers
    /// that the look rests on, of 0.03 to 0.08, stay.
    /// </summary>
    public const float FinestSmallDetail = 2 / SmallBelowPixels;

    /// <summary>The mesh with fewer triangles that is drawn in its place where it is small on screen.</summary>
    /// <remarks>Empty where none of the mesh's solids would change, rather than a copy of the mesh.</remarks>
    public Mesh? Small { get; init; }

    /// <summary>Rises with every change, so that the graphics device knows when to upload again.</summary>
    public int Version { get; private set; }

    Mesh Built
    {
        get
        {
            if (pendingBuild is not { } build) return this;
            pendingBuild = null;
            build(this);
            return this;
        }
    }

    /// <summary>Replaces the geometry. It allocates only to grow, so it may be called every frame.</summary>
    public void Set(ReadOnlySpan<Vertex> newVertices, ReadOnlySpan<int> newIndices)
    {
        pendingBuild = null;
        vertexCount = Store(newVertices, ref vertices);
        indexCount = Store(newIndices, ref indices);
        bounds = newVertices.IsEmpty ? default : new Bounds(newVertices[0].Position, newVertices[0].Position);
        foreach (ref readonly var vertex in newVertices) bounds = bounds.Including(vertex.Position);
        Version++;
    }

    static int Store<T>(ReadOnlySpan<T> items, ref T[] storage)
    {
        if (storage.Length < items.Length) storage = new T[Math.Max(items.Length, storage.Length * 2)];
        items.CopyTo(storage);
        return items.Length;
    }
}
