namespace Varkhold.Game.Abilities;

/// <summary>Turns towards its target, and looks for the nearest enemy when it has none, also once its target is gone.</summary>
public sealed class Projectile_Homing : Projectile
{
    static readonly Collider[] nearbyUnits = new Collider[20];

    /// <summary>In the projectile's own space. The first search has its own pair of values.</summary>
    public Vector3 targetSearchOffset = new(0, 0, 3), initTargetSearchOffset;
    public float targetSearchRadius = 4, initTargetSearchRadius = 8;

    /// <summary>Degrees a second.</summary>
    public float turnSpeed;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        if (target == null) NewTargetSearch(initTargetSearchOffset, initTargetSearchRadius);
    }

    protected override void OnPhysicsStep()
    {
        if (target == null) NewTargetSearch(targetSearchOffset, targetSearchRadius);
        if (target != null)
        {
            var desired = Quaternion.LookRotation(Raised(target.Position) - rigidbody.Position);
            rigidbody.Rotation = Quaternion.RotateTowards(rigidbody.Rotation, desired, turnSpeed * Time.PhysicsStep);
        }
        Fly();
    }

    void NewTargetSearch(Vector3 searchOffset, float searchRadius)
    {
        var center = Transform.TransformPoint(searchOffset);
        var count = Physics.OverlapSphere(center, searchRadius, nearbyUnits, Global.layer_units, Triggers.Ignore);
        var (nearest, least) = (default(Unit), float.PositiveInfinity);
        foreach (var collider in nearbyUnits.AsSpan(0, count))
        {
            if (!collider.SceneObject.TryGetComponent<Unit>(out var unit) || unit.affiliation.FriendsWith(ownersAffiliation))
                continue;
            var distance = Vector3.DistanceSquared(unit.Transform.Position, center);
            if (distance < least) (nearest, least) = (unit, distance);
        }
        if (nearest != null) SetTarget(owner, nearest, flightAltitude);
    }
}
