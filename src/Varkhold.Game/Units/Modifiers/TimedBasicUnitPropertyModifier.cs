namespace Varkhold.Game.Units;

/// <summary>Changes one property for some seconds from now.</summary>
public sealed class TimedBasicUnitPropertyModifier(
    Unit? unitOfOrigin, string statusEffectIdentifier, BasicUnitProperty property, float strength, float duration,
    SceneObject? visualIndicatorTemplate = null, Trait associatedTrait = Trait.Unknown)
    : TimedCompoundBasicUnitPropertyModifier(
        unitOfOrigin, statusEffectIdentifier, [property], [strength], duration, visualIndicatorTemplate, associatedTrait);
