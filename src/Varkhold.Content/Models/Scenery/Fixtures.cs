/*
 * Builds the things a hero meets in a dungeon. Still objects are plain Models; those with moving
 * or tinted pieces are Rigs, whose public node names let callers reach those pieces. Door and Gate
 * both start from Gateway, while Key and Shrine share the Hover clip. A node moves with its
 * parent, so where Tinted or Lever hangs decides what it follows.
 */
using Varkhold.Engine.Animation;
using Varkhold.Engine.Modelling;
using static Varkhold.Content.Models.Palette;
using static Varkhold.Engine.Animation.Pose;
using static Varkhold.Engine.Modelling.Shapes;

namespace Varkhold.Content.Models;

/// <summary>What the hero uses in a dungeon of any skin. They stand on the origin and face +z.</summary>
public static class Fixtures
{
    /// <summary>Drawn in white, so that a channel's colour can be put on it.</summary>
    public const string Tinted = nameof(Tinted);

    /// <summary>What sinks into the ground to open a way.</summary>
    public const string Bars = nameof(Bars);

    /// <summary>
    /// Hangs from the base and not from the bars, so it stays up when they sink.
    /// </summary>
    public const string Lever = nameof(Lever);

    /// <summary>What hovers, and is taken or spent.</summary>
    public const string Prize = nameof(Prize);

    const string Base = nameof(Base);

    /// <summary>
    /// The arrows are drawn upright, then turned 90 degrees about x to lie flat with their long
    /// points outwards. The slab's top is at 0.02 + 0.035 = 0.055, where ring and arrows lie.
    /// </summary>
    public static Model Entrance { get; } = new(nameof(Entrance),
        Drum(Stone, 0.5, 0.07, sides: 10, chamfer: 0.025).At(y: 0.02).Foot(0.8),
        Ring(Spark, 0.4, 0.03, 0.01, sides: 10).At(y: 0.055).Glowing(0.8),
        Plate(Spark, thickness: 0.012, bevel: 0.004, (0, 0.06), (0.07, 0.15), (0, 0.3), (-0.07, 0.15)).Turned(x: 90).At(y: 0.055).Around(4)
            .Glowing(0.7),
        Halo(Spark.WithAlpha(0.18f), 0.7).At(y: 0.1))
    { CastsShadows = false };

    /// <summary>
    /// Boards, paper and ink grow deeper in turn (0.07, 0.085, 0.095), so each shows in front of
    /// the last.
    /// </summary>
    public static Model Sign { get; } = new(nameof(Sign),
        Ball(Slate, 0.14, sides: 5).Stretched(y: 0.6).Rough(0.02).At(z: 0.1).Around(3),
        Box(Bark, 0.09, 0.86, 0.09, chamfer: 0.02).At(y: 0.43),
        Group(
            Box(Wood, 0.66, 0.2, 0.07, chamfer: 0.02).Repeated(2, y: 0.2).Varied().Foot(0.85),
            Box(Bone, 0.44, 0.3, 0.085, chamfer: 0).Turned(z: 4).At(y: 0.1).Glowing(0.25),
            Box(Ink, 0.32, 0.022, 0.095, chamfer: 0).Turned(z: 4).At(y: 0.03).Repeated(3, y: 0.07)).Turned(x: -18).At(y: 0.62, z: 0.07),
        Halo(Spark.WithAlpha(0.14f), 0.6).At(y: 0.75));

    /// <summary>
    /// One corner post, one top beam and one brace are drawn, and Around(4) carries them to the
    /// four sides.
    /// </summary>
    public static Model Crate { get; } = new(nameof(Crate),
        Box(Wood, 0.5, 0.16, 0.5, chamfer: 0.015).At(y: 0.1).Repeated(3, y: 0.16).Varied().Foot(0.85),
        Group(
            Box(Bark, 0.08, 0.54, 0.08, chamfer: 0.015).At(0.23, 0.27, 0.23),
            Box(Bark, 0.5, 0.07, 0.07, chamfer: 0.015).At(y: 0.505, z: 0.235),
            Box(Bark, 0.6, 0.06, 0.03, chamfer: 0.01).Turned(z: 44).At(y: 0.25, z: 0.255)).Around(4).Foot(0.8));

    /// <summary>
    /// Tinted hangs from Bars, so the coloured pieces sink with them. Its two bands share the
    /// heights of the iron crossbars, 0.22 and 0.88, and are thicker, so they cover them.
    /// </summary>
    public static Rig Door { get; } = Gateway(nameof(Door)).Node(Tinted, Bars)
        .Part(Tinted,
            Box(Color.White, 0.7, 0.07, 0.11, chamfer: 0.02).At(y: 0.22).Repeated(2, y: 0.66).Glowing(0.35),
            Plate(Color.White, thickness: 0.2, bevel: 0.06, (0, 0.32), (0.21, 0.55), (0, 0.78), (-0.21, 0.55)).Glowing(0.55),
            Group(Drum(Ink, 0.04, 0.21, sides: 6, chamfer: 0).Turned(x: 90).At(y: 0.58), Box(Ink, 0.035, 0.1, 0.21, chamfer: 0).At(y: 0.51)));

    public static Rig Gate { get; } = Gateway(nameof(Gate)).Node(Lever, Base, at: (0.42, 1.2, 0), turn: (-35, 0, 0))
        .Part(Lever, Rod(Wood, 0.03, (0, 0, 0), (0, 0.42, 0)), Ball(Crimson, 0.085).At(y: 0.46).Glowing(0.3), Drum(Gold, 0.09, 0.1).Turned(z: 90));

    /// <summary>
    /// The slant of 18 degrees is on Tinted, below Prize, which leaves Prize to spin about an
    /// upright axis.
    /// </summary>
    public static Rig Key { get; } = new Rig(nameof(Key)).Node(Base).Node(Prize, Base, at: (0, 0.72, 0)).Node(Tinted, Prize, turn: (0, 0, 18))
        .Part(Base, Lathe(Stone, 6, (0.3, 0), (0.28, 0.08), (0.17, 0.14), (0.16, 0.24), (0.24, 0.3)))
        .Part(Prize, Halo(Color.White.WithAlpha(0.22f), 0.5))
        .Part(Tinted, Group(
            Ring(Color.White, 0.15, 0.065, 0.07).Turned(x: 90).At(y: 0.17),
            Box(Color.White, 0.065, 0.38, 0.065, chamfer: 0.015).At(y: -0.13),
            Box(Color.White, 0.13, 0.055, 0.055, chamfer: 0.012).At(0.08, -0.28).Repeated(2, y: 0.1)).Glowing(0.55))
        .Playing(Hover);

    /// <summary>
    /// The posts are set around the sides, then turned 45 degrees to the corners. The clip ends at
    /// 360 degrees, which looks the same as its start, so the loop has no seam.
    /// </summary>
    public static Rig Teleport { get; } = new Rig(nameof(Teleport)).Node(Base).Node(Prize, Base, at: (0, 0.1, 0)).Node(Tinted, Prize)
        .Part(Base,
            Drum(Slate, 0.48, 0.1, sides: 8, chamfer: 0.03).At(y: 0.03),
            Box(Stone, 0.13, 0.42, 0.13).Tapered(top: 0.55).At(y: 0.2, z: 0.47).Around(4).Turned(y: 45))
        .Part(Tinted, Group(
            Ring(Color.White, 0.36, 0.06, 0.02),
            Spike(Color.White, 0.05, 0.3, bend: 120).Stretched(x: 0.4).Turned(z: 90).Around(3),
            Crystal(Color.White, 0.045, 0.2).At(y: 0.35, z: 0.3).Around(3)).Glowing(0.85))
        .Playing(new Clip("Whirl", seconds: 3, loops: true).Key(1, Curve.Linear, Turn(Prize, y: 360)).Wave(Stretch(Prize, y: 1.2), cycles: 2));

    /// <summary>
    /// The bowl's outline turns inwards and down at its end, from 0.58 to 0.52, which hollows it.
    /// </summary>
    public static Rig Shrine { get; } = new Rig(nameof(Shrine)).Node(Base).Node(Prize, Base, at: (0, 0.92, 0))
        .Part(Base,
            Drum(Stone, 0.42, 0.12, sides: 8).At(y: 0.06),
            Lathe(Stone, 8, (0.22, 0.1), (0.13, 0.2), (0.13, 0.36), (0.34, 0.5), (0.35, 0.58), (0.28, 0.58), (0.2, 0.52)),
            Ring(Gold, 0.36, 0.03, 0.04).At(y: 0.55),
            Spike(Gold, 0.045, 0.3, bend: -50).Turned(x: 30).At(y: 0.56, z: 0.31).Around(4))
        .Part(Prize,
            Plate(Crimson, thickness: 0.18, bevel: 0.07, (0, -0.2), (0.22, 0.04), (0.2, 0.16), (0.1, 0.2), (0, 0.11), (-0.1, 0.2), (-0.2, 0.16),
                (-0.22, 0.04)).Tipped(Blush).Glowing(0.8),
            Halo(Crimson.WithAlpha(0.5f), 0.7))
        .Playing(Hover);

    /// <summary>
    /// Made anew on each read: a stored value declared here would still be null when Key and Shrine
    /// are built above. One even turn and two whole bobs bring the prize back to where the loop
    /// restarts.
    /// </summary>
    public static Clip Hover => new Clip(nameof(Hover), seconds: 3, loops: true)
        .Key(1, Curve.Linear, Turn(Prize, y: 360))
        .Wave(Move(Prize, y: 0.05), cycles: 2);

    /// <summary>
    /// The four bars step by 0.17 from x -0.255 to 0.255, centred between the pillars. With their
    /// spikes they rise to 1.15, so they must sink that far to clear the way.
    /// </summary>
    static Rig Gateway(string name) => new Rig(name).Node(Base).Node(Bars, Base)
        .Part(Base,
            Group(
                Box(Stone, 0.2, 0.36, 0.42, chamfer: 0.03).At(y: 0.18).Repeated(3, y: 0.36).Varied().Foot(0.8),
                Box(Stone, 0.27, 0.12, 0.5, chamfer: 0.035).At(y: 1.13)).At(x: 0.42).Mirrored(),
            Box(Iron, 0.66, 0.03, 0.2, chamfer: 0.01).At(y: 0.01))
        .Part(Bars,
            Group(Drum(Iron, 0.03, 1, sides: 5, chamfer: 0).At(y: 0.5), Spike(Steel, 0.05, 0.15).At(y: 1)).At(x: -0.255).Repeated(4, x: 0.17),
            Box(Iron, 0.66, 0.05, 0.08, chamfer: 0.012).At(y: 0.22).Repeated(2, y: 0.66));
}
