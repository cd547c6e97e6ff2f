using System.Runtime.InteropServices;
using Varkhold.Engine.Graphics;

namespace Varkhold.Engine.Particles;

/// <summary>Gathers one effect's triangles, in world space, as one camera is to see them.</summary>
sealed class EffectGeometry
{
    readonly List<Vertex> vertices = [];
    readonly List<int> indices = [];

    /// <summary>The camera's axes.</summary>
    public Vector3 Right { get; private set; }

    public Vector3 Up { get; private set; }

    public Vector3 Forward { get; private set; }

    public void Begin(in Matrix4x4 cameraToWorld)
    {
        vertices.Clear();
        indices.Clear();
        (Right, Up, Forward) = (cameraToWorld.X.AsVector3(), cameraToWorld.Y.AsVector3(), cameraToWorld.Z.AsVector3());
    }

    /// <summary>The unit vector that stands at a right angle to the direction in the image.</summary>
    public Vector3 Across(Vector3 direction) =>
        Vector3.Cross(direction.Normalized, Forward).Normalized is var across && across != Vector3.Zero ? across : Right;

    /// <summary>The whole texture on a parallelogram, given by its centre and its two full edges.</summary>
    public void AddQuad(Vector3 centre, Vector3 width, Vector3 height, Color color)
    {
        AddRung(centre - height / 2, width, color, v: 0, joined: false);
        AddRung(centre + height / 2, width, color, v: 1, joined: true);
    }

    /// <summary>A line across a ribbon, which a quad joins to the line before it.</summary>
    public void AddRung(Vector3 centre, Vector3 width, Color color, float v, bool joined)
    {
        var left = vertices.Count;
        vertices.Add(new Vertex(centre - width / 2, -Forward, color, new Vector2(0, v)));
        vertices.Add(new Vertex(centre + width / 2, -Forward, color, new Vector2(1, v)));
        if (joined) indices.AddRange(left - 2, left, left + 1, left - 2, left + 1, left - 1);
    }

    public void AddMesh(Mesh mesh, Vector3 position, Quaternion rotation, float size, Color tint)
    {
        foreach (var index in mesh.Indices) indices.Add(vertices.Count + index);
        foreach (ref readonly var vertex in mesh.Vertices)
        {
            var place = position + rotation * vertex.Position * size;
            vertices.Add(new Vertex(place, rotation * vertex.Normal, Color.Unpack(vertex.Color) * tint, vertex.Uv, vertex.Extra));
        }
    }

    public void CopyTo(Mesh mesh) => mesh.Set(CollectionsMarshal.AsSpan(vertices), CollectionsMarshal.AsSpan(indices));
}
