namespace Varkhold.Game.Play;

// What the hero can get at from the ground that he can walk on.
public sealed partial class PlayersInputHandling
{
    /// <summary>Added to a squared distance, it ranks a thing behind all that are easier to get at.</summary>
    const float PSEUDODIST_EVAL_OFFSET = 500;

    const float BesideAreaSquaredDistance = 0.1f, OffAreaSquaredDistance = OffAreaDistance * OffAreaDistance;

    /// <summary>Three quarters of a tile.</summary>
    const float OffAreaDistance = 0.75f;
    const float SureRangeShare = 0.85f;

    int HeroArea => World.GetOnWalkingGraphAreaIndex(Transform.Position);

    public static Vector3 GetNearestPointOnStrictlyWalkingGraphInMatchingArea(Vector3 fromPos, int area) =>
        World.GetNearestPointOnGraphInMatchingArea(fromPos, flying: false, area);

    public static float GetSqDistToNearestPointInMatchingArea(Vector3 pointPos, int area) =>
        Vector3.DistanceSquared(pointPos, GetNearestPointOnStrictlyWalkingGraphInMatchingArea(pointPos, area));

    /// <summary>The squared distance, raised for a point that lies off the guide's area.</summary>
    public static float GetPseudoDistForTargetingEvaluation(Vector3 pointPos, Vector3 guidePos, int guidePosArea)
    {
        var offArea = guidePosArea < 0 ? 0 : GetSqDistToNearestPointInMatchingArea(pointPos, guidePosArea);
        var penalties = offArea switch { <= BesideAreaSquaredDistance => 0, <= OffAreaSquaredDistance => 1, _ => 2 };
        return Vector3.DistanceSquared(pointPos, guidePos) + penalties * PSEUDODIST_EVAL_OFFSET;
    }

    public bool CanDirectlyAttack(Unit target, int playerArea)
    {
        var position = target.Transform.Position;
        var nearest = GetNearestPointOnStrictlyWalkingGraphInMatchingArea(position, playerArea);
        if (Vector3.Distance(position, nearest) > combat.GetAttackRange() * SureRangeShare) return false;
        if (combat.isMelee) return target.isFlying || MathF.Abs(position.Y - nearest.Y) <= World.tilesHalfHeight;
        return combat.MoveNearerTest_CanAttackFrom(Transform.Position, target);
    }

    /// <summary>Whether the hero, once at the nearest point that he can reach, stands near enough to use the object.</summary>
    public bool CanDirectlyInteractWith(InteractiveObject interactiveObject, int playerArea)
    {
        var walkTarget = interactiveObject.interactTransform_walkTarget.Position;
        var nearest = GetNearestPointOnStrictlyWalkingGraphInMatchingArea(walkTarget, playerArea);
        if (MathF.Abs(nearest.Y - walkTarget.Y) > World.tilesHalfHeight) return false;
        var reach = interactiveObject.maxInteractionDistance;
        return Vector3.DistanceSquared(walkTarget, nearest) <= reach * reach;
    }

    /// <summary>The nearest other enemy around the position that can be attacked, else the original one.</summary>
    public Unit TryFindingDirectlyAttackableTargetNearby(
        Unit originalTarget, Vector3 testPos, float testRange, bool canTargetDestructableObjects,
        out bool resultIsDirectlyAttackable, Unit? ignoredUnit)
    {
        var (best, bestDistance, area) = (originalTarget, float.PositiveInfinity, HeroArea);
        foreach (var unit in World.GetUnitsNearbyNonAlloc(testPos, testRange, out var count).AsSpan(0, count))
        {
            if (unit == ignoredUnit || unit == originalTarget || !unit.affiliation.EnemiesWith(player.affiliation)) continue;
            if (unit.IsDestructibleObject() && !canTargetDestructableObjects) continue;
            var distance = PseudoDistanceTo(unit, area);
            if (distance < bestDistance && CanDirectlyAttack(unit, area)) (best, bestDistance) = (unit, distance);
        }
        resultIsDirectlyAttackable = best != originalTarget;
        return best;
    }

    float PseudoDistanceTo(Component thing, int area) =>
        GetPseudoDistForTargetingEvaluation(thing.Transform.Position, Transform.Position, area);
}
