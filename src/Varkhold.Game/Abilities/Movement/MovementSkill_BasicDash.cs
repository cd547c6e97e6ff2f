namespace Varkhold.Game.Abilities;

/// <summary>Slides the hero over the path graph for a fixed time, along walls rather than into them.</summary>
public class MovementSkill_BasicDash : MovementSkill, IForcedMovementActor
{
    const int MostSlides = 7;
    const float ShortestSlide = 0.01f;

    public float dashDuration = 0.275f;
    public string endSound = "";

    /// <summary>How long the cast instance stays after the dash, for its trails to fade.</summary>
    public float effectLingerTime = 0.5f;

    float dashSpeed, distanceLeft;
    Quaternion rot;

    protected float StepLength => dashSpeed * Time.PhysicsStep;

    /// <summary>Never beyond the range: the dash ends by time, and a step more than the time holds would overshoot.</summary>
    public void Move(Unit unit, RigidBody unitRigidbody)
    {
        var step = Math.Min(StepLength, distanceLeft);
        if (step > 0)
        {
            distanceLeft -= step;
            var next = GetMoveSegmentEndPos(unit, unitRigidbody.Position, step);
            Sweep(unitRigidbody.Position, next);
            unitRigidbody.MoveTo(next);
        }
        GraphSlide.Turn(unitRigidbody, rot);
    }

    /// <summary>Told of each step before it is taken.</summary>
    protected virtual void Sweep(Vector3 from, Vector3 to) { }

    protected override void StartMove(Vector3 direction)
    {
        (dashSpeed, distanceLeft, rot) = (Maths.Ratio(Distance, dashDuration), Distance, Quaternion.LookRotation(direction));
        associatedUnit.movement.RegisterForcedMovementActor(this);
        base.StartMove(direction);
        StartRoutine(EndInTime());
    }

    protected override void EndMove()
    {
        AudioManager.PlayAt(endSound, associatedUnit.Transform.Position);
        associatedUnit.movement.DeregisterForcedMovementActor(this);
        base.EndMove();
    }

    IEnumerator<Wait> EndInTime()
    {
        yield return Wait.Seconds(dashDuration);
        if (associatedUnit != null) EndMove();
        Transform.SetParent(null);
        yield return Wait.Seconds(effectLingerTime);
        RemoveCastInstance();
    }

    Vector3 GetMoveSegmentEndPos(Unit unit, Vector3 pos, float moveDist)
    {
        var area = GraphSlide.AreaOf(unit);
        for (var slide = 0; slide < MostSlides && moveDist > ShortestSlide; slide++)
        {
            var next = GraphSlide.Step(unit, pos, dashDir, moveDist, area, oneEdgeAtMost: true);
            moveDist -= Vector3.Distance(pos, next);
            var hasStrayed = area < 0 || World.GetOnGraphAreaIndex(next, unit.isFlying) != area;
            pos = hasStrayed ? World.GetNearestPathfindingNodeInMatchingArea(next, unit.isFlying, area)?.Position ?? next : next;
        }
        return pos;
    }
}
