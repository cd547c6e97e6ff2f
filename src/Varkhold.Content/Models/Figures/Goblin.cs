/*
 * Builds the goblin once, when the class is first used: Biped turns the proportions into an idling
 * skeleton, and shapes are then hung on its nodes. Each shape is placed from its own node, such as
 * the neck or a joint, not from the ground. Since the node names are Biped's, BipedClips can move
 * it.
 */
using Varkhold.Engine.Modelling;
using static Varkhold.Content.Models.Biped;
using static Varkhold.Content.Models.Palette;
using static Varkhold.Engine.Modelling.Shapes;

namespace Varkhold.Content.Models;

/// <summary>A hunched brawler, all ears and tusks.</summary>
public static class Goblin
{
    /// <summary>
    /// Must stay above Rig, which reads it, as static initializers run from top to bottom. The
    /// short legs scale movement by 0.22 / 0.32, or about 0.69.
    /// </summary>
    static readonly Biped Proportions = new() { Legs = 0.22, Torso = 0.3, Shoulders = 0.38, Stance = 0.2, Arms = 0.34, ArmSpread = 24, Hunch = 14 };

    /// <summary>
    /// The feet must match Legs: their middle lies at -0.183 and half their height is 0.0375, so
    /// the soles reach about -0.22, the ground. The crest shrinks towards the back, from 0.19 at i
    /// = 0 to 0.13 at i = 3.
    /// </summary>
    public static Rig Rig { get; } = Proportions.Rig(nameof(Goblin))
        .Part(Head,
            Lathe(Moss, 8, (0.13, -0.02), (0.225, 0.08), (0.22, 0.21), (0.12, 0.31)).Stretched(z: 0.88).At(z: 0.03).Foot(0.75),
            Box(Moss, 0.27, 0.08, 0.16, chamfer: 0.03).At(y: 0.01, z: 0.16).Foot(0.7),
            Box(Ink, 0.2, 0.03, 0.06, chamfer: 0).At(y: 0.055, z: 0.19),
            Spike(Moss, 0.05, 0.15, bend: 40).Turned(x: 75).At(y: 0.135, z: 0.19).Foot(0.8),
            Group(
                Spike(Bone, 0.024, 0.1).Turned(x: 12, z: -14).At(0.09, 0.04, 0.215).Foot(0.9),
                Box(Spark, 0.075, 0.05, 0.03, chamfer: 0.012).Turned(y: 20, z: 12).At(0.09, 0.175, 0.205).Glowing(),
                Box(Ink, 0.018, 0.04, 0.01, chamfer: 0).At(0.08, 0.172, 0.224),
                Box(Moss.Shaded(0.65f), 0.12, 0.035, 0.06, chamfer: 0.012).Turned(y: 18, z: 20).At(0.09, 0.215, 0.195),
                Halo(Spark.WithAlpha(0.3f), 0.09).At(0.09, 0.175, 0.24),
                Ear.Turned(y: 14, z: 14).At(0.17, 0.16, 0.02)).Mirrored(),
            Many(4, i => Spike(Rust, 0.05, 0.19 - i * 0.02, bend: -35).Turned(x: 18 - i * 22).At(y: 0.29 - i * i * 0.007, z: 0.1 - i * 0.07)))
        .Part(Chest,
            Lathe(Moss, 7, (0.14, 0.02), (0.18, 0.12), (0.16, 0.26), (0.08, 0.32)),
            Drum(Bark, 0.2, 0.055, sides: 7, chamfer: 0.01).Stretched(z: 0.94).Turned(z: 36).At(y: 0.17))
        .Part(Hips,
            Lathe(Leather, 7, (0.2, -0.07), (0.175, 0.08)).Rough(0.012),
            Drum(Bark, 0.195, 0.045, sides: 7, chamfer: 0.01).At(y: 0.07),
            Ball(Bone, 0.04, sides: 5).At(y: 0.07, z: 0.185))
        .PartPair(RightArm, Lathe(Moss, 5, (0.04, -0.19), (0.062, -0.02), (0.03, 0.04)).Foot(0.8))
        .PartPair(RightForearm,
            Drum(Leather, 0.052, 0.13, sides: 5, chamfer: 0.015).At(y: -0.06),
            Box(Moss, 0.11, 0.11, 0.11).At(y: -0.17).Foot(0.8))
        .PartPair(RightLeg,
            Drum(Moss, 0.05, 0.2, sides: 5).At(y: -0.08),
            Box(Moss, 0.13, 0.075, 0.2, chamfer: 0.03).At(y: -0.183, z: 0.04),
            Spike(Bone, 0.018, 0.045).Turned(x: 90).At(-0.03, -0.195, 0.135).Repeated(2, x: 0.06))
        .Holding(RightGrip, Weapons.SpikedClub);

    /// <summary>
    /// A right ear, which Rig mirrors; the inner plate is moved forward by half the outer one's
    /// thickness, so that it shows.
    /// </summary>
    static Shape Ear => Group(
        Plate(Moss, thickness: 0.05, bevel: 0.025, (0, -0.05), (0.13, -0.07), (0.36, 0.05), (0.1, 0.08), (0, 0.05)),
        Plate(Blush.Shaded(0.8f), thickness: 0.01, bevel: 0.004, (0.05, 0), (0.13, -0.035), (0.25, 0.03), (0.1, 0.04)).At(z: 0.025)).Foot(0.8);
}
