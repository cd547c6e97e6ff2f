namespace Varkhold.Game.Foundation;

/// <summary>
/// Turns branches of points into ribbons, once. They stay where they were made, and are wide only at their bends.
/// </summary>
public sealed class ThickLine : Component
{
    public List<Branch> allBranches = [];

    /// <summary>A ribbon in world space through points in the parent's space; none for fewer than two.</summary>
    public static Mesh? ExtrudeAlongPath(IReadOnlyList<Vector3> points, Transform parent, float width)
    {
        if (points.Count < 2) return null;
        var path = points.Select(parent.TransformPoint).ToArray();
        var last = path.Length - 1;
        var vertices = new List<Vertex>();
        for (var i = 0; i <= last; i++)
        {
            var (incoming, outgoing) = (Segment(Math.Max(i - 1, 0)), Segment(Math.Min(i, last - 1)));
            var tangent = new Vector4(((incoming + outgoing) * 0.5f).Normalized, 1);
            var side = Vector3.Cross(incoming, outgoing);
            var along = (float)i / last;
            vertices.Add(new Vertex(path[i] - width * side, -side, Color.White.WithAlpha(0), new Vector2(0, along), tangent));
            vertices.Add(new Vertex(path[i] + width * side, side, Color.White, new Vector2(1, along), tangent));
        }

        var mesh = new Mesh("pathMesh");
        mesh.Set([.. vertices], [.. Enumerable.Range(0, 2 * last).SelectMany(Triangle)]);
        return mesh;

        Vector3 Segment(int start) => (path[start + 1] - path[start]).Normalized;

        static int[] Triangle(int j) => j % 2 == 0 ? [j + 2, j + 1, j] : [j, j + 1, j + 2];
    }

    protected override void OnFirstFrame()
    {
        var material = RequireComponent<MeshRenderer>().OwnMaterial();
        foreach (var branch in allBranches)
        {
            var ribbon = new SceneObject().AddComponent<MeshRenderer>();
            (ribbon.Material, ribbon.Mesh) = (material, ExtrudeAlongPath(branch.points, Transform, width: 1));
        }
    }

    /// <summary>A path in the line's own space.</summary>
    public sealed class Branch
    {
        public List<Vector3> points = [];
    }
}
