namespace Varkhold.Game.Units;

/// <summary>Turns what the player points at into the hero's orders.</summary>
public sealed partial class UnitBrain_Player : UnitBrain
{
    /// <summary>Seconds for which the hero keeps to a place that he was sent to, and to an enemy.</summary>
    const float PlaceGoalSeconds = 2, EnemyGoalSeconds = 1;

    const float GoalShortfall = 0.1f;

    /// <summary>An attacker from farther away does not become the hero's target.</summary>
    public float aggroRange = 3;

    Player player = null!;
    PlayersInputHandling inputHandling = null!;
    TrackedTouch? lastTrackedTouch;

    /// <summary>While it is positive, nothing but the player changes the hero's goal.</summary>
    float goalSwitchPreventionTimer;

    /// <summary>The hero is on his way to a point of the floor that the player chose.</summary>
    bool explicitlySetMovement;

    public UnitBrain_Player() => canCastFrom = MoveNearerTest_CanCastFrom;

    [NotCopied]
    public InteractiveObject? objectToInteractWith { get; set; }

    MovementSkill? movementSkill => player.loadout.equippedMovementSkill;

    UIButton_MovementSkill? movementSkillButton => player.loadout.movementSkillSlot;

    public override void Init(Unit unit)
    {
        base.Init(unit);
        player = (Player)unit;
        InitMarkers();
        inputHandling = RequireComponent<PlayersInputHandling>();
        inputHandling.Init(this);
    }

    public override TickState Tick()
    {
        FollowCastTarget();
        if (base.Tick() == TickState.StopFurtherExecution) return TickState.StopFurtherExecution;
        TakeIntent();
        if (IsAlive(abilityToCast)) Tick_QueuedSpecialAbility(abilityToCast);
        else Tick_Goal();
        return TickState.StopFurtherExecution;
    }

    public override void CancelAllPlannedActions()
    {
        base.CancelAllPlannedActions();
        objectToInteractWith = null;
    }

    public bool CanDash() => movementSkill != null && movementSkill.currentMana >= movementSkill.manaCastCost;

    public void DashFunc(Vector3 direction)
    {
        if (movementSkillButton != null) movementSkillButton.PerformDash(direction);
        inputHandling.DashRegistered();
    }

    public void SetTargetMovePos(Vector3 position, bool reanimateVisualIndicator)
    {
        movement.SetMoveTowardsPos(position);
        Target(null);
        goalSwitchPreventionTimer = PlaceGoalSeconds;
        if (reanimateVisualIndicator) MarkTargetPoint(position);
    }

    protected override void OnFrame()
    {
        if (me == null) return;
        goalSwitchPreventionTimer -= Time.Delta;
        UpdateObjectOfInterestMarker();
    }

    void TakeIntent()
    {
        inputHandling.GetCurrentIntent(out var dash, out var position, out var unit, out var interactiveObject);
        if (dash != null && CanDash()) DashFunc(dash.Value);
        else if (position != null) GoTo(position.Value);
        else if (unit != null) Attack(unit);
        else if (interactiveObject != null) Use(interactiveObject);
        else if (inputHandling.currentTouch != lastTrackedTouch) reanimateTargetPointMarker = true;
        lastTrackedTouch = inputHandling.currentTouch;
    }

    void GoTo(Vector3 position)
    {
        (objectToInteractWith, explicitlySetMovement) = (null, true);
        SetTargetMovePos(position, reanimateTargetPointMarker);
        reanimateTargetPointMarker = false;
        AimQueuedCastAt(position);
    }

    void Attack(Unit unit)
    {
        // Only the tutorial asks for a foe while the game stands still, and it cuts in on what the player had just ordered:
        // the thing that he sent the hero to use is still used once the foe is beaten, since a foe comes before it.
        if (Time.Scale > 0) objectToInteractWith = null;
        Target(unit);
        goalSwitchPreventionTimer = EnemyGoalSeconds;
        AimQueuedCastAt(unit);
    }

    void Use(InteractiveObject interactiveObject)
    {
        Target(null);
        (objectToInteractWith, goalSwitchPreventionTimer) = (interactiveObject, PlaceGoalSeconds);
        AimQueuedCastAt(interactiveObject.Transform.Position);
    }

    void Tick_Goal()
    {
        var enemy = combat.CurrentEnemyOfInterest();
        if (enemy != null)
        {
            Tick_Attacking(enemy);
            return;
        }
        animations.SetDesireToAttack(false);
        if (objectToInteractWith != null) Tick_Interacting(objectToInteractWith);
        else if (explicitlySetMovement) Tick_Walking();
        else movement.Stop();
    }

    void Tick_Walking()
    {
        KeepMoving();
        Target(null);
    }

    void Tick_Interacting(InteractiveObject interactiveObject)
    {
        explicitlySetMovement = false;
        if (interactiveObject.CanInteractWithMe(me))
        {
            interactiveObject.PerformInteraction(me);
            objectToInteractWith = null;
        }
        else WalkTo(ShortOf(interactiveObject.interactTransform_walkTarget));
    }

    void Tick_Attacking(Unit enemy)
    {
        explicitlySetMovement = false;
        Engage(enemy, ShortOf(enemy.Transform));
    }

    Vector3 ShortOf(Transform goal) => goal.Position + (Transform.Position - goal.Position).Normalized * GoalShortfall;
}
