using Varkhold.Engine.Graphics;

namespace Varkhold.Content.Effects;

/// <summary>The white solids of mesh particles. Every vertex is moved each frame, so they have only eight faces.</summary>
public static class EffectMeshes
{
    public static Mesh Chip { get; } = Octahedron("Chip", new Vector3(0.6f, 0.42f, 0.5f), glow: 0.15f);

    public static Mesh Leaf { get; } = Octahedron("Leaf", new Vector3(0.34f, 0.08f, 0.55f), glow: 0.45f);

    /// <param name="glow">Keeps the side that is turned from the sun from going black.</param>
    static Mesh Octahedron(string name, Vector3 radii, float glow) => new(name, mesh =>
    {
        var vertices = new List<Vertex>();
        for (var octant = 0; octant < 8; octant++)
        {
            var tips = radii * new Vector3(1 - 2 * (octant & 1), 1 - (octant & 2), 1 - (octant & 4) / 2);
            Vector3[] corners = [tips * Vector3.UnitX, tips * Vector3.UnitY, tips * Vector3.UnitZ];
            if (tips.X * tips.Y * tips.Z < 0) Array.Reverse(corners);
            var normal = (Vector3.One / tips).Normalized;
            vertices.AddRange(corners.Select(corner => new Vertex(corner, normal, Color.White, extra: Vector4.UnitX * glow)));
        }
        mesh.Set([.. vertices], [.. Enumerable.Range(0, vertices.Count)]);
    });
}
