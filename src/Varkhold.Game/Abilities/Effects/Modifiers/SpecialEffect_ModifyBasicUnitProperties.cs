namespace Varkhold.Game.Abilities;

/// <summary>
/// Changes some properties of the owner or the target by the effect's strength, for its duration or for good. All its
/// modifiers share one identifier, so that of one execution only the first takes effect: list one property a template.
/// </summary>
public sealed class SpecialEffect_ModifyBasicUnitProperties : SpecialEffect
{
    public string statusEffectIdentifier = "debuff";
    public BasicUnitProperty[] modifiedUnitProperties = [BasicUnitProperty.Armor];

    /// <summary>By the index of the property.</summary>
    public SceneObject?[] indicators = [];
    public float[] indicatorLingerTimes = [];
    public bool permanentDuration;

    protected override bool ExecuteFunc(Unit? associatedUnit, Unit? anotherUnit, Vector3? targetPos)
    {
        if (!base.ExecuteFunc(associatedUnit, anotherUnit, targetPos)) return false;
        var unit = RequireUnitTarget(MisspeltPlaceRefusal);
        if (unit == null) return true;
        if (!permanentDuration)
        {
            TimedModifiers.Give(unit, associatedUnit, statusEffectIdentifier, modifiedUnitProperties, indicators,
                indicatorLingerTimes, GetBaseEffectStrength(), Details.GetEffectDuration());
            return true;
        }
        foreach (var property in modifiedUnitProperties)
            unit.temporaryProperties.AddPropertyModifier(new PermanentUnitPropertyModifier(
                associatedUnit, statusEffectIdentifier, property, GetBaseEffectStrength()));
        return true;
    }
}
