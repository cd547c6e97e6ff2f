/*
 * Gives a modifier an infinite duration, so the inherited time check keeps holding and it goes
 * only when something removes it.
 */
namespace Varkhold.Game.Units;

/// <summary>A modifier that never expires and has no indicator.</summary>
public sealed class PermanentUnitPropertyModifier(
    Unit? unitOfOrigin, string statusEffectIdentifier, BasicUnitProperty[] properties, float[] strengths,
    Trait associatedTrait = Trait.Unknown)
    : TimedCompoundBasicUnitPropertyModifier(
        unitOfOrigin, statusEffectIdentifier, properties, strengths, float.PositiveInfinity, null, associatedTrait)
{
    /// <summary>
    /// Wraps the single property and strength in arrays of one, as the base class expects.
    /// </summary>
    public PermanentUnitPropertyModifier(
        Unit? unitOfOrigin, string statusEffectIdentifier, BasicUnitProperty property, float strength, Trait associatedTrait =
            Trait.Unknown)
        : this(unitOfOrigin, statusEffectIdentifier, [property], [strength], associatedTrait)
    {
    }
}
