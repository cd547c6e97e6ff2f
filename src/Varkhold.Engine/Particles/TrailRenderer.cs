namespace Varkhold.Engine.Particles;

/// <summary>A ribbon, facing the camera, along the way that its object has lately come. The texture's top is its head.</summary>
public sealed class TrailRenderer : EffectRenderer
{
    /// <summary>Oldest first. The last one rides with the object until it is far enough from the one before.</summary>
    readonly List<Point> points = [];

    Bounds path;

    /// <summary>The game time that a piece of the trail lasts.</summary>
    public float Seconds { get; set; } = 0.3f;

    /// <summary>In the object's units.</summary>
    public float Width { get; set; } = 0.2f;

    /// <summary>The least distance between two joints, in the object's units.</summary>
    public float Spacing { get; set; } = 0.1f;

    /// <summary>A factor from the head (0) to the tail (1).</summary>
    public Curve WidthOverLife { get; set; } = Taper;

    /// <summary>From the head to the tail.</summary>
    public ColorRamp Colors { get; set; } = Color.White;

    public override Bounds Bounds => IsEmpty ? Bounds.FromCenter(Transform.Position, Vector3.Zero) : path.Expanded(Width * Scale);

    private protected override bool IsEmpty => points.Count < 2;

    static Curve Taper { get; } = Curve.Lines((0, 1), (1, 0));

    static double Now => Runtime.Current.Clock.Now;

    float Scale => Transform.LocalToWorld.X.Length();

    /// <summary>Forgets the way so far. The trail begins again where the object stands at the end of this frame.</summary>
    public void Clear() => points.Clear();

    private protected override void Advance(Random random)
    {
        var head = new Point(Transform.DrawnLocalToWorld.Translation, Now);
        if (points.Count == 0 || points[^1].Position != head.Position)
        {
            var lastRides = points.Count > 1 && Vector3.Distance(points[^2].Position, points[^1].Position) < Spacing * Scale;
            if (lastRides) points[^1] = head;
            else points.Add(head);
        }

        // One expired point is kept, for the tail to slide away from.
        while (points.Count > 1 && LifeOf(points[1]) >= 1) points.RemoveAt(0);
        if (points.Count == 1) points[0] = head;

        path = new Bounds(head.Position, head.Position);
        foreach (var point in points) path = path.Including(point.Position);
    }

    private protected override void Shape(EffectGeometry geometry)
    {
        var width = Width * Scale;
        for (var i = 0; i < points.Count; i++)
        {
            var (position, life) = (points[i].Position, LifeOf(points[i]));
            var next = points[Math.Min(i + 1, points.Count - 1)];
            var across = geometry.Across(next.Position - points[Math.Max(i - 1, 0)].Position);
            if (life > 1) (position, life) = (Vector3.Lerp(position, next.Position, Maths.InverseLerp(life, LifeOf(next), 1)), 1);
            geometry.AddRung(position, across * width * WidthOverLife.Evaluate(life), Colors.At(life), 1 - life, joined: i > 0);
        }
    }

    float LifeOf(Point point) => Seconds > 0 ? (float)(Now - point.Time) / Seconds : 1;

    readonly record struct Point(Vector3 Position, double Time);
}
