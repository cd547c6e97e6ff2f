/*
 * Draws the compact card face. Refreshing writes the price, dressing tints the listed sprites by
 * whether the card is golden and ignores the colours passed in, and highlighting toggles an object
 * that is already in the scene.
 */
namespace Varkhold.Game.Cards;

/// <summary>The small face of a card: its figure, name and price.</summary>
public sealed class CCGIVisual_Simplified : CCGIVisual
{
    public Color variantColor_normal = Color.White, variantColor_golden = new(1, 0.9215686f, 0.01568628f);
    public Sprite[] cardVariantElementsToRecolor = [];
    public SceneObject? highlightEffect;
    public Label cardPrice = null!;

    protected override bool IsHighlighted => highlightEffect != null && highlightEffect.Active;

    public override void RefreshCardsInfo()
    {
        base.RefreshCardsInfo();
        // Without a card the last price text stays.
        if (card != null) cardPrice.Text = $"{card.ccgi.price}";
    }

    public override void Highlight(bool highlighted, bool editorHighlight = false)
    {
        if (highlightEffect == null) return;
        highlightEffect.SetActive(highlighted);
        // Comes after the switch because IsHighlighted reads the effect's active state.
        RefreshNewCardIndicator();
    }

    protected override bool CanShowNewCardIndicatorInCurrentScene() => SceneInfo.currentScene != SceneInfo.Scene.CardPacks;

    protected override void Dress(CardVisualColors? colors)
    {
        foreach (var sprite in cardVariantElementsToRecolor)
            sprite.Color = card != null && card.golden ? variantColor_golden : variantColor_normal;
    }
}
