namespace Varkhold.Engine.Collision;

/// <summary>
/// Queries and the rules of what meets what. A query sees all that was moved or made before the call, allocates nothing
/// and reports the nearest first, so a buffer that is too small loses the farthest. Casts skip colliders they start in.
/// </summary>
public static class Physics
{
    internal static ColliderTree Colliders => Runtime.Get<ColliderTree>();

    public static bool Raycast(
        Ray ray, out RayHit hit, float maxDistance, LayerMask layers, Triggers triggers = Triggers.Include) =>
        SphereCast(ray, 0, out hit, maxDistance, layers, triggers);

    public static bool SphereCast(
        Ray ray, float radius, out RayHit hit, float maxDistance, LayerMask layers, Triggers triggers = Triggers.Include)
    {
        hit = default;
        return SphereCastAll(ray, radius, new Span<RayHit>(ref hit), maxDistance, layers, triggers) > 0;
    }

    /// <summary>Fills <paramref name="hits"/> and returns how many it wrote.</summary>
    public static int RaycastAll(
        Ray ray, Span<RayHit> hits, float maxDistance, LayerMask layers, Triggers triggers = Triggers.Include) =>
        SphereCastAll(ray, 0, hits, maxDistance, layers, triggers);

    /// <inheritdoc cref="RaycastAll"/>
    public static int SphereCastAll(
        Ray ray, float radius, Span<RayHit> hits, float maxDistance, LayerMask layers, Triggers triggers = Triggers.Include)
    {
        radius = Math.Max(radius, 0);
        using var candidates = Colliders.Along(ray, radius, maxDistance, layers, triggers);
        using var found = Scratch<RayHit>.Rent();
        foreach (var proxy in candidates.List)
        {
            if (proxy.Cast(ray, radius, maxDistance, out var hit)) found.List.Add(hit);
        }
        found.List.Sort(static (a, b) => (a.Distance, a.Collider.Proxy.Serial).CompareTo((b.Distance, b.Collider.Proxy.Serial)));
        var count = Math.Min(found.List.Count, hits.Length);
        for (var i = 0; i < count; i++) hits[i] = found.List[i];
        return count;
    }

    /// <summary>Fills <paramref name="results"/> and returns how many it wrote.</summary>
    public static int OverlapSphere(
        Vector3 center, float radius, Span<Collider> results, LayerMask layers, Triggers triggers = Triggers.Include) =>
        Overlap(Shape.Sphere(center, Math.Max(radius, 0)), results, layers, triggers, wanted: null);

    /// <summary>
    /// Only the colliders that <paramref name="wanted"/> accepts are reported, so a crowd of others neither fills the
    /// buffer nor costs their distances and their sorting. Those of objects whose <see cref="SceneObject.Side"/> is left
    /// out of <paramref name="sides"/>, a bit each, are not even looked at: <paramref name="wanted"/> would refuse them.
    /// </summary>
    /// <inheritdoc cref="OverlapSphere(Vector3, float, Span{Collider}, LayerMask, Triggers)"/>
    public static int OverlapSphere(
        Vector3 center, float radius, Span<Collider> results, LayerMask layers, Triggers triggers, Predicate<Collider> wanted,
        int sides = SceneObject.AllSides) =>
        Overlap(Shape.Sphere(center, Math.Max(radius, 0)), results, layers, triggers, wanted, sides);

    /// <inheritdoc cref="OverlapSphere(Vector3, float, Span{Collider}, LayerMask, Triggers)"/>
    public static int OverlapBox(Bounds box, Span<Collider> results, LayerMask layers, Triggers triggers = Triggers.Include) =>
        Overlap(new Shape(box.Center, Quaternion.Identity, Vector3.Abs(box.Size) / 2, 0), results, layers, triggers, wanted: null);

    /// <summary>The two neither touch nor push each other until one of them is destroyed.</summary>
    public static void IgnorePair(Collider a, Collider b)
    {
        if (a != b) a.Proxy.Ignore(b.Proxy);
    }

    /// <summary>The layer matrix: at first every layer meets every other. Queries go by their own masks instead.</summary>
    public static void IgnoreLayers(int layer, LayerMask others) => Colliders.IgnoreLayers(layer, others);

    static int Overlap(
        in Shape shape, Span<Collider> results, LayerMask layers, Triggers triggers, Predicate<Collider>? wanted,
        int sides = SceneObject.AllSides)
    {
        using var candidates = Colliders.Within(shape.Bounds, layers, triggers, sides);
        using var found = Scratch<(float Gap, ColliderProxy Proxy)>.Rent();
        foreach (var proxy in candidates.List)
        {
            if (wanted != null && !wanted(proxy.Collider)) continue;
            if (shape.GapTo(proxy.Shape, out _) is var gap and <= 0) found.List.Add((gap, proxy));
        }
        found.List.Sort(static (a, b) => (a.Gap, a.Proxy.Serial).CompareTo((b.Gap, b.Proxy.Serial)));
        var count = Math.Min(found.List.Count, results.Length);
        for (var i = 0; i < count; i++) results[i] = found.List[i].Proxy.Collider;
        return count;
    }
}
