using System.Runtime.InteropServices;
using Varkhold.Engine.Graphics;

namespace Varkhold.Engine.Painting;

/// <summary>Gathers quads into a mesh that is filled again and again. Main thread only, and one at a time.</summary>
sealed class QuadMesh(string name)
{
    public const int IndicesPerQuad = 6;

    static readonly List<Vertex> Vertices = [];
    static readonly List<int> Indices = [];

    public Mesh Mesh { get; } = new(name);

    public int IndexCount => Indices.Count;

    /// <returns>The box around the quad as placed.</returns>
    public Bounds Add(in Quad quad, in Matrix4x4 pose, float alpha)
    {
        var first = Vertices.Count;
        Indices.AddRange([first, first + 1, first + 2, first, first + 2, first + 3]);
        Vector3 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (var corner in quad.Corners)
        {
            var position = Vector3.Transform(new Vector3(corner.Position, 0), pose);
            Vertices.Add(new Vertex(position, Vector3.Back, corner.Color.WithAlpha(corner.Color.A * alpha), corner.Uv));
            (min, max) = (Vector3.Min(min, position), Vector3.Max(max, position));
        }
        return new Bounds(min, max);
    }

    /// <summary>Makes the mesh what was added since the last call.</summary>
    public void Finish()
    {
        Mesh.Set(CollectionsMarshal.AsSpan(Vertices), CollectionsMarshal.AsSpan(Indices));
        Vertices.Clear();
        Indices.Clear();
    }
}
