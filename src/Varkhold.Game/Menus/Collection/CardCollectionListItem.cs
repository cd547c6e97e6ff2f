/*
 * Keeps a slot's face and count in step with the card assigned to it. The face is made once, by
 * OnCreate or the card setter, whichever comes first, and later assignments only refill it. A
 * click hands the card to detailCardView, which must be set by then.
 */
namespace Varkhold.Game.Menus;

/// <summary>One slot of the collection's page: a card's face with the copies that the player has, or an empty face.</summary>
public sealed class CardCollectionListItem : Component, IClickListener
{
    public SceneObject countParent = null!;
    public Label countLabel = null!;
    public CCGIVisual_Standard cardVisualTemplate = null!;
    public CCGIUI_DetailCardView detailCardView = null!;

    [NotCopied] CCGIVisual_Standard? cardVisual_;
    CCGIVariant? card_;

    public CCGIVisual_Standard? cardVisual => cardVisual_;

    public CCGIVariant? card
    {
        get => card_;
        set
        {
            card_ = value;
            if (cardVisual_ == null) MakeFace();
            if (value == null)
            {
                // An empty slot keeps a blank face, and the return avoids the lookups below, which
                // need a card.
                cardVisual_!.Set(null, CCGIVisual.ColorsFor(null), isThisPlayersCard: true);
                countParent.SetActive(false);
                return;
            }
            value.ccgi.LoadCardProperties();
            cardVisual_!.Set(value, CCGIVisual.ColorsFor(value), isThisPlayersCard: true);
            ShowCount(PlayerInfo.GetCardVariantCount(value.nakedIdentifier, value.golden),
                PlayerInfo.GetRemainingCardVariantCount(value.nakedIdentifier, value.golden));
        }
    }

    public void OnClick()
    {
        if (!TutorialManager.IsInteractable(Transform)) return;
        // For an empty slot this passes null.
        detailCardView.Show(card, isThisPlayersCard: true);
    }

    void IClickListener.OnClick(Pointer pointer) => OnClick();

    protected override void OnCreate()
    {
        if (cardVisual_ == null) MakeFace();
    }

    /// <summary>Only the free copies differ from the total, when dungeons have bound some.</summary>
    void ShowCount(int total, int remaining)
    {
        // One free copy or none shows no count, two free copies show one number, and 2 free of 3
        // show both, free first. A single bound copy still shows, since 0 differs from 1.
        countParent.SetActive(total != remaining || total >= 2);
        countLabel.Text = total == remaining ? $"x {Controls_MainMenu.BadgeCount(total)}"
            : $"{Controls_MainMenu.BadgeCount(remaining)} / {Controls_MainMenu.BadgeCount(total)}";
    }

    void MakeFace()
    {
        cardVisual_ = Instantiate(cardVisualTemplate, Transform);
        cardVisual_.Transform.SetLocalPose(Vector3.Zero, Quaternion.Identity, Vector3.One);
        // Takes the slot's layer as it is now; a later change must be applied to the children too.
        cardVisual_.SceneObject.SetLayerRecursively(SceneObject.Layer);
    }
}
