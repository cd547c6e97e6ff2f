/*
 * Plays two roles, told apart by whether CCGIUI_Equipment_CurrentlyEquipped sits on the same
 * object. A listed card is offered on release to the surface over the hero, which equips it; a
 * copy of the worn card is taken off when released over the list. While a card is carried, the
 * stats show a preview, and each release ends in LoadoutControls.FullyRefresh, which draws the
 * real loadout again.
 */
namespace Varkhold.Game.Cards;

/// <summary>A card that is dragged from the list onto the hero, or from the hero's slot back into the list.</summary>
public sealed class CCGIUI_Equipment_DragDropItem : DragDropItem_EasierSnapOutUp, IClickListener
{
    public CCGIVisual_Standard cardVisual = null!;
    public string onEquipSuccessSound = "", onEquipFailureSound = "", putBackIntoInventorySound = "";

    public CCGIVariant_Equipment? card { get; private set; }

    /// <summary>Such an item stays in its place, and a copy of it is carried.</summary>
    bool isCurrentlyEquippedCard => GetComponent<CCGIUI_Equipment_CurrentlyEquipped>() != null;

    public void SetShownCard(CCGIVariant_Equipment? shown, bool loadCardProperties)
    {
        card = shown;
        if (loadCardProperties && card != null) card.ccgi.LoadCardProperties();
        cardVisual.Set(card, CCGIVisual.ColorsFor(card), isThisPlayersCard: true);
    }

    public override void OnDragStart(Pointer pointer)
    {
        // An empty face cannot be picked up.
        if (card != null) base.OnDragStart(pointer);
    }

    void IClickListener.OnClick(Pointer pointer)
    {
        LoadoutControls.detailCardView.Show(card, isThisPlayersCard: true);
        LoadoutControls.cardsList.RefreshAllNewCardNotifications();
    }

    protected override void OnCreate()
    {
        if (isCurrentlyEquippedCard) (ClonesOnDrag, Restriction) = (true, DragRestriction.None);
    }

    protected override void StartDragging()
    {
        base.StartDragging();
        if (!isCurrentlyEquippedCard) return;
        // The preview must come before the face is blanked, as SetShownCard(null) also clears the
        // card that is passed here.
        LoadoutControls.currentEquipmentStats.Refresh_NotYetEquipped(null, card);
        SetShownCard(null, loadCardProperties: false);
    }

    protected override void OnDragDropStart()
    {
        base.OnDragDropStart();
        if (isCurrentlyEquippedCard)
        {
            // The carried copy takes its card from the loadout, where it stays worn until the
            // release.
            SetShownCard(LoadoutControls.currentCard.GetCurrentCard(), loadCardProperties: false);
        }
        else
        {
            // First, since a change of the slot redraws the stats.
            LoadoutControls.abilitiesSection.UpdateSlotAccordingToCardDragging(card, revertSelectedSlotIfRelevant: false);
            LoadoutControls.currentEquipmentStats.Refresh_NotYetEquipped(card, null);
        }
        cardVisual.Highlight(true);
    }

    protected override void OnDragDropRelease(SceneObject? surface)
    {
        if (isCurrentlyEquippedCard) TakeOffAt(surface);
        else PutOnAt(surface);
        base.OnDragDropRelease(surface);
        cardVisual.Highlight(false);
        // Needed after a failed drop too, to bring back the blanked face and replace the preview.
        LoadoutControls.FullyRefresh();
    }

    void TakeOffAt(SceneObject? surface)
    {
        var (loadout, worn) = (LoadoutControls.playerLoadout, LoadoutControls.currentCard.GetCurrentCard());
        if (worn == null || !LoadoutControls.cardsList.Contains(surface)) return;
        AudioManager.Play(putBackIntoInventorySound);
        if (loadout.Unequip(worn, forceUnequip: false, equipDefaults: true)) loadout.SaveCurrentLoadout();
    }

    void PutOnAt(SceneObject? surface)
    {
        // A drop on the worn card counts as one on the hero, but tells the surface to replace the
        // selected ability instead of adding one.
        var onCurrentCard = surface != null && surface.GetComponentInParents<CCGIUI_Equipment_CurrentlyEquipped>() != null;
        var hero = onCurrentCard || surface == null ? null : surface.GetComponentInParents<CCGIUI_Equipment_DragDropSurface>();
        if (onCurrentCard) hero = Scenes.Find<CCGIUI_Equipment_DragDropSurface>();
        if (hero != null) hero.CardItemDraggedAndDroppedHere(this, onCurrentCard);
        // Comes after the drop, which reads the selected slot to place an ability. Only a drop
        // that missed the hero reverts the slot; a card that the hero refused leaves it as the
        // drag set it.
        LoadoutControls.abilitiesSection.UpdateSlotAccordingToCardDragging(null, revertSelectedSlotIfRelevant: hero == null);
    }
}
