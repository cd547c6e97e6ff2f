namespace Varkhold.Game.Abilities;

/// <summary>A card for one of the hero's four ability buttons.</summary>
public abstract class SpecialAbility : ChargedCard
{
    public SpecialAbilityBoostType boostedBy;
    public CastType castType = CastType.Instant;
    public bool requiresClearLineOfSight = true, allowsMovement = true;
    public string abilityCastSound = "";
    public float castRange = float.PositiveInfinity;

    public enum CastType
    {
        Passive,
        Instant,
        UnitOrDestructableObjectTargeted,
        FloorTargeted,
        UnitOrFloorTargeted,
        OnlyUnitTargeted,
    }

    public SpecialAbility originalRepresentativeAbility => (SpecialAbility)Representative;

    public override CastableAbilityType castableAbilityType => CastableAbilityType.SpecialAbility;

    public override bool fixedCastAnimSpeed => false;

    protected override string CastSound => abilityCastSound;

    /// <summary>Another card's rule has asked for the grander look.</summary>
    protected bool HasBoostedVisual => Numbers.GetSpecialEffectAdditionalData("boostedVisual", 0) != 0;

    public override bool LoadCardProperties()
    {
        if (!base.LoadCardProperties() || CCGItemsManager.GetSpecialAbilityProperties(identifier) is not { } record) return false;
        LoadEquipmentProperties(record);
        LoadCharge(record.castCost, castCount: 1);
        castRange = record.castRange;
        return true;
    }

    public override int[]? GetPacksAvailabilityWithoutSettingTemplateDirty() =>
        CCGItemsManager.GetSpecialAbilityProperties(identifier)?.packsAvailability;

    public override EquipmentSlot GetEquipmentSlot() => EquipmentSlot.SpecialAbility;

    public override bool AllowsMovement() => allowsMovement;

    public override float CastRange() => castRange;

    public override bool Casting_InstantCast() => castType == CastType.Instant;

    public override bool Casting_SupportsFloorTargeting() => castType.SupportsFloorTargeting();

    public override bool Casting_SupportsUnitTargeting() => castType.SupportsUnitTargeting();

    public override bool Casting_OnlyUnitTargeted() => castType == CastType.OnlyUnitTargeted;

    public override bool Casting_RequiresClearLineOfSight() => requiresClearLineOfSight;

    public float GetOutputDamageForDamagingEffect(int effectId) =>
        boostedBy.Damage(Numbers.GetSpecialEffectStrength_Raw(effectId), associatedUnit);

    /// <summary>The numbers are shared, so they stay with the representative: a cast instance is soon gone.</summary>
    protected SpecialEffectDetails Bind(SpecialEffectDetails effect)
    {
        effect.SetProperties(properties, Representative, associatedUnit.affiliation);
        return effect;
    }

    /// <summary>Runs a listed effect with the units and the place of this cast.</summary>
    protected void ExecuteSEffect(SpecialEffectDetails sed)
    {
        if (associatedUnit != null && sed.IsExplicit(nameof(SpecialAbility_ExecuteSpecialEffects), "executing"))
            Bind(sed).ExecuteEffect(associatedUnit, anotherUnit, targetPos);
    }

    /// <summary>Turns the caster to the cast's unit or place. It stays upright, also towards another floor.</summary>
    protected void FaceTarget()
    {
        if ((SpecialEffectDetails.PositionOf(anotherUnit) ?? targetPos) is not { } aim) return;
        var way = (aim - associatedUnit.Transform.Position).Flat;
        if (way != Vector3.Zero) associatedUnit.Transform.Rotation = Quaternion.LookRotation(way);
    }
}
