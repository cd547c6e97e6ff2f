/*
 * Counts the units around the caster that pass the allegiance, trait and card condition filters,
 * and compares the count with a minimum. The time of the last count is kept in the component, so
 * counts are spaced out whichever caster asks.
 */
namespace Varkhold.Game.Abilities;

/// <summary>Allows a spell when enough units of some kind stand near the caster. Between two counts it refuses.</summary>
public sealed class SpecialEffectCastLimiter_UnitsNearby : SpecialEffectCastLimiter
{
    public float testingFrequency_minDelay = 1;
    public int minNumberOfMatchingUnits = 1;
    public bool radiusFromSpecialPropertiesRange = true;
    public int radius_effectId;
    public float radius_explicit = 1;
    public bool countOwner, countOwnersAllies = true, countOwnersEnemies;
    public string countedUnitsConditions = "";
    public CountedTargets countedTargets;
    public Trait[] unitsAffectedByTraits = [];

    IntercardCondition[]? cardConditions;
    /// <summary>
    /// Low enough for the first call to count at once, even at time 0, with a delay below 100.
    /// </summary>
    float lastTestingTime = -100;

    public enum CountedTargets { Any, OnlyUnitsAffectedBySomeTraits }

    public override bool CanCast(Unit associatedUnit, Unit targetUnit)
    {
        if (Time.Now < lastTestingTime + testingFrequency_minDelay) return false;
        // Noted before the result is known, so a count that finds too few units also starts the
        // wait.
        lastTestingTime = Time.Now;
        // A caster without card properties gets a radius of 0.
        var radius = radiusFromSpecialPropertiesRange
            ? associatedUnit.unitCardProperties?.GetSpecialEffectRange(radius_effectId) ?? 0
            : radius_explicit;
        using var nearby = NearbyUnits.Within(associatedUnit.Transform.Position, radius);
        var count = 0;
        foreach (var unit in nearby.List)
            if (Counts(unit, associatedUnit)) count++;
        return count >= minNumberOfMatchingUnits;
    }

    bool Counts(Unit unit, Unit caster) =>
        unit.IsAmong(caster, caster.affiliation, countOwner, countOwnersAllies, countOwnersEnemies) &&
        (countedTargets == CountedTargets.Any || unit.IsUnderAny(unitsAffectedByTraits)) &&
        CardConditions.Met(countedUnitsConditions, ref cardConditions, unit);
}
