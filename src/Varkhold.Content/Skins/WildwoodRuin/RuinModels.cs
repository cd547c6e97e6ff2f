/*
 * Builds the ruin's models once, when the class is first used, for WildwoodRuin to pass on to
 * SkinDesign; the jade shardstones take only their colour from here. Models that stand still are
 * plain lists of shapes, while the stump is a rig, because its wisp moves apart from the wood.
 * SkinDesign reads a model's height from its mesh and makes props above 1 fade in front of the
 * hero, so raising or lowering a shape here can change how the prop behaves as well as how it
 * looks.
 */
using Varkhold.Content.Models;
using Varkhold.Engine.Animation;
using Varkhold.Engine.Modelling;
using static Varkhold.Content.Models.Palette;
using static Varkhold.Engine.Animation.Pose;
using static Varkhold.Engine.Modelling.Shapes;

namespace Varkhold.Content.Skins;

/// <summary>Deep moss, lichened granite, turning oak leaves and the pale green of wisps.</summary>
static class RuinModels
{
    /// <summary>The green of the realm's shardstones.</summary>
    public static readonly Color Jade = Color.Hex(0x3CD890);

    /// <summary>
    /// These stay above the models, since static initialisers run in textual order. Granite serves
    /// the terrain, the walls, the fallen head and the standing stone alike. Wisp colours the
    /// halos, the lamps and the tips of the flames, and through Scenery's Glow the lanterns and
    /// joints too, so a change to it reaches the whole skin.
    /// </summary>
    static readonly Color Granite = Color.Hex(0xA4A690), Lichen = Color.Hex(0xC8CC6A), Wisp = Color.Hex(0x9CFFB0);
    /// <summary>A wisp's own body: lit from within, a paler green would read as a white lamp.</summary>
    static readonly Color WispFlame = Color.Hex(0x3CE070);
    /// <summary>
    /// Leaf is also the moss on the head, the standing stone and the stump, and the grass of the
    /// sprout. Bracken colours one crown, some of the fallen leaves and the sprout's mushroom cap,
    /// so neither can be tuned for the oak alone.
    /// </summary>
    static readonly Color Leaf = Color.Hex(0x5E9A36), DarkLeaf = Color.Hex(0x3E7032), Bracken = Color.Hex(0xC08A3A);

    /// <summary>
    /// Node names shared by the stump's nodes, parts and clip. Flame starts at y 0.5, clear of the
    /// cut wood, whose top is at 0.415 (0.4 plus half of 0.03), so a bob of 0.05 doesn't sink it
    /// into the stump. The clip loops without a jump because its turn is a full 360 degrees and its
    /// waves run 2 and 5 whole cycles; a fraction of either would show at the seam.
    /// </summary>
    const string Base = nameof(Base), Flame = nameof(Flame);

    /// <summary>
    /// The sprout is one blade of grass copied five times around the origin, 72 degrees apart, with
    /// a mushroom beside it. The stalk and cap are modelled on the same axis and need the same
    /// offset, or the cap would slide off. Nothing in it glows, unlike the crypt's. Its root stays
    /// at the origin because Scenery also turns it on its side to hang from cliffs.
    /// </summary>
    public static Scenery Scenery { get; } = new(
        new Terrain(turf: Color.Hex(0x7E9A3A), paving: Color.Hex(0xB4AE8E), earth: Color.Hex(0x5C4432), stone: Granite),
        Stone: Granite, Tile: Color.Hex(0x5A6A52), Glow: Wisp, Cloth: Color.Hex(0x2E7A4C),
        Sprout: Group(
            Spike(Leaf, 0.03, 0.24, bend: 50).Turned(x: 28).At(z: 0.02).Around(5).Foot(0.7),
            Lathe(Bone, 5, (0.015, 0), (0.02, 0.09)).At(0.08, 0, 0.05),
            Lathe(Bracken, 6, (0.06, 0.09), (0.05, 0.12), (0, 0.14)).At(0.08, 0, 0.05)));

    /// <summary>An old oak, its roots through the paving and its crown half turned.</summary>
    public static Model Oak { get; } = new(nameof(Oak),
        Lathe(Bark, 7, (0.24, 0), (0.15, 0.14), (0.12, 0.6), (0.15, 0.9)).Rough(0.02).Foot(0.7),
        Spike(Bark, 0.06, 0.34, bend: 70).Turned(x: 80).At(y: 0.14, z: 0.12).Turned(y: 20).Around(4).Foot(0.7),
        Rod(Bark, 0.05, (0, 0.7, 0), (0.4, 1.0, 0.1)),
        Rod(Bark, 0.045, (0, 0.74, 0), (-0.36, 0.98, -0.16)),
        Crown(Leaf, 0.46).At(y: 1.26),
        Crown(DarkLeaf, 0.32).At(0.42, 1.04, 0.14),
        Crown(Lichen, 0.28).At(-0.4, 1.0, -0.18),
        Crown(Bracken, 0.24).At(0.06, 1.02, -0.42),
        Crown(Leaf, 0.22).At(-0.12, 1.6, 0.1),
        // Moss hangs in beards from the lower boughs.
        Spike(Lichen, 0.03, 0.3).Turned(x: 180).At(0.36, 0.96, 0.3).Repeated(3, x: -0.3).Foot(1),
        Many(5, i => Plate(i % 2 == 0 ? Bracken : Lichen, thickness: 0.012, bevel: 0.005, (0, -0.06), (0.035, 0), (0, 0.06), (-0.035, 0))
            .Turned(x: 90, y: i * 50).At(y: 0.008, z: 0.3 + i % 3 * 0.08).Turned(y: i * 151).Foot(1)));

    /// <summary>The head of a fallen statue, half sunk in the turf and green with moss.</summary>
    public static Model FallenHead { get; } = new(nameof(FallenHead),
        Group(
            Box(Granite, 0.46, 0.54, 0.42, chamfer: 0.07).Tapered(bottom: 0.85).Rough(0.015),
            Box(Granite.Shaded(0.9f), 0.48, 0.08, 0.12, chamfer: 0.025).At(y: 0.09, z: 0.18),
            Box(Granite, 0.09, 0.18, 0.12, chamfer: 0.03).Tapered(top: 0.6).At(y: -0.02, z: 0.25),
            Box(Ink, 0.1, 0.05, 0.03, chamfer: 0).At(0.11, 0.04, 0.21).Mirrored(),
            Box(Granite.Shaded(0.8f), 0.3, 0.05, 0.05, chamfer: 0.015).At(y: -0.16, z: 0.21),
            Ball(Leaf, 0.26, sides: 6).Stretched(1, 0.35, 1).Rough(0.02).At(y: 0.27, z: -0.04),
            Spike(Leaf, 0.035, 0.18, bend: 40).Turned(x: 30).At(y: 0.29).Around(4))
            .Turned(x: -62).Turned(y: 30).At(y: 0.16),
        Ball(Leaf, 0.14, sides: 5).Stretched(1, 0.3, 1).At(-0.2, 0.01, -0.2),
        Ball(Granite.Shaded(0.8f), 0.09, sides: 5).Stretched(y: 0.6).Rough(0.015).At(-0.32, 0.02, 0.2),
        Lathe(Bone, 5, (0.02, 0), (0.025, 0.1)).At(0.3, 0, 0.22),
        Lathe(Wisp, 6, (0.07, 0.1), (0.06, 0.13), (0, 0.16)).At(0.3, 0, 0.22).Glowing(0.6),
        Halo(Wisp.WithAlpha(0.25f), 0.3).At(0.3, 0.14, 0.22));

    /// <summary>A standing stone cut with runes, a wisp turning above it.</summary>
    public static Model WispStone { get; } = new(nameof(WispStone),
        Ball(Granite.Shaded(0.85f), 0.16, sides: 5).Stretched(y: 0.5).Rough(0.02).At(0.2, 0.02, 0.12).Around(3),
        Box(Granite, 0.36, 1.1, 0.26, chamfer: 0.06).Tapered(top: 0.7).At(y: 0.55).Rough(0.02).Foot(0.7),
        Box(Wisp, 0.05, 0.09, 0.02, chamfer: 0).At(y: 0.36, z: 0.13).Repeated(3, y: 0.2).Glowing(0.85),
        Ball(Leaf, 0.2, sides: 6).Stretched(1, 0.3, 0.8).Rough(0.02).At(-0.04, 1.08, 0),
        Ball(WispFlame, 0.09).Tipped(Wisp).At(y: 1.42).Glowing(0.85),
        Halo(Wisp.WithAlpha(0.5f), 0.7).At(y: 1.42),
        Lamp(Wisp, 1.7).At(y: 1.4));

    /// <summary>A mossy stump where a wisp has settled, bobbing and flickering.</summary>
    public static Rig WispStump { get; } = new Rig(nameof(WispStump)).Node(Base).Node(Flame, Base, at: (0, 0.5, 0))
        .Part(Base,
            Lathe(Bark, 7, (0.2, 0), (0.15, 0.1), (0.14, 0.36), (0.16, 0.4)).Rough(0.015).Foot(0.7),
            Drum(Wood.Shaded(1.2f), 0.145, 0.03, sides: 7, chamfer: 0).At(y: 0.4),
            Ball(Leaf, 0.11, sides: 5).Stretched(1, 0.5, 1).At(0.08, 0.39, -0.06),
            Spike(Bark, 0.05, 0.16, bend: 60).Turned(x: 80).At(y: 0.08, z: 0.14).Around(3).Foot(0.7),
            Lamp(Wisp, 1.8).At(y: 0.9))
        .Part(Flame,
            Crystal(WispFlame, 0.09, 0.3).Tipped(Wisp).Glowing(0.8),
            Ball(WispFlame, 0.05, sides: 5).At(0.1, 0.2, 0).Around(2).Glowing(0.8),
            Halo(Wisp.WithAlpha(0.5f), 0.55).At(y: 0.15))
        .Playing(new Clip("Hover", seconds: 3, loops: true)
            .Key(1, Curve.Linear, Turn(Flame, y: 360))
            .Wave(Move(Flame, y: 0.05), cycles: 2)
            .Wave(Squash(Flame, 1.1), cycles: 5));

    /// <summary>
    /// One clump of leaves, centred on its own origin, so At gives its middle and not its foot: the
    /// top crown of 0.46 at y 1.26 reaches down to about 0.8 and hides the end of the trunk at 0.9.
    /// Roughness grows with the radius, 0.055 for that one and 0.026 for a crown of 0.22, so small
    /// clumps look as lumpy as large ones without losing their shape.
    /// </summary>
    static Shape Crown(Color color, double radius) => Ball(color, radius).Rough(radius * 0.12).Foot(0.66);
}
