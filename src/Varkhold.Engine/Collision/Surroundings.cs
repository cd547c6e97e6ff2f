namespace Varkhold.Engine.Collision;

/// <summary>A body's solid colliders, each paired with the solid colliders that it could meet during one move.</summary>
readonly struct Surroundings : IDisposable
{
    /// <summary>Keeps a tiny or flat body from taking countless strides.</summary>
    const float MinStride = 0.02f;

    const int MaxStrides = 64;

    readonly Scratch<(ColliderProxy Own, ColliderProxy Other)> pairs = Scratch<(ColliderProxy, ColliderProxy)>.Rent();
    readonly float stride = float.PositiveInfinity;

    /// <param name="reach">The offsets from its present place that the body may take.</param>
    public Surroundings(RigidBody body, Bounds reach)
    {
        var colliders = Physics.Colliders;
        colliders.Sync();
        foreach (var collider in body.Colliders)
        {
            var own = collider.Proxy;
            if (collider.IsTrigger || !own.IsInTree) continue;
            stride = Math.Min(stride, Math.Max(own.Shape.InnerRadius / 2, MinStride));
            var region = new Bounds(own.Bounds.Min + reach.Min, own.Bounds.Max + reach.Max);
            using var near = colliders.Within(region, colliders.LayersMeeting(collider), Triggers.Ignore);
            foreach (var other in near.List)
            {
                if (own.CanMeet(other)) Pairs.Add((own, other));
            }
        }
    }

    public List<(ColliderProxy Own, ColliderProxy Other)> Pairs => pairs.List;

    /// <summary>Into how many parts a move must be cut so that the body cannot pass through anything.</summary>
    public int StridesFor(Vector3 move) => Math.Clamp(Maths.CeilToInt(move.Length() / stride), 1, MaxStrides);

    public void Dispose() => pairs.Dispose();
}
