namespace Varkhold.Game.Cards;

/// <summary>The area over the hero, on which a card is dropped to equip it.</summary>
public sealed class CCGIUI_Equipment_DragDropSurface : Component
{
    public Transform onEquipEffectsParent = null!;
    public DelayedDespawn? effectOnEquipSuccess, effectOnEquipFailure;

    /// <summary>The line that asks for a drag; once a card has been put on by one, the player knows and it goes.</summary>
    public SceneObject? dragHint;

    public void CardItemDraggedAndDroppedHere(CCGIUI_Equipment_DragDropItem item, bool droppedOnCurrentCard)
    {
        Destroy(item.SceneObject);
        if (item.card == null) return;

        var loadout = LoadoutControls.playerLoadout;
        if (loadout.Equip(item.card, LoadoutControls.abilitiesSection.SubslotFor(item.card, droppedOnCurrentCard)))
        {
            Present(effectOnEquipSuccess, item.onEquipSuccessSound);
            if (dragHint != null) dragHint.SetActive(false);
            PlayerInfo.CardUsedOrDetailViewed(item.card.nakedIdentifier, item.card.golden);
            LoadoutControls.cardsList.RefreshAllNewCardNotifications();
            loadout.SaveCurrentLoadout();
        }
        else
        {
            Present(effectOnEquipFailure, item.onEquipFailureSound);
            GenericToastMessage.Display(Tx.Text("loadoutSelection_eqiuipError_equipPriceCapacityLimitReached"), false);
        }
    }

    void Present(DelayedDespawn? effect, string sound)
    {
        if (effect == null) return;
        Global.SpawnEffect(effect, onEquipEffectsParent, matchScaleAndLayer: true);
        AudioManager.Play(sound);
    }
}
