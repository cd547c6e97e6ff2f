/*
 * Holds what equipment cards share: price, hero, rules towards other cards, and the effect
 * properties. A subclass's LoadCardProperties first calls the one here, which empties the numbers,
 * then fills in its stats and hands its record to LoadEquipmentProperties. That parses the rules
 * and sets the properties, which binds the passive effects to the card. CanBeEquippedAlongside
 * uses the parsed limitations to decide whether two cards fit in one loadout.
 */
namespace Varkhold.Game.Cards;

/// <summary>A card that a hero wears or casts: its price, its hero, its effect numbers and its rules.</summary>
public abstract partial class CCGI_Equipment : CCGItem
{
    /// <summary>
    /// A limitation names the cards that its owner cannot go with, so this one matches cards that
    /// have the two-handed tag.
    /// </summary>
    static readonly IntercardCondition NeedsAFreeHand =
        new(IntercardCondition.LimitationType.Tag, EquipmentRules.TwoHandedTag, negated: false);

    public int defaultEquipPrice = 1, equipPrice = 1;

    /// <summary>The number of the hero who may equip the card, or 0 for any.</summary>
    public int equipColor;

    SpecialEffectProperties? properties_;

    public IntercardInteraction[] cardInteractions { get; private set; } = [];
    public IntercardCondition[] equipLimitations { get; private set; } = [];

    public override int defaultPrice => defaultEquipPrice;
    public override int price => equipPrice;
    public override int color => equipColor;

    /// <summary>Setting it binds the numbers and the passive effects to this card.</summary>
    public virtual SpecialEffectProperties? properties
    {
        get => properties_;
        set
        {
            properties_ = value;
            if (value == null) return;
            // This writes to the value itself, so an object that is set on two cards refers to the
            // later one.
            value.associatedCCGItem = this;
            // Reaches the effects present at this moment; one added later stays unbound until the
            // properties are set again.
            GetEquipmentsPassiveSpecialEffects()?.ForEach(effect => effect.SetProperties(value, this, Affiliation.Player));
        }
    }

    public abstract EquipmentSlot GetEquipmentSlot();

    public virtual List<SpecialEffectDetails>? GetEquipmentsPassiveSpecialEffects() => null;

    public override bool LoadCardProperties()
    {
        // Clears without refilling, so subclasses must call this before they store their stats, or
        // they lose them.
        unenhancedBasicPropertyValues.Clear();
        baseBasicPropertyValues.Clear();
        bonusBasicPropertyValues.Clear();
        return true;
    }

    public override SpecialEffectProperties? GetSpecialEffectProperties()
    {
        // Loads on first use. If loading sets no properties, the result stays null and the next
        // call tries again.
        if (properties == null) LoadCardProperties();
        return properties;
    }

    /// <summary>
    /// The enum name in lower case, so Primary gives "primary".
    /// </summary>
    public override string GetSlotStr() => GetEquipmentSlot().ReferencingLowerString();

    public override string GetUnpackCardUseText() => AvatarMethods.Get(equipColor).AvatarName();

    public void ParseIntercardInteractions(string[] strings) =>
        cardInteractions = RuleText.ParseAll(strings, this, text => new IntercardInteraction(text));

    public void ParseEquipLimitations(string[] strings)
    {
        var limitations = strings.Select(text => new IntercardCondition(text));
        // The slot must be known before parsing, since only off-hand cards get the extra
        // limitation. It is added here, so the table need not list it.
        equipLimitations = GetEquipmentSlot() == EquipmentSlot.Secondary ? [.. limitations, NeedsAFreeHand] : [.. limitations];
    }

    public void ExecuteIntercardInteractions(
        List<CCGI_Equipment> enhancingEquipment, List<CCGI_Equipment> enhancableEquipment, bool canEnhanceOthers)
    {
        foreach (var rule in cardInteractions) rule.Execute(enhancingEquipment, enhancableEquipment, this, canEnhanceOthers);
    }

    public bool CanBeEquippedAlongside(CCGI_Equipment other)
    {
        var slot = GetEquipmentSlot();
        // Special abilities may share their slot: two different ones fit together, while two head
        // pieces do not.
        var competesForSlot = slot == other.GetEquipmentSlot() && slot != EquipmentSlot.SpecialAbility;
        // Both cards are asked, so a limitation written on one is enough and the order of the two
        // does not matter.
        return !Utils.EqualsIgnoreCase(identifier, other.identifier) && !competesForSlot && !Forbids(other) &&
            !other.Forbids(this);
    }

    /// <summary>Takes over what the rows of all equipment tables hold, the effect numbers included.</summary>
    protected void LoadEquipmentProperties(CCGItemsManager.EquipmentProperties record)
    {
        LoadCommonProperties(record);
        defaultEquipPrice = equipPrice = record.equipPrice;
        equipColor = record.equipColor;
        ParseIntercardInteractions(record.intercardInteractions);
        ParseEquipLimitations(record.equipLimitations);
        // Comes last, so the passive effects are bound to a card that already has its price, hero
        // and rules.
        properties = record;
    }

    bool Forbids(CCGI_Equipment other) => equipLimitations.Any(limitation => limitation.SatisfiedBy(other));
}
