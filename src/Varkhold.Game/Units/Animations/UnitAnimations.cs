/*
 * Defines what a brain or unit can ask of its animations, with defaults that ignore wishes, report
 * Idle and refuse movement. Init supplies the unit and its animator, which may be null, and has to
 * run before the rest is of use. Subclasses override the virtual methods; the setters for single
 * clips all go through OverrideAnimationClip, and parameter changes go through SetFloat and
 * SetBool, which do nothing without an animator. Each frame the animator's speed is set according
 * to whether the unit is stunned.
 */
namespace Varkhold.Game.Units;

/// <summary>
/// Turns a unit's wishes into an animator's parameters, and says what its state allows. By itself it only idles.
/// </summary>
public abstract class UnitAnimations : Component
{
    public const string DummyIdle = "DummyIdle", DummyMovement = "DummyMovement", DummyAttack = "DummyAttack";
    public const string DummySpecial = "DummySpecial", DummySpecialAbility = "DummySpecialAbility";
    public const string DummyContinuousSpecialAbility = "DummyContinuousSpecialAbility";
    public const string DummyDormant = "DummyDormant", DummyWakingUp = "DummyWakingUp", DummySecondary = "DummySecondary";

    public static readonly Symbol animParam_Speed = "Speed", animParam_Dormant = "Dormant";
    public static readonly Symbol animParam_Attack = "Attack", animParam_CancelAttack = "CancelAttack", animParam_AttackSpeed =
        "AttackSpeed";
    public static readonly Symbol animParam_Special = "Special", animParam_CancelSpecial = "CancelSpecial";
    public static readonly Symbol animParam_AbilityCastSpeed = "AbilityCastSpeed";
    public static readonly Symbol animParam_ContinuousSpecialBlendFactor = "ContinuousSpecialBlendFactor";

    // A state counts as one of these by its name or by its tag.
    public static readonly Symbol animState_Idle = "Idle", animState_Walk = "Walk", animState_Attack = "Attack";
    public static readonly Symbol animState_Special = "Special", animState_SpecialContinuous = "SpecialContinuous";
    public static readonly Symbol animState_Dormant = "Dormant";

    public enum State { Idle, Walk, Attack, Special, Dormant }

    protected Unit me { get; private set; } = null!;

    protected Animator? animator { get; private set; }

    /// <summary>
    /// An override should call this before anything else, since the helpers here and in subclasses
    /// read the unit and animator that it stores.
    /// </summary>
    public virtual void Init(Unit unit, Animator? animator)
    {
        (me, this.animator) = (unit, animator);
        if (animator != null) animator.Play(animState_Idle, Rng.Value);
    }

    /// <summary>In tiles a second.</summary>
    public virtual void SetMovementSpeed(float speed) { }

    public virtual void SetDesireToAttack(bool wantToAttack) { }

    public virtual void CancelAttack() { }

    public virtual void SetDesireToPerformSpecialEffect(bool wantToPerformSpecialEffect) { }

    public virtual Clip? GetAttackAnimClip() => null;

    public virtual void SetAttackSpeed(float attackSpeed) { }

    public virtual void SetAbilityCastSpeed(float abilityCastSpeed) { }

    public virtual void SetDormancy(bool dormant) { }

    public virtual void SpecialAbility(IPlayerCastableAbility ability) { }

    public virtual void CancelOngoingSpecialAbility() { }

    public virtual State GetCurrentState() => State.Idle;

    /// <summary>
    /// Differs from what the Idle state would suggest: with these defaults a unit stays where it is
    /// but can still turn.
    /// </summary>
    public virtual bool CanMove() => false;

    public virtual bool CanRotate() => true;

    /// <summary>
    /// Does nothing here, so the clip setters below take effect only in a subclass that overrides
    /// it.
    /// </summary>
    public virtual void OverrideAnimationClip(string placeholder, Clip? clip) { }

    /// <summary>
    /// Null keeps the attack clip already in place, whereas the setters below hand null on to
    /// OverrideAnimationClip.
    /// </summary>
    public void RefreshAttackAnim(Clip? animClip)
    {
        if (animClip != null) OverrideAnimationClip(DummyAttack, animClip);
    }

    public void SetSpecialAnim(Clip? animationClip) => OverrideAnimationClip(DummySpecial, animationClip);

    public void SetContinuousSpecialAbilityAnim(Clip? animationClip) =>
        OverrideAnimationClip(DummyContinuousSpecialAbility, animationClip);

    public void SetDormancyAnim(Clip? animClip) => OverrideAnimationClip(DummyDormant, animClip);

    public void SetWakingUpAnim(Clip? animClip) => OverrideAnimationClip(DummyWakingUp, animClip);

    /// <summary>
    /// Values outside 0 to 1 are clamped, so 1.3 arrives as 1 and -0.2 as 0.
    /// </summary>
    public void SetContinuousSpecialAbilityBlendFactor(float blendFactor) =>
        SetFloat(animParam_ContinuousSpecialBlendFactor, Maths.Clamp01(blendFactor));

    protected void SetFloat(Symbol parameter, float value)
    {
        if (animator != null) animator.SetFloat(parameter, value);
    }

    /// <summary>Also sets and resets triggers.</summary>
    protected void SetBool(Symbol parameter, bool value)
    {
        if (animator != null) animator.SetBool(parameter, value);
    }

    protected override void OnFrame()
    {
        // Until Init has run there is no unit to ask, so the frame is skipped and the component
        // stays enabled for later.
        if (me == null) return;
        // A unit set up without an animator has nothing to update, so the component switches
        // itself off. Otherwise the speed is written every frame, which overwrites any other value
        // given to animator.Speed; vary the rate of a clip through its own parameter instead.
        if (animator == null) Enabled = false;
        else animator.Speed = me.IsStunned() ? 0 : 1;
    }
}
