/*
 * Defines props as rigs: named nodes, shapes fixed to a node, and for all but the chest a looping
 * clip that moves one of those nodes. Shapes are placed relative to their node, so the node's
 * position is the pivot about which its part turns or stretches. The node names tie it together:
 * the same string must be given to Node, Part and the clip's poses, and other classes find or
 * reuse nodes through the public ones. RankChestModels also borrows Vault for its lids, so a
 * change to that outline alters those chests too.
 */
using Varkhold.Engine.Animation;
using Varkhold.Engine.Modelling;
using static Varkhold.Content.Models.Palette;
using static Varkhold.Engine.Animation.Pose;
using static Varkhold.Engine.Modelling.Shapes;

namespace Varkhold.Content.Models;

/// <summary>Things with moving parts, which stand on the origin and face +z.</summary>
public static class MovingProps
{
    /// <summary>The chest's hinge: a turn about x below zero opens it.</summary>
    public const string Lid = nameof(Lid);

    /// <summary>What the rest of a prop stands on.</summary>
    public const string Base = nameof(Base);

    /// <summary>What turns in the portal's mouth, about the axis through it; see <see cref="PortalMouth"/>.</summary>
    public const string Swirl = nameof(Swirl);

    /// <summary>
    /// These names stay private because only the rigs and clips in this class refer to them.
    /// </summary>
    const string Fire = nameof(Fire), Cloth = nameof(Cloth), Disc = nameof(Disc);

    /// <summary>
    /// The lid's node sits at the top of the back edge, since the body is 0.44 deep and ends at z
    /// -0.22. The lid's shapes are moved forward by the same 0.22, which brings them back over the
    /// body while the pivot stays at the hinge; change one and the other must follow. The heap of
    /// gold rises to about 0.34, above the rim but within the closed lid, whose crown is at about
    /// 0.49.
    /// </summary>
    public static Rig Chest { get; } = new Rig(nameof(Chest)).Node(Base).Node(Lid, Base, at: (0, 0.3, -0.22))
        .Part(Base,
            Box(Wood, 0.64, 0.14, 0.44, chamfer: 0.02).At(y: 0.08).Repeated(2, y: 0.14).Varied().Foot(0.8),
            Box(Gold, 0.07, 0.3, 0.47, chamfer: 0.015).At(0.26, 0.15).Mirrored(),
            Box(Gold, 0.13, 0.14, 0.04, chamfer: 0.015).At(y: 0.24, z: 0.23).Foot(0.8),
            Box(Ink, 0.025, 0.055, 0.01, chamfer: 0).At(y: 0.23, z: 0.25),
            // Under the lid, so that an open chest shows at a glance: a dark hold and the gold heaped in it.
            Box(Ink, 0.56, 0.012, 0.36, chamfer: 0).At(y: 0.292),
            Vault(Gold, 0.15, 0.5).Stretched(1, 0.4, 1).At(y: 0.29).Glowing())
        .Part(Lid, Group(
            Vault(Wood, 0.22, 0.64),
            Vault(Gold, 0.24, 0.07).At(x: 0.26).Mirrored(),
            Box(Gold, 0.07, 0.1, 0.04, chamfer: 0.012).At(y: 0.03, z: 0.22)).At(z: 0.22).Foot(0.8));

    /// <summary>
    /// The shape and flicker come from Burning, so fires of other colours differ in nothing else.
    /// In its clip the fire makes one whole turn per loop and so ends as it began, while the waves
    /// of 7 and 11 cycles share no factor and fall into step again only when the loop restarts.
    /// </summary>
    public static Rig Brazier { get; } = Burning(nameof(Brazier), Flame, Spark, tongues: Straw, coals: Rust, light: Color.Hex(0xFF9A48));

    /// <summary>A brazier whose fire has the given colours, from its flames to the light that it throws.</summary>
    public static Rig Burning(string name, Color flame, Color tip, Color tongues, Color coals, Color light) =>
        new Rig(name).Node(Base).Node(Fire, Base, at: (0, 0.62, 0))
        .Part(Base,
            Lathe(Iron, 6, (0.18, 0), (0.17, 0.06), (0.06, 0.13), (0.045, 0.44), (0.1, 0.5), (0.21, 0.6), (0.22, 0.66), (0.17, 0.66), (0.14, 0.6)),
            Drum(Gold, 0.075, 0.05, sides: 6).At(y: 0.3),
            Spike(Iron, 0.035, 0.13).Turned(x: 15).At(y: 0.63, z: 0.18).Around(6).Foot(1),
            Drum(coals, 0.16, 0.04, sides: 6).At(y: 0.63).Glowing(),
            Lamp(light, 2).At(y: 1))
        .Part(Fire,
            Crystal(flame, 0.115, 0.42).Tipped(tip).Glowing(),
            Crystal(flame.Shaded(0.9f), 0.06, 0.25, sides: 4).Tipped(tongues).Turned(x: 16).At(z: 0.07).Around(3).Glowing(),
            Halo(flame.WithAlpha(0.55f), 0.6).At(y: 0.2))
        .Playing(new Clip("Flicker", seconds: 2.4, loops: true)
            .Key(1, Curve.Linear, Turn(Fire, y: 360))
            .Wave(Squash(Fire, 1.13), cycles: 7)
            .Wave(Squash(Fire, 1.07) + Turn(Fire, z: 5), cycles: 11));

    /// <summary>It hangs down from the origin, on a wall behind it.</summary>
    public static Rig Banner { get; } = new Rig(nameof(Banner)).Node(Base).Node(Cloth, Base, at: (0, 0, 0.05), turn: (-5, 0, 0))
        .Part(Base, Rod(Bark, 0.022, (-0.27, 0, 0.05), (0.27, 0, 0.05)), Ball(Gold, 0.04, sides: 5).At(0.28, 0, 0.05).Mirrored())
        .Part(Cloth,
            Plate(Crimson, thickness: 0.025, bevel: 0.01, (-0.21, 0), (0.21, 0), (0.21, -0.76), (0, -0.62), (-0.21, -0.76)).Foot(0.75),
            Box(Gold, 0.42, 0.035, 0.032, chamfer: 0).At(y: -0.09),
            Plate(Gold, thickness: 0.05, bevel: 0.03, (0, -0.21), (0.1, -0.35), (0, -0.49), (-0.1, -0.35)).Foot(0.85))
        .Playing(new Clip("Sway", seconds: 3.2, loops: true).Wave(Turn(Cloth, x: 4), cycles: 2).Wave(Turn(Cloth, z: 2)));

    /// <summary>
    /// The ring of twelve stones and the swirl are both laid out flat around y and then stood up by
    /// a quarter turn about x, which makes z the axis through the mouth; that is why the clip turns
    /// Swirl about z. The ring's centre and the Swirl node share the height 0.72, and must move
    /// together or the blades would circle off centre.
    /// </summary>
    public static Rig Portal { get; } = new Rig(nameof(Portal)).Node(Base).Node(Swirl, Base, at: (0, 0.72, 0))
        .Part(Base,
            Drum(Stone, 0.62, 0.12, sides: 10).At(y: 0.06),
            Ring(Frost, 0.5, 0.025, 0.01, sides: 10).At(y: 0.12).Glowing(),
            Group(
                Box(Stone, 0.29, 0.24, 0.17).At(z: 0.52).Around(12).Varied().Foot(0.85),
                Lathe(Azure, 12, (0, -0.02), (0.47, 0), (0, 0.02)).Glowing()).Turned(x: 90).At(y: 0.72),
            Box(Gold, 0.2, 0.25, 0.3).Tapered(bottom: 0.75).At(y: 1.26),
            Box(Stone, 0.24, 0.3, 0.32).At(0.4, 0.26).Mirrored(),
            Halo(Frost.WithAlpha(0.45f), 1).At(y: 0.72, z: 0.1),
            Lamp(Frost, 1.6).At(y: 0.7, z: 0.55))
        .Part(Swirl, Group(
            Spike(Color.White, 0.075, 0.52, bend: 125).Tipped(Frost).Stretched(x: 0.6).Turned(z: 90).Around(5),
            Ball(Color.White, 0.12).Stretched(y: 0.5)).Turned(x: 90).Glowing())
        .Playing(new Clip("Swirl", seconds: 3, loops: true)
            .Key(1, Curve.Linear, Turn(Swirl, z: 360))
            .Wave(Stretch(Swirl, 1.06, 1.06), cycles: 2));

    /// <summary>
    /// Disc is the only node, and the shapes are centred on it, so the coin spins about its own
    /// middle at height 0.22. The lozenge is 0.055 thick against the inner disc's 0.025, so it
    /// stands out on both faces and shows throughout the spin.
    /// </summary>
    public static Rig Coin { get; } = new Rig(nameof(Coin)).Node(Disc, at: (0, 0.22, 0))
        .Part(Disc,
            Group(Ring(Gold, 0.135, 0.03, 0.05), Drum(Gold.Shaded(0.85f), 0.11, 0.025, chamfer: 0)).Turned(x: 90).Glowing(0.45),
            Plate(Spark, thickness: 0.055, bevel: 0.025, (0, -0.065), (0.045, 0), (0, 0.065), (-0.045, 0)).Glowing(0.5),
            Halo(Gold.WithAlpha(0.25f), 0.28))
        .Playing(new Clip("Spin", seconds: 1.8, loops: true).Key(1, Curve.Linear, Turn(Disc, y: 360)).Wave(Move(Disc, y: 0.03)));

    /// <summary>Half a barrel that lies along x.</summary>
    internal static Shape Vault(Color color, double radius, double length) =>
        Plate(color, length, bevel: 0, (-radius, 0), (radius, 0), (radius * 0.85, radius * 0.5), (radius * 0.35, radius * 0.85),
            (-radius * 0.35, radius * 0.85), (-radius * 0.85, radius * 0.5)).Turned(y: 90);
}
