namespace Varkhold.Game.Units;

/// <summary>What a trait changes, for how long, and how it shows.</summary>
[Shared]
public sealed class TraitInfo()
{
    public Trait trait = Trait.Fury;
    public BasicUnitProperty[] modifiedBasicUnitProperties = [BasicUnitProperty.Attack];
    public float[] modifierStrengths = [3];
    public float standardDuration = 3;
    public SceneObject? indicator;
    public float indicatorLingerTime;

    /// <summary>The effect by which a projectile carries the trait.</summary>
    public SpecialEffect? correspondingApplyTraitSpecialEffect;

    /// <summary>A copy that may be altered for one application.</summary>
    public TraitInfo(TraitInfo other) : this()
    {
        trait = other.trait;
        modifiedBasicUnitProperties = [.. other.modifiedBasicUnitProperties];
        modifierStrengths = [.. other.modifierStrengths];
        standardDuration = other.standardDuration;
        indicator = other.indicator;
        indicatorLingerTime = other.indicatorLingerTime;
        correspondingApplyTraitSpecialEffect = other.correspondingApplyTraitSpecialEffect;
    }

    public string statusEffectIdentifier => $"trait_{trait}";
}
