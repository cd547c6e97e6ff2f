using Varkhold.Content.Models;
using Varkhold.Engine.Modelling;
using static Varkhold.Content.Models.Palette;
using static Varkhold.Engine.Modelling.Shapes;

namespace Varkhold.Content.Skins;

/// <summary>Snow, frozen granite, dark pines and ice that holds a light of its own.</summary>
static class FrostModels
{
    static readonly Color Snow = Color.Hex(0xE8F0F8), Granite = Color.Hex(0x8E9CB8), Needles = Color.Hex(0x2C6670);
    static readonly Color Ice = Color.Hex(0x9CE6FF), Glow = Color.Hex(0x7FE0FF), Banner = Color.Hex(0x2C5EB8);

    public static Scenery Scenery { get; } = new(
        new Terrain(turf: Snow, paving: Color.Hex(0xA6B4CC), earth: Color.Hex(0x44567C), stone: Granite),
        Stone: Granite, Tile: Color.Hex(0x4C6A9E), Glow: Glow, Cloth: Banner,
        Sprout: Group(
            Ball(Snow, 0.1, sides: 5).Stretched(y: 0.55).Rough(0.015).At(y: 0.02),
            Crystal(Ice, 0.035, 0.17, sides: 4).Tipped(Color.White).Turned(x: 20).At(z: 0.03).Around(3).Glowing(0.4)));

    /// <summary>A pine bowed under three caps of snow.</summary>
    public static Model Pine { get; } = new(nameof(Pine),
        Lathe(Bark, 6, (0.13, 0), (0.09, 0.14), (0.07, 0.45)).Rough(0.01).Foot(0.8),
        Tier(0.5, 0.5).At(y: 0.3),
        Tier(0.4, 0.46).At(y: 0.64),
        Tier(0.29, 0.42).At(y: 0.98),
        Ball(Snow, 0.2, sides: 6).Stretched(1.3, 0.35, 1.3).Rough(0.02).At(z: 0.3).Turned(y: 40));

    /// <summary>Spears and a shield left in their rack by the last watch.</summary>
    public static Model Rack { get; } = new(nameof(Rack),
        Box(Granite, 0.78, 0.08, 0.32).At(y: 0.04).Varied(),
        Box(Bark, 0.08, 0.72, 0.08).At(0.28, 0.42).Mirrored(),
        Box(Wood, 0.7, 0.07, 0.09).At(y: 0.7).Varied(),
        Box(Wood, 0.64, 0.05, 0.07).At(y: 0.28),
        Box(Snow, 0.74, 0.05, 0.13, chamfer: 0.02).At(y: 0.76),
        Many(3, i => Group(
            Rod(Wood, 0.02, (0, 0.08, 0), (0, 1.02, 0)),
            Spike(Steel, 0.045, 0.2).Tipped(Color.White).At(y: 1.02)).Turned(x: -10).At(x: -0.2 + i * 0.2, z: 0.08)),
        Group(
            Drum(Banner, 0.2, 0.05).Turned(x: 90),
            Ring(Iron, 0.21, 0.035, 0.07).Turned(x: 90),
            Ball(Steel, 0.055, sides: 5).At(z: 0.03)).Turned(x: -12).At(0.1, 0.36, 0.17),
        Halo(Glow.WithAlpha(0.15f), 0.4).At(y: 0.9));

    /// <summary>A great crystal of ice in a bowl on a plinth, lighting the snow for yards.</summary>
    public static Model Beacon { get; } = new(nameof(Beacon),
        Box(Granite, 0.58, 0.18, 0.58).At(y: 0.09),
        Drum(Granite, 0.2, 0.5, sides: 6).Tapered(top: 0.8).At(y: 0.43).Varied().Foot(0.8),
        Lathe(Iron, 6, (0.12, 0.66), (0.28, 0.78), (0.31, 0.86), (0.25, 0.86), (0.22, 0.8)),
        Box(Snow, 0.5, 0.04, 0.5, chamfer: 0.02).At(y: 0.2),
        Group(
            Crystal(Glow, 0.13, 0.7),
            Many(4, i => Crystal(Ice, 0.07, 0.4 - i * 0.05).Turned(x: 24).At(z: 0.06).Turned(y: i * 90 + 45)))
            .Tipped(Color.White).Glowing(0.85).At(y: 0.8),
        Halo(Glow.WithAlpha(0.45f), 0.75).At(y: 1.15),
        Lamp(Glow, 1.8).At(y: 1.2));

    /// <summary>A brazier of the watch, whose fire burns cold and blue.</summary>
    public static Rig Brazier { get; } = MovingProps.Burning("Frost brazier", Glow, Color.White, tongues: Ice, coals: Azure, light: Glow);

    /// <summary>One bough of needles with snow lying on it.</summary>
    static Shape Tier(double radius, double height) => Group(
        Lathe(Needles, 7, (radius * 0.25, 0), (radius, 0.06), (radius * 0.58, height * 0.5), (0, height)).Foot(0.7),
        Lathe(Snow, 7, (radius * 0.78, height * 0.38), (radius * 0.62, height * 0.52), (radius * 0.32, height * 0.78), (0, height + 0.03)));
}
