/*
 * Holds the scenery and the models of the forge skin, built once from simple shapes when the class
 * is first used. EmberForge picks them up through its overrides. Parts are stacked by explicit
 * heights, so changing one part means moving those that rest on it.
 */
using Varkhold.Content.Models;
using Varkhold.Engine.Modelling;
using static Varkhold.Content.Models.Palette;
using static Varkhold.Engine.Modelling.Shapes;

namespace Varkhold.Content.Skins;

/// <summary>Scorched grass, basalt and molten metal.</summary>
static class ForgeModels
{
    /// <summary>
    /// Must stay above the properties, whose initializers run later and read these colours.
    /// </summary>
    static readonly Color Basalt = Color.Hex(0x8C8296), Soot = Color.Hex(0x4A3E50), Lava = Color.Hex(0xFF8226);

    public static Scenery Scenery { get; } = new(
        new Terrain(turf: Color.Hex(0xB8743E), paving: Color.Hex(0xBCA898), earth: Color.Hex(0x6E4440), stone: Basalt),
        Stone: Basalt, Tile: Color.Hex(0x6C6078), Glow: Lava, Cloth: Crimson,
        Sprout: Group(
            Ball(Soot, 0.12, sides: 5).Stretched(y: 0.7).Rough(0.02).At(y: 0.03),
            Crystal(Lava, 0.04, 0.2, sides: 4).Tipped(Spark).Turned(x: 22).At(z: 0.03).Around(3).Glowing()));

    /// <summary>
    /// The two blocks have their middles at 0.11 and 0.33 and end at 0.44, where the iron bowl
    /// begins. The taper follows the repeat and so narrows the stack as one. The melt lies at 0.81,
    /// below the rim at 0.86.
    /// </summary>
    public static Model Crucible { get; } = new(nameof(Crucible),
        Box(Basalt, 0.56, 0.22, 0.56).At(y: 0.11).Repeated(2, y: 0.22).Tapered(top: 0.9).Varied(),
        Lathe(Iron, 8, (0.16, 0.44), (0.32, 0.6), (0.34, 0.8), (0.37, 0.86), (0.28, 0.86), (0.26, 0.78)),
        Spike(Gold, 0.05, 0.24, bend: -60).Turned(x: 60).At(y: 0.7, z: 0.3).Around(4),
        Drum(Lava, 0.28, 0.04, chamfer: 0).At(y: 0.81).Tipped(Spark).Glowing(),
        Halo(Lava.WithAlpha(0.5f), 0.75).At(y: 0.95),
        Lamp(Lava, 2).At(y: 1.2));

    /// <summary>
    /// Stump, foot and top follow one another upwards: 0 to 0.3, 0.3 to 0.5, then about 0.49 to
    /// 0.64, with the hot bar lying on that.
    /// </summary>
    public static Model Anvil { get; } = new(nameof(Anvil),
        Lathe(Bark, 8, (0.36, 0), (0.3, 0.1), (0.3, 0.3)).Rough(0.01),
        Box(Iron, 0.4, 0.2, 0.28).Tapered(top: 0.55).At(y: 0.4),
        Box(Steel.Shaded(0.7f), 0.52, 0.15, 0.27).At(y: 0.56),
        Spike(Steel.Shaded(0.7f), 0.085, 0.26).Turned(z: -90).At(0.25, 0.56),
        Box(Lava, 0.36, 0.035, 0.08, chamfer: 0.012).Turned(y: 20).At(y: 0.65).Tipped(Spark).Glowing(),
        Halo(Lava.WithAlpha(0.3f), 0.4).At(y: 0.68));
}
