namespace Varkhold.Game.Abilities;

/// <summary>Places one damaging object at the target, or else by the caster.</summary>
public sealed class SpecialAbility_SummonDamagingObject : SpecialAbility
{
    public int effectId;
    public DamagingObject damagingObject = null!;
    public bool useEffectStrengthForObjectsDamage = true, useEffectDurationForObjectsLifetime;

    /// <summary>In the space of the target unit or of the caster. A cast at the floor has none.</summary>
    public Vector3 offset;

    public override void Execute(Unit associatedUnit, Unit? anotherUnit, Vector3? targetPos)
    {
        base.Execute(associatedUnit, anotherUnit, targetPos);
        var caster = associatedUnit.Transform;
        var placed = anotherUnit != null
            ? Instantiate(damagingObject, anotherUnit.Transform.TransformPoint(offset),
                Quaternion.Euler(0, 180, 0) * anotherUnit.Transform.Rotation)
            : Instantiate(damagingObject, targetPos ?? caster.TransformPoint(offset), caster.Rotation);
        var damage = useEffectStrengthForObjectsDamage ? GetOutputDamageForDamagingEffect(effectId) : 0;
        placed.SetDamage(associatedUnit, associatedUnit.affiliation, Representative, damage, properties);
        if (useEffectDurationForObjectsLifetime && placed is DamagingObject_TimedDestroy timed)
            timed.lifeTime = Numbers.GetSpecialEffectDuration(effectId);
        RemoveCastInstance();
    }
}
