namespace Varkhold.Game.Abilities;

/// <summary>A channelled ability with a grander look for when another card boosts it.</summary>
public sealed class SpecialAbility_Continuous_Whirlwind : SpecialAbility_Continuous_PeriodicSpecialEffectExecutor
{
    /// <summary>The place of the look in the list of effects.</summary>
    public int visualEffectId = 1;
    public SpecialEffect? boostedVisualEffectTemplate;

    protected override void BeginChannelling()
    {
        if (HasBoostedVisual) specialEffects[visualEffectId].specialEffect = boostedVisualEffectTemplate;
        base.BeginChannelling();
    }
}
