/*
 * Runs a channelled cast on its own instance. Execute stores the targets, works out the duration,
 * arms the delayed destruction and then lets the subclass begin. OnFrame keeps the animation going
 * until the object is destroyed, when OnDestroy cancels it on the caster.
 */
namespace Varkhold.Game.Abilities;

/// <summary>An ability that is channelled. Its template carries the <see cref="DelayedDestroy"/> that ends it.</summary>
public abstract class ContinuousSpecialAbility : SpecialAbility
{
    const float LongAgo = -999, BlendPerSecond = 2;

    public Clip? animationContinuous;
    public bool durationFromSpecialEffect = true;
    public int explicitDuration = 3, durationFromSpecialEffectId;

    bool firstExecutionOnThisInstance = true;
    float duration, timeDurationRenewed, timeElapsedTotal;

    public sealed override bool shouldBeInstantiatedDuringCast => true;

    /// <summary>Game seconds from now to the point from which a renewed duration counts.</summary>
    protected virtual float RenewalDelay => 0;

    DelayedDestroy delayedDestroy => RequireComponent<DelayedDestroy>();

    public sealed override void Execute(Unit associatedUnit, Unit? anotherUnit, Vector3? targetPos)
    {
        // Repeated calls on the same instance do nothing; RenewDuration is the way to prolong it.
        if (!firstExecutionOnThisInstance) return;
        firstExecutionOnThisInstance = false;
        // Must come first: the lines below and BeginChannelling rely on the units it stores.
        base.Execute(associatedUnit, anotherUnit, targetPos);
        associatedUnit.animations.SetContinuousSpecialAbilityAnim(animationContinuous);
        duration = durationFromSpecialEffect ? Numbers.GetSpecialEffectDuration(durationFromSpecialEffectId) : explicitDuration;
        RenewDuration();
        BeginChannelling();
    }

    public float GetRemainingDuration() => duration - (Time.Now - timeDurationRenewed);

    public void RenewDuration()
    {
        // A start in the future lengthens the remainder: duration 3 with a delay of 1 leaves 4
        // seconds.
        timeDurationRenewed = Time.Now + RenewalDelay;
        delayedDestroy.ResetDelay(GetRemainingDuration());
    }

    public void StopImmediately()
    {
        // Makes the remaining duration negative for anyone who asks: 3 - (10 + 999) at time 10.
        timeDurationRenewed = LongAgo;
        delayedDestroy.DestroyNow();
    }

    protected abstract void BeginChannelling();

    protected override void OnFrame()
    {
        // Frames may run before Execute has set the caster.
        if (associatedUnit == null || SceneObject.IsDoomed) return;
        timeElapsedTotal += Time.Delta;
        if (animationContinuous != null)
            associatedUnit.animations.SetContinuousSpecialAbilityBlendFactor(timeElapsedTotal * BlendPerSecond);
        associatedUnit.animations.SetDesireToPerformSpecialEffect(true);
    }

    protected override void OnDestroy()
    {
        if (associatedUnit != null) associatedUnit.animations.CancelOngoingSpecialAbility();
    }
}
