namespace Varkhold.Game.Abilities;

/// <summary>Puts a trait on the owner or the target for the card's duration, or with the card's strength.</summary>
public sealed class SpecialEffect_ApplyAlteredTrait : SpecialEffect
{
    public Trait trait = Trait.Poison;
    public bool traitDurationFromEffectProperties, traitStrengthFromEffectProperties;

    protected override bool ExecuteFunc(Unit? associatedUnit, Unit? anotherUnit, Vector3? targetPos)
    {
        if (!base.ExecuteFunc(associatedUnit, anotherUnit, targetPos)) return false;
        trait.ApplyOn(associatedUnit, RequireUnitTarget(MisspeltPlaceRefusal), AlteredRow);
        return true;
    }

    /// <summary>The strength stands for every property of the row, so that each keeps one.</summary>
    TraitInfo? AlteredRow()
    {
        if (TraitsSettings.GetTraitInfo(trait) is not { } row) return null;
        var altered = new TraitInfo(row);
        if (traitDurationFromEffectProperties) altered.standardDuration = Details.GetEffectDuration();
        if (traitStrengthFromEffectProperties)
            Array.Fill(altered.modifierStrengths = new float[Math.Max(1, row.modifiedBasicUnitProperties.Length)],
                GetBaseEffectStrength());
        return altered;
    }
}
