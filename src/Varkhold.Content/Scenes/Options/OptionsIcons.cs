/*
 * Draws the pictures beside the options as SVG-style path data on a grid of about 24 units, where
 * Inked colours the path or line before it.
 */
using Varkhold.Content.Theme;
using Varkhold.Engine.Painting;

namespace Varkhold.Content;

/// <summary>The pictures beside the options.</summary>
sealed class OptionsIcons : SpriteSheet
{
    public static SpriteArt Sounds { get; } = Icon(p => p
        .Path("M2.5 8.5h4.5L13 3.5v17L7 15.5H2.5z").Inked(Ink.Ivory)
        .Line("M16 8.5q2 3.5 0 7M18.8 5.8q4 6.2 0 12.4", 2.2f).Inked(Ink.Charge));

    public static SpriteArt Music { get; } = Icon(p => p
        .Path("M8.5 4.5l12-2.5v14.2a3.3 2.8 0 1 1-2.4-2.7V7L11 8.6v10a3.3 2.8 0 1 1-2.5-2.7z").Inked(Ink.Gold));

    public static SpriteArt Bell { get; } = Icon(p => p
        .Path("M12 2.5q6.5 0 6.5 7.5v4.5l2.5 3.5H3l2.5-3.5V10q0-7.5 6.5-7.5zM9.3 19.5h5.4a2.7 2.7 0 0 1-5.4 0z")
        .Inked(Ink.Gold));

    /// <summary>
    /// The shaft starts at x 12.5, inside the bow's right edge at 13 (centre 7.5, radius 5.5), so
    /// the two paths overlap and leave no gap.
    /// </summary>
    public static SpriteArt Key { get; } = Icon(p => p
        .Path("M7.5 6.5a5.5 5.5 0 1 0 0 11a5.5 5.5 0 1 0 0-11zM7.5 10a2 2 0 1 0 0 4a2 2 0 1 0 0-4z").Inked(Ink.Gold)
        .Path("M12.5 10.7h10v2.6h-2v3.2h-2.6v-3.2h-1.5v2.4h-2.6v-2.4h-1.3z").Inked(Ink.Gold));
}
