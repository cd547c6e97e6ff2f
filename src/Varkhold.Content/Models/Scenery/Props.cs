/*
 * Holds scenery without moving parts, each piece a model built once when the class is first used
 * and then shared by whoever reads the property. Shapes are placed straight in the model's own
 * space, with no nodes or clips, and Foliage gives the tree's balls of leaves a common look.
 */
using Varkhold.Engine.Modelling;
using static Varkhold.Content.Models.Palette;
using static Varkhold.Engine.Modelling.Shapes;

namespace Varkhold.Content.Models;

/// <summary>Things that stand still on the origin, facing +z.</summary>
public static class Props
{
    /// <summary>
    /// The fallen leaves are laid flat, moved out by 0.26, 0.34 or 0.42, and only then turned about
    /// the trunk; steps of 137 degrees scatter the six instead of lining them up.
    /// </summary>
    public static Model Tree { get; } = new(nameof(Tree),
        Lathe(Bark, 6, (0.17, 0), (0.1, 0.16), (0.08, 0.55), (0.1, 0.95)).Rough(0.012).Foot(0.8),
        Rod(Bark, 0.04, (0, 0.5, 0), (0.34, 0.85, 0.08)),
        Rod(Bark, 0.035, (0, 0.55, 0), (-0.32, 0.85, -0.14)),
        Foliage(Amber, 0.5).At(y: 1.22),
        Foliage(Straw, 0.3).At(0.4, 0.98, 0.12),
        Foliage(Rust, 0.29).At(-0.38, 0.94, -0.16),
        Foliage(Amber, 0.25).At(0.08, 0.95, -0.4),
        Foliage(Straw, 0.24).At(-0.14, 1.56, 0.06),
        Many(6, i => Plate(i % 2 == 0 ? Amber : Rust, thickness: 0.012, bevel: 0.005, (0, -0.06), (0.035, 0), (0, 0.06), (-0.035, 0))
            .Turned(x: 90, y: i * 50).At(y: 0.008, z: 0.26 + i % 3 * 0.08).Turned(y: i * 137).Foot(1)));

    /// <summary>
    /// The dark core shows between the ten staves, which rise to about 0.56, past the lid at 0.5,
    /// and so form a rim.
    /// </summary>
    public static Model Barrel { get; } = new(nameof(Barrel),
        Lathe(Wood.Shaded(0.45f), 10, (0.18, 0), (0.235, 0.28), (0.18, 0.5)),
        Lathe(Wood, 4, (0.075, 0), (0.098, 0.18), (0.098, 0.38), (0.075, 0.56)).Stretched(x: 1.12, z: 0.3).Bent(-36).Turned(x: 18)
            .At(z: 0.19).Around(10).Varied().Foot(0.75),
        Drum(Wood.Shaded(1.2f), 0.2, 0.03, sides: 10, chamfer: 0).At(y: 0.5).Foot(1),
        Ring(Iron, 0.262, 0.04, 0.045, sides: 10).At(y: 0.14).Repeated(2, y: 0.27).Foot(0.9));

    /// <summary>A figure is shown off on it; its top is at height 0.</summary>
    public static Model Pedestal { get; } = new(nameof(Pedestal),
        Drum(Stone, 0.62, 0.1, sides: 10, chamfer: 0.025).At(y: -0.05).Foot(0.8),
        Ring(Gold, 0.53, 0.02, 0.01, sides: 10).Foot(1),
        Box(Stone.Shaded(0.85f), 0.41, 0.15, 0.2, chamfer: 0.03).At(y: -0.16, z: 0.57).Around(10).Varied(),
        Lathe(Bedrock, 10, (0.5, -0.3), (0.66, -0.22), (0.6, -0.1)));

    /// <summary>
    /// Roughness is a tenth of the radius, so small and large balls look equally uneven: 0.5 gives
    /// 0.05.
    /// </summary>
    static Shape Foliage(Color color, double radius) => Ball(color, radius).Rough(radius * 0.1).Foot(0.68);
}
