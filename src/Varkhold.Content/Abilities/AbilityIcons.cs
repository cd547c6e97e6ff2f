/*
 * Draws the ability and movement skill icons as vector shapes, once, when the class is
 * initialized; later reads return the same SpriteArt. Each icon chains outlines (Path) and strokes
 * with a width (Line), then colours them with Inked or Fill. The strings follow SVG path syntax on
 * a square of about 24 units with y pointing down: capital letters take absolute coordinates,
 * small ones are relative to the current point. The card designs pass these properties to their
 * base constructors.
 */
using Varkhold.Content.Theme;
using Varkhold.Engine.Painting;

namespace Varkhold.Content.Abilities;

/// <summary>What the cast buttons and the cards show of each ability.</summary>
public sealed class AbilityIcons : SpriteSheet
{
    /// <summary>
    /// Static initializers run in textual order, so the gradients stand before the icons whose
    /// drawing reads them.
    /// </summary>
    static readonly Gradient Ember = Gradient.Hex(0xFFD260, 0xF0502A), Hide = Gradient.Hex(0xC48A5A, 0x6E4028);
    static readonly Gradient Spirit = Gradient.Hex(0xD8C8FF, 0x6A48C0);

    /// <summary>
    /// The diamond runs from (12, 8) through (15.5, 12), (12, 16) and (8.5, 12), so its middle is
    /// (12, 12), which the three blades surround.
    /// </summary>
    public static SpriteArt Whirlwind { get; } = Icon(p => p
        .Path("M12 1.5q9 1 10.5 10Q19 5 11 6.5zM21 17.5q-5.5 7-14 4 7.5 0 10-7zM2.5 16.5Q-.5 8 7 3 3 9 8 15z").Inked(Ink.Steel)
        .Path("M12 8l3.5 4-3.5 4-3.5-4z").Inked(Ink.Health));

    /// <summary>
    /// The outer arrows mirror each other about x = 12: the shafts end at x 4.8 and 19.2, the tips
    /// lie at 2.5 and 21.5. Move both sides together.
    /// </summary>
    public static SpriteArt Volley { get; } = Icon(p => p
        .Line("M12 21V7M10 21L4.8 10M14 21l5.2-11", 1.5f).Inked(Ink.Parchment)
        .Path("M12 1.5L15 8H9zM2.5 5l5.3 4.5-5 2.5zM21.5 5l-.3 7-5-2.5z").Inked(Ink.Leaf));

    public static SpriteArt ChainLightning { get; } = Icon(p => p
        .Path("M12 1.5L3 12h5l-2 10.5L15 10h-5z").Inked(Ink.Charge)
        .Path("M20.5 7L15 14.5h3l-1.5 7 6-9h-3z").Inked(Ink.Ivory));

    public static SpriteArt Fireball { get; } = Icon(p => p
        .Path("M22.5 1.5l-3.5 9 2.5-.8-5.5 9Q13 23 8.5 22 2.5 21 2 15q0-4.5 4-7l8.5-5-1 3z").Inked(Ember)
        .Path("M16 8.5l-3 8q-1.5 3-4 2.5-3.5-.5-3.5-4 0-2 2.5-3.5z").Fill(Ink.Selected));

    /// <summary>
    /// The slabs leave a crack 4.5 wide at the top, from x 9.5 to 14, and 2.5 at y 19.5. The
    /// arrow's tip at (12, 16) stops just above it.
    /// </summary>
    public static SpriteArt Earthshaker { get; } = Icon(p => p
        .Path("M1.5 16.5h8l1.5 3-1 3H3zM22.5 16.5H14l-.5 3 1 3H21z").Inked(Ink.Parchment)
        .Path("M9 1.5h6V8h3.5L12 16 5.5 8H9z").Inked(Ink.Amethyst)
        .Line("M2.5 10l2.5 3.5M21.5 10L19 13.5", 1.5f).Inked(Ink.Gold));

    /// <summary>
    /// In the waves, t mirrors the control point of the preceding q: from (6, 11.5) the line arches
    /// up to x 12, then dips to x 18. Changing the q bends both halves.
    /// </summary>
    public static SpriteArt SecondWind { get; } = Icon(p => p
        .Path("M12 21.5L3.5 13Q.5 9.5 3 6t6.5-1L12 7.5 14.5 5Q18.5 2.5 21 6t-1.5 7z").Inked(Ink.Health)
        .Line("M6 11.5q3-3 6 0t6 0M8 15.5q2-1.5 4 0t4 0", 1.5f).Inked(Ink.Ivory));

    /// <summary>
    /// T3 14.5 reflects the control point (15, 21.5) to (3, 21.5), which keeps the drop symmetrical
    /// about x = 9.
    /// </summary>
    public static SpriteArt BloodPact { get; } = Icon(p => p
        .Path("M9 1.5Q15 9.5 15 14.5Q15 21.5 9 21.5T3 14.5Q3 9.5 9 1.5z").Inked(Ink.Health)
        .Path("M19.5 3.5L15.5 12h3l-1.5 8.5 6-10.5h-3l2-6.5z").Inked(Ink.Charge));

    /// <summary>
    /// The second link repeats the first one's outline, moved by (9, 7). The star has its centre at
    /// (17, 6) and reaches 4.5 each way.
    /// </summary>
    public static SpriteArt Quicksilver { get; } = Icon(p => p
        .Line("M3.5 10.5l4-4q2-2 4 0t0 4l-4 4q-2 2-4 0t0-4zM12.5 17.5l4-4q2-2 4 0t0 4l-4 4q-2 2-4 0t0-4z", 2.2f).Inked(Ink.Steel)
        .Path("M17 1.5l1.2 3.3 3.3 1.2-3.3 1.2L17 10.5l-1.2-3.3-3.3-1.2 3.3-1.2z").Inked(Ink.Charge));

    public static SpriteArt VenomEdge { get; } = Icon(p => p
        .Path("M22 2l-2.5 7L10 16.5 7.5 14 15 4.5z").Inked(Ink.Steel)
        .Path("M4.5 12.5l7 7-1.5 1.5-7-7zM5.5 17l1.5 1.5L3 22.5 1.5 21z").Inked(Ink.Gold)
        .Path("M17 12Q20 15.5 20 17.5Q20 20.5 17 20.5T14 17.5Q14 15.5 17 12z").Inked(Ink.Leaf));

    public static SpriteArt Frenzy { get; } = Icon(p => p
        .Line("M7.5 21.5L17 5", 2.4f).Inked(Ember)
        .Path("M13.5 1.5q7 .5 9 7.5L18 10.5 13 6.5z").Inked(Ink.Steel)
        .Line("M1.5 8h5M1.5 12.5h4M2.5 17h3", 1.6f).Inked(Ink.Health));

    /// <summary>
    /// The boss is a near circle of radius 2.5 about (9.5, 12): one quarter is given, and the T
    /// commands reflect it into the other three.
    /// </summary>
    public static SpriteArt ShieldBash { get; } = Icon(p => p
        .Path("M9.5 3l7 2.5v6q0 6.5-7 10.5-7-4-7-10.5v-6z").Inked(Ink.Health)
        .Path("M9.5 9.5q2.5 0 2.5 2.5T9.5 14.5 7 12t2.5-2.5z").Inked(Ink.Steel)
        .Path("M19.5 8l1 3 3 .5-2.5 2 1 3-2.5-1.5-2.5 1.5.5-3-2-2 3-.5z").Inked(Ink.Gold));

    public static SpriteArt Vault { get; } = Icon(p => p
        .Line("M18.5 19Q18 5.5 8.5 7", 2.6f).Inked(Ink.Leaf)
        .Path("M10.5 2.5L3 7.5l7.5 4z").Inked(Ink.Leaf)
        .Line("M13.5 22h8M16 19.5h3", 1.5f).Inked(Ink.Parchment));

    public static SpriteArt GrovesEmbrace { get; } = Icon(p => p
        .Path("M12 1.5Q19.5 7 12 16 4.5 7 12 1.5z").Inked(Ink.Leaf)
        .Line("M12 5v10", 1.2f).Inked(Ink.Parchment)
        .Line("M2.5 16.5q9.5 9 19 0", 2.2f).Inked(Ember)
        .Path("M4 19l-2.5-.5 2.5-2zM9 21.8l-1.5 2 .3-2.6zM15 21.8l1.5 2-.3-2.6zM20 19l2.5-.5-2.5-2z").Inked(Ink.Parchment));

    /// <summary>
    /// The three trails leave the same point, (3, 21), and fan out towards the three stars.
    /// </summary>
    public static SpriteArt MagicMissiles { get; } = Icon(p => p
        .Line("M3 21Q5 12 12 8M3 21q8-3 11-10M3 21Q9 17 17 15", 1.4f).Inked(Ink.Amethyst)
        .Path("M12 2.5l1.6 3.6 3.9.4-2.9 2.6.8 3.8-3.4-2-3.4 2 .8-3.8-2.9-2.6 3.9-.4z").Inked(Ink.Ivory)
        .Path("M18 7.5l1 2.2 2.4.3-1.8 1.6.5 2.4-2.1-1.2-2.1 1.2.5-2.4-1.8-1.6 2.4-.3zM20 15.5l.8 1.6 1.7.2-1.3 1.1.4 1.7-1.6-.9-1.5.9.4-1.7-1.3-1.1 1.7-.2z")
        .Inked(Ink.Amethyst));

    /// <summary>
    /// The control point at y = -1 lies outside the square, but the curve itself rises no higher
    /// than about y 2.4.
    /// </summary>
    public static SpriteArt ReapersReturn { get; } = Icon(p => p
        .Path("M3 5.5Q12-1 21.5 6 14 4 8 10.5z").Inked(Spirit)
        .Line("M5 4.5L14 22", 2).Inked(Ink.Parchment)
        .Line("M22 13q0 7-7 8.5M17 12.5l5 .5.3 5", 1.5f).Inked(Ink.Amethyst));

    /// <summary>
    /// An SVG arc that ends where it starts draws nothing, so the circle ends 0.1 to the side and z
    /// closes the gap. Starting at y 3.5 with radius 8.5 puts the centre at about (12, 12), where
    /// the cross hairs point.
    /// </summary>
    public static SpriteArt MarkedForDeath { get; } = Icon(p => p
        .Line("M12 3.5a8.5 8.5 0 1 0 .1 0zM12 1v5M12 18v5M1 12h5M18 12h5", 1.6f).Inked(Ink.Health)
        .Path("M18.5 2.5l3 3-8 8-2.5.5.5-2.5zM9.5 12.5l2 2-5 5-2.5.5.5-2.5z").Inked(Ink.Steel));

    public static SpriteArt BladeWard { get; } = Icon(p => p
        .Path("M12 7.5a4.5 4.5 0 1 1-.1 0z").Inked(Ink.Gold)
        .Path("M12 1.5l1.5 4h-3zM21.5 17l-4.2-.6 1.5-2.6zM2.5 17l2.7-3.2 1.5 2.6z").Inked(Ink.Steel)
        .Line("M4.5 8.5Q8 2.5 14 3M19.5 9q2 6-2 10.5M9 21.5Q3 19 2.5 13", 1.4f).Inked(Ink.Ivory));

    public static SpriteArt SharpShot { get; } = Icon(p => p
        .Line("M2.5 21.5L17 7", 1.8f).Inked(Ink.Parchment)
        .Path("M22 2l-2 7.5-5.5-5.5zM2 17.5l4.5 4.5-4 1-1.5-1.5z").Inked(Ink.Leaf)
        .Line("M8 10l6 6M5 14.5l4 4", 1.3f).Inked(Ink.Ivory));

    public static SpriteArt AmethystLance { get; } = Icon(p => p
        .Line("M2 13.5h6M3.5 18h7M6 22.5l4.5-4.5", 1.3f).Inked(Ink.Ivory)
        .Path("M22.5 1.5l-3 9.5-8.5 8.5-6.5-6.5 8.5-8.5z").Inked(Ink.Amethyst)
        .Line("M8 16l11-11", 1.1f).Inked(Ink.Ivory));

    /// <summary>
    /// Both bursts have eight points: the large one reaches 5.4 from (14, 9.4), the small one 3.7
    /// from (19.5, 18.2).
    /// </summary>
    public static SpriteArt Thornburst { get; } = Icon(p => p
        .Line("M2 20Q5 6 11 9M2 20q9-14 16-6", 1.3f).Inked(Ink.Ivory)
        .Path("M14 4l1.2 2.3 2.5-.6-.6 2.5 2.3 1.2-2.3 1.2.6 2.5-2.5-.6L14 14.8l-1.2-2.3-2.5.6.6-2.5L8.6 9.4l2.3-1.2-.6-2.5 2.5.6z")
        .Inked(Ink.Leaf)
        .Path("M19.5 14.5l.8 1.6 1.7-.4-.4 1.7 1.6.8-1.6.8.4 1.7-1.7-.4-.8 1.6-.8-1.6-1.7.4.4-1.7-1.6-.8 1.6-.8-.4-1.7 1.7.4z")
        .Inked(Ink.Leaf));

    /// <summary>
    /// The three strokes of the snowflake cross at their midpoints, (12, 8.5).
    /// </summary>
    public static SpriteArt RimeField { get; } = Icon(p => p
        .Path("M2 18.5Q12 14 22 18.5 12 23 2 18.5z").Inked(Ink.Steel)
        .Line("M12 1.5v14M6 4.5l12 8M6 12.5l12-8", 2).Inked(Ink.Charge)
        .Line("M9.5 2.5L12 5l2.5-2.5M9.5 14.5L12 12l2.5 2.5", 1.5f).Inked(Ink.Ivory));

    public static SpriteArt WarCry { get; } = Icon(p => p
        .Path("M2 9l9-5.5v17L2 15zM11 6.5q4 5.5 0 11").Inked(Ink.Health)
        .Line("M15 7.5q2.5 4.5 0 9M18.5 5q4 7 0 14", 1.8f).Inked(Ember));

    public static SpriteArt Sanctuary { get; } = Icon(p => p
        .Path("M1.5 19.5Q12 15.5 22.5 19.5 12 23.5 1.5 19.5z").Inked(Ink.Steel)
        .Path("M12 1.5l7.5 3v5.5q0 6-7.5 9.5-7.5-3.5-7.5-9.5V4.5z").Inked(Ink.Gold)
        .Path("M10.8 5h2.4v3.3h3.3v2.4h-3.3V15h-2.4v-4.3H7.5V8.3h3.3z").Fill(Ink.Selected));

    public static SpriteArt BladeDash { get; } = Icon(p => p
        .Line("M2 8h5M1.5 13h4M2 18h5", 1.6f).Inked(Ink.Ivory)
        .Path("M22.5 1.5L21 6 10 17l-3-3L18 3zM6 13.5l4.5 4.5-1.5 1.5-1.5-.5-2.5 3-1.5-1.5 3-2.5-.5-1.5z").Inked(Ink.Steel));

    /// <summary>
    /// The speed lines and the sword repeat BladeDash's strings exactly, in other colours; a change
    /// of shape must be made in both to keep the icons alike.
    /// </summary>
    public static SpriteArt TempestRush { get; } = Icon(p => p
        .Line("M2 8h5M1.5 13h4M2 18h5", 1.6f).Inked(Ink.Charge)
        .Path("M22.5 1.5L21 6 10 17l-3-3L18 3zM6 13.5l4.5 4.5-1.5 1.5-1.5-.5-2.5 3-1.5-1.5 3-2.5-.5-1.5z").Inked(Ink.Gold)
        .Path("M13 1.5L9 7h2.5l-2 4.5L15 5.5h-2.5l2-4z").Fill(Ink.Selected));

    /// <summary>
    /// The left rift is two ellipses about (6, 12) with opposite sweep flags. They wind in opposite
    /// directions, so the inner one stays a hole even under a nonzero fill rule; ShadowStep's ring
    /// does the same.
    /// </summary>
    public static SpriteArt Blink { get; } = Icon(p => p
        .Path("M6 4.5a4 7.5 0 1 0 .01 0zM6 7.5a1.8 4.5 0 1 1-.01 0z").Inked(Ink.Amethyst)
        .Path("M18 4.5a4 7.5 0 1 0 .01 0z").Inked(Ink.Charge)
        .Line("M9.5 12h5", 1.6f).Fill(Ink.Ivory).Path("M13.5 9l3 3-3 3z").Fill(Ink.Ivory));

    /// <summary>
    /// The second tusk is the first moved 4 units to the left.
    /// </summary>
    public static SpriteArt CallTheBoar { get; } = Icon(p => p
        .Path("M3 13q0-6 7-7.5 2-2 4-.5 5 .5 7.5 5.5L22 16l-3 1-1.5 4h-3l-.5-3H9l-.5 3h-3L5 17l-2.5-1z").Inked(Hide)
        .Path("M17 14q3 .5 4.5-3-1 4.5-4.5 4.5zM13 14q3 .5 4.5-3-1 4.5-4.5 4.5z").Fill(Ink.Ivory)
        .Path("M8 5.5L6 1.5l4 3zM12 5L12.5 1 15 5z").Inked(Ink.Leaf));

    public static SpriteArt ShadowStep { get; } = Icon(p => p
        .Path("M12 2a9 10 0 1 0 .01 0zM12 5a5.5 7 0 1 1-.01 0z").Inked(Ink.Amethyst)
        .Path("M11 5.5h2.5l-.5 9 2 1.5-3 5-3-5 2-1.5z").Inked(Ink.Steel));
}
