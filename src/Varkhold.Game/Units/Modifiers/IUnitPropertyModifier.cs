namespace Varkhold.Game.Units;

/// <summary>A change to some of a unit's properties, for as long as it is valid.</summary>
[ComponentInterface]
public interface IUnitPropertyModifier
{
    /// <summary>Names its group. Only the oldest modifier of a group counts.</summary>
    string GetStatusEffectIdentifier();

    BasicUnitProperty[] GetProperties();

    /// <summary>One for each property.</summary>
    float[] GetStrengths();

    bool IsStillValid(Unit associatedUnit);

    SceneObject? GetIndicatorTemplate();

    float GetIndicatorLingerTime();

    Trait GetAssociatedTrait();

    Unit? GetUnitOfOrigin();
}
