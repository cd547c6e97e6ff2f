namespace Varkhold.Game.Cards;

public abstract partial class CCGItem
{
    /// <summary>The places of the numbers on a card's face.</summary>
    public const int AttackSlot = 0, ManaGainSlot = 1, AttackSpeedSlot = 2, ArmorSlot = 3, CastCostSlot = 4;

    public AlterOnCardVisual? alterOnCardVisual => GetComponent<AlterOnCardVisual>();

    public virtual string typeOnCardText => type.Length == 0 ? "" : Tx.GetLocalized("card_type_" + type.ToLowerInvariant());

    public virtual string OnCardDescription() => Tx.GetLocalizedCardDescription(identifier);

    /// <summary>Makes the figure that a card's face or a list item shows.</summary>
    public virtual SceneObject InstantiatedSpecialOnCardVisual(
        Transform parent, bool golden, LocalTransformParams? defaultTransformParams) =>
        OnCardFigure.Create(SceneObject, parent, golden, defaultTransformParams);

    public virtual int GetDefaultOnCardProperty(int slot) => 0;

    public virtual int GetCurrentOnCardProperty(int slot) => GetDefaultOnCardProperty(slot);

    /// <summary>Above 0 when the number is better than the table's, below 0 when it is worse.</summary>
    public virtual int GetOnCardPropertyEnhancementStatus(int slot) => 0;

    public virtual bool ShowOnCardProperty(int slot) => GetCurrentOnCardProperty(slot) != 0;

    public virtual string GetOnCardPropertyIcon(int slot) => slot switch
    {
        AttackSlot => "weapon",
        ManaGainSlot => "mana",
        AttackSpeedSlot => "attack_speed",
        ArmorSlot => "shield",
        _ => "",
    };

    public virtual string GetNonCardProperty_sprite(int slot) => "";

    public virtual string GetNonCardProperty_name(int slot) => "";

    public virtual string GetNonCardProperty_value(int slot) => "";

    public virtual string GetUnpackCardUseText() => "";

    public virtual string GetRarityText() => Tx.Text($"cardRarity_{rarity}");
}
