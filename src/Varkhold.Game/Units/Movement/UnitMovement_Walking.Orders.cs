namespace Varkhold.Game.Units;

public sealed partial class UnitMovement_Walking
{
    const int OrderFrames = 2;

    /// <summary>A goal is drawn this far towards the unit, which puts it on the near side of whatever stands there.</summary>
    const float GoalShortfall = 0.1f;

    const float SameGoalSquaredDistance = 0.02f;

    /// <summary>Whoever reaches no farther than this just walks up to the target.</summary>
    const float MaxCloseRange = 2;

    const float AttackPlaceSearchDistance = 4, AttackPlaceRangeMargin = 0.25f;
    const float FleeAim = 0.75f, FleeSpread = 0.1f;

    /// <summary>A new path starts where the old one will have brought the unit in this many seconds.</summary>
    const float LookAheadSeconds = 0.1f;

    readonly Action<NavPath?> onPathFound;
    readonly Action<ReadOnlySpan<Vector3>> onReachableFound;

    /// <summary>Where the order leads, or what to flee from.</summary>
    Vector3 targetPos;
    Vector3 targetToAttackPos;
    PathType plannedPathReplanning, lastPathType;
    float fleeDist = 5, toAttackMaxRange = 1;
    Predicate<Vector3>? evaluateAlternativePosToAttack;
    float lastTimePathWasFound = -10;

    enum PathType { None, Towards, TowardsTottack, Flee }

    public override void SetMoveTowardsPos(Vector3 position)
    {
        if (!isPlayer && IsStandingOrder(PathType.Towards, targetPos, position)) return;
        targetPos = ShortOf(position);
        plannedPathReplanning = lastPathType = PathType.Towards;
    }

    public override void SetMoveTowardsToAttackPos(Vector3 position, float maxRange, Predicate<Vector3>? isPositionViable)
    {
        if (maxRange <= MaxCloseRange || isPositionViable == null)
        {
            SetMoveTowardsPos(position);
            return;
        }
        if (maxRange == toAttackMaxRange && IsStandingOrder(PathType.TowardsTottack, targetToAttackPos, position))
        {
            // A unit stops just short of the chosen place, and from there the shot may be barred: then it walks on.
            var hasArrived = path == null && plannedPathReplanning == PathType.None && !pathRequester.IsBusy;
            if (hasArrived && targetPos != targetToAttackPos)
                (targetPos, plannedPathReplanning) = (targetToAttackPos, PathType.Towards);
            return;
        }
        (toAttackMaxRange, evaluateAlternativePosToAttack) = (maxRange, isPositionViable);
        plannedPathReplanning = lastPathType = PathType.TowardsTottack;
        targetPos = targetToAttackPos = ShortOf(position);
    }

    public override void SetFleeFromPos(Vector3 position, float approxFleeDistance)
    {
        (targetPos, fleeDist) = (position, approxFleeDistance);
        plannedPathReplanning = lastPathType = PathType.Flee;
    }

    public override void Stop()
    {
        pathRequester.Cancel();
        SetPath(null);
        (acc, desiredSpeed, shouldMove) = (0, 0, 0);
        targetPos = Transform.Position;
        // The last order is forgotten as well, or giving it again would be taken for a repeat.
        plannedPathReplanning = lastPathType = PathType.None;
        me.animations.SetMovementSpeed(0);
    }

    public override void Move()
    {
        if (forcedMovement || me.IsRooted()) return;
        shouldMove = OrderFrames;
        if (isPlayer && plannedPathReplanning == PathType.None && lastPathType == PathType.Towards)
            plannedPathReplanning = PathType.Towards;
        if (!pathRequester.IsBusy && Time.Now - lastTimePathWasFound >= minPathfindingUpdateDelay) RequestPlannedPath();
    }

    bool IsStandingOrder(PathType type, Vector3 oldGoal, Vector3 newGoal) =>
        lastPathType == type && Vector3.DistanceSquared(oldGoal, newGoal) < SameGoalSquaredDistance &&
        !Controls_DungeonPlayer.pathfindingJustUpdated;

    Vector3 ShortOf(Vector3 goal) => goal + (Transform.Position - goal).Normalized * GoalShortfall;

    void RequestPlannedPath()
    {
        var position = rigidbody.Position;
        switch (plannedPathReplanning)
        {
            case PathType.Flee:
                pathRequester.FindFleePath(position, targetPos, fleeDist, fleeDist * FleeSpread, FleeAim, onPathFound);
                plannedPathReplanning = PathType.None;
                break;
            case PathType.TowardsTottack:
                pathRequester.FindReachable(position, AttackPlaceSearchDistance, onReachableFound);
                break;
            case PathType.Towards:
                var start = path == null ? position : Vector3.MoveTowards(position, Waypoint, LookAheadSeconds * desiredSpeed);
                pathRequester.FindPath(start, targetPos, onPathFound);
                plannedPathReplanning = PathType.None;
                break;
        }
    }

    void OnPathFindingComplete(NavPath? found)
    {
        lastTimePathWasFound = Time.Now;
        SetPath(maxAllowedPathLength > 0 && found?.Length > maxAllowedPathLength ? null : found);
        if (path == null) return;
        // The path starts a little ahead. Where that is at a corner, making for the second point would cut across it.
        currentWaypoint = IsInPlainWalk(path.Waypoints[1]) ? 1 : 0;
    }

    void ChooseAttackPlace(ReadOnlySpan<Vector3> reachable)
    {
        if (plannedPathReplanning != PathType.TowardsTottack) return;
        var (nearest, squaredDistance) = (targetPos, float.PositiveInfinity);
        foreach (var node in reachable)
        {
            var candidate = Vector3.DistanceSquared(node, targetPos);
            if (candidate < squaredDistance) (nearest, squaredDistance) = (node, candidate);
        }
        var isViable = MathF.Sqrt(squaredDistance) < toAttackMaxRange - AttackPlaceRangeMargin &&
            evaluateAlternativePosToAttack?.Invoke(nearest) == true;
        SetMoveTowardsToAttackPos_2ndPhase(isViable ? nearest : targetPos);
    }

    void SetMoveTowardsToAttackPos_2ndPhase(Vector3 position)
    {
        (targetPos, plannedPathReplanning, lastPathType) = (position, PathType.Towards, PathType.TowardsTottack);
        // At once: while the target runs, the brain's next order would start the search for a place all over again.
        RequestPlannedPath();
    }
}
