/*
 * Turns physics contacts into an animator trigger. The four listener methods hand their kind of
 * contact to OnContact, which lets through only the kind chosen in monoEvent, from a collider that
 * is not itself a trigger and whose unit Admits accepts. EventRaised then sets the trigger at once
 * or after the delay; a direct call to it skips those filters.
 */
namespace Varkhold.Game.Foundation;

/// <summary>Sets an animator's trigger when something touches or leaves its object, as a trap or a pressure plate does.</summary>
public sealed class SetAnimatorTriggerOnMonoEvent : Component, ITriggerListener, ICollisionListener
{
    public Animator animator = null!;
    public string animatorTriggerName = "Trigger";
    public MonoEvent monoEvent = MonoEvent.TriggerEnter;

    /// <summary>Game seconds. Each contact waits for itself.</summary>
    public float delay;

    public bool limitTriggeringToHostileUnits;
    public bool triggerableByFlyingUnits = true;

    public enum MonoEvent { CollisionEnter = 8, CollisionExit = 9, TriggerEnter = 10, TriggerExit = 11 }

    public void EventRaised()
    {
        // The countdown starts only while the object is active, so a delayed event on an inactive
        // one is dropped.
        if (delay <= 0) SetTrigger();
        else if (SceneObject.ActiveInScene) StartRoutine(Countdown.After(delay, SetTrigger));
    }

    void ICollisionListener.OnCollisionEnter(Collider other) => OnContact(MonoEvent.CollisionEnter, other);

    void ICollisionListener.OnCollisionExit(Collider other) => OnContact(MonoEvent.CollisionExit, other);

    void ITriggerListener.OnTriggerEnter(Collider other) => OnContact(MonoEvent.TriggerEnter, other);

    void ITriggerListener.OnTriggerExit(Collider other) => OnContact(MonoEvent.TriggerExit, other);

    void OnContact(MonoEvent contact, Collider other)
    {
        if (contact == monoEvent && !other.IsTrigger && Admits(other.GetComponent<Unit>())) EventRaised();
    }

    bool Admits(Unit? unit)
    {
        // With no Unit on the collider, only the hostile limit decides; the flying rule is not
        // consulted.
        if (unit == null) return !limitTriggeringToHostileUnits;
        if (limitTriggeringToHostileUnits && unit.affiliation != Affiliation.Hostile) return false;
        return triggerableByFlyingUnits || !unit.isFlying;
    }

    void SetTrigger() => animator.SetTrigger(animatorTriggerName);
}
