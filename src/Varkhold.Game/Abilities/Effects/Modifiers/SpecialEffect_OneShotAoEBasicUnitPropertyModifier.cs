/*
 * ExecuteFunc scales the area, finds the trigger and starts PulseTrigger on it; a unit that enters
 * then gets its modifiers through TimedModifiers.Give, if Affects accepts it.
 */
namespace Varkhold.Game.Abilities;

/// <summary>Gives timed modifiers to the units that its trigger, made for a range of 1, touches in one physics step.</summary>
public sealed class SpecialEffect_OneShotAoEBasicUnitPropertyModifier : AreaEffect, ITriggerListener
{
    public string statusEffectIdentifier = "debuff";
    public BasicUnitProperty[] modifiedUnitProperties = [BasicUnitProperty.Armor];
    public SceneObject?[] indicators = [];
    public float[] indicatorLingerTimes = [];

    /// <summary>The object's own trigger when none is set.</summary>
    public Collider? collider;

    void ITriggerListener.OnTriggerEnter(Collider other)
    {
        if (!other.SceneObject.TryGetComponent<Unit>(out var unit) || !Affects(unit, associatedUnit)) return;
        TimedModifiers.Give(unit, associatedUnit, statusEffectIdentifier, modifiedUnitProperties, indicators,
            indicatorLingerTimes, GetBaseEffectStrength(), Details.GetEffectDuration());
    }

    protected override bool ExecuteFunc(Unit? associatedUnit, Unit? anotherUnit, Vector3? targetPos)
    {
        if (!base.ExecuteFunc(associatedUnit, anotherUnit, targetPos)) return false;
        // Comes before the pulse, so that the trigger meets units at the effect's range and not at
        // its made size.
        ScaleToRange();
        // The trigger found is kept in the field, so a later execution skips the search. Without
        // one the effect still returns true, but no pulse starts.
        if (collider == null && !SceneObject.TryGetComponent(out collider))
        {
            Log.Error($"No Collider to detect nearby units with! [{Name}]");
            return true;
        }
        if (!collider.IsTrigger) Log.Error($"Associated Collider is not a Trigger! [{Name}]");
        StartRoutine(PulseTrigger(collider));
        return true;
    }
}
