using Varkhold.Engine.Graphics;

namespace Varkhold.Content.Effects;

/// <summary>Sheets of many corners for textures that shimmer, which a shimmer of four corners would only bend.</summary>
public static class Sheets
{
    /// <summary>
    /// A grid of <paramref name="across"/> by <paramref name="down"/> quads, its corners numbered row by row, each row
    /// <paramref name="across"/> + 1 long, as a shimmer counts them; the first row has texture v 0 and the last v 1.
    /// </summary>
    /// <param name="place">Where the corner at a texture coordinate stands, and its colour.</param>
    public static Mesh Grid(string name, int across, int down, Func<Vector2, (Vector3 Position, Color Color)> place) => new(name, mesh =>
    {
        var vertices = new Vertex[(across + 1) * (down + 1)];
        for (var i = 0; i < vertices.Length; i++)
        {
            var (row, column) = Math.DivRem(i, across + 1);
            var uv = new Vector2(column / (float)across, row / (float)down);
            var (position, color) = place(uv);
            vertices[i] = new Vertex(position, Vector3.Back, color, uv);
        }
        var indices = new int[across * down * 6];
        for (var quad = 0; quad < across * down; quad++)
        {
            var (row, column) = Math.DivRem(quad, across);
            var corner = row * (across + 1) + column;
            ReadOnlySpan<int> two = [corner, corner + across + 1, corner + across + 2, corner, corner + across + 2, corner + 1];
            two.CopyTo(indices.AsSpan(quad * 6));
        }
        mesh.Set(vertices, indices);
    });
}
