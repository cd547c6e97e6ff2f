/*
 * Draws the icons shared between screens as vector paths on the painter's grid. Static
 * initialisers call Icon for filled shapes and LineIcon for strokes, and both wrap a painting
 * delegate in a SpriteArt. Unless a name is passed, the compiler supplies the property's own, so
 * renaming a property renames its sprite. SpriteSheet.InstallAll finds the art by reflection over
 * public static properties and adds it to the SpriteLibrary, so a property that is not public
 * would be missed. In icons of several shapes, later shapes cover earlier ones, so their order
 * matters.
 */
using Varkhold.Engine.Painting;

namespace Varkhold.Content.Theme;

/// <summary>The icons that many screens share. A feature's own icons go on a sheet beside it.</summary>
public sealed class Icons : SpriteSheet
{
    internal const string StarPath = "M12 1.5l3.1 6.9 7.4.8-5.5 5 1.5 7.4L12 17.9l-6.5 3.7L7 14.2l-5.5-5 7.4-.8z";
    /// <summary>
    /// Two half arcs of radius 10.5, from (12, 1.5) down to (12, 22.5) and back, because a single
    /// arc that ends where it starts draws nothing.
    /// </summary>
    const string CirclePath = "M12 1.5a10.5 10.5 0 1 0 0 21a10.5 10.5 0 1 0 0-21z";

    public static SpriteArt Back { get; } = LineIcon(Ink.Ivory, "M15 4.5L7.5 12l7.5 7.5");

    public static SpriteArt Forward { get; } = LineIcon(Ink.Ivory, "M9 4.5l7.5 7.5L9 19.5");

    public static SpriteArt Up { get; } = LineIcon(Ink.Ivory, "M4.5 15.5L12 8l7.5 7.5");

    public static SpriteArt Down { get; } = LineIcon(Ink.Ivory, "M4.5 8.5L12 16l7.5-7.5");

    public static SpriteArt OK { get; } = LineIcon(Ink.Leaf, "M4 13l5.5 5.5L20 6", 4);

    public static SpriteArt Cancel { get; } = LineIcon(Ink.Health, "M5.5 5.5l13 13M18.5 5.5l-13 13", 4);

    public static SpriteArt Close { get; } = LineIcon(Ink.Ivory, "M6 6l12 12M18 6L6 18");

    public static SpriteArt Plus { get; } = LineIcon(Ink.Ivory, "M12 4.5v15M4.5 12h15");

    public static SpriteArt Minus { get; } = LineIcon(Ink.Ivory, "M4.5 12h15");

    /// <summary>
    /// The ring's edge reaches about 14.6 on the diagonal (10 + 6.5 × 0.707), so a handle that
    /// starts at 15 joins it under the pen's width.
    /// </summary>
    public static SpriteArt Search { get; } =
        LineIcon(Ink.Ivory, "M10 3.5a6.5 6.5 0 1 0 0 13a6.5 6.5 0 1 0 0-13M15 15l5.5 5.5", 2.8f);

    public static SpriteArt Refresh { get; } = LineIcon(Ink.Ivory, "M19.3 15a8 8 0 1 1-.6-7.2M20 3v5.5h-5.5", 2.8f);

    public static SpriteArt Undo { get; } = LineIcon(Ink.Ivory, "M8.5 3.5l-5 5 5 5M4 8.5h10.5a5.75 5.75 0 0 1 0 11.5H9", 2.8f);

    public static SpriteArt Play { get; } = Icon(Ink.Ivory, "M6 3l15 9-15 9z");

    public static SpriteArt Pause { get; } = Icon(Ink.Ivory, "M5 4h5v16H5zM14 4h5v16h-5z");

    public static SpriteArt Info { get; } =
        Icon(Ink.Ivory, CirclePath + "M10.4 10.5h3.2v7.5h-3.2zM12 5a1.9 1.9 0 1 0 0 3.8A1.9 1.9 0 1 0 12 5z");

    /// <summary>
    /// The last stroke is only 0.1 long; the round pen turns it into the dot.
    /// </summary>
    public static SpriteArt Question { get; } = LineIcon(Ink.Ivory, "M7.2 8a4.8 4.6 0 1 1 7.2 4c-1.6 1-2.4 1.6-2.4 3M12 20.6v.1");

    /// <summary>
    /// The mark shares one path with the triangle and winds the same way, so it shows as a hole
    /// only where overlapping subpaths cancel out.
    /// </summary>
    public static SpriteArt Warning { get; } = Icon(Ink.Gold, "M12 2l11 19.5H1zM10.7 9h2.6v6.5h-2.6zM10.7 17h2.6v2.4h-2.6z");

    /// <summary>
    /// The space that ends the first string is needed: without it "-2" and "2" would join into
    /// "-22" and bend the gear's outline.
    /// </summary>
    public static SpriteArt Settings { get; } = Icon(Ink.Ivory,
        "M10 1.5h4l.6 3 2.6 1.5 2.9-1 2 3.5-2.3 2v3l2.3 2-2 3.5-2.9-1-2.6 1.5-.6 3h-4l-.6-3L6.8 18l-2.9 1-2-3.5 2.3-2v-3l-2.3-2 " +
        "2-3.5 2.9 1 2.6-1.5zM12 8.2a3.8 3.8 0 1 0 0 7.6a3.8 3.8 0 1 0 0-7.6z");

    public static SpriteArt Edit { get; } = Icon(Ink.Ivory, "M2.5 21.5l1.2-5.7L14 5.5l4.5 4.5L8.2 20.3zM15.5 4l2-2L22 6.5l-2 2z");

    public static SpriteArt Trash { get; } = Icon(Ink.Ivory, "M9 2h6l1 2h4.5v2.8h-17V4H8zM5 8.5h14L17.8 22H6.2z");

    public static SpriteArt Comment { get; } = Icon(Ink.Ivory, "M5 3h14q3 0 3 3v8q0 3-3 3h-7l-6 5v-5H5q-3 0-3-3V6q0-3 3-3z");

    public static SpriteArt Mail { get; } = Icon(p => p
        .Path("M3 5h18q1.5 0 1.5 1.5v11q0 1.5-1.5 1.5H3q-1.5 0-1.5-1.5v-11Q1.5 5 3 5z").Inked(Ink.Parchment)
        .Line("M2.5 6.5l9.5 7 9.5-7", 2f).Inked(Ink.Button));

    public static SpriteArt Person { get; } =
        Icon(Ink.Ivory, "M12 2a4.8 4.8 0 1 0 0 9.6A4.8 4.8 0 1 0 12 2zM3 22q0-8.5 9-8.5t9 8.5z");

    /// <summary>
    /// The shackle comes first, so that the body, whose top is at 10.5, covers its ends at 11. The
    /// name passed here replaces the property's.
    /// </summary>
    public static SpriteArt Lock { get; } = Icon(p => p
        .Line("M7.5 11V7.5a4.5 4.5 0 0 1 9 0V11", 2.6f).Inked(Ink.Steel)
        .Path("M6 10.5h12q2 0 2 2V20q0 2-2 2H6q-2 0-2-2v-7.5q0-2 2-2zM10.8 14h2.4v4.8h-2.4z").Inked(Ink.Gold), "lock");

    public static SpriteArt Clock { get; } =
        Icon(p => p.Path(CirclePath).Inked(Ink.Ivory).Line("M12 6v6l4 2.5", 2.2f).Fill(Ink.Outline));

    /// <summary>
    /// Each meridian's control point lies 8.5 from the middle, so the curve itself bulges half as
    /// far, to x = 7.75 and 16.25.
    /// </summary>
    public static SpriteArt Globe { get; } = Icon(p => p.Path(CirclePath).Inked(Ink.Charge)
        .Line("M12 2.5Q3.5 12 12 21.5Q20.5 12 12 2.5M3 9h18M3 15h18", 1.3f).Fill(Ink.Outline));

    public static SpriteArt Coin { get; } = Icon(p => p
        .Path(CirclePath).Inked(Ink.Gold).Edge(1.6f, Ink.GoldEdge).Path("M12 6.5l4 5.5-4 5.5L8 12z").Fill(Color.Hex(0x8A4A0A)));

    /// <summary>
    /// The second path is the right half alone, a faint shade over the finished gem that makes a
    /// facet.
    /// </summary>
    public static SpriteArt Gem { get; } = Icon(p => p
        .Path("M12 1l9 11-9 11-9-11z").Inked(Ink.Amethyst).Path("M12 1l9 11-9 11z").Fill(Ink.Outline.WithAlpha(0.15f)));

    public static SpriteArt Star { get; } = Icon(Ink.Gold, StarPath);

    public static SpriteArt Glory { get; } = Icon(Ink.Charge, StarPath);

    public static SpriteArt Heart { get; } =
        Icon(Ink.Health, "M12 21.5C5 16 2 12.5 2 8.2 2 2.7 9.5 1 12 6.2 14.5 1 22 2.7 22 8.2c0 4.3-3 7.8-10 13.3z");

    /// <summary>
    /// The guard runs about 1.06 from the blade's root and its pen reaches 1.4 to each side, so it
    /// hides the joint.
    /// </summary>
    public static SpriteArt Sword { get; } = Icon(p => p
        .Path("M22 2l-1 5.5-10 10L6.5 13l10-10z").Inked(Ink.Steel).Line("M4.5 12.5l7 7M7.5 16.5l-4 4", 2.8f).Inked(Ink.Gold));

    /// <summary>
    /// The second path repeats the right half of the outline and closes straight down x = 12;
    /// change both together.
    /// </summary>
    public static SpriteArt Shield { get; } = Icon(p => p
        .Path("M12 1.5l9 3.3V12q0 7-9 10.5Q3 19 3 12V4.8z").Inked(Ink.Steel)
        .Path("M12 1.5l9 3.3V12q0 7-9 10.5z").Fill(Ink.Outline.WithAlpha(0.18f)));

    public static SpriteArt Bolt { get; } = Icon(Ink.Charge, "M14.5 1.5L4.5 13.5h6l-1 9 10-12.5h-6z");

    public static SpriteArt Crown { get; } = Icon(Ink.Gold, "M2 6l5.5 5L12 3.5l4.5 7.5L22 6l-2 14H4z");
}
