/*
 * Picks targets for the hero from combat events. A kill or a destroyed object leads through
 * DelayedLookForNewTarget to a search one frame later, while a hit taken or dealt can make the
 * other unit the target at once. The event methods check goalSwitchPreventionTimer, which the
 * player's orders set to 1 or 2 seconds and which runs down every frame, so that a fresh order to
 * go somewhere is not overridden.
 */
namespace Varkhold.Game.Units;

// The targets that the hero takes without being told.
public sealed partial class UnitBrain_Player
{
    const float LOOK_FOR_NEXT_TARGET_AROUND_PLAYER_RADIUS = 2.5f;
    const float LOOK_FOR_NEXT_TARGET_AROUND_KILLED_UNIT_RADIUS = 2.5f;

    /// <summary>With more than this left on the goal's timer, the player has only just sent the hero elsewhere.</summary>
    const float RetargetAfterKillTimer = 1.5f, RetargetAfterDestructionTimer = 1;

    readonly Collider[] nearbyUnits = new Collider[20];
    Routine? runningLookForNewTargetCoroutine;

    public override void JustKilledAnotherUnit(Unit victim)
    {
        var enemy = combat.CurrentEnemyOfInterest();
        // The death of the current enemy starts a search; another unit's death does so only if the
        // hero has no enemy and the timer has run out.
        if (goalSwitchPreventionTimer <= RetargetAfterKillTimer &&
            (enemy == victim || (enemy == null && goalSwitchPreventionTimer <= 0)))
            DelayedLookForNewTarget(victim.Transform.Position, victim);
    }

    public override void JustDestroyedDestructableObject(Unit_DestructableObject destroyedObject)
    {
        var enemy = combat.CurrentEnemyOfInterest();
        // An order to a place starts the timer at 2, so for its first second a destroyed object
        // sets off no search.
        if (goalSwitchPreventionTimer <= RetargetAfterDestructionTimer && (enemy == null || enemy == destroyedObject))
            DelayedLookForNewTarget(destroyedObject.Transform.Position, destroyedObject);
    }

    public override void GotHit(HitInfo hitInfo, float actuallyReceivedDamage, Unit? attacker)
    {
        base.GotHit(hitInfo, actuallyReceivedDamage, attacker);
        if (attacker == null || attacker == me || me.affiliation.FriendsWith(attacker.affiliation)) return;
        var enemy = combat.CurrentEnemyOfInterest();
        if (goalSwitchPreventionTimer > 0 || (enemy != null && combat.IsCloseEnoughToAttack(enemy))) return;
        if (Vector3.Distance(Transform.Position, attacker.Transform.Position) > aggroRange) return;
        Target(attacker);
        goalSwitchPreventionTimer = EnemyGoalSeconds;
    }

    public override void JustDealtDamage(HitInfo hitInfo)
    {
        base.JustDealtDamage(hitInfo);
        var (victim, enemy) = (hitInfo.targetUnit, combat.CurrentEnemyOfInterest());
        if (victim == null || !victim.health.Alive()) return;
        // A hit on the current enemy renews the hold on it. Another victim is taken up only by a
        // hero without an enemy, and only if an ability did the damage.
        if (victim == enemy) goalSwitchPreventionTimer = EnemyGoalSeconds;
        else if (enemy == null && goalSwitchPreventionTimer <= 0 && hitInfo.responsibleObject is SpecialAbility &&
            me.affiliation.EnemiesWith(victim.affiliation) && combat.IsInAggroRange(victim))
            Target(victim);
    }

    public void DelayedLookForNewTarget(Vector3 position, Unit? ignoredUnit)
    {
        // One search at a time: a request made during a running search is dropped.
        if (runningLookForNewTargetCoroutine is { IsFinished: false }) return;
        var includeObjects = ignoredUnit != null && ignoredUnit.IsDestructibleObject();
        runningLookForNewTargetCoroutine = StartRoutine(LookForNewTarget(position, ignoredUnit, includeObjects));
    }

    IEnumerator<Wait> LookForNewTarget(Vector3 lookPosition, Unit? ignored, bool includeObjects)
    {
        yield return Wait.Frame;
        var target = FindTarget(Transform.Position, LOOK_FOR_NEXT_TARGET_AROUND_PLAYER_RADIUS, ignored, includeObjects);
        if (target == null)
            target = FindTarget(lookPosition, LOOK_FOR_NEXT_TARGET_AROUND_KILLED_UNIT_RADIUS, ignored, includeObjects);
        // Both calls also run with null, when neither circle holds a target.
        Target(target);
        inputHandling.AutomaticallyRetargeted(target);
    }

    Unit? FindTarget(Vector3 center, float radius, Unit? ignored, bool includeObjects)
    {
        var layers = includeObjects ? Global.layer_units | Global.layer_interactiveObjects : Global.layer_units;
        Unit? best = null;
        var count = Physics.OverlapSphere(center, radius, nearbyUnits, layers, Triggers.Ignore);
        foreach (var collider in nearbyUnits.AsSpan(0, count))
        {
            if (!collider.SceneObject.TryGetComponent<Unit>(out var unit) || unit == ignored || !IsFairGame(unit, center))
                continue;
            // Tuples compare item by item and false comes before true, so a creature 2 away
            // (false, 4) beats an object 1 away (true, 1). Distances are from the hero, even when
            // the circle lies round the kill.
            if (best == null || Rank(unit).CompareTo(Rank(best)) < 0) best = unit;
        }
        // When the best choice cannot be attacked directly, another is sought in the same circle.
        return best == null || inputHandling.CanDirectlyAttack(best, World.GetOnWalkingGraphAreaIndex(Transform.Position))
            ? best
            : inputHandling.TryFindingDirectlyAttackableTargetNearby(best, center, radius, includeObjects, out _, ignored);
    }

    bool IsFairGame(Unit unit, Vector3 center)
    {
        if (unit.health == null || !unit.health.Alive() || me.affiliation.FriendsWith(unit.affiliation)) return false;
        // Objects need leave for autofocus and a height close to the centre's; creatures pass at
        // any height.
        return !unit.IsDestructibleObject() ||
            (unit.selection_allowsPlayersAutofocus && MathF.Abs(unit.Transform.Position.Y - center.Y) <= World.tilesHalfHeight);
    }

    /// <summary>Creatures before objects, then the nearer.</summary>
    (bool, float) Rank(Unit unit) =>
        (unit.IsDestructibleObject(), Vector3.DistanceSquared(Transform.Position, unit.Transform.Position));
}
