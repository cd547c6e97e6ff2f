/*
 * Builds a robed figure on Biped's nodes, with a staff in the right fist. Nothing is drawn on the
 * leg nodes: clips may still turn them, but only the robe on the hips is seen. Skull is public and
 * takes the eye colour, so another figure can wear the same head, while Hat is private.
 */
using Varkhold.Engine.Modelling;
using static Varkhold.Content.Models.Biped;
using static Varkhold.Content.Models.Palette;
using static Varkhold.Engine.Modelling.Shapes;

namespace Varkhold.Content.Models;

/// <summary>A skeleton sorcerer, whose robe hides its feet.</summary>
public static class Seer
{
    /// <summary>
    /// Read by Rig, so it must come first. A WeaponTilt of 4 keeps the staff almost upright,
    /// because the grip turns 70 + 4 degrees forward against the elbow's 70 back.
    /// </summary>
    static readonly Biped Proportions = new() { Legs = 0.38, Torso = 0.34, Shoulders = 0.42, ArmSpread = 30, ElbowBend = 70, WeaponTilt = 4 };

    /// <summary>
    /// The hem reaches 0.345 below hips that are 0.38 up, which leaves 0.035 above the ground;
    /// shorter Legs would sink it.
    /// </summary>
    public static Rig Rig { get; } = Proportions.Rig(nameof(Seer))
        .Part(Head, Skull(Arcane), Hat.Turned(x: -16).At(y: 0.28, z: -0.01))
        .Part(Chest,
            Lathe(Violet, 8, (0.185, 0), (0.17, 0.3)).Foot(0.85),
            Lathe(Plum, 8, (0.27, 0.19), (0.22, 0.3), (0.1, 0.36)).Stretched(z: 0.85).Foot(0.9),
            Drum(Gold, 0.275, 0.022, chamfer: 0).Stretched(z: 0.85).At(y: 0.19).Foot(0.9),
            Plate(Plum, thickness: 0.03, bevel: 0.015, (0, 0), (0.14, 0), (0.24, 0.24), (0, 0.16)).Turned(x: -18, y: -22).At(y: 0.3, z: -0.15).Mirrored(),
            Ball(Arcane, 0.04, sides: 4).At(y: 0.25, z: 0.2).Glowing())
        .Part(Hips,
            Lathe(Violet, 8, (0.31, -0.32), (0.22, -0.12), (0.18, 0.02)),
            Lathe(Gold, 8, (0.325, -0.345), (0.305, -0.295)).Foot(0.8),
            Drum(Bark, 0.2, 0.05, chamfer: 0.01).At(y: 0.02),
            Plate(Gold, thickness: 0.025, bevel: 0.01, (-0.035, 0), (0.035, 0), (0.055, -0.22), (0, -0.28), (-0.055, -0.22))
                .Turned(x: -18).At(y: 0.02, z: 0.19))
        .PartPair(RightArm, Lathe(Violet, 6, (0.072, -0.2), (0.06, 0)).Foot(0.9))
        .PartPair(RightForearm,
            Lathe(Violet, 6, (0.105, -0.12), (0.062, 0.03)).Foot(0.85),
            Drum(Gold, 0.11, 0.022, sides: 6, chamfer: 0).At(y: -0.12),
            Box(Bone, 0.08, 0.1, 0.08, chamfer: 0.025).At(y: -0.18).Foot(0.85))
        .Holding(RightGrip, Weapons.OrbStaff);

    /// <summary>
    /// Drawn from the neck up. The sockets and the gaps between the teeth stand 0.005 out from the
    /// bone, as dark shapes inside it would not show.
    /// </summary>
    public static Shape Skull(Color eyes) => Group(
        Box(Bone, 0.3, 0.24, 0.28, chamfer: 0.06).At(y: 0.18, z: 0.02).Foot(0.8),
        Box(Bone, 0.18, 0.1, 0.18, chamfer: 0.025).At(y: 0.04, z: 0.065).Foot(0.8),
        Box(Ink, 0.01, 0.045, 0.01, chamfer: 0).At(-0.04, 0.04, 0.155).Repeated(3, x: 0.04),
        Spike(Ink, 0.02, 0.04, sides: 3).At(y: 0.095, z: 0.153),
        Group(
            Drum(Ink, 0.05, 0.03, sides: 6, chamfer: 0).Turned(x: 90),
            Ball(eyes, 0.025, sides: 5).At(z: 0.01).Glowing(),
            Halo(eyes.WithAlpha(0.35f), 0.08).At(z: 0.04)).At(0.065, 0.175, 0.15).Mirrored());

    /// <summary>
    /// The brim lies at the origin, so Rig can tip the hat back about it before setting it on the
    /// skull.
    /// </summary>
    static Shape Hat => Group(
        Lathe(Violet, 9, (0.29, -0.02), (0.3, 0), (0.16, 0.05)).Foot(0.8),
        Lathe(Violet, 7, (0.18, 0), (0.13, 0.16), (0.08, 0.3), (0.045, 0.41), (0, 0.53)).Bent(-45).Foot(0.8),
        Lathe(Gold, 7, (0.185, 0.03), (0.165, 0.09)).Turned(x: -5).Foot(0.85));
}
