/*
 * Keeps a unit's speed at zero and, on each physics step, turns its rotating part towards the
 * enemy or back to its starting rotation. Init must run first: it supplies the unit, the part to
 * turn and the rest rotation, and may shift the unit once to a roomier spot nearby.
 */
namespace Varkhold.Game.Units;

/// <summary>Never walks; at most it turns to face its enemy.</summary>
public sealed class UnitMovement_Stationary : UnitMovement
{
    const int RepositionCandidates = 5;

    /// <summary>Lets the unit step aside from its allies when it appears.</summary>
    public bool canRepositionOnInit;
    public float allowedRepositionRadius = 1;
    public bool fixedRotation = true;
    public bool returnToDefaultRotWhenIdle;

    /// <summary>The part that turns; the unit's own body unless set.</summary>
    public RigidBody? rotatingRigidbody;

    Quaternion defaultRot = Quaternion.Identity;

    public override Transform directionalTransform => rotatingRigidbody != null ? rotatingRigidbody.Transform : Transform;

    public override void Init(Unit unit)
    {
        base.Init(unit);
        baseMovementSpeed = 0;
        if (rotatingRigidbody == null) rotatingRigidbody = GetComponent<RigidBody>();
        // Read only after the rotating body is settled, because directionalTransform depends on
        // it.
        defaultRot = directionalTransform.Rotation;
        if (canRepositionOnInit) Transform.Position = FindRoomiestPlace();
    }

    protected override void OnPhysicsStep()
    {
        if (fixedRotation || me == null || IsHeld) return;
        if (!FaceEnemy() && returnToDefaultRotWhenIdle) TurnStanding(directionalTransform, defaultRot);
    }

    Vector3 FindRoomiestPlace()
    {
        var origin = Transform.Position;
        // Twice the radius, since a candidate may lie one radius out: with radius 1, an ally 2
        // away can be 1 from it.
        var nearby = World.GetUnitsNearbyNonAlloc(origin, 2 * allowedRepositionRadius, out var count).AsSpan(0, count);
        var (best, bestScore) = (origin, -1f);
        for (var i = 0; i < RepositionCandidates; i++)
        {
            var offset = i == 0 ? Vector3.Zero : Rng.InsideCircle.AtHeight(0) * allowedRepositionRadius;
            var candidate = World.GetNearestPointOnStrictlyWalkingGraph(origin + offset);
            // Snapping to the graph can carry a point beyond the radius; if all candidates fail,
            // the unit stays at its origin.
            if (Vector3.Distance(candidate, origin) > allowedRepositionRadius) continue;
            var score = SquaredDistanceToNearestAlly(candidate, nearby) ?? 0;
            // Ties keep the earlier candidate, so with no ally nearby, where each scores 0, the
            // first one accepted wins.
            if (score > bestScore) (best, bestScore) = (candidate, score);
        }
        return best;
    }

    /// <summary>
    /// Null when the span holds no ally other than the unit itself.
    /// </summary>
    float? SquaredDistanceToNearestAlly(Vector3 place, ReadOnlySpan<Unit> units)
    {
        float? nearest = null;
        foreach (var unit in units)
        {
            if (unit == me || unit.affiliation != me.affiliation) continue;
            nearest = Math.Min(nearest ?? float.MaxValue, Vector3.DistanceSquared(place, unit.Transform.Position));
        }
        return nearest;
    }
}
