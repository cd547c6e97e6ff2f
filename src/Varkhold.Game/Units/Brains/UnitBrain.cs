/*
 * Gives the kinds of brain their shared frame: the component setters supply what the brain
 * commands, Init binds the unit and, in dungeon play, gathers the enhancers, and PostInit hands
 * them the unit and this brain. Tick then reports whether a subclass may still act, while hits
 * dealt and taken arrive through the virtual hooks and are passed to the combat component.
 * Subclasses act through Target, WalkTo, FleeFrom and Engage; the moving orders hold for one
 * frame, so they have to be repeated on each tick that the behaviour should last.
 */
namespace Varkhold.Game.Units;

/// <summary>Decides every frame what its unit does, and orders the other components to do it.</summary>
public abstract partial class UnitBrain : Component
{
    const float BackOffDistance = 5;

    /// <summary>
    /// Built once and reused for each approach, it reads the pursued field when called instead of
    /// capturing an enemy, so Engage need not allocate a new delegate every frame.
    /// </summary>
    readonly Predicate<Vector3> canAttackFrom;
    Unit? pursued;

    protected UnitBrain() =>
        canAttackFrom = position => pursued != null && combat.MoveNearerTest_CanAttackFrom(position, pursued);

    public enum TickState { None, StopFurtherExecution }

    public Unit associatedUnit => me;

    [NotCopied]
    public UnitAnimations animations { get; private set; } = null!;

    [NotCopied]
    public UnitHealth health { get; private set; } = null!;

    [NotCopied]
    public UnitMovement movement { get; private set; } = null!;

    [NotCopied]
    public UnitCombat combat { get; private set; } = null!;

    protected Unit me { get; private set; } = null!;

    protected static bool IsDungeonPlay => SceneInfo.currentScene == SceneInfo.Scene.DungeonPlayer;

    public void SetAnimations(UnitAnimations value) => animations = value;

    public void SetHealth(UnitHealth value) => health = value;

    public void SetMovement(UnitMovement value) => movement = value;

    public void SetCombat(UnitCombat value) => combat = value;

    public virtual void Init(Unit unit)
    {
        me = unit;
        // A lower order number ticks first, and enhancers of equal number keep the order in which
        // GetComponents gave them, since OrderBy is stable.
        if (IsDungeonPlay) brainEnhancers = [.. GetComponents<UnitBrainEnhancer>().OrderBy(e => e.brainEnhancerExecutionOrder)];
    }

    /// <summary>Runs once the unit's other components are ready.</summary>
    public void PostInit()
    {
        foreach (var enhancer in brainEnhancers) enhancer.Init(me, this);
    }

    public virtual void CancelAllPlannedActions()
    {
        movement.Stop();
        combat.SuggestEnemyToTarget(null, 0, UnitCombat.TargetRefocusInterest.ForceFocus);
    }

    public virtual TickState Tick()
    {
        if (me.IsStunned()) return TickState.StopFurtherExecution;
        foreach (var enhancer in brainEnhancers)
        {
            // The first enhancer to ask for a stop ends the tick, so those after it are not ticked
            // in that frame.
            if (enhancer.Tick() == TickState.StopFurtherExecution) return TickState.StopFurtherExecution;
        }
        return TickState.None;
    }

    public virtual void RequestSpecialAbilityCast(IPlayerCastableAbility ability, Unit? targetUnit, Vector3? targetPosition) { }

    /// <summary>The moment of a cast's animation at which the ability takes effect.</summary>
    public virtual void SpecialAbilityFunc() { }

    public virtual void RechargeLastCastAbility() { }

    public virtual void JustKilledAnotherUnit(Unit victim) { }

    public virtual void JustDealtDamage(HitInfo hitInfo) =>
        combat.InteractedWithUnit(UnitCombat.UnitCombatInteraction.DealtDamageTo, hitInfo.targetUnit);

    public virtual void JustDestroyedDestructableObject(Unit_DestructableObject destroyedObject) { }

    public virtual void GotHit(HitInfo hitInfo, float actuallyReceivedDamage, Unit? attacker) =>
        combat.InteractedWithUnit(UnitCombat.UnitCombatInteraction.GotHitBy, attacker);

    /// <summary>This frame's order to go there.</summary>
    public void WalkTo(Vector3 position)
    {
        movement.SetMoveTowardsPos(position);
        KeepMoving();
    }

    /// <summary>This frame's order to get about that far away.</summary>
    public void FleeFrom(Unit enemy, float distance = BackOffDistance)
    {
        movement.SetFleeFromPos(enemy.Transform.Position, distance);
        KeepMoving();
    }

    protected void KeepMoving()
    {
        movement.Move();
        animations.SetDesireToAttack(false);
    }

    protected void Target(Unit? enemy) => combat.SuggestEnemyToTarget(enemy, 0, UnitCombat.TargetRefocusInterest.DontCare);

    /// <summary>Closes in on the goal, backs off, attacks or waits, as the distance to the enemy demands.</summary>
    protected void Engage(Unit enemy, Vector3 goal)
    {
        // The goal only steers the approach; the distance checks use the enemy itself, so a caller
        // may pass a point just short of it.
        if (!combat.IsCloseEnoughToAttack(enemy))
        {
            // Has to be set before the move order, whose position test reads it; with null the
            // test refuses every position.
            pursued = enemy;
            movement.SetMoveTowardsToAttackPos(goal, combat.GetAttackRange(), canAttackFrom);
            KeepMoving();
        }
        else if (!combat.IsFarEnoughToAttack(enemy)) FleeFrom(enemy);
        else if (combat.IsAbleToAttack(enemy)) combat.StartAttacking(enemy);
        else
        {
            animations.SetMovementSpeed(0);
            animations.SetDesireToAttack(false);
        }
    }
}
