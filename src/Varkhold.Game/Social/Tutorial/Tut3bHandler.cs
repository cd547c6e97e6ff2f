namespace Varkhold.Game.Social;

/// <summary>
/// The tutorial's last lesson, in the card packs: open a pack, buy one with coins, open that, and so on while the coins
/// last. Then only the way back is shown, and the tutorial is over.
/// </summary>
public sealed class Tut3bHandler : MenuTutorialHandler
{
    public const int Waiting = 301, OpenPack = 310, BuyPack = 350, Over = 390;

    const float BuyHighlightWidth = 2.2f, BuyHighlightHeight = 0.7f;

    /// <summary>Under the canvas's centre, where the pack stands.</summary>
    static readonly Vector2 PackPointerPlace = new(80, -120);

    public Controls_CardPacks sceneControls = null!;
    public GenericDelegateButton buyPackForCoinsButton = null!, hideDetailCardViewClickArea = null!, hideUnpackCardsButton = null!;
    public SwitchSceneButton backButton = null!;

    bool sceneBusy => sceneControls.unpackingInProgress || sceneControls.purchasingInProgress ||
        sceneControls.unpackedCardsList.SceneObject.Active;

    public override bool IsInteractable(Transform interactiveUIElement) =>
        Is(interactiveUIElement, hideDetailCardViewClickArea) || Is(interactiveUIElement, hideUnpackCardsButton) ||
        tutPhase switch
        {
            BuyPack => Is(interactiveUIElement, buyPackForCoinsButton),
            Over => true,
            _ => false,
        };

    protected override void OnFirstFrame() => SetTutPhase(Waiting);

    protected override void EnterStep()
    {
        switch (tutPhase)
        {
            case OpenPack:
                PresentAPackThatThePlayerHas();
                ShowPointer(tutorialFingerPointerTemplate);
                break;
            case BuyPack:
                ShowPointerAndHighlight();
                break;
            case Over:
                TutorialManager.tutAPhase = TutorialPhase.Over;
                NetRequest.SetPlayerTutorialPhase(TutorialManager.tutorialPhase, 0, null);
                PrepareHighlight(uiRoot2D.Transform);
                break;
        }
    }

    protected override void CheckStep()
    {
        if (tutPhase == Waiting)
        {
            if (!sceneBusy) Decide();
            return;
        }
        if (sceneBusy)
        {
            SetTutPhase(Waiting);
            return;
        }
        switch (tutPhase)
        {
            case OpenPack:
                PlacePointer(PackPointerPlace, rotate: false);
                break;
            case BuyPack:
                Follow(buyPackForCoinsButton, BuyHighlightWidth, BuyHighlightHeight);
                break;
            case Over:
                PositionHighlight(backButton.Transform.Position.X, backButton.Transform.Position.Y, 1);
                break;
        }
    }

    void Decide()
    {
        var affordable = PlayerInfo.coins >= NetOwnedCCGPacks_Classic.PRICE;
        if (affordable && PlayerInfo.GetNumAvailablePacksTotal() > 0) SetTutPhase(OpenPack, "Tut3_OpenPacksPointer");
        else if (!affordable) SetTutPhase(Over, "Tut3_MandatoryPartOver");
        else SetTutPhase(BuyPack, "Tut3_BuyPackPointer");
    }

    /// <summary>The finger points where a pack stands, so the kind on screen must be one of which the player has a pack.</summary>
    void PresentAPackThatThePlayerHas()
    {
        if (PlayerInfo.GetNumAvailablePacksOfType(sceneControls.currentPackType) > 0) return;
        var owned = PackTypeMethods.All.First(type => PlayerInfo.GetNumAvailablePacksOfType(type.IntValue()) > 0);
        sceneControls.SwitchPackType(owned);
    }
}
