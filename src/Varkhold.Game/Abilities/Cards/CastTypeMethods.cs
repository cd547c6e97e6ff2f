/*
 * Sorts cast types by pattern matching alone: Instant and UnitOrFloorTargeted pass both tests,
 * Passive neither.
 */
namespace Varkhold.Game.Abilities;

/// <summary>What each way of casting can be aimed at.</summary>
public static class CastTypeMethods
{
    public static bool SupportsFloorTargeting(this SpecialAbility.CastType castType) =>
        castType is SpecialAbility.CastType.Instant or SpecialAbility.CastType.FloorTargeted
            or SpecialAbility.CastType.UnitOrFloorTargeted;

    /// <summary>
    /// Tests by exclusion, so a type added to the enum counts as unit-targeted unless listed here.
    /// </summary>
    public static bool SupportsUnitTargeting(this SpecialAbility.CastType castType) =>
        castType is not (SpecialAbility.CastType.Passive or SpecialAbility.CastType.FloorTargeted);
}
