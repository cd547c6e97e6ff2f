namespace Varkhold.Engine.Collision;

/// <summary>A shape that follows its transform. Queries find it while it is enabled on an active object.</summary>
[CallbackOrder(CallbackOrderAttribute.Engine)]
public abstract class Collider : Component
{
    private protected Collider() => Proxy = new ColliderProxy(this);

    /// <summary>In the object's own space.</summary>
    public Vector3 Center { get; set => Reshape(ref field, value); }

    /// <summary>A trigger reports what enters it and stops nothing.</summary>
    public bool IsTrigger { get; set => Reshape(ref field, value); }

    /// <summary>The nearest body at or above this collider, while both are running.</summary>
    public RigidBody? Body { get; private set; }

    /// <summary>In world space, whether the collider is enabled or not.</summary>
    public Bounds Bounds => WorldShape.Bounds;

    internal ColliderProxy Proxy { get; }

    internal abstract Shape WorldShape { get; }

    /// <summary>Casts the ray against this collider alone.</summary>
    public bool Raycast(Ray ray, out RayHit hit, float maxDistance = float.PositiveInfinity)
    {
        Physics.Colliders.Sync();
        hit = default;
        return Proxy.IsInTree && Proxy.Cast(ray, 0, maxDistance, out hit);
    }

    internal void FindBody()
    {
        RigidBody? nearest = null;
        for (var node = Transform; IsRunning && node != null && nearest == null; node = node.Parent)
        {
            if (node.SceneObject.TryGetComponent<RigidBody>(out var body) && body.IsRunning) nearest = body;
        }
        if (nearest == Body) return;
        if (Body != null) Body.Colliders.Remove(this);
        Body = nearest;
        if (Body != null) Body.Colliders.Add(this);
        Invalidate();
    }

    internal void Invalidate()
    {
        if (IsRunning) Physics.Colliders.Invalidate(Proxy);
    }

    protected sealed override void OnCreate()
    {
        var invalidate = Invalidate;
        Transform.Moved += invalidate;
        SceneObject.FilingChanged += invalidate;
    }

    protected sealed override void OnEnable()
    {
        // The tracker runs from the first time that it is asked for.
        Runtime.Get<ContactTracker>();
        Physics.Colliders.Add(Proxy);
        FindBody();
    }

    protected sealed override void OnAncestorsChanged() => FindBody();

    protected sealed override void OnDisable()
    {
        Physics.Colliders.Remove(Proxy);
        Runtime.Get<ContactTracker>().PartFromAll(Proxy);
        FindBody();
    }

    protected sealed override void OnDestroy()
    {
        Proxy.ForgetIgnored();
        // One object may hold thousands of colliders, and each removal copies the list of handlers.
        if (SceneObject.IsDoomed) return;
        Transform.Moved -= Invalidate;
        SceneObject.FilingChanged -= Invalidate;
    }

    private protected void Reshape<T>(ref T setting, T value) where T : IEquatable<T>
    {
        if (setting.Equals(value)) return;
        setting = value;
        Invalidate();
    }
}
