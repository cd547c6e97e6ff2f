/*
 * Builds the golem's rig once from its own proportions, hanging rock and ice on the nodes that
 * Biped lays out. Boulder and Ice make the recurring pieces, so a change to either alters several
 * parts of the body. It holds no weapon: the fists belong to the forearms.
 */
using Varkhold.Engine.Modelling;
using static Varkhold.Content.Models.Biped;
using static Varkhold.Content.Models.Palette;
using static Varkhold.Engine.Modelling.Shapes;

namespace Varkhold.Content.Models;

/// <summary>A heap of boulders held together by frost.</summary>
public static class Golem
{
    /// <summary>
    /// Declared before Rig, whose initializer would otherwise find null here. The long legs scale
    /// movement by 0.36 / 0.32 = 1.125.
    /// </summary>
    static readonly Biped Proportions =
        new() { Legs = 0.36, Torso = 0.7, Shoulders = 0.94, Stance = 0.42, Arms = 0.66, ArmSpread = 12, ElbowBend = 28, Hunch = 10 };

    /// <summary>
    /// The core in the chest is drawn pointing up, then turned 100 degrees about x to point ahead
    /// and slightly down, with its halo beyond the tip. The feet end at -0.26 - 0.1 = -0.36, which
    /// is the ground for these Legs.
    /// </summary>
    public static Rig Rig { get; } = Proportions.Rig(nameof(Golem))
        .Part(Head,
            Box(Slate, 0.3, 0.26, 0.3, chamfer: 0.07).At(y: 0.05, z: 0.16).Foot(0.8),
            Box(Slate.Shaded(1.2f), 0.33, 0.07, 0.12, chamfer: 0.025).At(y: 0.135, z: 0.27),
            Box(Slate, 0.26, 0.09, 0.16, chamfer: 0.03).At(y: -0.04, z: 0.27),
            Group(Box(Frost, 0.07, 0.04, 0.03, chamfer: 0).Turned(z: 14).Glowing(), Halo(Frost.WithAlpha(0.35f), 0.11).At(z: 0.03))
                .At(0.065, 0.07, 0.305).Mirrored())
        .Part(Chest,
            Lathe(Slate, 7, (0.22, 0.04), (0.4, 0.34), (0.42, 0.56), (0.24, 0.72)).Stretched(z: 0.78).Rough(0.02),
            Box(Slate.Shaded(1.15f), 0.24, 0.2, 0.12).Turned(y: 22, z: 12).At(0.19, 0.48, 0.25).Rough(0.012).Mirrored(),
            Group(Ring(Iron, 0.125, 0.04, 0.08, sides: 6), Spike(Frost, 0.095, 0.09, sides: 6).Tipped(Color.White).Glowing())
                .Turned(x: 100).At(y: 0.31, z: 0.28),
            Halo(Frost.WithAlpha(0.5f), 0.36).At(y: 0.3, z: 0.42),
            Ice(0.09, 0.42).Turned(x: -45).At(y: 0.55, z: -0.2),
            Ice(0.07, 0.3).Turned(x: -70, y: -25).At(0.13, 0.42, -0.22).Mirrored())
        .Part(Hips, Boulder(0.25).Stretched(y: 0.6, z: 0.85))
        .PartPair(RightArm,
            Boulder(0.23).At(0.04, 0.04),
            Boulder(0.135).At(y: -0.24),
            Ice(0.075, 0.36).Turned(z: -28).At(0.08, 0.17),
            Ice(0.05, 0.22).Turned(x: 22, z: -2).At(0.01, 0.19, 0.08),
            Ice(0.05, 0.22).Turned(x: -20, z: -65).At(0.18, 0.1, -0.04))
        .PartPair(RightForearm,
            Lathe(Slate, 6, (0.18, -0.22), (0.15, -0.06), (0.09, 0.02)).Rough(0.015),
            Drum(Frost, 0.14, 0.04, sides: 6, chamfer: 0).At(y: -0.235).Glowing(0.8),
            Box(Slate.Shaded(1.15f), 0.3, 0.25, 0.3, chamfer: 0.07).Rough(0.015).At(y: -0.37))
        .PartPair(RightLeg,
            Boulder(0.14).At(y: -0.08),
            Box(Slate, 0.29, 0.2, 0.36, chamfer: 0.06).Tapered(top: 0.8).Rough(0.01).At(y: -0.26, z: 0.03));

    /// <summary>
    /// Roughness grows with the radius, so rocks of different sizes look alike: 0.25 gives 0.0225.
    /// </summary>
    static Shape Boulder(double radius) => Ball(Slate, radius, sides: 6).Rough(radius * 0.09).Varied();

    /// <summary>
    /// Grows upwards from its root, so callers turn it first and then move the root into the rock.
    /// </summary>
    static Shape Ice(double radius, double height) => Crystal(Azure, radius, height).Tipped(Frost.Shaded(1.3f)).Glowing(0.6);
}
