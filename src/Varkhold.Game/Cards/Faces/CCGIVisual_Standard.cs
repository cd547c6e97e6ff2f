/*
 * Fills the full card face from its item. Dress picks the panel for a null or a real card, sets
 * the colours and swaps the golden materials, while RefreshCardsInfo reads texts and numbers from
 * the item anew at each call. Highlight makes its effect object on first use and then only toggles
 * the parent, until Dress destroys that object. Without a card, RefreshCardsInfo stops after the
 * kind icon, so the other labels keep their last values.
 */
using Varkhold.Engine.Painting;

namespace Varkhold.Game.Cards;

/// <summary>The full face of a card: name, kind, price, stats, description and rarity.</summary>
public sealed class CCGIVisual_Standard : CCGIVisual
{
    /// <summary>
    /// Indexed by rarity. Both 0 and a number outside the array, such as 4, give null, which leaves
    /// the rarity mark without a sprite name.
    /// </summary>
    static readonly string?[] raritySprites = [null, "Rarity_I", "Rarity_II", "Rarity_III"];

    public Material normalCardsAtlasMat = null!, normalCardsAtlasReflectionMat = null!;
    public Material goldenCardsAtlasMat = null!, goldenCardsAtlasReflectionMat = null!;
    public SceneObject[] cardVariantAdditionalGoldenElements = [];
    public List<TripletWCC> variantWidgetsToRecolor = [];

    public CardVisualColors defaultColors = new();
    public Sprite[] spritesToRecolor = [];
    public Sprite cardBackground = null!;

    public Transform highlighParent = null!;
    public SceneObject[] highlight_byRarity = [];
    public SceneObject highlight_editor = null!;

    public SceneObject nullCardGO = null!, nonNullCardGO = null!, equipPriceGO = null!;
    public Label type = null!, equipPrice = null!, description = null!;
    public Sprite price_ico = null!, cardType_ico = null!, rarity = null!;

    /// <summary>One for each of a card's on-card slots.</summary>
    public StatRow[] stats = [];

    public Color statLabel_equipPrice_unalteredColor = Color.White, statLabel_unalteredColor = Color.Black;
    public Color statLabel_alteredColor_good = new(0, 1, 0), statLabel_alteredColor_bad = new(1, 0, 0);

    /// <summary>The price stands on a dark gem, where the colours that suit the parchment would be lost.</summary>
    public Color priceLabel_alteredColor_good = new(0, 1, 0), priceLabel_alteredColor_bad = new(1, 0, 0);

    /// <summary>
    /// Made by the first Highlight(true) and reused until Dress destroys it and clears the field.
    /// </summary>
    SceneObject? instantiatedHighlight;

    /// <summary>
    /// Both tests are needed, since the parent can be active while no highlight has been made under
    /// it.
    /// </summary>
    protected override bool IsHighlighted => instantiatedHighlight != null && highlighParent.SceneObject.Active;

    public override void RefreshCardsInfo()
    {
        base.RefreshCardsInfo();
        cardType_ico.SpriteName = card != null ? card.ccgi.cardType.GetSpriteName() : null;
        // A kind without a sprite name, such as DungeonObject, gets no icon.
        cardType_ico.SceneObject.SetActive(cardType_ico.Art != null);
        if (card == null) return;

        var item = card.ccgi;
        (type.Text, description.Text) = (item.typeOnCardText, item.OnCardDescription());
        // A price of 0 is hidden on a CCGI_DungeonProperty only; other cards show the 0.
        equipPriceGO.SetActive(item.price != 0 || item is not CCGI_DungeonProperty);
        // Default minus current, because a lower price is the better one: from 5 down to 3 gives 2
        // and the good colour, from 5 up to 6 gives -1 and the bad one.
        Show(equipPrice, item.price, item.defaultPrice - item.price,
            (statLabel_equipPrice_unalteredColor, priceLabel_alteredColor_good, priceLabel_alteredColor_bad));
        price_ico.SpriteName = item is CCGI_DungeonObject ? "Source" : "Spirit";

        // A row's place in the array is its slot number, so the rows must follow the order of
        // CCGItem's slot constants: row 0 is attack, row 3 is armor.
        foreach (var (slot, row) in stats.Index())
        {
            row.parent.SetActive(item.ShowOnCardProperty(slot));
            if (!row.parent.Active) continue;
            Show(row.label, item.GetCurrentOnCardProperty(slot), item.GetOnCardPropertyEnhancementStatus(slot),
                (statLabel_unalteredColor, statLabel_alteredColor_good, statLabel_alteredColor_bad));
            if (row.ico != null) row.ico.SpriteName = item.GetOnCardPropertyIcon(slot);
        }

        rarity.SpriteName = raritySprites.ElementAtOrDefault(item.rarity);
        rarity.SceneObject.SetActive(rarity.Art != null);
    }

    /// <summary>The first highlight after <see cref="CCGIVisual.Set"/> decides its kind.</summary>
    public override void Highlight(bool highlighted, bool editorHighlight = false)
    {
        if (highlighted && instantiatedHighlight == null)
        {
            // Rarities past the end share the last highlight: with four entries, rarity 5 takes
            // index 3. The array needs at least one entry, as the clamp's upper bound would
            // otherwise be -1.
            var grade = card != null ? Math.Clamp(card.ccgi.rarity, 0, highlight_byRarity.Length - 1) : 0;
            instantiatedHighlight = Instantiate(editorHighlight ? highlight_editor : highlight_byRarity[grade], highlighParent);
            instantiatedHighlight.SetLayerRecursively(SceneObject.Layer);
        }
        highlighParent.SceneObject.SetActive(highlighted);
        RefreshNewCardIndicator();
    }

    protected override bool CanShowNewCardIndicatorInCurrentScene() =>
        SceneInfo.currentScene is not (SceneInfo.Scene.CardPacks or SceneInfo.Scene.DungeonPlayer or SceneInfo.Scene.MainMenu);

    protected override void Dress(CardVisualColors? colors)
    {
        // The old highlight was chosen for the previous card's rarity. Clearing the field as well
        // lets the next Highlight(true) choose again.
        Destroy(instantiatedHighlight);
        instantiatedHighlight = null;
        nullCardGO.SetActive(card == null);
        nonNullCardGO.SetActive(card != null);

        colors ??= defaultColors;
        foreach (var sprite in spritesToRecolor) sprite.Color = colors.mainColor;
        cardBackground.Tint = new Gradient(colors.gradientTop, colors.gradientBottom);

        var golden = card != null && card.golden;
        foreach (var element in cardVariantAdditionalGoldenElements) element.SetActive(golden);
        foreach (var entry in variantWidgetsToRecolor) entry.item1.Color = golden ? entry.item3 : entry.item2;
        // Runs for normal cards too, so that a face which last showed a golden card gets its
        // normal materials back.
        foreach (var sprite in GetComponentsInChildren<Sprite>())
        {
            Swap(sprite, normalCardsAtlasMat, goldenCardsAtlasMat);
            Swap(sprite, normalCardsAtlasReflectionMat, goldenCardsAtlasReflectionMat);
        }

        void Swap(Sprite sprite, Material normal, Material gilded)
        {
            // Matches by material name, not by reference. On a golden card a sprite with the
            // normal material gets the gilded one, on a normal card the reverse; a sprite that
            // already fits, or wears some other material, is left alone.
            if (sprite.Material?.Name == (golden ? normal : gilded).Name) sprite.Material = golden ? gilded : normal;
        }
    }

    /// <param name="gain">Above 0 when the loadout has made the number better.</param>
    static void Show(Label label, int value, int gain, (Color Unaltered, Color Good, Color Bad) colors) =>
        (label.Text, label.Color) = ($"{value}", gain == 0 ? colors.Unaltered : gain > 0 ? colors.Good : colors.Bad);

    /// <summary>A widget with its colour on normal cards and on golden ones.</summary>
    public sealed class TripletWCC(Widget widget, Color normal, Color golden)
        : Triplet<Widget, Color, Color>(widget, normal, golden);

    /// <summary>One number on the face. Without an icon to choose, it keeps the one that it has.</summary>
    public sealed record StatRow(SceneObject parent, Sprite? ico, Label label);
}
