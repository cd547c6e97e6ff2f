namespace Varkhold.Game.Abilities;

/// <summary>The tests that the hit and kill hooks share.</summary>
static class HookFilters
{
    /// <summary>
    /// The values of every hook's own <c>AffectedTargets</c>, which agree by name and number.
    /// </summary>
    public enum TargetFilter { Any, OnlyMarkedUnits, OnlyStunnedUnits, OnlyUnitsAffectedBySomeTraits }

    /// <summary>The values of both damage-dealing hooks' own <c>AffectedDamage</c>, which agree by name and number.</summary>
    public enum DamageFilter { Any, OnlyNormalAttacks, SpecifiedByInflictingObjectConditions }

    /// <summary>Whether a damage-dealing hook acts on a hit that its unit deals: both units there, and its filters passed.</summary>
    public static bool Counts(this HitInfo hit, Unit? manipulatedUnit, TargetFilter targets, Trait[] traits, DamageFilter damage,
        string conditions, ref IntercardCondition[]? parsed) =>
        manipulatedUnit != null && hit.targetUnit != null && hit.targetUnit.Passes(targets, traits) &&
        damage switch
        {
            DamageFilter.OnlyNormalAttacks => hit.IsNormalAttack(),
            DamageFilter.SpecifiedByInflictingObjectConditions => ByEquipment(hit.responsibleObject, conditions, ref parsed),
            _ => true,
        };

    public static bool Passes(this Unit target, TargetFilter filter, Trait[] traits) => filter switch
    {
        TargetFilter.OnlyMarkedUnits => target.temporaryProperties.Marked(),
        TargetFilter.OnlyStunnedUnits => target.IsStunned(),
        TargetFilter.OnlyUnitsAffectedBySomeTraits => target.IsUnderAny(traits),
        _ => true,
    };

    /// <summary>Only gear, abilities and movement skills can pass, and then only if they meet every condition.</summary>
    public static bool ByEquipment(EngineObject? responsibleObject, string conditions, ref IntercardCondition[]? parsed) =>
        responsibleObject is CCGI_Equipment card && card != null && CardConditions.Met(conditions, ref parsed, card);
}
