namespace Varkhold.Game.Abilities;

/// <summary>A damaging object that flies straight along its facing.</summary>
public class Projectile : DamagingObject_ContactTriggered
{
    /// <summary>How much higher a shot at another floor is aimed.</summary>
    public const float INTERFLOOR_PROJECTILES_DIR_OFFSET = 0.25f;

    const float UsualTriggerRadius = 0.25f, HighestAim = 1;

    public float speed = 4;
    public SphereCollider? hitTrigger;

    protected Vector3 targetPos_;
    protected RigidBody rigidbody = null!;

    /// <summary>Where the unit that it was aimed at stood last, on the ground; none for a shot at no unit.</summary>
    Vector3? targetLastSeenAt;

    /// <summary>Above the floor level.</summary>
    protected float flightAltitude = 0.5f;

    public Transform? target { get; private set; }

    /// <summary>It is given on the ground, and read at the height of the flight.</summary>
    public virtual Vector3 targetPos
    {
        get => targetPos_;
        set => targetPos_ = Raised(value);
    }

    public float hitTriggerRadius => hitTrigger != null ? hitTrigger.Radius : UsualTriggerRadius;

    public static Vector3 GetTargetPos(Unit? shooter, Unit target, float projectileOffsetY)
    {
        var position = target.Transform.Position;
        var isOnOtherFloor = shooter != null && Math.Abs(shooter.Transform.Position.Y - position.Y) >= World.tilesHalfHeight;
        return position + Vector3.Up * Math.Min(
            projectileOffsetY + (isOnOtherFloor ? INTERFLOOR_PROJECTILES_DIR_OFFSET : 0), HighestAim);
    }

    public void SetTarget(Unit? shooter, Unit target, float projectileOffsetY)
    {
        this.target = target.Transform;
        targetLastSeenAt = target.Transform.Position;
        targetPos_ = GetTargetPos(shooter, target, projectileOffsetY);
        flightAltitude = projectileOffsetY;
    }

    protected Vector3 Raised(Vector3 point) => point + Vector3.Up * flightAltitude;

    protected override void OnCreate()
    {
        rigidbody = RequireComponent<RigidBody>();
        flightAltitude = Transform.Position.Y - World.RoundCoordsToYLevel(Transform.Position, 0, World.tilesHalfHeight).Y;
        if (hitTrigger != null && hitTrigger.IsTrigger) IgnoreBarriersAround(hitTrigger);
    }

    protected override void OnPhysicsStep()
    {
        if (!EndsWhereItsTargetFell()) Fly();
    }

    protected void Fly() => rigidbody.MoveTo(rigidbody.Position + Transform.Forward * speed * Time.PhysicsStep);

    /// <summary>
    /// A shot at a unit that is gone bursts once it is level with where the unit last stood, as a player expects of it: flying
    /// on, it passed over that spot and on past the island's edge, out over the sky, to end there.
    /// </summary>
    bool EndsWhereItsTargetFell()
    {
        if (targetLastSeenAt is not { } spot) return false;
        if (target != null)
        {
            targetLastSeenAt = target.Position;
            return false;
        }
        if (Vector3.Dot((spot - rigidbody.Position).Flat, Transform.Forward.Flat) > speed * Time.PhysicsStep) return false;
        HitFunc(null);
        return true;
    }

    /// <summary>A shot made with one's back to a wall must not end in it.</summary>
    void IgnoreBarriersAround(SphereCollider trigger)
    {
        var spared = Global.layer_units | Global.layer_interactiveObjects;
        var barriers = World.OverlapSphereNonAlloc(
            out var count, Transform.Position, hitTriggerRadius, Global.layer_projectile_barrier & ~spared);
        foreach (var barrier in barriers.AsSpan(0, count)) Physics.IgnorePair(trigger, barrier);
    }
}
