namespace Varkhold.Game.Abilities;

/// <summary>Attaches an effect to its holder: when it fires, where and on whom it acts, and whose numbers it reads.</summary>
public sealed partial class SpecialEffectDetails
{
    const string PoolName = "specialEffects";
    const float Certain = 100;

    /// <summary>
    /// An effect without a place runs here, where it is not seen and its area touches nobody. It still runs on a copy: a
    /// template is dormant and shared by every holder, so it never runs itself.
    /// </summary>
    static readonly Vector3 Nowhere = new(0, -1000, 0);

    public SpecialEffect? specialEffect;
    public bool useProcChance = true;

    /// <summary>The index into the number arrays of <see cref="properties"/>.</summary>
    public int appliedEffectId;
    public TriggerEvent triggerEvent = TriggerEvent.OnHit;
    public string triggerEventConditions = "";
    public EffectTarget effectTarget;
    public string effectSound = "";
    public Affiliation executorsAffiliation = Affiliation.Unknown;

    IntercardCondition[]? cardConditions;

    public SpecialEffectProperties? properties { get; set; }

    /// <summary>The card that the bound numbers belong to.</summary>
    public CCGItem? Card => properties?.associatedCCGItem;

    /// <summary>Shows an effect that has no record.</summary>
    public static void ExecuteEffect(
        SpecialEffect_NoFunctionality? specialEffect, Unit? associatedUnit, Unit? anotherUnit, Vector3 pos, Quaternion rot)
    {
        if (specialEffect == null) Log.Error($"No assigned SpecialEffect! [assocUnit - {associatedUnit}]");
        else Spawn(specialEffect, null, pos, rot).Execute(associatedUnit, anotherUnit, pos);
    }

    public void ExecuteEffect(Unit? associatedUnit, Unit? anotherUnit, Vector3? targetPos)
    {
        if (specialEffect == null)
        {
            Log.Error($"No assigned SpecialEffect! [assocUnit - {associatedUnit}, obj - {(Card != null ? Card.Name : "")}]");
            return;
        }
        var position = GetEffectivePosition(associatedUnit, anotherUnit, targetPos);
        var rotation = GetEffectiveRotation(associatedUnit, anotherUnit, targetPos);
        Spawn(specialEffect, this, position ?? Nowhere, rotation).Execute(associatedUnit, anotherUnit, position);
    }

    public float GetEffectStrength() => properties?.GetSpecialEffectStrength_Raw(appliedEffectId) ?? 0;

    public float GetEffectRange() => properties?.GetSpecialEffectRange(appliedEffectId) ?? 0;

    public float GetEffectDuration() => properties?.GetSpecialEffectDuration(appliedEffectId) ?? 0;

    public float GetEffectProcChance() => properties?.GetSpecialEffectProcChance(appliedEffectId) ?? Certain;

    public void SetProperties(SpecialEffectProperties? properties, CCGItem? associatedCCGItem, Affiliation executorsAffiliation)
    {
        if (properties != null && !ReferenceEquals(properties.associatedCCGItem, associatedCCGItem))
            properties.associatedCCGItem = associatedCCGItem;
        Bind(properties, executorsAffiliation);
    }

    public void SetPropertiesFrom(SpecialEffectDetails? reference) =>
        Bind(reference?.properties, reference?.executorsAffiliation ?? Affiliation.Unknown);

    /// <summary>Leaves the numbers with the card that they have.</summary>
    public void Bind(SpecialEffectProperties? numbers, Affiliation side) => (properties, executorsAffiliation) = (numbers, side);

    public bool TriggerEventAndDetailsSatisfied(TriggerEvent raised, object? matchingDetails)
    {
        if (raised != triggerEvent) return false;
        if (triggerEventConditions.Length == 0) return true;
        return matchingDetails != null && raised switch
        {
            TriggerEvent.OnAbilityCast or TriggerEvent.OnAbilityRecharged =>
                CardConditionsSatisfied(matchingDetails as SpecialAbility),
            TriggerEvent.OnPetKilledAnotherUnit or (>= TriggerEvent.OnPetGotKilled and <= TriggerEvent.OnPetHit) =>
                CardConditionsSatisfied(matchingDetails as Unit),
            TriggerEvent.OnMovementSkillStart or TriggerEvent.OnMovementSkillEnd =>
                CardConditionsSatisfied(matchingDetails as MovementSkill),
            _ => true,
        };
    }

    public bool CardConditionsSatisfied(CCGItem? card) =>
        triggerEventConditions.Length == 0 ||
            (card != null && CardConditions.Met(triggerEventConditions, ref cardConditions, card));

    /// <summary>Whether the record may stand in a list that is run on request. One that may not is logged.</summary>
    internal bool IsExplicit(string listOwner, string verb = "triggering")
    {
        if (triggerEvent == TriggerEvent.None_OnlyExplicitExecution) return true;
        Log.Error($"{listOwner} is {verb} only SpecialEffect with triggerEvent 'Explicit', others have no reason to be here!");
        return false;
    }

    static SpecialEffect Spawn(SpecialEffect template, SpecialEffectDetails? details, Vector3 position, Quaternion rotation)
    {
        var effect = Pool.Named(PoolName).Spawn(template, position, rotation);
        if (effect.delayedDespawn != null) effect.delayedDespawn.poolName = PoolName;
        effect.SetDetails(details);
        return effect;
    }
}
