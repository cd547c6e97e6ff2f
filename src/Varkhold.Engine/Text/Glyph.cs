using SkiaSharp;

namespace Varkhold.Engine.Text;

/// <summary>A character's shape, in ems from its place on the baseline, with y running down.</summary>
sealed class Glyph(Font font, ushort id, float advance, SKPath outline)
{
    public Font Font => font;

    public ushort Id => id;

    public float Advance => advance;

    public SKPath Outline => outline;

    public SKRect Box { get; } = outline.Bounds;
}
