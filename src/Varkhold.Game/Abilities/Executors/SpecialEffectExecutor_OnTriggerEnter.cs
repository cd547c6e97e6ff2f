/*
 * Filters what enters the trigger, then runs the whole inherited list on its unit, or on null for
 * a thing without one.
 */
namespace Varkhold.Game.Abilities;

/// <summary>Runs its effects on whatever solid thing touches its trigger.</summary>
public sealed class SpecialEffectExecutor_OnTriggerEnter : SpecialEffectExecutor, ITriggerListener
{
    public bool onlyTriggerForUnits = true, triggerableByFlyingUnits = true, destroyAfterwards;

    void ITriggerListener.OnTriggerEnter(Collider other)
    {
        if (other.IsTrigger) return;
        var unit = other.GetComponent<Unit>();
        // Things without a unit answer to the first flag, flying units to the second.
        if (unit == null ? onlyTriggerForUnits : unit.isFlying && !triggerableByFlyingUnits) return;
        ExecuteSpecialEffects(unit);
        if (destroyAfterwards) Destroy(SceneObject);
    }
}
