/*
 * Builds the knight from three static properties, set from top to bottom: Face and Helmet come
 * first, and Rig then puts both on the head node. Those two are public and both measured from the
 * neck, so they fit each other away from the rig too. Rig uses an unchanged Biped, for whose legs
 * the distances in BipedClips are written.
 */
using Varkhold.Engine.Modelling;
using static Varkhold.Content.Models.Biped;
using static Varkhold.Content.Models.Palette;
using static Varkhold.Engine.Modelling.Shapes;

namespace Varkhold.Content.Models;

/// <summary>A plumed knight in plate, with a red cloak.</summary>
public static class Knight
{
    /// <summary>
    /// Layers stand a little proud of one another so that each shows: the skin ends at z 0.19, the
    /// mouth at 0.195, the eyes at 0.2 and the glints at 0.205. The glints are repeated, not
    /// mirrored, so both lie 0.01 to the same side of their eye.
    /// </summary>
    public static Shape Face { get; } = Group(
        Box(Skin, 0.38, 0.32, 0.36, chamfer: 0.07).At(y: 0.16, z: 0.01).Foot(0.85),
        Box(Ink, 0.045, 0.08, 0.02, chamfer: 0.008).At(0.08, 0.155, 0.19).Mirrored(),
        Box(Color.White, 0.016, 0.02, 0.01, chamfer: 0).At(-0.07, 0.175, 0.2).Repeated(2, x: 0.16).Glowing(0.6),
        Box(Leather, 0.07, 0.014, 0.01, chamfer: 0).At(y: 0.075, z: 0.19));

    /// <summary>
    /// The plume's spikes lean from 20 degrees forward at i = 0 to 58 back at i = 3, and sink with
    /// i * i to follow the dome.
    /// </summary>
    public static Shape Helmet { get; } = Group(
        Lathe(Steel, 8, (0.25, 0.24), (0.245, 0.35), (0.18, 0.45), (0.07, 0.5)).Foot(0.8),
        Drum(Gold, 0.268, 0.06, chamfer: 0.012).At(y: 0.26).Foot(0.8),
        Plate(Gold, thickness: 0.04, bevel: 0.014, (0, 0.13), (0.026, 0.24), (0.05, 0.3), (0, 0.38), (-0.05, 0.3), (-0.026, 0.24))
            .At(z: 0.25).Foot(0.85),
        Box(Steel, 0.05, 0.23, 0.26, chamfer: 0.02).Turned(y: -10).At(0.2, 0.135, 0.03).Mirrored(),
        Box(Steel, 0.4, 0.24, 0.12).Turned(x: 10).At(y: 0.13, z: -0.17),
        Many(4, i => Spike(Crimson, 0.075, 0.3 - i * 0.02, sides: 5, bend: -70).Stretched(x: 0.7).Turned(x: 20 - i * 26)
            .At(y: 0.47 - i * i * 0.009, z: 0.05 - i * 0.06)).Foot(0.75));

    /// <summary>
    /// Must stay below Face and Helmet, which would otherwise still be null. The cloak hangs from
    /// the Cape node and the shield from Guard on the left forearm, so both follow the clips.
    /// </summary>
    public static Rig Rig { get; } = new Biped().Rig(nameof(Knight))
        .Part(Head, Face, Helmet)
        .Part(Chest,
            Lathe(Steel, 8, (0.17, 0.07), (0.235, 0.26), (0.22, 0.36), (0.12, 0.42)).Stretched(z: 0.85),
            Plate(Gold, thickness: 0.04, bevel: 0.02, (0, -0.07), (0.055, 0), (0, 0.06), (-0.055, 0)).Turned(x: 8).At(y: 0.25, z: 0.185),
            Drum(Crimson, 0.18, 0.07).At(y: 0.41))
        .Part(Hips,
            Lathe(Crimson, 8, (0.25, -0.08), (0.185, 0.07)).Stretched(z: 0.88).Foot(0.8),
            Drum(Gold, 0.255, 0.025, chamfer: 0).Stretched(z: 0.88).At(y: -0.08),
            Drum(Leather, 0.205, 0.065, chamfer: 0.012).Stretched(z: 0.88).At(y: 0.075),
            Box(Gold, 0.09, 0.075, 0.04, chamfer: 0.015).At(y: 0.075, z: 0.17).Foot(0.8))
        .Part(Cape, Plate(Crimson, thickness: 0.05, bevel: 0.05, (-0.15, 0), (0.15, 0), (0.26, -0.5), (0, -0.56), (-0.26, -0.5)).At(z: -0.03))
        .PartPair(RightArm,
            Drum(Iron, 0.058, 0.2, sides: 6).At(y: -0.1),
            Group(
                Lathe(Steel, 7, (0.125, -0.04), (0.12, 0.04), (0.06, 0.1)).Foot(0.8),
                Drum(Gold, 0.132, 0.025, sides: 7, chamfer: 0).At(y: -0.04),
                Spike(Gold, 0.04, 0.11).At(y: 0.09)).Turned(z: -42).At(x: 0.02))
        .PartPair(RightForearm,
            Lathe(Steel, 6, (0.06, -0.13), (0.078, -0.11), (0.058, 0.02)),
            Box(Leather, 0.12, 0.12, 0.12).At(y: -0.18).Foot(0.8))
        .PartPair(RightLeg,
            Drum(Iron, 0.07, 0.24, sides: 6).At(y: -0.1),
            Drum(Steel, 0.085, 0.08, sides: 6, chamfer: 0.02).At(y: -0.18),
            Box(Leather, 0.16, 0.12, 0.23).At(y: -0.26, z: 0.03))
        .Holding(RightGrip, Weapons.Sword)
        .Holding(Guard, Weapons.Shield);
}
