namespace Varkhold.Engine.Modelling;

public sealed partial class Shape
{
    /// <summary>Self-lit, by that share of its colour, and without a darker foot.</summary>
    public Shape Glowing(double share = 1) => Each((solid, _) => solid with { Glow = (float)share, Foot = 1 });

    /// <summary>Sets the share of the colour that is left at each solid's lowest point; it is 0.6 otherwise.</summary>
    public Shape Foot(double brightness) => Each((solid, _) => solid with { Foot = (float)brightness });

    /// <summary>Makes each solid brighter or darker by up to that share, as the model's seed has it.</summary>
    public Shape Varied(double share = 0.12) => Each((solid, random) =>
    {
        var brightness = 1 + (float)share * Spread(random);
        return solid.Changed(corner => corner with { Color = corner.Color.Shaded(brightness) });
    });

    /// <summary>Each solid's colour runs into another towards its top.</summary>
    public Shape Tipped(Color tip) => ByHeight((corner, share) => corner with { Color = Color.Lerp(corner.Color, tip, share) });

    /// <summary>Scales each solid's width and depth about the y axis, by one factor at its top and another at its bottom.</summary>
    public Shape Tapered(double top = 1, double bottom = 1) => ByHeight((corner, share) =>
    {
        var factor = float.Lerp((float)bottom, (float)top, share);
        var scale = new Vector3(factor, 1, factor);
        return corner with { Position = corner.Position * scale, CasterPosition = corner.CasterPosition * scale };
    });

    /// <summary>Curls each solid forward, from the origin up, so that its top points that many degrees off the y axis.</summary>
    public Shape Bent(double degrees) => degrees == 0 ? this : Each((solid, _) =>
    {
        var radius = solid.Bounds.Max.Y / ((float)degrees * Maths.DegreesToRadians);
        return solid.Moved(point =>
        {
            var (sin, cos) = MathF.SinCos(Maths.Ratio(point.Y, radius));
            return new Vector3(point.X, (radius - point.Z) * sin, radius - (radius - point.Z) * cos);
        });
    });

    /// <summary>Pushes each corner about by up to that distance, as the model's seed has it: for rock and foliage.</summary>
    public Shape Rough(double distance) => Each((solid, random) =>
    {
        var shifts = solid.Points.Distinct().ToDictionary(point => point, _ => new Vector3(Spread(random), Spread(random), Spread(random)));
        // The stand-in's corners would part from each other, so a rough solid casts its own shape.
        return solid.Changed(corner =>
        {
            var moved = corner.Position + shifts[corner.Position] * (float)distance;
            return corner with { Position = moved, CasterPosition = moved };
        });
    });

    /// <summary>Leaves out the faces that look one of these ways, where something outside the model hides them.</summary>
    public Shape Without(params Vector3[] sides) => Each((solid, _) => solid with { OpenSides = [.. solid.OpenSides, .. sides] });

    static float Spread(Random random) => random.NextSingle() * 2 - 1;

    Shape ByHeight(Func<Face.Corner, float, Face.Corner> change) => Each((solid, _) =>
    {
        var bounds = solid.Bounds;
        return solid.Changed(corner => change(corner, Maths.InverseLerp(bounds.Min.Y, bounds.Max.Y, corner.Position.Y)));
    });
}
