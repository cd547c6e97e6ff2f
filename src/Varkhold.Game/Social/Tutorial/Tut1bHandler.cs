/*
 * Guides the player through filling the primary and the special ability slot: open the slot's
 * list, drag its first card, then take the back button. EnterStep skips a step whose goal is
 * already met and CheckStep moves on when it is reached, so with a weapon already worn 120 leads
 * by 121 straight to 130. The drag steps show a moving hint in place of the arrow; ShowDrag and
 * HideDrag set and clear its two fields together, and GuideDrag steers it.
 */
namespace Varkhold.Game.Social;

/// <summary>The loadout's lesson: drag a weapon and an ability onto the hero, then go back.</summary>
public sealed class Tut1bHandler : MenuTutorialHandler
{
    public const int OpenWeapons = 120, DragWeapon = 121, OpenAbilities = 130, DragAbility = 131, GoBack = 140;

    const float DragFadeIn = 0.1f;

    public SceneObject tutorialDragTemplate = null!;
    public GenericDelegateButton hideDetailCardViewClickArea = null!;
    public SwitchSceneButton backButton = null!;

    PositionTween? tutDrag;
    SceneObject? dragShown;
    PlayerLoadout loadout = null!;

    static CCGIUI_Equipment_DragDropList List => LoadoutControls.cardsList;

    /// <summary>
    /// Read afresh at each use, since the list changes with the slot; null when it is empty.
    /// </summary>
    static CCGIUI_Equipment_DragDropItem? FirstCard => List.currentlyShownEquipmentList_Cards.FirstOrDefault();

    public override bool IsInteractable(Transform interactiveUIElement)
    {
        // Allowed at each step, so that a card's detail view can be closed whatever the lesson is
        // waiting for.
        if (Is(interactiveUIElement, hideDetailCardViewClickArea)) return true;
        return tutPhase switch
        {
            OpenWeapons => Is(interactiveUIElement, List.primaryBut),
            DragWeapon or DragAbility => Is(interactiveUIElement, FirstCard),
            OpenAbilities => Is(interactiveUIElement, List.specialAbilityBut),
            // The back button shows its key, so the key leads back too.
            GoBack => Is(interactiveUIElement, backButton) || interactiveUIElement.GetComponent<SwitchSceneByBackButton>() != null,
            _ => false,
        };
    }

    protected override void OnFirstFrame()
    {
        loadout = LoadoutControls.playerLoadout;
        SetTutPhase(OpenWeapons);
    }

    protected override void EnterStep()
    {
        HideDrag();
        switch (tutPhase)
        {
            case OpenWeapons when List.currentEquipSlot == EquipmentSlot.Primary:
                SetTutPhase(DragWeapon);
                break;
            case DragWeapon when Wears(EquipmentSlot.Primary):
                SetTutPhase(OpenAbilities);
                break;
            case OpenAbilities when List.currentEquipSlot == EquipmentSlot.SpecialAbility:
                SetTutPhase(DragAbility);
                break;
            case DragAbility when Wears(EquipmentSlot.SpecialAbility):
                SetTutPhase(GoBack);
                break;
            case DragWeapon or DragAbility:
                ShowDrag();
                break;
            case GoBack:
                // Set on entry and not on the click, so the phase is already right whether the
                // player leaves by button or by key.
                TutorialManager.tutAPhase = TutorialPhase.LoadoutDone;
                ShowPointerAndHighlight();
                break;
            default:
                ShowPointerAndHighlight();
                break;
        }
    }

    protected override void CheckStep()
    {
        switch (tutPhase)
        {
            case OpenWeapons:
                Follow(List.primaryBut, 1);
                if (List.currentEquipSlot == EquipmentSlot.Primary) SetTutPhase(DragWeapon);
                break;
            case DragWeapon:
                // An empty list gives nothing to drag, so the lesson goes on without a weapon
                // instead of waiting for good.
                if (Wears(EquipmentSlot.Primary) || FirstCard == null) SetTutPhase(OpenAbilities);
                else GuideDrag(FirstCard);
                break;
            case OpenAbilities:
                Follow(List.specialAbilityBut, 1);
                if (List.currentEquipSlot == EquipmentSlot.SpecialAbility) SetTutPhase(DragAbility);
                break;
            case DragAbility:
                if (Wears(EquipmentSlot.SpecialAbility) || FirstCard == null) SetTutPhase(GoBack);
                else GuideDrag(FirstCard);
                break;
            case GoBack:
                Follow(backButton, 1);
                break;
        }
    }

    bool Wears(EquipmentSlot slot) => loadout.GetEquipmentPerSlot(slot) != null;

    /// <summary>Shows the card's way up to the hero, and gets out of the way while the card is being dragged.</summary>
    void GuideDrag(CCGIUI_Equipment_DragDropItem card)
    {
        // While the card is dragged the hint stays away; if it is let go and the slot is still
        // empty, the next check brings the hint back.
        if (dragShown == null && !card.IsDragged)
        {
            ShowDrag();
            card.cardVisual.Highlight(true, false);
        }
        if (tutDrag == null) return;
        // Both ends are in the root's local space: from the card, wherever it is at this check, to
        // the root's own origin.
        tutDrag.From = uiRoot2D.Transform.InverseTransformPoint(card.Transform.Position);
        tutDrag.To = Vector3.Zero;
        if (!card.IsDragged) return;
        HideDrag();
        card.cardVisual.Highlight(false, false);
    }

    /// <summary>
    /// Expects that no hint is up, since the fields can hold only one: EnterStep calls HideDrag
    /// first, and GuideDrag checks dragShown.
    /// </summary>
    void ShowDrag()
    {
        var shown = InstantiateAndFadeIn(tutorialDragTemplate, uiRoot2D.Transform.Position, Quaternion.Identity,
            uiRoot2D.Transform, 0, DragFadeIn);
        (dragShown, tutDrag) = (shown, shown.GetComponentInChildren<PositionTween>(includeInactive: true));
        foreach (var tween in shown.GetComponentsInChildren<Tween>(includeInactive: true))
        {
            tween.ResetToStart();
            tween.PlayForward();
        }
        shown.SetActive(true);
    }

    void HideDrag()
    {
        // The fields are cleared at once, while the old hint may still be fading, so a new one can
        // be shown without waiting.
        if (dragShown != null) FadeOutAndDestroy(this, dragShown);
        (dragShown, tutDrag) = (null, null);
    }
}
