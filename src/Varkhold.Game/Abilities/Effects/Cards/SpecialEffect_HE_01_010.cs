namespace Varkhold.Game.Abilities;

/// <summary>
/// Each cast of a matching ability makes it cost more charge from then on, and its hits deal a growing extra share.
/// </summary>
public sealed class SpecialEffect_HE_01_010 : HookEffect
{
    const int CostNumbers = 0, DamageNumbers = 1;

    public IntercardCondition[] castAbilityConditions = [new("slot:SpecialAbility"), new("type:Sorceress")];

    /// <summary>Replaced by the card's numbers on execution.</summary>
    public float chargeCostToAdd = 1, damageToAdd = 15;

    /// <summary>In percent, by the ability that holds the numbers; for this run.</summary>
    readonly Dictionary<SpecialAbility, int> addedDamagePerc = [];

    protected override bool ActsForTarget => false;

    protected override void Hook(Unit owner)
    {
        chargeCostToAdd = Details.properties?.GetSpecialEffectStrength_Raw(CostNumbers) ?? 0;
        damageToAdd = Details.properties?.GetSpecialEffectStrength_Raw(DamageNumbers) ?? 0;
        // A reused object would otherwise carry the casts of another run.
        addedDamagePerc.Clear();
        owner.damageDealingModifiers += ModifyOutcomingDamage;
        owner.specialAbilityCastListeners += CastSpecialAbilityInfo;
    }

    void CastSpecialAbilityInfo(SpecialAbility specialAbility, Unit? targetUnit, Vector3? position)
    {
        if (!Matches(specialAbility)) return;
        var ability = specialAbility.originalRepresentativeAbility;
        ability.manaCastCost += chargeCostToAdd;
        addedDamagePerc[ability] = addedDamagePerc.TryGetValue(ability, out var added) ? added + (int)damageToAdd : 0;
    }

    void ModifyOutcomingDamage(HitInfo hitInfo, out float addedBaseHitDamagePercent, out float addedFlatDamage)
    {
        (addedBaseHitDamagePercent, addedFlatDamage) = (0, 0);
        if (hitInfo.responsibleObject is SpecialAbility ability && Matches(ability) &&
            addedDamagePerc.TryGetValue(ability.originalRepresentativeAbility, out var added))
            addedBaseHitDamagePercent = added;
    }

    bool Matches(SpecialAbility ability) => Array.TrueForAll(castAbilityConditions, condition => condition.SatisfiedBy(ability));
}
