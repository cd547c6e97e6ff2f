namespace Varkhold.Engine.Collision;

/// <summary>Two colliders that touch, the one enabled earlier first. It does not outlast a switching off of either.</summary>
readonly record struct Contact(ColliderProxy First, ColliderProxy Second, bool IsTrigger, (long, long) Serials)
{
    public bool IsCurrent => First.IsInTree && Second.IsInTree && Serials == (First.Serial, Second.Serial);

    public static Contact Between(ColliderProxy a, ColliderProxy b) =>
        a.Serial > b.Serial ? Between(b, a) : new(a, b, a.Collider.IsTrigger || b.Collider.IsTrigger, (a.Serial, b.Serial));
}
