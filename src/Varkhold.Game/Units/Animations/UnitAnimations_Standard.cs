/*
 * Translates wishes to attack, cast, walk or sleep into triggers and parameters of the shared
 * state machine, and reads the animator's state back to decide what the unit may do. Init puts the
 * unit's clips into the placeholders. A wish sets or clears a trigger through Wish, while breaking
 * off a running action goes through Cancel, which also sets a separate cancel trigger.
 * SpecialAbility remembers the ability in lastCastAbility, on which later answers about movement,
 * turning and cast speed depend.
 */
namespace Varkhold.Game.Units;

/// <summary>Drives the state machine that units share, with the unit's own clips in its placeholders.</summary>
public class UnitAnimations_Standard : UnitAnimations
{
    /// <summary>Slower than this, in tiles a second, a unit is standing.</summary>
    public const float StandingSpeed = 0.01f;

    /// <summary>The walk clip's rate at one tile a second.</summary>
    public float oneTilePerSecondMoveAnimationSpeed = 0.5f;

    /// <summary>How far the walk clip's rate follows the real speed, from 0 to 1.</summary>
    public float movementAnimationSpeedWeight = 1;
    public Clip? idleAnimation_ingame, idleAnimation_cardsAndEditor, moveAnimation, attackAnimation;

    int prevUsedAttackAnimationId, frameOfLastSpecialWish;
    IPlayerCastableAbility? lastCastAbility;

    /// <summary>
    /// With no ability remembered, or one that is no longer alive, nothing forbids movement.
    /// </summary>
    bool CastAllowsMovement => !IsAlive(lastCastAbility) || lastCastAbility.AllowsMovement();

    public override void Init(Unit unit, Animator? animator)
    {
        base.Init(unit, animator);
        // A unit shown in the interface gets the card idle even while the dungeon scene is
        // running.
        var isInGame = SceneInfo.currentScene == SceneInfo.Scene.DungeonPlayer && !unit.IsShownInInterface;
        OverrideAnimationClip(DummyIdle, isInGame ? idleAnimation_ingame : idleAnimation_cardsAndEditor);
        OverrideAnimationClip(DummyAttack, attackAnimation);
        OverrideAnimationClip(DummyMovement, moveAnimation);
    }

    public override void OverrideAnimationClip(string placeholder, Clip? clip)
    {
        if (animator != null) animator.Override(placeholder, clip);
    }

    /// <summary>
    /// Below StandingSpeed the speed is passed on unscaled. Above it, with the default rate of 0.5,
    /// a speed of 3 and a weight of 0.5 give 0.5 * 2 = 1, while a weight of 0 gives 0.5 at any
    /// speed.
    /// </summary>
    public override void SetMovementSpeed(float speed) => SetFloat(animParam_Speed, speed < StandingSpeed ? speed
        : oneTilePerSecondMoveAnimationSpeed * Maths.LerpClamped(1, speed, movementAnimationSpeedWeight));

    public override void SetDesireToAttack(bool wantToAttack)
    {
        // During a special the attack trigger is left as it is, whether the wish is made or
        // withdrawn.
        if (GetCurrentState() != State.Special) Wish(animParam_Attack, animParam_CancelAttack, wantToAttack);
    }

    public override void CancelAttack()
    {
        // Outside an attack the cancel trigger would have nothing to end and could stay set until
        // a later attack, so it is set only during one.
        if (GetCurrentState() == State.Attack) Cancel(animParam_Attack, animParam_CancelAttack);
    }

    public override void SetDesireToPerformSpecialEffect(bool wantToPerformSpecialEffect)
    {
        // OnFrame compares against this frame number to notice when a channelled ability has
        // stopped renewing its wish.
        frameOfLastSpecialWish = Time.FrameCount;
        Wish(animParam_Special, animParam_CancelSpecial, wantToPerformSpecialEffect);
    }

    public override Clip? GetAttackAnimClip()
    {
        var clips = me.combat.attackAnimations;
        // No clips give null and a single clip is returned without a draw.
        if (clips.Length <= 1) return clips.FirstOrDefault();
        prevUsedAttackAnimationId = me.combat.canRepeatAnimations
            ? Rng.Range(0, clips.Length)
            : (prevUsedAttackAnimationId + Rng.Range(1, clips.Length - 1)) % clips.Length;
        return clips[prevUsedAttackAnimationId];
    }

    public override void SetAttackSpeed(float attackSpeed) => SetFloat(animParam_AttackSpeed, attackSpeed);

    public override void SetAbilityCastSpeed(float abilityCastSpeed) =>
        SetFloat(animParam_AbilityCastSpeed, IsAlive(lastCastAbility) && lastCastAbility.fixedCastAnimSpeed ? 1
            : abilityCastSpeed);

    public override void SetDormancy(bool dormant) => SetBool(animParam_Dormant, dormant);

    public override void SpecialAbility(IPlayerCastableAbility ability)
    {
        // A cast requested during a special is dropped before lastCastAbility changes, so CanMove
        // and CanRotate keep answering for the ability that is running.
        if (GetCurrentState() == State.Special) return;
        lastCastAbility = ability;
        SetContinuousSpecialAbilityBlendFactor(0);
        if (ability.Animation() is { } clip) OverrideAnimationClip(DummySpecialAbility, clip);
        // Has to follow the assignment of lastCastAbility, because SetAbilityCastSpeed reads from
        // it whether the cast speed is fixed at 1.
        me.RefreshCurrentAbilityCastSpeed();
        SetDesireToPerformSpecialEffect(true);
    }

    public override void CancelOngoingSpecialAbility()
    {
        if (GetCurrentState() == State.Special) Cancel(animParam_Special, animParam_CancelSpecial);
    }

    /// <summary>
    /// Special is what remains when no other state matches, so it covers the continuous special and
    /// any state whose name and tag are both unknown here. A missing animator counts as Idle.
    /// </summary>
    public override State GetCurrentState() =>
        animator == null || IsIn(animator, animState_Idle) ? State.Idle
        : IsIn(animator, animState_Walk) ? State.Walk
        : IsIn(animator, animState_Attack) ? State.Attack
        : IsIn(animator, animState_Dormant) ? State.Dormant
        : State.Special;

    public override bool CanMove() => GetCurrentState() switch
    {
        State.Idle or State.Walk => true,
        State.Special => me.isPlayer && CastAllowsMovement,
        _ => false,
    };

    /// <summary>
    /// Unlike in CanMove, a unit that is not a player may turn during its special, and an attacking
    /// unit may turn as well.
    /// </summary>
    public override bool CanRotate() => GetCurrentState() switch
    {
        State.Dormant => false,
        State.Special => !me.isPlayer || CastAllowsMovement,
        _ => true,
    };

    /// <summary>A channelled ability renews its wish every frame, and says nothing when it ends.</summary>
    protected override void OnFrame()
    {
        base.OnFrame();
        // One frame of grace is left: after a wish in frame 100 the trigger survives frame 101 and
        // is reset in 102.
        if (animator != null && IsIn(animator, animState_SpecialContinuous) && Time.FrameCount > frameOfLastSpecialWish + 1)
            animator.ResetTrigger(animParam_Special);
    }

    static bool IsIn(Animator animator, Symbol state) => animator.State.Name == state || animator.State.Tag == state;

    void Wish(Symbol trigger, Symbol cancelTrigger, bool wanted)
    {
        // A cancel trigger left from earlier could end the new action at once, so it is cleared
        // before the wish is set. Withdrawing a wish does not set it.
        if (wanted) SetBool(cancelTrigger, false);
        SetBool(trigger, wanted);
    }

    void Cancel(Symbol trigger, Symbol cancelTrigger)
    {
        SetBool(trigger, false);
        SetBool(cancelTrigger, true);
    }
}
