using System.Globalization;

namespace Varkhold.Game.Cards;

/// <summary>Draws one card variant, with a live figure of it, wherever cards are listed or shown.</summary>
public abstract class CCGIVisual : Component
{
    public SceneObject cardInfo = null!, newCardIndicator = null!;
    public Label cardName = null!;
    public Transform instantiatedObjectParent = null!;

    /// <summary>Places the figure of a card that has no placement of its own.</summary>
    public LocalTransformParams defaultTransformParams = new(new Vector3(0, -0.5f, 0), new Vector3(20, 20, 6), new Vector3(0.7f));

    bool isThisPlayersCard = true;

    public CCGIVariant? card { get; private set; }

    protected abstract bool IsHighlighted { get; }

    /// <summary>An empty face takes the colours of no hero; a kind of card without colours of its own gives none.</summary>
    public static CardVisualColors? ColorsFor(CCGIVariant? card)
    {
        if (card == null) return ColorsOf(Avatar.UNSPECIFIED);
        return card.ccgi switch
        {
            CCGI_Equipment equipment => ColorsOf(AvatarMethods.Get(equipment.equipColor)),
            CCGI_DungeonObject or CCGI_DungeonProperty => Global.perDungeonColorColors
                .Find(entry => entry.dungeonColor == DungeonColorMethods.Get(card.ccgi.color))?.cardVisualColors,
            _ => null,
        };

        static CardVisualColors? ColorsOf(Avatar avatar) =>
            Global.parAvatarColors.Find(entry => entry.avatar == avatar)?.cardVisualColors;
    }

    /// <summary>Clears the card's mark of being new, on every face that shows it.</summary>
    public static void MarkSeen(CCGIVariant card)
    {
        if (!PlayerInfo.CardUsedOrDetailViewed(card.nakedIdentifier, card.golden)) return;
        foreach (var face in Scenes.FindAll<CCGIVisual>()) face.RefreshCardsInfo();
    }

    /// <summary>The last word in every list's order: by name, and the normal variant before the golden.</summary>
    public static int CompareNames(CCGIVariant a, CCGIVariant b) => Utils.EqualsIgnoreCase(a.ccgi.cardName, b.ccgi.cardName)
        ? a.golden.CompareTo(b.golden)
        : string.Compare(a.ccgi.cardName, b.ccgi.cardName, Application.Culture, CompareOptions.None);

    /// <summary>Replaces what stands under the parent by the card's figure, which takes no clicks.</summary>
    public static void ShowFigure(CCGIVariant? card, Transform parent, LocalTransformParams? placement = null)
    {
        parent.DestroyChildren();
        if (card == null) return;
        card.ccgi.InstantiatedSpecialOnCardVisual(parent, card.golden, placement);
        foreach (var collider in parent.GetComponentsInChildren<Collider>()) collider.Enabled = false;
    }

    /// <param name="isThisPlayersCard">Only the player's own cards are marked as new.</param>
    public void Set(CCGIVariant? card, CardVisualColors? cardVisualColors, bool isThisPlayersCard)
    {
        (this.card, this.isThisPlayersCard) = (card, isThisPlayersCard);
        cardInfo.SetActive(card != null);
        ShowFigure(card, instantiatedObjectParent, defaultTransformParams);
        Dress(cardVisualColors);
        RefreshCardsInfo();
    }

    /// <summary>Redraws all that depends on the card's current numbers and on whether it is new.</summary>
    public virtual void RefreshCardsInfo()
    {
        RefreshNewCardIndicator();
        if (card != null) cardName.Text = card.ccgi.cardName;
    }

    public abstract void Highlight(bool highlighted, bool editorHighlight = false);

    /// <summary>Puts on the colours, and the look of the card's variant.</summary>
    protected abstract void Dress(CardVisualColors? colors);

    protected abstract bool CanShowNewCardIndicatorInCurrentScene();

    protected void RefreshNewCardIndicator() => newCardIndicator.SetActive(
        !IsHighlighted && card != null && isThisPlayersCard && CanShowNewCardIndicatorInCurrentScene() &&
        PlayerInfo.IsGivenCardVariantNew(card.nakedIdentifier, card.golden));

    /// <summary>The tint of a face's trimmings, and the gradient behind its figure.</summary>
    [Shared]
    public sealed class CardVisualColors
    {
        public Color mainColor = Color.White;
        public Color gradientTop = Color.White, gradientBottom = new(0.5f, 0.5f, 0.5f);
    }
}
