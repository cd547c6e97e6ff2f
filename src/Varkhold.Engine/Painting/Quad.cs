using System.Runtime.CompilerServices;
using Varkhold.Engine.Graphics;

namespace Varkhold.Engine.Painting;

/// <summary>Four corners of a texture in a plane, clockwise. A triangle repeats its last corner.</summary>
struct Quad
{
    public readonly Texture Texture;
    public Four Corners;

    public Quad(Texture texture, Rect rect, Rect uv)
    {
        Texture = texture;
        Corners[0] = new Corner(rect.Min, uv.Min);
        Corners[1] = new Corner(new Vector2(rect.X, rect.Top), new Vector2(uv.X, uv.Top));
        Corners[2] = new Corner(rect.Max, uv.Max);
        Corners[3] = new Corner(new Vector2(rect.Right, rect.Y), new Vector2(uv.Right, uv.Y));
    }

    /// <summary>Coloured by a gradient that runs down <paramref name="span"/>.</summary>
    public readonly Quad Tinted(Gradient gradient, Rect span = default)
    {
        var quad = this;
        foreach (ref var corner in quad.Corners)
        {
            corner.Color = Color.Lerp(gradient.Bottom, gradient.Top, Maths.InverseLerp(span.Y, span.Top, corner.Position.Y));
        }
        return quad;
    }

    public record struct Corner(Vector2 Position, Vector2 Uv, Color Color = default);

    [InlineArray(4)]
    public struct Four
    {
        Corner first;
    }
}
