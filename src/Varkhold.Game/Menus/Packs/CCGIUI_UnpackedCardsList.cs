namespace Varkhold.Game.Menus;

/// <summary>
/// The cards that the player has just received, face down, to be turned one by one. Once all are face up the hide button
/// shows, and it closes the list.
/// </summary>
public sealed class CCGIUI_UnpackedCardsList : Component
{
    public Tween revealTween = null!, hideTween = null!;
    public SceneObject loadingIndicator = null!;

    /// <summary>Shown in place of the cards when there are none, as when a pack could not be opened.</summary>
    public SceneObject emptyNotice = null!;

    public GenericDelegateButton hideButton = null!;

    /// <summary>Asks for the cards to be turned; it fades when the hide button comes, and keeps its room.</summary>
    public Widget? turnHint;
    public CCGIUI_UnpackedCard unpackedCardTemplate = null!;
    public Grid unpackedCardsParent = null!;
    public ScrollView scrollView = null!;
    public CCGIUI_DetailCardView? detailCardView;

    readonly List<CCGIUI_UnpackedCard> shown = [];
    bool registeredInWindowManager;

    public IReadOnlyList<CCGIUI_UnpackedCard> unpackedCards => shown;

    /// <summary>Shows the cards face down. An identifier that the catalogue lacks shows an empty face.</summary>
    /// <param name="onHideAction">Called once, when the player has closed the list.</param>
    public void Show(string[] unpackedCardsIdentifiers, Action? onHideAction)
    {
        Register();
        Clear();
        emptyNotice.SetActive(unpackedCardsIdentifiers.Length == 0);
        foreach (var identifier in unpackedCardsIdentifiers)
        {
            var card = Instantiate(unpackedCardTemplate, unpackedCardsParent.Transform);
            var variant = CCGItemsManager.GetCardVariant(identifier);
            if (variant != null) variant.ccgi.LoadCardProperties();
            card.card = variant;
            card.detailCardView = detailCardView;
            card.SetOnRevealDelegate(HideButtonReveal);
            card.SceneObject.SetLayerRecursively(SceneObject.Layer);
            shown.Add(card);
        }
        unpackedCardsParent.RepositionAtOnce();
        scrollView.ResetPosition();
        // After a wait the list is already up, and does not appear again.
        CardListMotion.Appear(this, revealTween, hideTween);
        hideButton.clickDelegate = () => Hide(onHideAction);
        HideButtonReveal();
    }

    /// <summary>Shows the list without cards, waiting for them.</summary>
    public void ShowLoading()
    {
        Register();
        Clear();
        emptyNotice.SetActive(false);
        loadingIndicator.SetActive(true);
        CardListMotion.Appear(this, revealTween, hideTween, always: true);
    }

    public void Hide(Action? onHideAction)
    {
        hideButton.clickDelegate = null;
        if (registeredInWindowManager) WindowManager.DeregisterHwBackButtonBlocker(this);
        registeredInWindowManager = false;
        CardListMotion.Leave(this, revealTween, hideTween, () => onHideAction?.Invoke());
        foreach (var card in shown) card.Disappear();
    }

    /// <summary>Shows the hide button once every card is face up.</summary>
    public void HideButtonReveal()
    {
        if (!shown.TrueForAll(card => card.revealed)) return;
        hideButton.SceneObject.SetActive(true);
        if (turnHint != null) turnHint.Alpha = 0;
    }

    protected override void OnDestroy()
    {
        if (registeredInWindowManager) WindowManager.DeregisterHwBackButtonBlocker(this);
    }

    void Register()
    {
        if (registeredInWindowManager) return;
        WindowManager.RegisterHwBackButtonBlocker(this);
        registeredInWindowManager = true;
    }

    void Clear()
    {
        loadingIndicator.SetActive(false);
        unpackedCardsParent.Transform.DestroyChildren();
        hideButton.SceneObject.SetActive(false);
        if (turnHint != null) turnHint.Alpha = 1;
        shown.Clear();
    }
}
