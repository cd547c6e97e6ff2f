/*
 * Works out a unit's property values from its modifiers and tells other components what changed.
 * RefreshProperties rebuilds the values from the defaults, compares the watched ones before and
 * after, sends the notices and updates the looks. Reads between refreshes come straight from the
 * stored results, so a modifier that has run out still counts until it is removed.
 */
namespace Varkhold.Game.Units;

public partial class UnitTemporaryProperties_Standard
{
    const float FaintestVisiblePoison = 0.001f;

    /// <summary>Indexed by the property's number.</summary>
    static readonly float[] DefaultValues =
    [
        .. Enumerable.Range(0, (int)Enum.GetValues<BasicUnitProperty>().Max() + 1)
            .Select(number => (float)((BasicUnitProperty)number).DefaultPropertyValue()),
    ];

    /// <summary>
    /// A copy for this unit, so the shared defaults stay untouched and reads before the first
    /// refresh already work.
    /// </summary>
    readonly float[] currentPropertyValuesF = [.. DefaultValues];
    readonly HashSet<Trait> currentTraitsInEffect = [];
    float strongestPoisonDPS;
    IngameObjectMaterialEffectsHandler? unitsMaterialEffectsHandler;

    /// <summary>The values whose changes other components must hear of.</summary>
    (bool Stunned, bool Rooted, int Armor, (int, float) AttackSpeed, float CastSpeed) Watched => (
        Stunned(), Rooted(), GetBonusArmor(),
        (GetBonusAttackSpeed(), GetBonusBasicUnitPropertyValueF(BasicUnitProperty.AddedBaseAttackSpeedMultiple)),
        GetBonusBasicUnitPropertyValueF(BasicUnitProperty.AddedBaseAbilityCastSpeedMultiple));

    public override float GetBonusBasicUnitPropertyValueF(BasicUnitProperty prop) => currentPropertyValuesF[(int)prop];

    public override float Poisoned() => strongestPoisonDPS;

    public override bool AffectedByTrait(Trait trait) => currentTraitsInEffect.Contains(trait);

    void RefreshProperties()
    {
        var before = Watched;
        Recalculate();
        var after = Watched;
        // The start of a stun or root is reported, not its end or a second one on top. The notices
        // wait until the walk over the groups is done, since effects that they fire may add or
        // remove modifiers.
        if (after.Stunned && !before.Stunned) me.JustGotStunned();
        if (after.Rooted && !before.Rooted) me.JustGotRooted();
        if (after.AttackSpeed != before.AttackSpeed) me.combat.RefreshCurrentAttackSpeed();
        if (after.CastSpeed != before.CastSpeed) me.RefreshCurrentAbilityCastSpeed();
        if (after.Armor != before.Armor) me.health.TotalArmorUpdated();
        RefreshLooks();
    }

    /// <summary>
    /// Starts afresh each time, as a maximum cannot be undone by subtraction when its modifier
    /// goes.
    /// </summary>
    void Recalculate()
    {
        currentTraitsInEffect.Clear();
        DefaultValues.CopyTo(currentPropertyValuesF, 0);
        (strongestPoisonDPS, strongestActivePoisonUnitOfOrigin) = (0, null);
        foreach (var (_, group) in allModifiers)
        {
            // An emptied group has no first member. In the others, the next in line takes over
            // once the oldest is removed.
            if (group.Count > 0) Apply(group[0]);
        }
    }

    void Apply(IUnitPropertyModifier modifier)
    {
        var trait = modifier.GetAssociatedTrait();
        currentTraitsInEffect.Add(trait);
        currentTraitsInEffect.Add(trait.BaseTrait());
        var (properties, strengths) = (modifier.GetProperties(), modifier.GetStrengths());
        for (var i = 0; i < properties.Length; i++)
        {
            var (property, strength) = (properties[i], strengths[i]);
            ref var value = ref currentPropertyValuesF[(int)property];
            // From 100, multipliers of 80 and 50 give 40. A max-based property keeps its largest
            // strength, and the rest add up.
            value = property.IsMultiplier() ? value * strength / 100 : property.IsMaxBased() ? Math.Max(value, strength)
                : value + strength;
            // Poison strengths of 3 and 5 give 5 here, not 8. On a tie the earlier group keeps the
            // credit.
            if (property == BasicUnitProperty.Poisoned && trait == Trait.Poison && strength > strongestPoisonDPS)
                (strongestPoisonDPS, strongestActivePoisonUnitOfOrigin) = (strength, modifier.GetUnitOfOrigin());
        }
        // This runs at each refresh, which is harmless because Show ignores a template that is
        // already shown.
        indicators.Show(modifier.GetIndicatorTemplate(), modifier.GetIndicatorLingerTime(), Transform);
    }

    void RefreshLooks()
    {
        if (unitsMaterialEffectsHandler == null && !SceneObject.TryGetComponent(out unitsMaterialEffectsHandler))
        {
            unitsMaterialEffectsHandler = me.isPlayer
                ? SceneObject.AddComponent<IngamePlayerMaterialEffectsHandler>()
                : SceneObject.AddComponent<BasicIngameObjectMaterialEffectsHandler>();
        }
        unitsMaterialEffectsHandler.SetPoisoned(Poisoned() > FaintestVisiblePoison);
        unitsMaterialEffectsHandler.SetSlowed(AffectedByTrait(Trait.Slow));
    }
}
