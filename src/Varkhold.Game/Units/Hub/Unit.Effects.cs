/*
 * Fires a unit's special effects and holds the hooks by which other code alters its fights. The
 * SpecialEffectEventTriggered overloads only fill in what they lack and lead to
 * RunOnAllTriggeredSpecialEffects, which informs the brain, runs the matching effects and releases
 * a spell that waits for the animation. Pre-attack modifiers are kept in a sorted list and applied
 * to the attack one by one. The other hooks are delegates, null while nobody has subscribed.
 */
using static Varkhold.Game.Abilities.SpecialEffectDetails;

namespace Varkhold.Game.Units;

public partial class Unit
{
    public List<SpecialEffectDetails> specialEffects = [];

    /// <summary>A spell that waits for its animation's event.</summary>
    [NotCopied] public SpecialEffectCastHandler? handlerForAnimationTriggeredEffects;

    public TraitApplicationInterceptor? traitApplicationInterceptors;
    public DamageDealingModifier? damageDealingModifiers;
    public IncomingHitsModifier? incomingHitsModifier;
    public HealingModifier? healingModifiers;
    public KillingModifier? killingModifiers;
    public SummonedPetModifier? summonedPetModifiers;
    public SpecialAbilityCastListener? specialAbilityCastListeners;

    /// <summary>In the order in which they run.</summary>
    readonly List<IPreAttackModifier> preAttackModifiers = [];

    /// <summary>True stops the trait.</summary>
    public delegate bool TraitApplicationInterceptor(Trait trait, Unit? inflictingUnit, Unit targetUnit);

    /// <summary>
    /// Calling a combined delegate leaves only the last subscriber's out values, so DealersBonuses
    /// goes through the subscribers one at a time and adds them up.
    /// </summary>
    public delegate void DamageDealingModifier(HitInfo hitInfo, out float addedBaseHitDamagePercent, out float addedFlatDamage);

    /// <summary>Leaves in the reference the damage that the unit is to take of the hit.</summary>
    public delegate void IncomingHitsModifier(HitInfo hitInfo, ref float hitDamageAfterAlterations);

    /// <summary>Gives the altered amount.</summary>
    public delegate float HealingModifier(float healAmount, EngineObject? responsibleObject, Unit? responsibleUnit);

    public delegate void KillingModifier(HitInfo hitInfo);

    public delegate void SummonedPetModifier(UnitBrain_PetFighter petBrain);

    public delegate void SpecialAbilityCastListener(SpecialAbility specialAbility, Unit? targetUnit, Vector3? position);

    public void SpecialEffectEventTriggered(TriggerEvent triggerEvent, object? triggerEventMatchingDetails = null) =>
        RunOnAllTriggeredSpecialEffects(triggerEvent, null, null, triggerEventMatchingDetails);

    /// <summary>
    /// Fires the events in the order given, all at the same position and without details.
    /// </summary>
    public void SpecialEffectEventTriggered(Vector3? targetPos, params ReadOnlySpan<TriggerEvent> triggerEvents)
    {
        foreach (var triggerEvent in triggerEvents) RunOnAllTriggeredSpecialEffects(triggerEvent, null, targetPos, null);
    }

    public void SpecialEffectEventTriggered(Vector3? targetPos, TriggerEvent triggerEvent, object? triggerEventMatchingDetails) =>
        RunOnAllTriggeredSpecialEffects(triggerEvent, null, targetPos, triggerEventMatchingDetails);

    public void SpecialEffectEventTriggered(
        Unit? anotherUnit, TriggerEvent triggerEvent, object? triggerEventMatchingDetails = null) =>
        RunOnAllTriggeredSpecialEffects(triggerEvent, anotherUnit, null, triggerEventMatchingDetails);

    public void SpecialEffectEventTriggered(
        Unit? anotherUnit, Vector3? targetPos, TriggerEvent triggerEvent, object? triggerEventMatchingDetails = null) =>
        RunOnAllTriggeredSpecialEffects(triggerEvent, anotherUnit, targetPos, triggerEventMatchingDetails);

    public void RegisterPreAttackModifier(IPreAttackModifier? modifier)
    {
        // A second entry for the same modifier would apply it twice to each attack.
        if (!IsAlive(modifier) || preAttackModifiers.Contains(modifier)) return;
        preAttackModifiers.Add(modifier);
        // Values of 10, 0 and 5 run as 0, 5, 10. The sort is not stable, so modifiers with equal
        // values must not rely on their order of registration.
        preAttackModifiers.Sort((a, b) =>
            a.GetPreAttackModifiersOrderOfExecution().CompareTo(b.GetPreAttackModifiersOrderOfExecution()));
    }

    /// <summary>
    /// Removing a modifier that is not in the list does nothing.
    /// </summary>
    public void DegisterPreAttackModifier(IPreAttackModifier modifier) => preAttackModifiers.Remove(modifier);

    public void RunPreAttackModifiers(AttackInfo attackInfo)
    {
        // Drops modifiers that have died without being taken off the list, before any of them is
        // called.
        preAttackModifiers.RemoveAll(static modifier => !IsAlive(modifier));
        // A modifier may register or remove others while it runs, which would break a loop over
        // the live list. One removed midway is still called for this attack.
        using var snapshot = Scratch<IPreAttackModifier>.Rent();
        snapshot.List.AddRange(preAttackModifiers);
        foreach (var modifier in snapshot.List) modifier.ModifyAttack(attackInfo);
    }

    /// <summary>Movement skills have no listeners.</summary>
    public void JustCastAbility(IPlayerCastableAbility? castableAbility, Unit? targetUnit, Vector3? position)
    {
        // A movement skill or null fails the type test and goes no further.
        if (castableAbility is SpecialAbility ability) JustCastSpecialAbility(ability, targetUnit, position);
    }

    public void JustCastSpecialAbility(SpecialAbility? specialAbility, Unit? targetUnit, Vector3? position)
    {
        if (specialAbility != null) specialAbilityCastListeners?.Invoke(specialAbility, targetUnit, position);
    }

    /// <summary>The one way in which a unit's special effects are fired.</summary>
    protected virtual void RunOnAllTriggeredSpecialEffects(
        TriggerEvent triggerEvent, Unit? anotherUnit, Vector3? targetPos, object? triggerEventMatchingDetails)
    {
        // The brain hears of the event before any effect runs. A unit may have no brain at this
        // point, and its effects still fire.
        if (brain != null) brain.SpecialEffectsTriggerEventTriggered(triggerEvent);
        RunMatching(specialEffects, triggerEvent, anotherUnit, targetPos, triggerEventMatchingDetails);
        if (triggerEvent != TriggerEvent.TriggeredByAnimation || handlerForAnimationTriggeredEffects == null) return;
        handlerForAnimationTriggeredEffects.Execute();
        // Cleared so that the next animation event does not cast the same spell again.
        handlerForAnimationTriggeredEffects = null;
    }

    protected void RunMatching(
        IReadOnlyList<SpecialEffectDetails>? effects, TriggerEvent triggerEvent, Unit? anotherUnit, Vector3? targetPos,
        object? details)
    {
        // A null list makes the comparison false, so nothing runs. The count is read on each pass,
        // so effects added by an effect during the loop are reached too.
        for (var i = 0; i < effects?.Count; i++)
        {
            // The event and its details must both match; the details let an effect answer to one
            // particular ability or card.
            if (effects[i].TriggerEventAndDetailsSatisfied(triggerEvent, details))
                effects[i].ExecuteEffect(this, anotherUnit, targetPos);
        }
    }
}
