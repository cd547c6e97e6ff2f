namespace Varkhold.Engine.Modelling;

/// <summary>
/// A description of solids and their glows, begun with <see cref="Shapes"/>. It never changes: each method gives a new shape
/// and works about the origin, so turn and scale a shape before placing it. Nothing is computed until a mesh is needed.
/// </summary>
public sealed partial class Shape
{
    internal Shape(Func<Random, IEnumerable<Solid>> build, params Glow[] glows) => (Build, Glows) = (build, glows);

    internal Func<Random, IEnumerable<Solid>> Build { get; }

    internal Glow[] Glows { get; }

    public Shape At(double x = 0, double y = 0, double z = 0) => Transformed(Matrix4x4.CreateTranslation((float)x, (float)y, (float)z));

    /// <summary>In degrees: x tips the top forward, y turns the front to the right, z tips the top to the left.</summary>
    public Shape Turned(double x = 0, double y = 0, double z = 0) =>
        Transformed(Matrix4x4.CreateFromQuaternion(Quaternion.Euler((float)x, (float)y, (float)z)));

    public Shape Scaled(double factor) => Stretched(factor, factor, factor);

    public Shape Stretched(double x = 1, double y = 1, double z = 1) => Transformed(Matrix4x4.CreateScale((float)x, (float)y, (float)z));

    /// <summary>With left and right exchanged.</summary>
    public Shape Flipped() => Stretched(x: -1);

    /// <summary>This shape and its twin on the other side.</summary>
    public Shape Mirrored() => Shapes.Group(this, Flipped());

    /// <summary>Copies spread evenly around the y axis.</summary>
    public Shape Around(int count) => Shapes.Many(count, i => Turned(y: 360.0 * i / count));

    /// <summary>A row of copies, each one step further than the last.</summary>
    public Shape Repeated(int count, double x = 0, double y = 0, double z = 0) => Shapes.Many(count, i => At(x * i, y * i, z * i));

    internal Shape Transformed(Matrix4x4 matrix) => new(
        random => Build(random).Select(solid => solid.Transformed(matrix)),
        [.. Glows.Select(glow => glow.Transformed(matrix))]);

    Shape Each(Func<Solid, Random, Solid> change) => new(random => Build(random).Select(solid => change(solid, random)), Glows);
}
