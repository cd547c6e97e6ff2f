using Varkhold.Content.Theme;
using Varkhold.Engine.Painting;

namespace Varkhold.Content.Abilities;

/// <summary>What the cast buttons and the cards show of each ability.</summary>
public sealed class AbilityIcons : SpriteSheet
{
    static readonly Gradient Ember = Gradient.Hex(0xFFD260, 0xF0502A);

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
}
