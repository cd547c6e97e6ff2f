namespace Varkhold.Engine.Modelling;

/// <summary>One closed body of a model, on its way to becoming triangles.</summary>
sealed record Solid(Face[] Faces)
{
    /// <summary>The share of the colour that is left at the lowest point.</summary>
    public float Foot { get; init; } = 0.6f;

    public float Glow { get; init; }

    /// <summary>Faces that look one of these ways are left out.</summary>
    public Vector3[] OpenSides { get; init; } = [];

    public IEnumerable<Vector3> Points => Faces.SelectMany(face => face.Corners, (_, corner) => corner.Position);

    /// <summary>Where <see cref="Points"/> stand in the stand-in that casts the shadow, in the same order.</summary>
    public IEnumerable<Vector3> CasterPoints => Faces.SelectMany(face => face.Corners, (_, corner) => corner.CasterPosition);

    public Bounds Bounds => Points.Aggregate(new Bounds(Faces[0][0], Faces[0][0]), (bounds, point) => bounds.Including(point));

    public Solid Moved(Func<Vector3, Vector3> move) =>
        Changed(corner => corner with { Position = move(corner.Position), CasterPosition = move(corner.CasterPosition) });

    public Solid Changed(Func<Face.Corner, Face.Corner> change) =>
        this with { Faces = [.. Faces.Select(face => new Face([.. face.Corners.Select(change)]))] };

    public Solid Transformed(Matrix4x4 matrix)
    {
        var moved = Moved(point => Vector3.Transform(point, matrix));
        return moved with
        {
            Faces = matrix.GetDeterminant() < 0 ? [.. moved.Faces.Select(face => face.Reversed())] : moved.Faces,
            OpenSides = [.. OpenSides.Select(side => Vector3.TransformNormal(side, matrix).Normalized)],
        };
    }
}
