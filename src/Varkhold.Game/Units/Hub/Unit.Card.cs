/*
 * Connects a unit to its card: loads the row found by its identifier, copies the values into the
 * unit and answers what the card display asks. Stats are read through LoadedProperties, which
 * loads the row on first need, so merely showing a card can fill in the unit's fields. Assigning
 * the row also passes it to the unit's special effects. Without a row, the stats fall back to zero
 * and the attack speed to 100 percent.
 */
namespace Varkhold.Game.Units;

public partial class Unit
{
    /// <summary>The rows of stats beside a unit's card, by slot.</summary>
    static readonly (string Sprite, string Term, Func<Unit, string> Value)[] StatRows =
    [
        ("", "unitStats_health", unit => Tx.ToString(unit.ArmorToHp(unit.CardArmor))),
        ("", "unitStats_damagePerSecond", unit => Tx.ToStringF_max2dec(unit.CardDamagePerSecond)),
        ("attack_creature", "unitStats_damagePerHit",
            unit => Tx.ToStringF_max2dec(Maths.Ratio(unit.CardDamagePerSecond, unit.CardHitsPerSecond))),
        ("attack_speed", "unitStats_hitsPerSecond", unit => Tx.ToStringF_max2dec(unit.CardHitsPerSecond)),
        ("speed", "unitStats_tilesPerSecond", unit => Tx.ToStringF_max2dec(unit.LoadedProperties?.movementSpeed ?? 0)),
    ];

    public string name = "Unit Name";
    public float glory;
    public int coinDropWeight = 1;

    CCGItemsManager.UnitProperties? unitCardProperties_;

    public CCGItemsManager.UnitProperties? unitCardProperties
    {
        get => unitCardProperties_;
        set
        {
            unitCardProperties_ = value;
            // Clearing the row leaves the effects with the properties they were last given.
            if (value == null) return;
            value.associatedCCGItem = this;
            // The effects receive the side that the unit has at this moment; a later change of
            // side does not come through here.
            foreach (var effect in specialEffects) effect.SetProperties(value, this, affiliation);
        }
    }

    public float standardGloryFromKill => glory;

    /// <summary>
    /// A type of "Undead" looks up "unit_type_undead". The invariant lower case keeps the key the
    /// same under any system language.
    /// </summary>
    public override string typeOnCardText => type.Length == 0 ? "" : Tx.GetLocalized("unit_type_" + type.ToLowerInvariant());

    internal int CardAttack => LoadedProperties?.baseAttackStrength ?? 0;

    internal int CardArmor => LoadedProperties?.baseArmor ?? 0;

    /// <summary>As a multiplier of the attack clip's rate.</summary>
    internal float CardAttackSpeed => (LoadedProperties?.attackSpeed ?? 100) / 100f;

    CCGItemsManager.UnitProperties? LoadedProperties
    {
        get
        {
            // A failed load leaves the value null, so the next read tries again.
            if (unitCardProperties == null) LoadCardProperties();
            return unitCardProperties;
        }
    }

    float CardDamagePerSecond => UnitsSettings.AttackToDPS_Units(CardAttack);

    /// <summary>
    /// Depends on the attack clip as well as the card, so the fighter works it out. An attack speed
    /// of 150 on the card is passed as 1.5; a unit with no fighter shows 0.
    /// </summary>
    float CardHitsPerSecond =>
        SceneObject.TryGetComponent<UnitCombat>(out var fighter) ? fighter.CalculateBaseHitsPerSecond(CardAttackSpeed) : 0;

    public override bool LoadCardProperties()
    {
        // With no row for the identifier, nothing is changed and the caller learns of it from the
        // result.
        if (CCGItemsManager.GetUnitProperties(identifier) is not { } row) return false;
        name = cardName;
        LoadCommonProperties(row);
        defaultPlacementPrice = placementPrice = row.placementPrice;
        glory = row.glory;
        coinDropWeight = row.coinDropWeight;
        color_ = row.color;
        // Left to the end because the setter hands this unit to its effects, which then find the
        // name, prices and glory filled in.
        unitCardProperties = row;
        return true;
    }

    public override SpecialEffectProperties? GetSpecialEffectProperties() => LoadedProperties;

    /// <summary>
    /// Asks for the row directly, since going through LoadedProperties could write to the unit's
    /// fields.
    /// </summary>
    public override int[]? GetPacksAvailabilityWithoutSettingTemplateDirty() =>
        CCGItemsManager.GetUnitProperties(identifier)?.packsAvailability;

    public override string GetUnpackCardUseText() => Tx.Text("cardType_unit");

    public override int GetDefaultOnCardProperty(int slot) =>
        slot switch { AttackSlot => CardAttack, ArmorSlot => CardArmor, _ => 0 };

    /// <summary>
    /// Attack is shown whatever the base class says; the other slots follow its rule.
    /// </summary>
    public override bool ShowOnCardProperty(int slot) => slot == AttackSlot || base.ShowOnCardProperty(slot);

    public override string GetOnCardPropertyIcon(int slot) => slot switch
    {
        AttackSlot => "attack_creature",
        ArmorSlot => "armor_creature",
        _ => base.GetOnCardPropertyIcon(slot),
    };

    public override string GetNonCardProperty_sprite(int slot) => HasStatRow(slot) ? StatRows[slot].Sprite : "";

    public override string GetNonCardProperty_name(int slot) => HasStatRow(slot) ? Tx.Text(StatRows[slot].Term) : "";

    public override string GetNonCardProperty_value(int slot) => HasStatRow(slot) ? StatRows[slot].Value(this) : "";

    /// <summary>
    /// With five rows, slots 0 to 4 pass; -1 or 5 gives empty text in the three methods above.
    /// </summary>
    static bool HasStatRow(int slot) => slot >= 0 && slot < StatRows.Length;
}
