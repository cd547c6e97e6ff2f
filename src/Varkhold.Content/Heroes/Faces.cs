using Varkhold.Engine.Modelling;
using static Varkhold.Content.Models.Palette;
using static Varkhold.Engine.Modelling.Shapes;

namespace Varkhold.Content.Heroes;

/// <summary>The features that the heroes' heads are put together from.</summary>
static class Faces
{
    /// <summary>The depth of the face's plane.</summary>
    public const double Front = 0.19;

    /// <summary>With ears and a nose.</summary>
    public static Shape Skull(Color skin, double jaw = 1, double nose = 1) => Group(
        Box(skin, 0.38, 0.33, 0.36, chamfer: 0.06).Tapered(bottom: jaw).At(y: 0.165, z: 0.01).Foot(0.88),
        Box(skin, 0.04, 0.08, 0.05, chamfer: 0.012).At(0.197, 0.145).Mirrored().Foot(0.85),
        Box(skin.Shaded(0.94f), 0.042 * nose, 0.045 * nose, 0.05 * nose, chamfer: 0.012).At(y: 0.118, z: Front).Foot(0.85));

    /// <summary>The right eye.</summary>
    public static Shape Eye(Color iris, double height = 0.07) => Group(
        Mark(Color.White, 0.07, height).Glowing(0.45),
        Mark(iris, 0.044, height).At(-0.007, 0, 0.003).Glowing(0.5),
        Mark(Ink, 0.026, height * 0.65).At(-0.007, 0.004, 0.006),
        Mark(Color.White, 0.014, 0.014).At(0.003, height * 0.25, 0.009).Glowing(),
        Mark(Ink, 0.076, 0.012).At(0, height / 2, 0.009)).At(0.085, 0.168, Front - 0.003);

    /// <summary>A positive slant frowns.</summary>
    public static Shape Brows(Color color, double slant, double thickness = 0.024) =>
        Box(color, 0.092, thickness, 0.026, chamfer: 0.006).Turned(z: slant).At(0.085, 0.228, Front).Mirrored().Foot(0.9);

    public static Shape Smile(Color color, double width = 0.04) =>
        Mark(color, width, 0.013).Turned(z: 14).At(width * 0.45, 0.066, Front - 0.004).Mirrored();

    public static Shape Lashes => Mark(Ink, 0.03, 0.012).Turned(z: 30).At(0.128, 0.21, Front + 0.002).Mirrored();

    /// <summary>Hair that lies close over the crown and the nape.</summary>
    public static Shape Cap(Color color, double napeLength = 0.24) => Group(
        Box(color, 0.42, 0.14, 0.4, chamfer: 0.046).At(y: 0.325).Foot(0.85),
        Box(color, 0.33, 0.08, 0.32, chamfer: 0.026).At(y: 0.385, z: -0.01).Foot(0.95),
        Box(color, 0.42, napeLength, 0.17).At(y: 0.31 - napeLength / 2, z: -0.125).Foot(0.7));

    /// <summary>A strand that hangs from the origin.</summary>
    public static Shape Lock(Color color, double width, double length) =>
        Plate(color, thickness: 0.05, bevel: 0.014, (-width / 2, 0), (width / 2, 0), (width * 0.4, -length * 0.55),
            (-width * 0.15, -length), (-width / 2, -length * 0.5)).Foot(0.85);

    /// <summary>Paint, a scar or any other flat patch.</summary>
    public static Shape Mark(Color color, double width, double height) => Box(color, width, height, 0.012, chamfer: 0).Foot(1);
}
