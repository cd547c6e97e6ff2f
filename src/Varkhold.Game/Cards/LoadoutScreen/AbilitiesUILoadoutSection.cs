/*
 * Draws the ability slots and the movement slot from the hero's loadout, and keeps the selection
 * as an index: 0 to LastAbilitySlot for abilities, -1 for the movement skill. The slots store no
 * cards; CardIn looks them up each time, so Refresh has to follow a change of the loadout. Select
 * stores the index before it opens the ability list, since ChangeList ends in
 * LoadoutControls.FullyRefresh, which redraws this section.
 */
namespace Varkhold.Game.Cards;

/// <summary>The hero's four ability slots and its movement skill. One of them is selected.</summary>
public sealed class AbilitiesUILoadoutSection : Component
{
    const int MovementSlot = -1;
    const int LastAbilitySlot = PlayerLoadout.maxSpecialAbilities - 1;
    const float UnselectedAlpha = 0.2f;

    public Slot[] abilitySlots = [];
    public Slot movementSkillSlot = null!;

    /// <summary>Shown while the hero has no movement skill.</summary>
    public SceneObject movementSkillSlotIndicator = null!;

    int selectedSlot, preCardDraggingSelectedSlot;

    public bool selectedMovementSkillSlot => selectedSlot == MovementSlot;

    /// <summary>
    /// Gives the last ability slot while the movement slot is selected, so that -1 never leaves
    /// here as an ability index.
    /// </summary>
    public int selectedAbilitySlot => selectedMovementSkillSlot ? LastAbilitySlot : selectedSlot;

    public CCGIVariant_Equipment? SelectedCard => CardIn(selectedSlot);

    static PlayerLoadout Loadout => LoadoutControls.playerLoadout;

    /// <summary>An ability goes after the others while there is room, unless it is meant to replace the selected one.</summary>
    public int SubslotFor(CCGIVariant_Equipment? card, bool replacesSelected = false)
    {
        if (card == null || card.ccgi is not SpecialAbility) return 0;
        // With a maximum of 4, LastAbilitySlot is 3: three worn abilities give 3, while four give
        // the selected slot, as replacesSelected does at any count.
        return replacesSelected || Loadout.GetSpecialAbilitiesCount() > LastAbilitySlot ? selectedAbilitySlot : LastAbilitySlot;
    }

    /// <summary>Selects a slot that suits the card being picked up; without a card, may go back to the one before.</summary>
    public void UpdateSlotAccordingToCardDragging(CCGIVariant_Equipment? card, bool revertSelectedSlotIfRelevant)
    {
        // Stored at each pick-up, even if the selection then stays, so that a revert returns to
        // the slot before this drag and not before an earlier one.
        if (card != null) preCardDraggingSelectedSlot = selectedSlot;
        var suited = card == null ? (revertSelectedSlotIfRelevant ? preCardDraggingSelectedSlot : selectedSlot) : card.ccgi switch
        {
            MovementSkill => MovementSlot,
            SpecialAbility when selectedMovementSkillSlot =>
                Math.Clamp(Loadout.GetSpecialAbilitiesCount() - 1, 0, LastAbilitySlot),
            _ => selectedSlot,
        };
        // Selecting rebuilds the whole card list, so an unchanged slot is left alone.
        if (suited != selectedSlot) Select(suited);
    }

    public void Refresh()
    {
        foreach (var (index, slot) in abilitySlots.Index()) Show(slot, index);
        Show(movementSkillSlot, MovementSlot);
        movementSkillSlotIndicator.SetActive(CardIn(MovementSlot) == null);
    }

    protected override void OnFirstFrame()
    {
        foreach (var (index, slot) in abilitySlots.Index()) slot.button.SetOnClickDelegate(() => Select(index));
        movementSkillSlot.button.SetOnClickDelegate(() => Select(MovementSlot));
    }

    /// <summary>
    /// An index past the worn abilities gives null, which is drawn as an empty slot.
    /// </summary>
    static CCGIVariant_Equipment? CardIn(int slot) => slot == MovementSlot
        ? Loadout.GetEquipmentPerSlot(EquipmentSlot.MovementSkill)
        : Loadout.equippedStuff.Where(card => card.ccgi is SpecialAbility).ElementAtOrDefault(slot);

    void Select(int slot)
    {
        selectedSlot = slot;
        LoadoutControls.cardsList.ChangeList(EquipmentSlot.SpecialAbility);
    }

    void Show(Slot slot, int index)
    {
        var card = CardIn(index);
        // A filled slot is lit only while the ability list is open; an empty selected one is lit
        // with any list.
        var isSelected = index == selectedSlot &&
            (card == null || LoadoutControls.cardsList.currentEquipSlot == EquipmentSlot.SpecialAbility);
        slot.background.Alpha = isSelected ? 1 : UnselectedAlpha;
        slot.goldenBackground.SetActive(card != null && card.golden);
        slot.icon.SceneObject.SetActive(card != null);
        if (card == null) return;
        slot.icon.Art = card.ccgi is SpecialAbility ability ? ability.spriteTexture : ((MovementSkill)card.ccgi).spriteTexture;
    }

    /// <summary>The widgets of one slot.</summary>
    public sealed record Slot(GenericDelegateButton button, Sprite background, SceneObject goldenBackground, Sprite icon);
}
