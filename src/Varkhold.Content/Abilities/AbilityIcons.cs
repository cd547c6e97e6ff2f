using Varkhold.Content.Theme;
using Varkhold.Engine.Painting;

namespace Varkhold.Content.Abilities;

/// <summary>What the cast buttons and the cards show of each ability.</summary>
public sealed class AbilityIcons : SpriteSheet
{
    static readonly Gradient Ember = Gradient.Hex(0xFFD260, 0xF0502A), Hide = Gradient.Hex(0xC48A5A, 0x6E4028);

    public static SpriteArt Whirlwind { get; } = Icon(p => p
        .Path("M12 1.5q9 1 10.5 10Q19 5 11 6.5zM21 17.5q-5.5 7-14 4 7.5 0 10-7zM2.5 16.5Q-.5 8 7 3 3 9 8 15z").Inked(Ink.Steel)
        .Path("M12 8l3.5 4-3.5 4-3.5-4z").Inked(Ink.Health));

    public static SpriteArt Volley { get; } = Icon(p => p
        .Line("M12 21V7M10 21L4.8 10M14 21l5.2-11", 1.5f).Inked(Ink.Parchment)
        .Path("M12 1.5L15 8H9zM2.5 5l5.3 4.5-5 2.5zM21.5 5l-.3 7-5-2.5z").Inked(Ink.Leaf));

    public static SpriteArt ChainLightning { get; } = Icon(p => p
        .Path("M12 1.5L3 12h5l-2 10.5L15 10h-5z").Inked(Ink.Charge)
        .Path("M20.5 7L15 14.5h3l-1.5 7 6-9h-3z").Inked(Ink.Ivory));

    public static SpriteArt Fireball { get; } = Icon(p => p
        .Path("M22.5 1.5l-3.5 9 2.5-.8-5.5 9Q13 23 8.5 22 2.5 21 2 15q0-4.5 4-7l8.5-5-1 3z").Inked(Ember)
        .Path("M16 8.5l-3 8q-1.5 3-4 2.5-3.5-.5-3.5-4 0-2 2.5-3.5z").Fill(Ink.Selected));

    public static SpriteArt Earthshaker { get; } = Icon(p => p
        .Path("M1.5 16.5h8l1.5 3-1 3H3zM22.5 16.5H14l-.5 3 1 3H21z").Inked(Ink.Parchment)
        .Path("M9 1.5h6V8h3.5L12 16 5.5 8H9z").Inked(Ink.Amethyst)
        .Line("M2.5 10l2.5 3.5M21.5 10L19 13.5", 1.5f).Inked(Ink.Gold));

    public static SpriteArt BladeDash { get; } = Icon(p => p
        .Line("M2 8h5M1.5 13h4M2 18h5", 1.6f).Inked(Ink.Ivory)
        .Path("M22.5 1.5L21 6 10 17l-3-3L18 3zM6 13.5l4.5 4.5-1.5 1.5-1.5-.5-2.5 3-1.5-1.5 3-2.5-.5-1.5z").Inked(Ink.Steel));

    public static SpriteArt Blink { get; } = Icon(p => p
        .Path("M6 4.5a4 7.5 0 1 0 .01 0zM6 7.5a1.8 4.5 0 1 1-.01 0z").Inked(Ink.Amethyst)
        .Path("M18 4.5a4 7.5 0 1 0 .01 0z").Inked(Ink.Charge)
        .Line("M9.5 12h5", 1.6f).Fill(Ink.Ivory).Path("M13.5 9l3 3-3 3z").Fill(Ink.Ivory));

    public static SpriteArt CallTheBoar { get; } = Icon(p => p
        .Path("M3 13q0-6 7-7.5 2-2 4-.5 5 .5 7.5 5.5L22 16l-3 1-1.5 4h-3l-.5-3H9l-.5 3h-3L5 17l-2.5-1z").Inked(Hide)
        .Path("M17 14q3 .5 4.5-3-1 4.5-4.5 4.5zM13 14q3 .5 4.5-3-1 4.5-4.5 4.5z").Fill(Ink.Ivory)
        .Path("M8 5.5L6 1.5l4 3zM12 5L12.5 1 15 5z").Inked(Ink.Leaf));

    public static SpriteArt ShadowStep { get; } = Icon(p => p
        .Path("M12 2a9 10 0 1 0 .01 0zM12 5a5.5 7 0 1 1-.01 0z").Inked(Ink.Amethyst)
        .Path("M11 5.5h2.5l-.5 9 2 1.5-3 5-3-5 2-1.5z").Inked(Ink.Steel));
}
