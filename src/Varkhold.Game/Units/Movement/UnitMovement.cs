namespace Varkhold.Game.Units;

/// <summary>Carries out the brain's orders. An order has effect only while <see cref="Move"/> is called every frame.</summary>
public abstract class UnitMovement : Component
{
    /// <summary>The hero's tiles per second for each unit of the speed multiplier.</summary>
    public const float MAIN_SPEED = 4;

    /// <summary>The share of the remaining angle that a standing unit turns in one physics step.</summary>
    const float StandingTurnBlend = 0.25f;

    /// <summary>Seconds between a found path and the next request.</summary>
    public float minPathfindingUpdateDelay = 0.5f;

    readonly List<IForcedMovementActor> activeForcedMovementActors = [];

    public bool forcedMovement => activeForcedMovementActors.Count > 0;

    [NotCopied]
    public float baseMovementSpeed { get; protected set; }

    [NotCopied]
    public NavNode? lastKnownPathfindingNode { get; protected set; }

    public virtual bool isFlying => false;

    /// <summary>Its forward is where the unit faces.</summary>
    public virtual Transform directionalTransform => Transform;

    protected Unit me { get; private set; } = null!;

    protected static bool IsDungeonPlay => SceneInfo.currentScene == SceneInfo.Scene.DungeonPlayer;

    protected bool IsHeld => me.IsRooted() || me.IsStunned();

    public virtual void Init(Unit unit)
    {
        me = unit;
        baseMovementSpeed = unit.unitCardProperties?.movementSpeed ?? 0;
        if (IsDungeonPlay) lastKnownPathfindingNode = World.GetNearestPathfindingNode(Transform.Position, isFlying);
    }

    public virtual RigidBody? GetRigidbody() => null;

    public virtual void Move() { }

    public virtual Vector3 GetNearestPointOnAllowedPathingGraph(Vector3 position) => position;

    public virtual void SetMoveTowardsPos(Vector3 position) { }

    public virtual void SetMoveTowardsToAttackPos(Vector3 position, float maxRange, Predicate<Vector3>? isPositionViable) { }

    public virtual void Stop() { }

    public virtual void SetFleeFromPos(Vector3 position, float approxFleeDistance) { }

    /// <summary>In degrees.</summary>
    public float GetAngleTowards(Vector3 direction) => Vector3.Angle(directionalTransform.Forward, direction);

    public void RegisterForcedMovementActor(IForcedMovementActor? actor)
    {
        if (IsAlive(actor) && !activeForcedMovementActors.Contains(actor)) activeForcedMovementActors.Add(actor);
    }

    public void DeregisterForcedMovementActor(IForcedMovementActor actor) => activeForcedMovementActors.Remove(actor);

    /// <summary>The earliest of those that are registered and still exist.</summary>
    public IForcedMovementActor? GetCurrentForcedMovementActor()
    {
        activeForcedMovementActors.RemoveAll(static actor => !IsAlive(actor));
        return forcedMovement ? activeForcedMovementActors[0] : null;
    }

    protected static void TurnStanding(Transform turned, Quaternion rotation) =>
        turned.Rotation = Quaternion.Lerp(turned.Rotation, rotation, StandingTurnBlend);

    /// <summary>False when there is no enemy to face.</summary>
    protected bool FaceEnemy()
    {
        var enemy = me.combat.CurrentEnemyOfInterest();
        if (enemy == null) return false;
        var direction = (enemy.Transform.Position - Transform.Position).Flat.Normalized;
        if (direction != Vector3.Zero) TurnStanding(directionalTransform, Quaternion.LookRotation(direction));
        return true;
    }
}
