/*
 * Builds the crypt's models once, when the class is first used, and holds them in static
 * properties. SilentCrypt hands them to SkinDesign, which stands them on a card and in the level
 * as obstacles, while the onyx shardstones take only a colour from here. Each model is a list of
 * primitive shapes moved into place by chained calls, and those calls work in order: a turn before
 * At spins a shape about its own origin, a turn after it swings the shape around the model's.
 * Mushroom, Candle and Skull make the small pieces that several models share, each standing on y =
 * 0 so that At can set it on any surface.
 */
using Varkhold.Content.Models;
using Varkhold.Engine.Animation;
using Varkhold.Engine.Modelling;
using static Varkhold.Content.Models.Palette;
using static Varkhold.Engine.Animation.Pose;
using static Varkhold.Engine.Modelling.Shapes;

namespace Varkhold.Content.Skins;

/// <summary>Withered grass, grave slate, bone and the pale green fire of soul candles.</summary>
static class CryptModels
{
    /// <summary>
    /// Node names that tie the Candles rig together: the nodes, the parts and the clip's poses must
    /// all use the same string. Fire hangs from Base at y 0.7, the top of the tall candle, whose
    /// wax is 0.54 high and centred on 0.43 (0.43 + 0.27). Change that wax and the node must move
    /// with it. The Lamp belongs to Base, so the light stays still while the flame sways.
    /// </summary>
    const string Base = nameof(Base), Fire = nameof(Fire);

    /// <summary>
    /// Static initialisers run from top to bottom, so these colours and SoulFire have to stay above
    /// the models that read them, or the models would be built with default values. Wax also
    /// colours the mushroom stems.
    /// </summary>
    static readonly Color Gravestone = Color.Hex(0x7A788E), Deadwood = Color.Hex(0x4E4650), Wax = Color.Hex(0xE4DCC4);

    /// <summary>What burns in the candles, the lanterns and the joints of the tiles.</summary>
    public static readonly Color SoulFire = Color.Hex(0x7CFFB8);

    /// <summary>The black stone of the shardstones, which shows its colour only where the light catches it.</summary>
    public static readonly Color Onyx = Color.Hex(0x2C2640);

    /// <summary>
    /// Gravestone is both the terrain's stone and the scenery's, so built pieces match the cliffs.
    /// The sprout must keep its root at the origin: Scenery sets it on the ground and on top of
    /// columns, and turns it by 70 and 100 degrees to hang from edges. The two smaller mushrooms
    /// are tilted before they are moved, so each leans about its own foot.
    /// </summary>
    public static Scenery Scenery { get; } = new(
        new Terrain(turf: Color.Hex(0x66745A), paving: Color.Hex(0x8A8698), earth: Color.Hex(0x40364A), stone: Gravestone),
        Stone: Gravestone, Tile: Color.Hex(0x46445E), Glow: SoulFire, Cloth: Color.Hex(0x3E3252),
        Sprout: Group(Mushroom(0.13, 0.07), Mushroom(0.09, 0.05).Turned(z: 18).At(0.07, 0, 0.03), Mushroom(0.06, 0.04).Turned(x: -20).At(-0.05, 0, 0.06)));

    /// <summary>A bare tree, bent by no wind, with a soul lantern hung from its lowest bough.</summary>
    public static Model DeadTree { get; } = new(nameof(DeadTree),
        Lathe(Deadwood, 6, (0.27, 0), (0.16, 0.14), (0.12, 0.55), (0.09, 0.95), (0.045, 1.35)).Rough(0.015).Bent(10).Foot(0.7),
        Rod(Deadwood, 0.06, (0.03, 0.5, 0), (0.4, 0.86, 0.1)),
        Rod(Deadwood, 0.04, (0.4, 0.86, 0.1), (0.55, 1.18, 0.02)),
        Rod(Deadwood, 0.055, (0.05, 0.72, 0), (-0.34, 1.08, -0.14)),
        Rod(Deadwood, 0.038, (-0.34, 1.08, -0.14), (-0.36, 1.42, -0.26)),
        Rod(Deadwood, 0.03, (-0.2, 0.94, -0.08), (-0.46, 1.06, 0.08)),
        Rod(Deadwood, 0.04, (0.1, 1.05, 0), (0.16, 1.5, 0.2)),
        Rod(Deadwood, 0.065, (0, 0.12, 0), (0.38, 0.01, 0.06)).Around(3),
        Rod(Iron, 0.008, (0.3, 0.8, 0.08), (0.3, 0.64, 0.08)),
        Lathe(Iron, 4, (0.02, 0.49), (0.06, 0.52), (0.06, 0.62), (0.02, 0.65)).At(0.3, 0, 0.08),
        Ball(SoulFire, 0.045, sides: 5).At(0.3, 0.57, 0.08).Glowing(),
        Halo(SoulFire.WithAlpha(0.45f), 0.4).At(0.3, 0.57, 0.08),
        Lamp(SoulFire, 1.1).At(0.3, 0.6, 0.08));

    /// <summary>A leaning headstone with candles burning on its grave.</summary>
    public static Model Headstone { get; } = new(nameof(Headstone),
        Ball(Color.Hex(0x40364A), 0.3, sides: 6).Stretched(1, 0.25, 1.2).At(y: 0.01, z: 0.08).Rough(0.02),
        Group(
            Box(Gravestone, 0.6, 0.12, 0.28).At(y: 0.06),
            Box(Gravestone, 0.5, 0.62, 0.15).At(y: 0.43).Varied(),
            Drum(Gravestone, 0.25, 0.15, sides: 8).Turned(x: 90).At(y: 0.74),
            Box(Color.Hex(0x46445E), 0.06, 0.3, 0.02, chamfer: 0).At(y: 0.56, z: 0.075),
            Box(Color.Hex(0x46445E), 0.2, 0.06, 0.02, chamfer: 0).At(y: 0.62, z: 0.075)).Turned(z: 7, x: -5).At(z: -0.1).Foot(0.7),
        Candle(0.12).At(-0.16, 0.02, 0.22),
        Candle(0.07).At(0.15, 0.02, 0.27),
        Skull(0.07).Turned(y: -30).At(0.05, 0.05, 0.3));

    /// <summary>A stone urn on a plinth ringed with skulls, full of soul fire.</summary>
    public static Model Urn { get; } = new(nameof(Urn),
        Box(Gravestone, 0.58, 0.2, 0.58).At(y: 0.1),
        Box(Gravestone, 0.44, 0.36, 0.44).Tapered(top: 0.85).At(y: 0.38).Varied(),
        Skull(0.06).At(y: 0.38, z: 0.23).Around(4),
        Lathe(Color.Hex(0x46445E), 8, (0.12, 0.56), (0.2, 0.64), (0.26, 0.78), (0.24, 0.88), (0.28, 0.92), (0.22, 0.93)),
        Ring(Gold, 0.262, 0.025, 0.04).At(y: 0.76),
        Drum(SoulFire, 0.22, 0.02, chamfer: 0).At(y: 0.9).Glowing(),
        Crystal(SoulFire, 0.12, 0.4).Tipped(Color.White).At(y: 0.9).Glowing(0.85),
        Crystal(SoulFire, 0.07, 0.24, sides: 4).Turned(x: 20).At(y: 0.9, z: 0.06).Around(3).Glowing(0.8),
        Halo(SoulFire.WithAlpha(0.5f), 0.75).At(y: 1.05),
        Lamp(SoulFire, 2).At(y: 1.2));

    /// <summary>Three candles on a stone, and the tallest one's flame ducks and leans.</summary>
    public static Rig Candles { get; } = new Rig(nameof(Candles)).Node(Base).Node(Fire, Base, at: (0, 0.7, 0))
        .Part(Base,
            Box(Gravestone, 0.5, 0.16, 0.42).At(y: 0.08).Varied().Foot(0.8),
            Drum(Wax, 0.2, 0.025, sides: 7, chamfer: 0).At(y: 0.16),
            Drum(Wax, 0.065, 0.54, sides: 6).At(y: 0.43).Foot(0.85),
            Candle(0.3, radius: 0.045).At(0.13, 0.16, 0.08),
            Candle(0.17, radius: 0.04).At(-0.12, 0.16, 0.1),
            Skull(0.08).Turned(y: 25).At(-0.14, 0.16, -0.08),
            Lamp(SoulFire, 1.6).At(y: 1))
        .Part(Fire,
            Crystal(SoulFire, 0.065, 0.26, sides: 4).Tipped(Color.White).Glowing(),
            Halo(SoulFire.WithAlpha(0.5f), 0.5).At(y: 0.1))
        .Playing(new Clip("Flicker", seconds: 2.2, loops: true)
            .Wave(Squash(Fire, 1.15), cycles: 7)
            .Wave(Turn(Fire, z: 8) + Turn(Fire, x: 5), cycles: 3));

    /// <summary>
    /// Each lathe pair is a radius and a height. For a height of 0.13 and a cap of 0.07, the
    /// underside starts at 0.116 on the axis, the rim is at 0.13 and the tip at 0.172. The stem
    /// runs up to 0.13, so its end is buried in the cap and leaves no gap.
    /// </summary>
    static Shape Mushroom(double height, double cap) => Group(
        Lathe(Wax, 5, (cap * 0.3, 0), (cap * 0.25, height)),
        Lathe(SoulFire, 6, (0, height - cap * 0.2), (cap, height), (cap * 0.8, height + cap * 0.45), (0, height + cap * 0.6)).Glowing(0.45));

    /// <summary>
    /// The flame and halo follow the radius, not the height, so a stub burns as large as a tall
    /// candle of the same width: at radius 0.03 the flame is 0.09 tall. It brings no Lamp; a model
    /// that should light its surroundings adds its own.
    /// </summary>
    static Shape Candle(double height, double radius = 0.03) => Group(
        Drum(Wax, radius, height, sides: 6).At(y: height / 2).Foot(0.8),
        Crystal(SoulFire, radius * 0.85, radius * 3, sides: 4).Tipped(Color.White).At(y: height).Glowing(),
        Halo(SoulFire.WithAlpha(0.35f), radius * 7).At(y: height + radius * 1.3));

    /// <summary>
    /// Looks along +z, so a caller turns it about y to aim it, and Around(4) on the urn makes the
    /// four look outwards. The eyes are dark balls sunk into the front of the head, placed at x =
    /// 0.4 of the size and mirrored to the other side; for size 0.07 that is 0.028 either way.
    /// </summary>
    static Shape Skull(double size) => Group(
        Ball(Bone, size, sides: 6).Stretched(1, 0.9, 1.1).At(y: size),
        Box(Bone, size * 1.1, size * 0.5, size * 0.8, chamfer: size * 0.15).At(y: size * 0.3, z: size * 0.3),
        Ball(Ink, size * 0.28, sides: 4).At(x: size * 0.4, y: size * 1.02, z: size * 0.82).Mirrored());
}
