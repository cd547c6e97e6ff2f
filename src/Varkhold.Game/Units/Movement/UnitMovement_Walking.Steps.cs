namespace Varkhold.Game.Units;

// The blends are shares of what remains, for each physics step.
public sealed partial class UnitMovement_Walking
{
    const float AreaChangeSquaredDistance = 1, AreaPushBack = 0.1f;
    const float SnapBlend = 0.25f;
    const float WaypointRadius = 0.075f;

    /// <summary>From this near, a corner that somebody else stands on is passed as soon as the way beyond it is clear.</summary>
    const float CrowdedWaypointRadius = 0.75f;

    const float BackwardAcceleration = 0.6f;
    const int BrakingSteps = 6;
    const float AgentLead = 0.75f;
    const float TurnBlend = 0.125f, BlockedTurnBlend = 0.075f;

    /// <summary>A unit in a crowd turns only once its course has kept to one side of its facing for a few steps.</summary>
    const int TurnDelay = 2;

    const float ClimbSpeed = 2.4f, ClimbThreshold = 0.1f, ClimbBlend = 0.15f;

    NavPath? path;
    int currentWaypoint;

    /// <summary>The share of the top speed that has been reached.</summary>
    float acc;
    float desiredSpeed;
    Vector3 posPrevFrame;
    int delayedSignedSideForDesiredRotation;

    /// <summary>The cell just ahead, which was last told to show itself.</summary>
    IntVector2 xzPos;

    Vector3 Waypoint => path!.Waypoints[currentWaypoint];

    bool IsOnLastLeg => currentWaypoint == path!.Waypoints.Count - 1;

    float TopSpeed => me.GetTotalMovementSpeed() *
        me.temporaryProperties.GetAddedPercentMultiplier(BasicUnitProperty.AddedMovementSpeedMultiple);

    float AccelerationPerStep => walkAccDuration > 0 ? Time.PhysicsStep / walkAccDuration : 1;

    protected override void OnPhysicsStep()
    {
        if (me == null) return;
        var actor = GetCurrentForcedMovementActor();
        if (IsAlive(actor)) actor.Move(me, rigidbody);

        KeepToArea();
        var ground = GetNearestPointOnAllowedPathingGraph(
            isFlying ? rigidbody.Position with { Y = World.tilesHalfHeight } : rigidbody.Position);
        if (!isFlying) rigidbody.Position = Vector3.Lerp(rigidbody.Position, ground, SnapBlend);

        var moved = rigidbody.Position - posPrevFrame;
        posPrevFrame = rigidbody.Position;
        if (forcedMovement || IsHeld) return;
        if (shouldMove > 0 && me.animations.CanMove()) Advance(ground, moved);
        else Stand();
    }

    void SetPath(NavPath? next)
    {
        (path, currentWaypoint) = (next, 0);
        rigidbody.Motion = isPlayer || path != null ? BodyMotion.Walker : BodyMotion.Kinematic;
    }

    bool IsInPlainWalk(Vector3 point) => !Graph.LineCast(GetNearestPointOnAllowedPathingGraph(rigidbody.Position), point, out _);

    /// <summary>Nobody is shoved over a gap or through a thin wall; only a leap leads to another area.</summary>
    void KeepToArea()
    {
        var position = rigidbody.Position;
        var node = World.GetNearestPathfindingNode(position, isFlying);
        if (lastKnownPathfindingNode is { Area: >= 0 } last && node?.Area != last.Area &&
            Vector3.DistanceSquared(position, last.Position) < AreaChangeSquaredDistance)
        {
            rigidbody.Position = Vector3.MoveTowards(position, last.Position, AreaPushBack);
            node = World.GetNearestPathfindingNodeInMatchingArea(rigidbody.Position, isFlying, last.Area);
        }
        lastKnownPathfindingNode = node;
    }

    void Stand()
    {
        me.animations.SetMovementSpeed(0);
        if (me.animations.CanRotate()) FaceEnemy();
    }

    void Advance(Vector3 ground, Vector3 moved)
    {
        desiredSpeed = 0;
        PassReachedWaypoints();
        if (isFlying) Fly(ground);
        if (path != null)
        {
            var way = WayTo(Waypoint);
            Accelerate(way);
            if (!isFlying) RevealAhead(way);
            if (avoidanceAgent == null) WalkStraight(way);
            else WalkInCrowd(avoidanceAgent, way, moved = moved.Flat);
        }
        me.animations.SetMovementSpeed(moved.Length() / Time.PhysicsStep);
    }

    /// <summary>An agent steers on the level and its height lags behind: it would circle below or above a point.</summary>
    Vector3 WayTo(Vector3 point) => avoidanceAgent == null ? point - rigidbody.Position : (point - rigidbody.Position).Flat;

    void PassReachedWaypoints()
    {
        while (path != null && IsWaypointReached())
        {
            if (++currentWaypoint < path.Waypoints.Count) continue;
            SetPath(null);
            acc = Maths.Clamp01(acc - AccelerationPerStep);
        }
    }

    bool IsWaypointReached()
    {
        var distance = WayTo(Waypoint).Length();
        if (distance < WaypointRadius) return true;
        return avoidanceAgent != null && !IsOnLastLeg && distance < CrowdedWaypointRadius &&
            IsInPlainWalk(path!.Waypoints[currentWaypoint + 1]);
    }

    void Accelerate(Vector3 way)
    {
        var alignment = 0.5f + 0.5f * Vector3.Dot(way.Normalized, Transform.Forward);
        acc = Maths.Clamp01(acc + AccelerationPerStep) * float.Lerp(BackwardAcceleration, 1, alignment);
        desiredSpeed = acc * TopSpeed;
        if (IsOnLastLeg && way.Length() <= desiredSpeed * Time.PhysicsStep * BrakingSteps)
            (acc, desiredSpeed) = (acc / 2, desiredSpeed / 2);
    }

    void RevealAhead(Vector3 way)
    {
        var cell = CellAt(rigidbody.Position + way.ClampLength(1));
        if (cell == xzPos) return;
        xzPos = cell;
        ObjectsArrivalEffectController.RevealIfRelevant(cell);
    }

    /// <summary>A flier rises early for a higher waypoint and sinks only once the ground below it has.</summary>
    void Fly(Vector3 ground)
    {
        var (height, wanted) = (rigidbody.Position.Y, path == null ? ground.Y : Math.Max(ground.Y, Waypoint.Y));
        const float Climb = ClimbSpeed * Time.PhysicsStep;
        height = wanted - height > ClimbThreshold
            ? Math.Min(float.Lerp(height + Climb, wanted, ClimbBlend) + Climb, wanted)
            : float.Lerp(height, wanted, SnapBlend);
        rigidbody.Position = ground with { Y = height };
    }

    void WalkStraight(Vector3 way)
    {
        rigidbody.MoveTo(rigidbody.Position + way.ClampLength(desiredSpeed * Time.PhysicsStep));
        TurnTowards(way, TurnBlend);
    }

    void WalkInCrowd(AvoidanceAgent agent, Vector3 way, Vector3 moved)
    {
        var position = rigidbody.Position;
        rigidbody.MoveTo(position + agent.Steer(position, position + way.Normalized * AgentLead, desiredSpeed, Graph));

        var forward = Transform.Forward;
        var side = forward.Z * moved.X - forward.X * moved.Z > 0 ? TurnDelay : -TurnDelay;
        if (delayedSignedSideForDesiredRotation != side) delayedSignedSideForDesiredRotation += Math.Sign(side);
        else if (moved.Length() >= desiredSpeed * Time.PhysicsStep / 2) TurnTowards(moved, TurnBlend);
        else TurnTowards(way, BlockedTurnBlend);
    }

    void TurnTowards(Vector3 direction, float blend)
    {
        if (direction.Flat.Normalized == Vector3.Zero) return;
        rigidbody.Rotation = Quaternion.Slerp(rigidbody.Rotation, Quaternion.LookRotation(direction.Flat), blend);
    }
}
