using Jitter2.LinearMath;

namespace Varkhold.Engine.Collision;

/// <summary>A collider as the tree and the contact tracker last saw it.</summary>
sealed class ColliderProxy(Collider collider) : ITreeEntry
{
    /// <summary>A body's collider moves this far before the tree must be rearranged.</summary>
    const float Leeway = 0.2f;

    HashSet<ColliderProxy>? ignored;

    public Collider Collider => collider;

    /// <summary>Its leaf among the colliders that are listened to, made when it first is.</summary>
    public ListenerEntry? Listener { get; set; }

    /// <summary>Counts up with each enabling. It orders contacts and equal hits, whatever the tree's layout.</summary>
    public long Serial { get; set; }

    public Shape Shape { get; private set; }

    public Bounds Bounds { get; private set; }

    public bool IsInTree { get; set; }

    public int TreeIndex { get; set; }

    public bool AwaitsSync { get; set; }

    public bool AwaitsContacts { get; set; }

    /// <summary>The last of the contact tracker's comparisons that has dealt with this collider.</summary>
    public long ComparedIn { get; set; }

    public List<Contact>? Contacts { get; set; }

    public int SetIndex { get; set; } = -1;

    public int NodePtr { get; set; }

    public JVector Velocity => JVector.Zero;

    public JBoundingBox WorldBoundingBox
    {
        get
        {
            var (min, max) = Bounds.Expanded(collider.Body != null ? Leeway : 0);
            return new JBoundingBox(min, max);
        }
    }

    public void Refresh()
    {
        Shape = collider.WorldShape;
        Bounds = Shape.Bounds;
    }

    public bool Passes(LayerMask layers, Triggers triggers) =>
        layers.Contains(collider.SceneObject.Layer) && (triggers == Triggers.Include || !collider.IsTrigger);

    public bool Cast(in Ray ray, float radius, float maxDistance, out RayHit hit)
    {
        var met = Shape.Cast(ray, radius, maxDistance, out var distance, out var normal);
        hit = met ? new RayHit(collider, ray.PointAt(distance) - normal * radius, normal, distance) : default;
        return met;
    }

    /// <summary>The two are parts of different bodies, or of one body and the scenery, and do not ignore each other.</summary>
    public bool CanMeet(ColliderProxy other) => collider.Body != other.Collider.Body && ignored?.Contains(other) != true;

    public void Ignore(ColliderProxy other)
    {
        (ignored ??= []).Add(other);
        (other.ignored ??= []).Add(this);
        collider.Invalidate();
    }

    public void ForgetIgnored()
    {
        if (ignored == null) return;
        foreach (var other in ignored) other.ignored?.Remove(this);
        ignored = null;
    }
}
