/*
 * Builds the castle once, as a single fixed model, from shapes that each helper makes around its
 * own origin and the Model initialiser moves into place. Bricks lays the hall's courses, Arch
 * outlines both the gate and the tower windows, and Tower serves the side towers as well as the
 * one on the roof. Most heights are counted in courses, so walls, roof and towers shift together
 * when Course changes.
 */
using Varkhold.Engine.Modelling;
using static Varkhold.Content.Models.Palette;
using static Varkhold.Engine.Modelling.Shapes;

namespace Varkhold.Content.Models;

/// <summary>The castle of the game's emblem. It is five tiles wide, stands on the origin and has its gate towards +z.</summary>
public static class Keep
{
    const double Course = 0.3;

    /// <summary>
    /// The last tower stands on the hall's roof at 6 * Course, so it must follow any change to the
    /// hall's number of courses.
    /// </summary>
    public static Model Model { get; } = new(nameof(Keep),
        Hall(),
        Gate().At(z: 1),
        Tower(radius: 0.62, courses: 7).At(1.85, 0, 0.55).Mirrored(),
        Tower(radius: 0.8, courses: 5).At(y: 6 * Course, z: -0.15));

    static Shape Hall() => Group(
        Box(Stone.Shaded(0.4f), 2.9, 6 * Course, 1.9, chamfer: 0).At(y: 3 * Course),
        Many(6, i => Bricks(count: 5 + i % 2).At(y: (i + 0.5) * Course)).Varied().Foot(0.75),
        Box(Stone, 3.1, 0.14, 2.16).At(y: 6 * Course + 0.05),
        Box(Stone, 0.34, 0.28, 0.22).At(-1.1, 6 * Course + 0.25, 0.96).Repeated(5, x: 0.55).Varied());

    /// <summary>
    /// The row is always 3 wide: five bricks are 0.58 wide with centres from -1.2 to 1.2, six are
    /// 0.48 wide, so joints of neighbouring courses do not line up.
    /// </summary>
    static Shape Bricks(int count) =>
        Many(count, i => Box(Stone, 3.0 / count - 0.02, Course - 0.01, 2, chamfer: 0.035).At(x: 3.0 * (i + 0.5) / count - 1.5));

    static Shape Gate() => Group(
        Arch(Sandstone, 0.56, 1.42, thickness: 0.2),
        Arch(Flame, 0.4, 1.24, thickness: 0.23).Tipped(Spark).Glowing(),
        Box(Iron, 0.04, 0.62, 0.04, chamfer: 0).At(-0.27, 0.92, 0.13).Repeated(4, x: 0.18),
        Box(Iron, 0.78, 0.04, 0.04, chamfer: 0).At(y: 0.74, z: 0.13).Repeated(2, y: 0.2),
        Box(Gold, 0.2, 0.26, 0.3).Tapered(bottom: 0.75).At(y: 1.38),
        Halo(Flame.WithAlpha(0.4f), 1.1).At(y: 0.6, z: 0.3));

    /// <summary>
    /// A ten-sided drum has 36 degrees to a side; turning each course by 18 more sets its corners
    /// over the middle of the sides below.
    /// </summary>
    static Shape Tower(double radius, int courses) => Group(
        Many(courses, i => Drum(Stone, radius, Course, sides: 10).Turned(y: 18 * i).At(y: (i + 0.5) * Course))
            .Varied().Foot(0.75),
        Arch(Spark, 0.09, 0.38, thickness: 0.1).Glowing().At(y: (courses - 2) * Course, z: radius - 0.04).Around(5),
        Group(
            Lathe(Stone, 10, (radius, -0.14), (radius + 0.14, 0), (radius + 0.14, 0.16), (0, 0.16)),
            Lathe(Crimson, 10, (radius + 0.24, 0.16), (radius * 0.5, 0.66), (0, 1.35)).Foot(0.75),
            Ball(Gold, 0.08).At(y: 1.34)).At(y: courses * Course));

    /// <summary>
    /// The sides rise straight to height - half, so height must exceed half: 0.4 and 1.24 give
    /// shoulders at 0.84.
    /// </summary>
    static Shape Arch(Color color, double half, double height, double thickness) => Plate(color, thickness, bevel: 0.01,
        (-half, 0), (half, 0), (half, height - half), (half * 0.6, height - half * 0.25), (0, height),
        (-half * 0.6, height - half * 0.25), (-half, height - half));
}
