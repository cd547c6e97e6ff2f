/*
 * Builds the weapon and shield models once, as static properties, out of simple shapes that are
 * placed, turned and tinted. The parts of a model share one space, so the numbers of one part make
 * sense only against its neighbours.
 */
using Varkhold.Engine.Modelling;
using static Varkhold.Content.Models.Palette;
using static Varkhold.Engine.Modelling.Shapes;

namespace Varkhold.Content.Models;

/// <summary>What figures hold. A weapon stands upright with its handle on the origin; a shield faces +z.</summary>
public static class Weapons
{
    public static Model Sword { get; } = new(nameof(Sword),
        Plate(Steel, thickness: 0.05, bevel: 0.045, (-0.055, 0.1), (0.055, 0.1), (0.08, 0.66), (0, 0.82), (-0.08, 0.66)).Foot(0.8),
        Plate(Gold, thickness: 0.08, bevel: 0.018, (0, 0.065), (0.13, 0.08), (0.17, 0.17), (0.1, 0.135), (0, 0.15), (-0.1, 0.135),
            (-0.17, 0.17), (-0.13, 0.08)).Foot(0.8),
        Ball(Crimson, 0.03, sides: 4).Turned(x: 90).Stretched(z: 2).At(y: 0.11).Glowing(0.5),
        Drum(Leather, 0.028, 0.2, sides: 6, chamfer: 0).At(y: -0.02),
        Ball(Gold, 0.045, sides: 6).At(y: -0.14));

    /// <summary>
    /// The lathes turn about the y axis, so the shield is built lying flat, and the last x turn of
    /// 90 stands it up to face +z. The gold profile ends on its own first point, which closes it
    /// into a rim with a hole.
    /// </summary>
    public static Model Shield { get; } = new(nameof(Shield), Group(
        Lathe(Wood, 8, (0.21, -0.025), (0.21, 0)),
        Lathe(Crimson, 8, (0.2, 0), (0.2, 0.02), (0.08, 0.05)),
        Lathe(Gold, 8, (0.235, -0.03), (0.245, 0.02), (0.22, 0.045), (0.185, 0.02), (0.185, -0.03), (0.235, -0.03)),
        Lathe(Steel, 8, (0.08, 0.04), (0.065, 0.085), (0, 0.115)),
        Spike(Steel, 0.02, 0.03).At(y: 0.03, z: 0.14).Around(4).Turned(y: 45)).Turned(x: 90).Foot(0.75));

    /// <summary>
    /// The spikes start at radius 0.07, inside the wood, which is about 0.093 in radius at that
    /// height (between 0.065 and 0.1), so no gap shows at their base.
    /// </summary>
    public static Model SpikedClub { get; } = new(nameof(SpikedClub),
        Lathe(Wood, 6, (0.035, -0.1), (0.026, 0.08), (0.065, 0.26), (0.1, 0.42), (0.06, 0.5)),
        Drum(Iron, 0.075, 0.04, sides: 6, chamfer: 0).At(y: 0.26),
        Spike(Bone, 0.03, 0.09).Turned(x: 80).At(y: 0.39, z: 0.07).Around(6));

    public static Model OrbStaff { get; } = new(nameof(OrbStaff),
        Lathe(Bark, 5, (0.016, -0.46), (0.024, 0.46), (0.05, 0.53)),
        Drum(Gold, 0.04, 0.05, sides: 5).At(y: 0.44),
        Spike(Bone, 0.024, 0.23, bend: 100).Turned(x: -62).At(y: 0.5, z: -0.02).Around(3),
        Group(Ball(Arcane, 0.075, sides: 6).Tipped(Blush).Glowing(), Halo(Arcane.WithAlpha(0.6f), 0.32)).At(y: 0.65));
}
