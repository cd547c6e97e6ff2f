using Varkhold.Engine.Modelling;
using static Varkhold.Engine.Modelling.Shapes;

namespace Varkhold.Content.Models;

/// <summary>Parts that many creatures have.</summary>
public static class Features
{
    /// <summary>A glowing right eye that looks along +z and is slanted in anger.</summary>
    public static Shape Eye(Color color, double width) => Group(
        Box(color, width, width * 0.6, width * 0.5, chamfer: width / 6).Turned(z: 18).Glowing(),
        Halo(color.WithAlpha(0.3f), width * 1.3).At(z: width / 2));

    /// <summary>Hangs from the origin.</summary>
    public static Shape Fang(double length) => Spike(Palette.Bone, length / 4, length).Turned(z: 180).Foot(1);

    /// <summary>A right wing of skin between finger bones, about one tile long along +x, facing +z.</summary>
    public static Shape Wing(Color skin, Color bone) => Group(
        Plate(skin, thickness: 0.03, bevel: 0.012,
            (0, -0.22), (0.2, -0.14), (0.36, -0.34), (0.5, -0.12), (0.74, -0.26), (0.76, 0), (1, 0.02), (0.42, 0.34), (0, 0.06))
                .Foot(0.7),
        Rod(bone, 0.04, (0, 0.05, 0), (0.42, 0.34, 0)),
        Group(new[] { (1.0, 0.02), (0.74, -0.26), (0.36, -0.34) }
            .Select(tip => Rod(bone, 0.024, (0.42, 0.34, 0), (tip.Item1, tip.Item2, 0), sides: 4))),
        Spike(Palette.Bone, 0.035, 0.15).Turned(z: 20).At(0.42, 0.34));
}
