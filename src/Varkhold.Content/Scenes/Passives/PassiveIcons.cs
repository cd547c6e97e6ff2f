/*
 * Draws the passive skills' icons as SVG-style path data on a grid of about 24 units. Shapes are
 * painted in the order of the calls, so later ones cover earlier ones, and a colour call such as
 * Inked or Fill applies to the shape before it.
 */
using Varkhold.Content.Theme;
using Varkhold.Engine.Painting;

namespace Varkhold.Content;

/// <summary>One icon for each kind of passive skill.</summary>
sealed class PassiveIcons : SpriteSheet
{
    /// <summary>
    /// A circle of radius 9 around (12, 12), drawn from its top as two half arcs, 18 down and 18
    /// back. Precision, Endurance and Mindfulness share it as their ground.
    /// </summary>
    const string Orb = "M12 3a9 9 0 1 0 0 18a9 9 0 1 0 0-18z";

    /// <summary>
    /// The second sword is the first mirrored about x 12, so 2 becomes 22 and 19.5 becomes 4.5. The
    /// first is shaded to 0.85, which sets it behind the other.
    /// </summary>
    public static SpriteArt Ferocity { get; } = Icon(p => p
        .Path("M2 2l4.5 1 11 11.5-3 3L3 6.5z").Inked(Ink.Steel.Shaded(0.85f)).Line("M19.5 13.5l-6 6M17 17l4 4", 2.2f)
        .Inked(Ink.Health)
        .Path("M22 2l-4.5 1-11 11.5 3 3L21 6.5z").Inked(Ink.Steel).Line("M4.5 13.5l6 6M7 17l-4 4", 2.2f).Inked(Ink.Health));

    public static SpriteArt Resilience { get; } = Icon(p => p
        .Path("M3.5 2.5h17V13q0 6-8.5 9.5Q3.5 19 3.5 13z").Inked(Ink.Steel).Edge(1.4f, Ink.Gold)
        .Path("M10.7 6h2.6v3.5h3.5v2.6h-3.5V18h-2.6v-5.9H7.2V9.5h3.5z").Fill(Ink.Charge.Shaded(0.7f)));

    public static SpriteArt Intellect { get; } = Icon(p => p
        .Path("M1.5 7h21v14.5h-21z").Inked(Ink.Amethyst.Shaded(0.7f))
        .Path("M3 6q5-2 9 1 4-3 9-1v13q-5-1.5-9 1-4-2.5-9-1z").Inked(Ink.Parchment)
        .Path("M14 1.5L8 10h3.5l-1 6.5L16.5 8H13z").Inked(Ink.Charge));

    public static SpriteArt Swiftness { get; } = Icon(p => p
        .Line("M3 10l6-6M10 4.5l-.1.1M14 21l6-6", 1.5f).Inked(Ink.Gold)
        .Path("M22 2l-1.5 6L11 16.5 7.5 13 16 3.5z").Inked(Ink.Steel).Line("M6 12.5l5.5 5.5M8 16l-4.5 4.5", 2.4f)
        .Inked(Ink.Gold));

    public static SpriteArt Quickness { get; } = Icon(p => p
        .Path("M9 4h7v9l5 2.5q1.5 1 1.5 3v3H8z").Inked(Ink.Leaf)
        .Path("M12.5 12.5Q13 5 1.5 2.5q0 3.5 3 5l-2.5.3q1 3 4.3 3.2l-1.8 1q3 2.5 8 .5z").Inked(Ink.Ivory));

    public static SpriteArt Precision { get; } = Icon(p => p
        .Path(Orb).Inked(Ink.Health).Oval(6).Fill(Ink.Ivory).Oval(9).Fill(Ink.Health)
        .Line("M12 1.5v4M12 18.5v4M1.5 12h4M18.5 12h4", 1.6f).Inked(Ink.Gold));

    public static SpriteArt Instinct { get; } = Icon(p => p
        .Path("M1 12q11-15 22 0-11 15-22 0z").Inked(Ink.Ivory).Oval(6.5f).Inked(Ink.Gold)
        .Path("M12 7.5q3 4.5 0 9-3-4.5 0-9z").Fill(Ink.Outline));

    public static SpriteArt Endurance { get; } = Icon(p => p
        .Path(Orb).Inked(Ink.Health).Gloss().Line("M12 7.5v9M7.5 12h9", 2.8f).Fill(Ink.Ivory));

    public static SpriteArt Mindfulness { get; } = Icon(p => p
        .Path(Orb).Inked(Ink.Charge).Gloss().Path("M13.5 5.5L8 13h3.3l-.8 5.5L16 11h-3.3z").Fill(Ink.Ivory));

    /// <summary>
    /// Three half circles of radius 2, 4.5 and 7 join into one spiral, ending at x 16, 7 and 21 in
    /// turn; the last piece is a separate tail.
    /// </summary>
    public static SpriteArt Flow { get; } =
        LineIcon(Ink.Amethyst, "M12 12.5a2 2 0 0 1 4 0 4.5 4.5 0 0 1-9 0 7 7 0 0 1 14 0M3 13q0 8 10 8.5", 2.4f);

    /// <summary>
    /// The steel caps come last, to cover the tops of both arms.
    /// </summary>
    public static SpriteArt Gatherer { get; } = Icon(p => p
        .Path("M3 3h6v10q0 3 3 3t3-3V3h6v10q0 9-9 9t-9-9z").Inked(Ink.Health).Path("M3 2.5h6V7H3zM15 2.5h6V7h-6z")
        .Inked(Ink.Steel));
}
