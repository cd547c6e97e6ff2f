/*
 * Carries a cast from the request to its effect. RequestSpecialAbilityCast fills the one-place
 * queue abilityToCast; on a tick, Tick_QueuedSpecialAbility walks the hero closer or passes the
 * ability to PerformSpecialAbilityCast, which lets StartCast pay the mana and start the animation.
 * SpecialAbilityFunc then executes abilityLastPerformed, at the animation's event or at once if
 * there is no animation. The queued cast and the one under way share the aim fields, and
 * expectingAbilityOrDashFuncEvent is true between start and effect to tell that a cast is still
 * pending.
 */
namespace Varkhold.Game.Units;

// A cast is queued until the hero is in range and free, then started, and takes effect at its animation's event.
public sealed partial class UnitBrain_Player
{
    /// <summary>
    /// Special results of CastRange, not distances: 0 lifts the range limit and -1 borrows the
    /// range of the normal attack.
    /// </summary>
    const float UnlimitedRange = 0, AttackRange = -1;
    const float InstantCastDistance = 0.1f;

    readonly Predicate<Vector3> canCastFrom;

    IPlayerCastableAbility? abilityToCast, abilityLastPerformed;
    Unit? lastAbilityCastTarget;

    /// <summary>The continuous ability last begun; none once it has ended.</summary>
    [NotCopied]
    public ContinuousSpecialAbility? currentlyOngoingContinuousSpecialAbility { get; private set; }

    Vector3 lastAbilityCastPos;

    /// <summary>What the hero is walking up to in order to cast at it.</summary>
    Vector3 approachedCastPoint;
    bool expectingAbilityOrDashFuncEvent;

    /// <summary>A cast was asked for, but the hero has yet to get in range or to finish the last one.</summary>
    public bool HasQueuedCast => IsAlive(abilityToCast);

    Vector3 PointInFront => Transform.TransformPoint(Vector3.Forward * InstantCastDistance);

    bool IsChannelling =>
        currentlyOngoingContinuousSpecialAbility != null && currentlyOngoingContinuousSpecialAbility.GetRemainingDuration() > 0;

    public override void RequestSpecialAbilityCast(IPlayerCastableAbility ability, Unit? targetUnit, Vector3? targetPosition)
    {
        (abilityToCast, lastAbilityCastTarget) = (ability, targetUnit);
        if (targetUnit != null && combat.IsInAggroRange(targetUnit))
        {
            Target(targetUnit);
            goalSwitchPreventionTimer = EnemyGoalSeconds;
        }
        // The given point wins, then the unit's present position, then a point 0.1 ahead of the
        // hero, so the aim is set even for a request with neither.
        lastAbilityCastPos = targetPosition ?? (targetUnit != null ? targetUnit.Transform.Position : PointInFront);
    }

    public override void SpecialAbilityFunc()
    {
        var ability = abilityLastPerformed;
        if (!IsAlive(ability)) return;
        var isAimed = !ability.Casting_InstantCast() &&
            (ability.Casting_SupportsUnitTargeting() || ability.Casting_SupportsFloorTargeting());
        var target = isAimed && ability.Casting_SupportsUnitTargeting() && lastAbilityCastTarget != null
            ? lastAbilityCastTarget
            : null;
        Vector3? position = isAimed ? lastAbilityCastPos : null;
        // While a continuous ability has time left, a further event executes the running instance
        // again, with no new instance, mana cost or announcement.
        if (IsChannelling)
        {
            currentlyOngoingContinuousSpecialAbility!.Execute(me, target, position);
            return;
        }
        currentlyOngoingContinuousSpecialAbility = null;
        // Without a cast awaiting its effect the event does nothing more; clearing the flag before
        // Execute makes one start give one effect.
        if (!expectingAbilityOrDashFuncEvent) return;
        expectingAbilityOrDashFuncEvent = false;

        (ability.ShouldBeInstantiatedDuringCast() ? CreateCastInstance(ability) : ability).Execute(me, target, position);
        if (ability.Casting_InstantCast()) AnnounceCast(ability, me, Transform.Position);
        else AnnounceCast(ability, target, target != null ? target.Transform.Position : position);
    }

    public override void RechargeLastCastAbility()
    {
        if (IsAlive(abilityLastPerformed)) abilityLastPerformed.FullyRecharge();
    }

    /// <summary>A movement skill keeps the direction that it was given, and a cast under way keeps its aim.</summary>
    bool FollowsNewAim(IPlayerCastableAbility ability) =>
        ability.castableAbilityType != CastableAbilityType.MovementSkill && !expectingAbilityOrDashFuncEvent;

    void AimQueuedCastAt(Vector3 position)
    {
        if (!IsAlive(abilityToCast)) return;
        if (FollowsNewAim(abilityToCast)) lastAbilityCastPos = position;
        // A floor order drops a queued ability that cannot be aimed at the floor, and the hero
        // then walks to the point.
        if (!abilityToCast.Casting_SupportsFloorTargeting()) abilityToCast = null;
    }

    void AimQueuedCastAt(Unit unit)
    {
        if (!IsAlive(abilityToCast)) return;
        if (FollowsNewAim(abilityToCast)) (lastAbilityCastTarget, lastAbilityCastPos) = (unit, unit.Transform.Position);
        if (!abilityToCast.Casting_SupportsUnitTargeting() ||
            (abilityToCast.Casting_OnlyUnitTargeted() && unit.IsDestructibleObject()))
            abilityToCast = null;
    }

    /// <summary>A cast at a unit that falls before the cast's moment goes where the unit fell, not where it stood when asked for.</summary>
    void FollowCastTarget()
    {
        if (expectingAbilityOrDashFuncEvent && lastAbilityCastTarget != null && IsAlive(abilityLastPerformed) &&
            abilityLastPerformed.castableAbilityType == CastableAbilityType.SpecialAbility)
            lastAbilityCastPos = lastAbilityCastTarget.Transform.Position;
    }

    Vector3 PointOfInterest(IPlayerCastableAbility ability) =>
        ability.Casting_InstantCast() ? PointInFront
        : lastAbilityCastTarget != null && ability.Casting_SupportsUnitTargeting() ? lastAbilityCastTarget.Transform.Position
        : lastAbilityCastPos;

    void Tick_QueuedSpecialAbility(IPlayerCastableAbility ability)
    {
        // Ends a walk to a chosen floor point, which Tick_Goal would otherwise take up again after
        // the cast.
        if (ability.Casting_InstantCast()) explicitlySetMovement = false;
        var point = PointOfInterest(ability);
        var range = ability.CastRange() switch
        {
            UnlimitedRange => float.PositiveInfinity,
            AttackRange => combat.GetAttackRange(),
            var tiles => tiles,
        };
        // An instant cast skips both range and sight. With a range of 5 and a point 6 away the
        // hero keeps walking; with no range limit only a blocked line of sight can hold the cast
        // back.
        var mayCast = ability.Casting_InstantCast() || (Vector3.Distance(Transform.Position, point) <= range &&
            (!ability.Casting_RequiresClearLineOfSight() || player.HasUnobstructedLineOfSightToTarget_AbilitiesTest(point)));
        if (mayCast)
        {
            PerformSpecialAbilityCast(ability);
            return;
        }
        // Set before the move order because canCastFrom tests candidate positions against this
        // field.
        approachedCastPoint = point;
        movement.SetMoveTowardsToAttackPos(point, range, canCastFrom);
        KeepMoving();
    }

    bool MoveNearerTest_CanCastFrom(Vector3 candidate) =>
        Player.HasUnobstructedLineOfSightToTarget_AbilitiesTest(candidate, approachedCastPoint);

    void PerformSpecialAbilityCast(IPlayerCastableAbility ability)
    {
        // The ability stays queued on these early returns, so later ticks try again: once the last
        // cast has taken effect, once the remainder of its animation has been cut short, or once a
        // channelled ability has run out.
        if (expectingAbilityOrDashFuncEvent) return;
        if (animations.GetCurrentState() == UnitAnimations.State.Special)
        {
            InterruptLastCast();
            return;
        }
        if (IsChannelling) return;
        // Leaves the queue before the mana check, so a cast that the hero cannot pay for is
        // dropped rather than retried.
        abilityToCast = null;
        if (ability.EnoughMana()) StartCast(ability);
    }

    void InterruptLastCast()
    {
        animations.CancelOngoingSpecialAbility();
        if (currentlyOngoingContinuousSpecialAbility != null) currentlyOngoingContinuousSpecialAbility.StopImmediately();
        currentlyOngoingContinuousSpecialAbility = null;
    }

    void StartCast(IPlayerCastableAbility ability)
    {
        Controls_DungeonPlayer.playthroughDetails.numAbilitiesCast++;
        ability.BurnMana(ability.ManaCastCost());
        (expectingAbilityOrDashFuncEvent, abilityLastPerformed) = (true, ability);
        // Without an animation no event will come, so the effect is triggered here; it relies on
        // the flag and abilityLastPerformed having been set first.
        if (ability.Animation() == null)
        {
            SpecialAbilityFunc();
            return;
        }
        if (ability is ContinuousSpecialAbility continuous && continuous.animationContinuous != null)
            animations.SetContinuousSpecialAbilityAnim(continuous.animationContinuous);
        animations.SpecialAbility(ability);
    }

    IPlayerCastableAbility CreateCastInstance(IPlayerCastableAbility ability)
    {
        var instance =
            Instantiate(ability.SceneObject, Transform.Position, Transform.Rotation).RequireComponent<IPlayerCastableAbility>();
        instance.RefreshRepresentativeObject(ability);
        currentlyOngoingContinuousSpecialAbility = instance as ContinuousSpecialAbility;
        return instance;
    }

    void AnnounceCast(IPlayerCastableAbility ability, Unit? target, Vector3? position)
    {
        // An ability that is neither instant nor aimable has no position: the effect event is
        // still raised, but JustCastAbility is skipped.
        if (position != null) me.JustCastAbility(ability, target, position);
        me.SpecialEffectEventTriggered(position, SpecialEffectDetails.TriggerEvent.OnAbilityCast, ability);
    }
}
