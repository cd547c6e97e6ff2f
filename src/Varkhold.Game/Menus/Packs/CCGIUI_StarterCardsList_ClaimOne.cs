namespace Varkhold.Game.Menus;

/// <summary>Shows the starter cards on offer, of which the player must pick one.</summary>
public sealed class CCGIUI_StarterCardsList_ClaimOne : Component
{
    public Tween revealTween = null!, hideTween = null!;
    public GenericDelegateButton confirmButton = null!;
    public CCGIUI_UnpackedCard unpackedCardTemplate = null!;
    public Grid unpackedCardsParent = null!;

    /// <summary>Holds the grid, so that an offer of more cards than fit stays within the window.</summary>
    public ScrollView scrollView = null!;
    public CCGIUI_DetailCardView? detailCardView;
    public string cardSelectSound = "";

    /// <summary>Shown while the list waits for its cards.</summary>
    public SceneObject? loadingIndicator;

    readonly List<CCGIUI_UnpackedCard> unpackedCards = [];
    string selectedCardIdentifier = "";
    Action<string>? onHideAction;
    bool registeredInWindowManager;

    /// <param name="onHideAction">Gets the full identifier of the card that was picked.</param>
    public void Show(string[] unpackedCardsIdentifiers, Action<string> onHideAction)
    {
        // A new offer waits for a new pick, and brings back the confirm button that a wait for it hid.
        (this.onHideAction, selectedCardIdentifier) = (onHideAction, "");
        Register();
        if (loadingIndicator != null) loadingIndicator.SetActive(false);
        Clear();
        confirmButton.SceneObject.SetActive(true);
        (confirmButton.clickDelegate, confirmButton.alpha) = (null, GenericDelegateButton.DimmedAlpha);
        foreach (var identifier in unpackedCardsIdentifiers)
        {
            var shown = Instantiate(unpackedCardTemplate, unpackedCardsParent.Transform);
            var variant = CCGItemsManager.GetCardVariant(identifier);
            if (variant != null) variant.ccgi.LoadCardProperties();
            shown.card = variant;
            shown.detailCardView = detailCardView;
            shown.SetSpecialOnClickDelegateWhenRevealed(Pick);
            // The template has no layer of its own; the copy takes the list's, which the list's camera draws.
            shown.SceneObject.SetLayerRecursively(SceneObject.Layer);
            unpackedCards.Add(shown);
        }
        unpackedCardsParent.RepositionAtOnce();
        scrollView.ResetPosition();
        // After a wait the list is already up, and does not appear again.
        CardListMotion.Appear(this, revealTween, hideTween);
        foreach (var shown in unpackedCards) shown.Reveal(playRevealSound: false);
    }

    /// <summary>Shows the list without cards and without its confirm button, waiting for the offer.</summary>
    public void ShowLoading()
    {
        Register();
        Clear();
        confirmButton.SceneObject.SetActive(false);
        if (loadingIndicator != null) loadingIndicator.SetActive(true);
        CardListMotion.Appear(this, revealTween, hideTween, always: true);
    }

    /// <summary>Lets the confirm button take the pick, once there is one.</summary>
    public void HideButtonReveal()
    {
        if (selectedCardIdentifier.Length == 0) return;
        (confirmButton.clickDelegate, confirmButton.alpha) = (() => Hide(onHideAction), 1);
    }

    /// <summary>Hides the list and then hands the pick to the callback, once.</summary>
    public void Hide(Action<string>? onHideAction)
    {
        confirmButton.clickDelegate = null;
        if (registeredInWindowManager) WindowManager.DeregisterHwBackButtonBlocker(this);
        registeredInWindowManager = false;
        var picked = selectedCardIdentifier;
        CardListMotion.Leave(this, revealTween, hideTween, () => onHideAction?.Invoke(picked));
        foreach (var shown in unpackedCards) shown.Disappear();
    }

    protected override void OnDestroy()
    {
        if (registeredInWindowManager) WindowManager.DeregisterHwBackButtonBlocker(this);
    }

    void Pick(CCGIVariant card)
    {
        if (Utils.EqualsIgnoreCase(card.fullIdentifier, selectedCardIdentifier))
            Controls_DungeonPlayer.ShowCCGIDetail(card.nakedIdentifier, card.golden);
        else
        {
            selectedCardIdentifier = card.fullIdentifier;
            foreach (var shown in unpackedCards)
            {
                if (shown.card != null && Utils.EqualsIgnoreCase(shown.card.fullIdentifier, card.fullIdentifier)) shown.Select();
                else shown.Deselect();
            }
            AudioManager.Play(cardSelectSound);
        }
        HideButtonReveal();
    }

    void Register()
    {
        if (registeredInWindowManager) return;
        WindowManager.RegisterHwBackButtonBlocker(this);
        registeredInWindowManager = true;
    }

    void Clear()
    {
        unpackedCardsParent.Transform.DestroyChildren();
        unpackedCards.Clear();
    }
}
