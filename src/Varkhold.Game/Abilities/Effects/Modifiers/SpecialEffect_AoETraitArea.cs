namespace Varkhold.Game.Abilities;

/// <summary>
/// An area that puts a trait's modifiers on those inside, as its row has them. It asks neither debuff immunity nor any
/// interceptor, and a timed application of the same trait waits behind it.
/// </summary>
public sealed class SpecialEffect_AoETraitArea : LastingModifierArea
{
    public Trait trait = Trait.Fury;

    TraitInfo? traitInfo;

    public override string GetStatusEffectIdentifier() => traitInfo != null ? traitInfo.statusEffectIdentifier : "";

    public override BasicUnitProperty[] GetProperties() => traitInfo != null ? traitInfo.modifiedBasicUnitProperties : [];

    public override float[] GetStrengths() => traitInfo != null ? traitInfo.modifierStrengths : [];

    public override SceneObject? GetIndicatorTemplate() => traitInfo != null ? traitInfo.indicator : null;

    public override float GetIndicatorLingerTime() => traitInfo != null ? traitInfo.indicatorLingerTime : 0;

    public override Trait GetAssociatedTrait() => trait;

    protected override bool Prepare() => (traitInfo = TraitsSettings.GetTraitInfo(trait)) != null;
}
