/*
 * Finds what a screen point means for the hero: a unit, an object to use or a spot on the ground.
 * GetPlayersTarget collects the best unit and the best object through a thick ray, then lets one
 * of them win, and asks for terrain only if both are missing. Ranking leans on what the hero can
 * reach and on what is already locked, so that a target does not flicker under a resting finger.
 */
namespace Varkhold.Game.Play;

// What lies under a point of the screen.
public sealed partial class PlayersInputHandling
{
    const float RayLength = 999;

    /// <summary>How far from an enemy that cannot be shot another one is taken instead.</summary>
    const float SubstituteRange = 2.5f;

    /// <summary>
    /// Shared by all casts: each one overwrites the last, so a span from Cast must be used up
    /// before the next call. Hits beyond 20 do not fit.
    /// </summary>
    static readonly RayHit[] raycastHits = new RayHit[20];

    /// <summary>With a guide position the nearest to that is taken, else the nearest to the camera.</summary>
    public static InteractiveObject? GetValidInteractiveObjectNearScreenPos(
        Vector2 screenPos, float hitDetectionRadius, Camera camera, SceneObject? preferredObjectFromSelection,
        Vector3? guidePosition)
    {
        var guideArea = guidePosition == null ? NavGraph.AnyArea : World.GetOnWalkingGraphAreaIndex(guidePosition.Value);
        var (best, bestDistance) = ((InteractiveObject?)null, float.PositiveInfinity);
        foreach (var hit in Cast(camera.ScreenPointToRay(screenPos), hitDetectionRadius, Global.layer_interactiveObjects))
        {
            var candidate = OwnerOf<InteractiveObject>(hit);
            if (candidate == null || !candidate.availableForInteraction) continue;
            // The locked object wins at once, however near the others are. With no preference
            // given, this matches nothing.
            if (candidate.SceneObject == preferredObjectFromSelection) return candidate;
            // The two measures are on different scales, but one call uses only one of them, so
            // they are never compared with each other.
            var distance = guidePosition == null
                ? hit.Distance
                : GetPseudoDistForTargetingEvaluation(candidate.Transform.Position, guidePosition.Value, guideArea);
            if (distance < bestDistance) (best, bestDistance) = (candidate, distance);
        }
        return best;
    }

    /// <summary>At most one of the three is given.</summary>
    public void GetPlayersTarget(
        out Vector3? targetPos, out Unit? targetUnit, out InteractiveObject? targetInteractiveObject, Vector2 screenPos,
        Camera camera)
    {
        var (area, radius) = (HeroArea, Global.playersInputSettings.hitDetectionRadius);
        var unit = GetUnitNearScreenPos(screenPos, radius, camera);
        var isAttackable = unit != null && CanDirectlyAttack(unit, area);
        // Only a ranged hero looks for a substitute; a melee hero keeps the unit that was pointed
        // at and may walk towards it.
        if (unit != null && !isAttackable && combat.isRanged)
        {
            // Makes the lock look long past, so that LockTarget will accept the substitute without
            // waiting out SwitchPreventionSeconds.
            if (unit == lockedTarget_unit) lastTimeTargetLocked = NeverLocked;
            // Gives back the same unit, with isAttackable false, if no other can be attacked.
            unit = TryFindingDirectlyAttackableTargetNearby(unit, unit.Transform.Position, SubstituteRange, true,
                out isAttackable, null);
        }

        var thing = GetValidInteractiveObjectNearScreenPos(screenPos, radius, camera, lockedTargetGO, Transform.Position);
        if (unit != null && thing != null)
        {
            // A foe that can be attacked beats any object. A breakable thing or a foe out of reach
            // gives way to an object that is nearer, and wins a tie.
            var isFoe = isAttackable && !unit.IsDestructibleObject();
            if (!isFoe && PseudoDistanceTo(thing, area) < PseudoDistanceTo(unit, area)) unit = null;
            else thing = null;
        }
        (targetUnit, targetInteractiveObject) = (unit, thing);
        targetPos = unit == null && thing == null ? World.ScreenToTerrainPoint(screenPos, camera, true, brain.movement) : null;
    }

    /// <summary>Those that can be attacked come first; among equals the locked one, then the nearest to the hero.</summary>
    public Unit? GetUnitNearScreenPos(Vector2 screenPos, float hitDetectionRadius, Camera camera)
    {
        var (ray, area) = (camera.ScreenPointToRay(screenPos), HeroArea);
        Unit? best = null;
        (bool IsOutOfReach, bool IsNotLocked, float Distance) bestRank = default;
        foreach (var hit in Cast(ray, hitDetectionRadius, Global.layer_units | Global.layer_interactiveObjects))
        {
            var unit = OwnerOf<Unit>(hit);
            if (unit == null || player.affiliation.FriendsWith(unit.affiliation)) continue;
            // The sphere cast is generous; such a unit must also be hit by the thin ray itself.
            if (unit.selection_requiresPreciseInputHit && !hit.Collider.Raycast(ray, out _, RayLength)) continue;
            // A melee hero has to walk there, so units off his walking area count as further away.
            var distance = combat.isRanged
                ? Vector3.DistanceSquared(Transform.Position, unit.Transform.Position)
                : PseudoDistanceTo(unit, area);
            // Tuples compare from left to right and false comes before true: (false, true, 9)
            // beats (true, false, 1), so distance decides only between equals.
            var rank = (!CanDirectlyAttack(unit, area), unit != lockedTarget_unit, distance);
            // The null test is needed because the default rank, (false, false, 0), would beat
            // nearly every real one.
            if (best == null || rank.CompareTo(bestRank) < 0) (best, bestRank) = (unit, rank);
        }
        return best;
    }

    static Span<RayHit> Cast(Ray ray, float radius, LayerMask layers) =>
        raycastHits.AsSpan(0, Physics.SphereCastAll(ray, radius, raycastHits, RayLength, layers));

    /// <summary>
    /// The hit collider is a tagged trigger whose parent carries the component; anything else gives
    /// null.
    /// </summary>
    static T? OwnerOf<T>(RayHit hit) where T : Component =>
        hit.Collider.IsTrigger && hit.SceneObject.Tag == Global.tag_playersInputHitDetection && hit.Transform.Parent != null
            ? hit.Transform.Parent.GetComponent<T>()
            : null;
}
