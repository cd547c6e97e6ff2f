namespace Varkhold.Engine.Modelling;

/// <summary>A convex polygon of a solid, clockwise as seen from outside.</summary>
sealed record Face(Face.Corner[] Corners)
{
    /// <summary>Of length 1, or zero for a face without area.</summary>
    public Vector3 Normal
    {
        get
        {
            var sum = Vector3.Zero;
            for (var i = 2; i < Corners.Length; i++) sum += Vector3.Cross(this[i - 1] - this[0], this[i] - this[0]);
            // Faces of a few millimetres have an area that normalising would take for none.
            return (sum * 1e4f).Normalized;
        }
    }

    public Vector3 this[int corner] => Corners[corner].Position;

    public static Face Of(Color color, params IEnumerable<Vector3> points) =>
        new([.. points.Distinct().Select(point => new Corner(point, color))]);

    /// <summary>A face whose corners stand elsewhere in the shadow's stand-in, where it may shrink to nothing.</summary>
    public static Face Of(Color color, params IEnumerable<(Vector3 Position, Vector3 Caster)> points) =>
        new([.. points.DistinctBy(point => point.Position).Select(point => new Corner(point.Position, color, point.Caster))]);

    public Face Reversed() => new([.. Enumerable.Reverse(Corners)]);

    public Face Facing(Vector3 outward) => Vector3.Dot(Normal, outward) < 0 ? Reversed() : this;

    /// <summary>This face if it is flat, its triangles if it is warped, nothing if it has no area.</summary>
    public IEnumerable<Face> FlatPieces()
    {
        const float tolerance = 2e-4f;
        var normal = Normal;
        if (normal == Vector3.Zero) return [];
        if (Corners.Length == 3 || Corners.All(corner => MathF.Abs(Vector3.Dot(corner.Position - this[0], normal)) < tolerance))
            return [this];
        return Enumerable.Range(2, Corners.Length - 2).SelectMany(i => new Face([Corners[0], Corners[i - 1], Corners[i]]).FlatPieces());
    }

    /// <param name="CasterPosition">Where the corner stands in the coarser mesh that casts the solid's shadow.</param>
    public readonly record struct Corner(Vector3 Position, Color Color, Vector3 CasterPosition)
    {
        public Corner(Vector3 position, Color color) : this(position, color, position)
        {
        }
    }
}
