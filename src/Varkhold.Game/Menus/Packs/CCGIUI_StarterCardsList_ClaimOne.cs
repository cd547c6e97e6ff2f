namespace Varkhold.Game.Menus;

/// <summary>Shows the starter cards on offer, of which the player must pick one.</summary>
public sealed class CCGIUI_StarterCardsList_ClaimOne : Component
{
    public Tween revealTween = null!, hideTween = null!;
    public GenericDelegateButton confirmButton = null!;
    public CCGIUI_UnpackedCard unpackedCardTemplate = null!;
    public Grid unpackedCardsParent = null!;
    public string cardSelectSound = "";

    readonly List<CCGIUI_UnpackedCard> unpackedCards = [];
    string selectedCardIdentifier = "";
    Action<string>? onHideAction;

    /// <param name="onHideAction">Gets the full identifier of the card that was picked.</param>
    public void Show(string[] unpackedCardsIdentifiers, Action<string> onHideAction)
    {
        (this.onHideAction, selectedCardIdentifier) = (onHideAction, "");
        WindowManager.RegisterHwBackButtonBlocker(this);
        (confirmButton.clickDelegate, confirmButton.alpha) = (null, GenericDelegateButton.DimmedAlpha);
        SceneObject.SetActive(true);
        unpackedCardsParent.Transform.DestroyChildren();
        unpackedCards.Clear();
        foreach (var identifier in unpackedCardsIdentifiers)
        {
            var shown = Instantiate(unpackedCardTemplate, unpackedCardsParent.Transform);
            shown.card = CCGItemsManager.GetCardVariant(identifier);
            shown.SetSpecialOnClickDelegateWhenRevealed(Pick);
            shown.Reveal(playRevealSound: false);
            unpackedCards.Add(shown);
        }
        unpackedCardsParent.RepositionAtOnce();
        revealTween.Restart();
    }

    void Pick(CCGIVariant card)
    {
        if (Utils.EqualsIgnoreCase(card.fullIdentifier, selectedCardIdentifier))
        {
            Controls_DungeonPlayer.ShowCCGIDetail(card.nakedIdentifier, card.golden);
            return;
        }
        selectedCardIdentifier = card.fullIdentifier;
        foreach (var shown in unpackedCards)
        {
            if (shown.card != null && Utils.EqualsIgnoreCase(shown.card.fullIdentifier, card.fullIdentifier)) shown.Select();
            else shown.Deselect();
        }
        AudioManager.Play(cardSelectSound);
        (confirmButton.clickDelegate, confirmButton.alpha) = (Hide, 1);
    }

    void Hide()
    {
        confirmButton.clickDelegate = null;
        WindowManager.DeregisterHwBackButtonBlocker(this);
        var picked = selectedCardIdentifier;
        hideTween.Finished = () =>
        {
            SceneObject.SetActive(false);
            onHideAction?.Invoke(picked);
        };
        hideTween.Restart();
        foreach (var shown in unpackedCards) shown.Disappear();
    }
}
