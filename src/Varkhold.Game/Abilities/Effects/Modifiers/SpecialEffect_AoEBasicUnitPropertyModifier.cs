namespace Varkhold.Game.Abilities;

/// <summary>An area that changes one property of those inside by the effect's strength.</summary>
public sealed class SpecialEffect_AoEBasicUnitPropertyModifier : LastingModifierArea
{
    public string statusEffectIdentifier = "debuff";
    public BasicUnitProperty property = BasicUnitProperty.Armor;
    public SceneObject? indicatorTemplate;

    readonly BasicUnitProperty[] properties = [BasicUnitProperty.Armor];
    readonly float[] strengths = [0];

    public float strength => strengths[0];

    /// <summary>By the property too, so that areas of other properties under one name still add up.</summary>
    public override string GetStatusEffectIdentifier() => $"{property}_{statusEffectIdentifier}";

    public override BasicUnitProperty[] GetProperties() => properties;

    public override float[] GetStrengths() => strengths;

    public override SceneObject? GetIndicatorTemplate() => indicatorTemplate;

    public override float GetIndicatorLingerTime() => 0;

    public override Trait GetAssociatedTrait() => Trait.Unknown;

    protected override bool Prepare()
    {
        (properties[0], strengths[0]) = (property, GetBaseEffectStrength());
        return true;
    }
}
