namespace Varkhold.Engine.Modelling;

/// <summary>The shapes that models are made of; meant for <c>using static</c>. Numbers are doubles only to spare the suffixes.</summary>
public static class Shapes
{
    const double UsualChamfer = 0.04;

    /// <summary>Centred on the origin. The chamfer is held to a third of the smallest side; at 0 the box has six faces.</summary>
    public static Shape Box(Color color, double width, double height, double depth, double chamfer = UsualChamfer) =>
        Of(() => Solids.Box(color, Vector(width, height, depth), (float)Math.Min(chamfer, Math.Min(width, Math.Min(height, depth)) / 3)));

    /// <summary>
    /// A profile, given from the bottom up, turned about the y axis with a flat side to the front. It may go over a rim and
    /// down again to make a bowl. Both ends are capped, unless it ends where it began, which makes a ring.
    /// </summary>
    public static Shape Lathe(Color color, int sides, params (double Radius, double Y)[] profile) =>
        Of(() => Solids.Lathe(color, sides, Points(profile)));

    /// <summary>Stands on the origin. A bent one is a horn, a claw or a flame, curling forward by that many degrees.</summary>
    public static Shape Spike(Color color, double radius, double height, int sides = 4, double bend = 0) => bend == 0
        ? Lathe(color, sides, (radius, 0), (0, height))
        : Lathe(color, sides, (radius, 0), (radius * 0.85, height * 0.35), (radius * 0.5, height * 0.7), (0, height)).Bent(bend);

    /// <summary>Centred on the origin.</summary>
    public static Shape Ball(Color color, double radius, int sides = 7) =>
        Lathe(color, sides, (0.45, -0.9), (0.95, -0.35), (0.95, 0.35), (0.45, 0.9)).Scaled(radius);

    /// <summary>A chamfered cylinder, centred on the origin.</summary>
    public static Shape Drum(Color color, double radius, double height, int sides = 8, double chamfer = UsualChamfer)
    {
        var (top, cut) = (height / 2, Math.Min(chamfer, Math.Min(radius, height) / 3));
        var profile = Points([(radius - cut, -top), (radius, cut - top), (radius, top - cut), (radius - cut, top)]);
        var flat = Points([(radius, -top), (radius, -top), (radius, top), (radius, top)]);
        return Of(() => Solids.Lathe(color, sides, profile, flat, 0, 2));
    }

    /// <summary>A hoop around the y axis, centred on the origin; the radius is its outer one.</summary>
    public static Shape Ring(Color color, double radius, double width, double height, int sides = 8) =>
        Lathe(color, sides, (radius, 0), (radius, height), (radius - width, height), (radius - width, 0), (radius, 0)).At(y: -height / 2);

    /// <summary>A long, pointed crystal that stands on the origin.</summary>
    public static Shape Crystal(Color color, double radius, double height, int sides = 5) =>
        Lathe(color, sides, (radius * 0.55, 0), (radius, height * 0.55), (0, height));

    /// <summary>A straight bar between two points.</summary>
    public static Shape Rod(Color color, double radius, (double X, double Y, double Z) from, (double X, double Y, double Z) to, int sides = 5)
    {
        var (start, end) = (Vector(from.X, from.Y, from.Z), Vector(to.X, to.Y, to.Z));
        return Lathe(color, sides, (radius, 0), (radius, Vector3.Distance(start, end)))
            .Transformed(Matrix4x4.FromPose(start, Quaternion.FromTo(Vector3.Up, end - start), Vector3.One));
    }

    /// <summary>
    /// An outline in the xy plane, ground to an edge over the width of <paramref name="bevel"/>: a blade, a wing, a cloth.
    /// The outline may be concave, but nowhere narrower than two bevels.
    /// </summary>
    public static Shape Plate(Color color, double thickness, double bevel, params (double X, double Y)[] outline) =>
        Of(() => Solids.Plate(color, (float)thickness, (float)bevel, Points(outline)));

    /// <summary>A soft, additive glow around the origin. The colour's alpha is its strength.</summary>
    public static Shape Halo(Color color, double radius) => new(_ => [], new Glow(default, color, (float)radius, IsLight: false));

    /// <summary>A point light at the origin. Few are drawn at once, so most accents make do with a halo.</summary>
    public static Shape Lamp(Color color, double intensity) => new(_ => [], new Glow(default, color, (float)intensity, IsLight: true));

    public static Shape Group(params IEnumerable<Shape> shapes)
    {
        Shape[] all = [.. shapes];
        return new Shape(random => all.SelectMany(shape => shape.Build(random)), [.. all.SelectMany(shape => shape.Glows)]);
    }

    /// <summary>
    /// The two as a group, but with what covers first in the mesh: what it hides then fails the depth test, rather than be
    /// lit and drawn over. What is covered still takes its variations first, so the look is that of the group.
    /// </summary>
    public static Shape Covered(Shape covered, Shape cover) => new(random =>
    {
        Solid[] under = [.. covered.Build(random)];
        return cover.Build(random).Concat(under);
    }, [.. covered.Glows, .. cover.Glows]);

    public static Shape Many(int count, Func<int, Shape> make) => Group(Enumerable.Range(0, count).Select(make));

    static Shape Of(Func<Solid> build) => new(_ => [build()]);

    static Vector3 Vector(double x, double y, double z) => new((float)x, (float)y, (float)z);

    static Vector2[] Points((double X, double Y)[] points) => [.. points.Select(point => new Vector2((float)point.X, (float)point.Y))];
}
