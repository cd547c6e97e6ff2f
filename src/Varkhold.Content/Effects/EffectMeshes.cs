using Varkhold.Engine.Graphics;

namespace Varkhold.Content.Effects;

/// <summary>The white solids of mesh particles. Every vertex is moved each frame, so they have only eight faces.</summary>
public static class EffectMeshes
{
    public static Mesh Chip { get; } = Octahedron("Chip", new Vector3(0.6f, 0.38f, 0.48f));

    public static Mesh Leaf { get; } = Octahedron("Leaf", new Vector3(0.3f, 0.05f, 0.55f));

    static Mesh Octahedron(string name, Vector3 radii) => new(name, mesh =>
    {
        var vertices = new List<Vertex>();
        for (var octant = 0; octant < 8; octant++)
        {
            var tips = radii * new Vector3(1 - 2 * (octant & 1), 1 - (octant & 2), 1 - (octant & 4) / 2);
            Vector3[] corners = [tips * Vector3.UnitX, tips * Vector3.UnitY, tips * Vector3.UnitZ];
            if (tips.X * tips.Y * tips.Z < 0) Array.Reverse(corners);
            vertices.AddRange(corners.Select(corner => new Vertex(corner, (Vector3.One / tips).Normalized, Color.White)));
        }
        mesh.Set([.. vertices], [.. Enumerable.Range(0, vertices.Count)]);
    });
}
