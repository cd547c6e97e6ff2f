/*
 * Paints a 128 by 128 sprite from path strings in four layers, backdrop, rock, keep and green
 * line, each laid over what was drawn before it.
 */
using Varkhold.Engine.Painting;

namespace Varkhold.Content;

/// <summary>The game's badge and window icon: a golden keep on a floating rock.</summary>
public static class Emblem
{
    const string Rock = "M3.8 15.2H20.2L17.6 18L15.2 18.6L12.4 22L9.8 19.2L6.6 18.2Z";
    const string Keep = "M7 3.2H9.2V4.8H10.9V3.2H13.1V4.8H14.8V3.2H17V7L15.8 8.2"
        + "L16.4 14.6H13.5V12A1.5 1.5 0 0 0 10.5 12V14.6H7.6L8.2 8.2L7 7Z";

    static readonly Color Ink = Color.Hex(0x1A1426);

    /// <summary>
    /// The rock's flat top is at y 15.2 and the keep's foot at 14.6, so the line at y 15 comes last
    /// to cover the gap between them.
    /// </summary>
    public static SpriteArt Art { get; } = new("Emblem", 128, 128, painter => painter
        .Box(28).Fill(Gradient.Hex(0x35306E, 0xA8709A)).Edge(4, Gradient.Hex(0x6F6A94, 0x2C2945))
        .Path(Rock).Outline(3, Ink).Fill(Gradient.Hex(0x8A82A8, 0x3A3566))
        .Path(Keep).Glow(14, Color.Hex(0xFFD260, 0.6f)).Outline(3, Ink).Fill(Gradient.Hex(0xFFE9A8, 0xEE9420))
        .Line("M4.4 15H19.6", 1.3f).Outline(2, Ink).Fill(Gradient.Hex(0x9CCB5A, 0x5E8F3C)));
}
