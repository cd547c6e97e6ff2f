/*
 * Instantiates the object at the effect's place, hands it its damage and owner, and can take its
 * lifetime from the duration stored under effectId.
 */
namespace Varkhold.Game.Abilities;

/// <summary>Places one damaging object.</summary>
public sealed class SpecialEffect_SummonDamagingObject : SpecialEffect
{
    /// <summary>Gives the lifetime only: the damage is that of the record's own effect id.</summary>
    public int effectId;
    public DamagingObject damagingObject = null!;
    public bool useEffectStrengthForObjectsDamage = true, useEffectDurationForObjectsLifetime;
    public Vector3 offset;

    protected override bool ExecuteFunc(Unit? associatedUnit, Unit? anotherUnit, Vector3? targetPos)
    {
        if (!base.ExecuteFunc(associatedUnit, anotherUnit, targetPos)) return false;
        // Without a place nothing is created, but the run still succeeds.
        if (this.targetPos is not { } place) return true;
        var rotation = Details.GetEffectiveRotation(associatedUnit, anotherUnit, targetPos);
        // The offset turns with the effect: (0, 0, 2) lies 2 units along the rotation's own Z
        // axis.
        var placed = Instantiate(damagingObject, place + rotation * offset, rotation);
        var damage = useEffectStrengthForObjectsDamage ? GetOutputDamageForDamagingEffect() : 0;
        placed.SetDamage(associatedUnit, Details.executorsAffiliation, Details.Card, damage, Details.properties);
        // Only a timed object with numbers at hand gets the new lifetime; otherwise it keeps the
        // one it has.
        if (useEffectDurationForObjectsLifetime && placed is DamagingObject_TimedDestroy timed &&
            Details.properties is { } numbers)
            timed.lifeTime = numbers.GetSpecialEffectDuration(effectId);
        return true;
    }
}
