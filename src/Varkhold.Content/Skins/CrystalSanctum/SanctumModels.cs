/*
 * Holds the scenery and the models of the crystal skin, each put together once from simple shapes
 * and then shared. CrystalSanctum hands them out through its overrides. Cluster makes the amethyst
 * growth used both as the small sprout and as the large Geode.
 */
using Varkhold.Content.Models;
using Varkhold.Engine.Modelling;
using static Varkhold.Content.Models.Palette;
using static Varkhold.Engine.Modelling.Shapes;

namespace Varkhold.Content.Skins;

/// <summary>Teal moss, pale marble and amethyst.</summary>
static class SanctumModels
{
    /// <summary>
    /// Must stay above the properties: static initializers run from top to bottom, and models built
    /// earlier would get default colours.
    /// </summary>
    static readonly Color Marble = Color.Hex(0xB4ACCE), Amethyst = Color.Hex(0xB060FF), Rose = Color.Hex(0xFFB4F4);

    public static Scenery Scenery { get; } = new(
        new Terrain(turf: Color.Hex(0x3F8F94), paving: Color.Hex(0xB8B0CC), earth: Color.Hex(0x5C4A80), stone: Marble),
        Stone: Marble, Tile: Color.Hex(0x756CAA), Glow: Color.Hex(0xD884FF), Cloth: Violet, Sprout: Cluster(0.3));

    public static Model Geode { get; } = new(nameof(Geode),
        Ball(Slate, 0.26, sides: 6).Stretched(y: 0.55).Rough(0.03).At(y: 0.07, z: 0.16).Around(3),
        Cluster(1.25),
        Halo(Amethyst.WithAlpha(0.35f), 0.9).At(y: 0.6));

    public static Model Obelisk { get; } = new(nameof(Obelisk),
        Box(Marble, 0.52, 0.16, 0.52).At(y: 0.08),
        Box(Marble, 0.34, 0.7, 0.34).Tapered(top: 0.65).At(y: 0.5),
        Box(Frost, 0.04, 0.4, 0.3, chamfer: 0).Tapered(top: 0.82).At(y: 0.5).Around(2).Glowing(),
        Lathe(Frost, 4, (0, 0.92), (0.17, 1.16), (0, 1.5)).Tipped(Color.White).Glowing(0.85),
        Halo(Frost.WithAlpha(0.45f), 0.7).At(y: 1.18),
        Lamp(Frost, 1.6).At(y: 1.2));

    /// <summary>
    /// The profile climbs to the rim at 0.64 and then turns inwards and down to 0.58, which hollows
    /// out the bowl.
    /// </summary>
    public static Model Font { get; } = new(nameof(Font),
        Lathe(Marble, 8, (0.26, 0), (0.24, 0.08), (0.1, 0.18), (0.1, 0.42), (0.3, 0.56), (0.31, 0.64), (0.24, 0.64), (0.2, 0.58)),
        Ring(Gold, 0.32, 0.03, 0.04).At(y: 0.61),
        Ball(Amethyst, 0.18).Tipped(Rose).At(y: 0.84).Glowing(),
        Halo(Arcane.WithAlpha(0.45f), 0.7).At(y: 0.84),
        Lamp(Arcane, 1.6).At(y: 1));

    /// <summary>
    /// One upright crystal with four shorter ones leaning away from it, 0.72, 0.62, 0.52 and 0.42
    /// high. Each is moved outwards before its turn about y, which is what spreads them around the
    /// middle. The scale comes last and covers the whole group.
    /// </summary>
    static Shape Cluster(double height) => Group(
        Crystal(Amethyst, 0.17, 1).Turned(x: 5),
        Many(4, i => Crystal(Amethyst, 0.11, 0.72 - i * 0.1).Turned(x: 26 + i * 4).At(z: 0.07).Turned(y: i * 95)))
        .Tipped(Rose).Glowing(0.45).Scaled(height);
}
