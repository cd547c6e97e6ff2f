using Varkhold.Engine.Modelling;
using static Varkhold.Engine.Modelling.Shapes;

namespace Varkhold.Content.Equipment;

/// <summary>The parts that most gloves, boots and clothes are built around.</summary>
public static class Limbs
{
    /// <summary>The depth of a torso as a share of its width.</summary>
    const double Flatness = 0.86;

    public static Shape Fist(Color color) => Group(
        Box(color, 0.12, 0.115, 0.12, chamfer: 0.032).At(y: -0.18),
        Box(color, 0.045, 0.07, 0.05, chamfer: 0.014).Turned(z: -20).At(-0.058, -0.165, 0.035)).Foot(0.8);

    public static Shape Forearm(Color color) => Drum(color, 0.056, 0.17, sides: 6, chamfer: 0.02).At(y: -0.055).Foot(0.85);

    public static Shape Sleeve(Color color, double radius = 0.068) =>
        Group(Drum(color, radius, 0.21, sides: 6).At(y: -0.085), Ball(color, radius * 1.15).Stretched(x: 1.35).At(x: -0.028))
            .Foot(0.85);

    public static Shape Thigh(Color color) => Drum(color, 0.072, 0.24, sides: 6).At(y: -0.1).Foot(0.8);

    public static Shape Boot(Color color, Color sole) => Group(
        Drum(color, 0.078, 0.13, sides: 6, chamfer: 0.015).At(y: -0.21).Foot(0.85),
        Box(color, 0.15, 0.1, 0.22).At(y: -0.255, z: 0.035).Foot(0.8),
        Box(sole, 0.158, 0.03, 0.228, chamfer: 0.01).At(y: -0.305, z: 0.035));

    public static Shape Torso(Color color) =>
        Round(Lathe(color, 8, (0.175, 0.05), (0.225, 0.26), (0.215, 0.35), (0.11, 0.42))).Foot(0.75);

    /// <summary>Hangs from the waist, with a hem of another colour.</summary>
    public static Shape Skirt(Color color, Color hem, double length, double radius = 0.25) => Round(
        Lathe(color, 8, (radius, -length), (0.18, 0.07)).Foot(0.8),
        Drum(hem, radius + 0.006, 0.028, chamfer: 0).At(y: -length).Foot(0.9));

    public static Shape Belt(Color color, Color buckle) => Group(
        Round(Drum(color, 0.205, 0.065, chamfer: 0.012).At(y: 0.075)),
        Box(buckle, 0.085, 0.075, 0.04, chamfer: 0.015).At(y: 0.075, z: 0.168).Foot(0.8));

    public static Shape Cape(Color color, double length = 0.54) =>
        Plate(color, thickness: 0.05, bevel: 0.05, (-0.15, 0), (0.15, 0), (0.26, 0.06 - length), (0, -length),
            (-0.26, 0.06 - length)).At(z: -0.03);

    /// <summary>Flattens what is turned about the spine to the torso's section.</summary>
    public static Shape Round(params Shape[] shapes) => Group(shapes).Stretched(z: Flatness);

    /// <summary>A self-lit stone that faces +z.</summary>
    public static Shape Gem(Color color, double radius) =>
        Ball(color, radius, sides: 5).Turned(x: 90).Stretched(z: 0.7).Glowing(0.7);
}
