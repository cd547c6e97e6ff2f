namespace Varkhold.Game.Editor;

public sealed partial class Controls_CreateNewDungeon
{
    SceneObject[] highlights => [skinHighlight_valid, skinHighlight_invalid, shardstoneHighlight_valid, shardstoneHighlight_invalid];

    /// <summary>Lights the slot that the card would go to, or both when it would turn the other one out.</summary>
    public void CardDragStarted(CCGIVariant_DungeonProperty card)
    {
        if (alreadyCreatingDungeon) return;
        HideHighlights();
        switch (card)
        {
            case CCGIVariant_DungeonSkin:
                if (Matches(card, currentShardstone_)) skinHighlight_valid.SetActive(true);
                else ShowMismatch();
                break;
            case CCGIVariant_DungeonShardstone:
                if (Matches(card, currentSkin_)) shardstoneHighlight_valid.SetActive(true);
                else ShowMismatch();
                break;
        }

        void ShowMismatch()
        {
            skinHighlight_invalid.SetActive(true);
            shardstoneHighlight_invalid.SetActive(true);
        }
    }

    /// <summary>A card from the list goes into the slot of its kind unless it was let go over the list.</summary>
    public void CardDragEnded(CCGIUI_DungeonProperties_DragDropItem item, CCGIVariant_DungeonProperty card, SceneObject? surface)
    {
        if (alreadyCreatingDungeon) return;
        HideHighlights();
        if (cardsList.Contains(surface)) return;

        switch (card)
        {
            case CCGIVariant_DungeonSkin skin:
                ReturnToList(currentSkin_, skinSlot);
                if (!Matches(skin, currentShardstone_))
                {
                    GenericToastMessage.Display(Tx.Text("manageDungeon_cannotSetDifferentColor"));
                    ReturnToList(currentShardstone_, shardstoneSlot);
                    currentShardstone = null;
                }
                currentSkin = skin;
                AudioManager.Play(switchSkinSound);
                break;
            case CCGIVariant_DungeonShardstone shardstone:
                ReturnToList(currentShardstone_, shardstoneSlot);
                if (!Matches(shardstone, currentSkin_))
                {
                    GenericToastMessage.Display(Tx.Text("manageDungeon_cannotSetDifferentColor"));
                    ReturnToList(currentSkin_, skinSlot);
                    currentSkin = null;
                }
                currentShardstone = shardstone;
                AudioManager.Play(switchShardstoneSound);
                break;
            default:
                return;
        }
        cardsList.grid.RepositionAtOnce();
        cardsList.RemoveCard(card.fullIdentifier);
        // The others close up where the dropped card stood, as it has already left the grid's layout.
        cardsList.grid.RequestReposition();
        RefreshNoCardsIndicator();
        PlayerInfo.CardUsedOrDetailViewed(card.nakedIdentifier, card.golden);
    }

    /// <summary>
    /// A card taken out of a slot goes back to the list when let go over it, and otherwise back to its slot. A list that
    /// shows only the other kind takes it without showing it, as the card comes back with its kind's filter.
    /// </summary>
    public void EquippedCardDragEnded(CCGIUI_DungeonProperties_DragDropItem item, CCGIVariant_DungeonProperty card, SceneObject? surface)
    {
        if (alreadyCreatingDungeon) return;
        HideHighlights();
        if (cardsList.Contains(surface))
        {
            if (IsIn(currentSkin_, card)) currentSkin = null;
            if (IsIn(currentShardstone_, card)) currentShardstone = null;
            if (!cardsList.Shows(card))
            {
                Destroy(item.SceneObject);
                return;
            }
            item.SetShownCard(card, cardsList.handlers);
            cardsList.AddCardItem(item, testIfAlreadyPresent: true);
            RefreshNoCardsIndicator();
            return;
        }
        if (card is CCGIVariant_DungeonSkin skin) currentSkin = skin;
        else if (card is CCGIVariant_DungeonShardstone shardstone) currentShardstone = shardstone;
        Destroy(item.SceneObject);
    }

    static bool Matches(CCGIVariant_DungeonProperty card, CCGIVariant_DungeonProperty? other) =>
        other == null || other.ccgi.color == card.ccgi.color;

    static bool IsIn(CCGIVariant_DungeonProperty? slotted, CCGIVariant_DungeonProperty card) =>
        slotted != null && Utils.EqualsIgnoreCase(slotted.fullIdentifier, card.fullIdentifier);

    void HideHighlights()
    {
        foreach (var highlight in highlights) highlight.SetActive(false);
    }

    /// <summary>Puts the card of a slot back into the list, gliding from the slot, when the list's filter shows its kind.</summary>
    void ReturnToList(CCGIVariant_DungeonProperty? card, CCGIUI_EquippedDungeonProperties slot)
    {
        if (card == null || !cardsList.Shows(card)) return;
        cardsList.AddCard(card, slot.Transform.Position, testIfAlreadyPresent: true);
    }
}
