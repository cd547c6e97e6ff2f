namespace Varkhold.Game.Abilities;

/// <summary>
/// Pushes its unit towards the effect's place, as far as its range. The dash lasts as long as the effect's object.
/// </summary>
public sealed class SpecialEffect_Dash : SpecialEffect, IForcedMovementActor
{
    public float dashSpeed = 3;

    Vector3 dashDir;
    Quaternion rot;

    /// <summary>
    /// None after a failed roll, when <see cref="SpecialEffect.associatedUnit"/> is still that of an earlier use.
    /// </summary>
    Unit? dasher;

    public void Move(Unit unit, RigidBody unitRigidbody)
    {
        var (step, area) = (dashSpeed * Time.PhysicsStep, GraphSlide.AreaOf(unit));
        unitRigidbody.MoveTo(GraphSlide.Step(unit, unitRigidbody.Position, dashDir, step, area, oneEdgeAtMost: false));
        GraphSlide.Turn(unitRigidbody, rot);
    }

    protected override bool ExecuteFunc(Unit? associatedUnit, Unit? anotherUnit, Vector3? targetPos)
    {
        if (!base.ExecuteFunc(associatedUnit, anotherUnit, targetPos)) return false;
        if (!RequireAssociatedUnit() || this.targetPos is not { } goal) return false;
        dasher = associatedUnit!;
        dashDir = (goal - dasher.Transform.Position).Normalized;
        rot = Details.GetEffectiveRotation(associatedUnit, anotherUnit, targetPos);
        DespawnAfter(Maths.Ratio(Details.GetEffectRange(), dashSpeed));
        dasher.movement.RegisterForcedMovementActor(this);
        return true;
    }

    protected override void OnDisable()
    {
        if (dasher == null) return;
        if (dasher.isPlayer) dasher.brain.CancelAllPlannedActions();
        dasher.movement.DeregisterForcedMovementActor(this);
        dasher = null;
    }
}
