namespace Varkhold.Engine.Modelling;

/// <summary>
/// The geometry of the basic shapes, and of the coarser stand-ins that cast their shadows: boxes without chamfers, and
/// lathes of many sides with half of them.
/// </summary>
static class Solids
{
    const float ChamferBrightness = 1.18f;

    /// <summary>A lathe of this many sides or more casts its shadow with half of them.</summary>
    const int HalvedInShadow = 8;

    static readonly float[] Signs = [-1, 1];
    static readonly Vector3[] Axes = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ];

    public static Solid Box(Color color, Vector3 size, float chamfer)
    {
        var inner = size / 2 - new Vector3(chamfer);
        var bright = color.Shaded(ChamferBrightness);
        var faces = new List<Face>();
        for (var axis = 0; axis < Axes.Length; axis++)
        {
            foreach (var sign in Signs)
            {
                var (n, u, v) = (Axes[axis] * sign, Axes[(axis + 1) % 3], Axes[(axis + 2) % 3]);
                faces.Add(Face.Of(color, On(n, u + v), On(n, u - v), On(n, -u - v), On(n, v - u)).Facing(n));
                foreach (var m in new[] { u, -u })
                {
                    faces.Add(Face.Of(bright, On(n, m + v), On(n, m - v), On(m, n - v), On(m, n + v)).Facing(n + m));
                    if (axis > 0) continue;
                    foreach (var k in new[] { v, -v })
                        faces.Add(Face.Of(bright, On(n, m + k), On(m, n + k), On(k, n + m)).Facing(n + m + k));
                }
            }
        }
        return new Solid([.. faces]);

        (Vector3, Vector3) On(Vector3 side, Vector3 towards) => ((side + towards) * inner + side * chamfer, (side + towards) * size / 2);
    }

    /// <param name="profile">Radius in x, height in y.</param>
    /// <param name="casterProfile">The stand-in's, of as many points; the profile itself if none is given.</param>
    /// <param name="chamfers">The bands, counted from the profile's start, that are brightened.</param>
    public static Solid Lathe(Color color, int sides, Vector2[] profile, Vector2[]? casterProfile = null, params int[] chamfers)
    {
        casterProfile ??= profile;
        var halved = sides >= HalvedInShadow;
        // Pushed out to keep the area of the ring that it replaces.
        var widening = new Vector2(halved ? 1 / MathF.Sqrt(MathF.Cos(MathF.Tau / sides)) : 1, 1);
        var rings = profile.Select((point, i) => Enumerable.Range(0, sides)
            .Select(side => (At(point, side), At(casterProfile[i] * widening, halved ? side - side % 2 : side))).ToArray())
            .ToArray();
        var faces = Enumerable.Range(0, rings.Length - 1)
            .SelectMany(band => Band(chamfers.Contains(band) ? color.Shaded(ChamferBrightness) : color, rings[band], rings[band + 1]));
        if (profile[0] == profile[^1]) return new Solid([.. faces]);
        return new Solid([.. faces, Face.Of(color, rings[0]).Reversed(), Face.Of(color, rings[^1])]);

        Vector3 At(Vector2 point, int side)
        {
            var angle = MathF.SinCos((side + 0.5f) / sides * MathF.Tau);
            return new Vector3(angle.Sin * point.X, point.Y, angle.Cos * point.X);
        }
    }

    public static Solid Plate(Color color, float thickness, float bevel, Vector2[] outline)
    {
        var area = outline.Select((point, i) => Cross(point, outline[(i + 1) % outline.Length])).Sum();
        if (area < 0) outline = [.. Enumerable.Reverse(outline)];
        var inset = outline.Select((point, i) =>
        {
            var before = Inward(point - outline[(i + outline.Length - 1) % outline.Length]);
            var after = Inward(outline[(i + 1) % outline.Length] - point);
            return point + (before + after) * Maths.Ratio(bevel, 1 + Vector2.Dot(before, after));
        }).ToArray();

        var front = new Solid([
            .. Band(color.Shaded(ChamferBrightness), AtDepth(outline, 0), AtDepth(inset, thickness / 2)),
            .. Triangulate([.. inset]).Select(triangle => Face.Of(color, AtDepth(triangle, thickness / 2)))]);
        return new Solid([.. front.Faces, .. front.Transformed(Matrix4x4.CreateScale(1, 1, -1)).Faces]);

        static Vector2 Inward(Vector2 edge) => new Vector2(-edge.Y, edge.X).Normalized;

        static (Vector3, Vector3)[] AtDepth(Vector2[] points, float z) =>
            [.. points.Select(point => (new Vector3(point, z), new Vector3(point, z)))];
    }

    static IEnumerable<Face> Band(Color color, (Vector3, Vector3)[] from, (Vector3, Vector3)[] to) =>
        from.Select((_, i) => Face.Of(color, from[i], from[(i + 1) % from.Length], to[(i + 1) % from.Length], to[i]));

    /// <summary>Cuts off one corner after another that has no other point inside it.</summary>
    static IEnumerable<Vector2[]> Triangulate(List<Vector2> outline)
    {
        while (outline.Count >= 3)
        {
            var ear = Enumerable.Range(0, outline.Count).FirstOrDefault(i => IsEar(CornerAt(i)));
            yield return CornerAt(ear);
            outline.RemoveAt((ear + 1) % outline.Count);
        }

        Vector2[] CornerAt(int i) => [outline[i], outline[(i + 1) % outline.Count], outline[(i + 2) % outline.Count]];

        bool IsEar(Vector2[] corner) => Cross(corner[1] - corner[0], corner[2] - corner[1]) > 0 && !outline.Except(corner)
            .Any(point => Enumerable.Range(0, 3).All(i => Cross(corner[(i + 1) % 3] - corner[i], point - corner[i]) >= 0));
    }

    static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
