namespace Varkhold.Game.Abilities;

/// <summary>The tests that the hit and kill hooks share.</summary>
static class HookFilters
{
    /// <summary>
    /// The values of every hook's own <c>AffectedTargets</c>, which agree by name and number.
    /// </summary>
    public enum TargetFilter { Any, OnlyMarkedUnits, OnlyStunnedUnits, OnlyUnitsAffectedBySomeTraits }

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
