/*
 * Looks up the worn card anew on each call, by gear slot or, while the ability list is open, by
 * the slot selected in the abilities section, and lets the drag item on the same object draw it.
 */
namespace Varkhold.Game.Cards;

/// <summary>Shows the card that the hero wears in the selected slot.</summary>
public sealed class CCGIUI_Equipment_CurrentlyEquipped : Component
{
    CCGIUI_Equipment_DragDropItem cardItem => RequireComponent<CCGIUI_Equipment_DragDropItem>();

    public CCGIVariant_Equipment? GetCurrentCard() =>
        LoadoutControls.cardsList.currentEquipSlot is var slot and not EquipmentSlot.SpecialAbility
            ? LoadoutControls.playerLoadout.GetEquipmentPerSlot(slot)
            : LoadoutControls.abilitiesSection.SelectedCard;

    public void Refresh() => cardItem.SetShownCard(GetCurrentCard(), loadCardProperties: false);

    public void RefreshShownCardsInfo() => cardItem.cardVisual.RefreshCardsInfo();
}
