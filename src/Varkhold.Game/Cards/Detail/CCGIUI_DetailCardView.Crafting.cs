/*
 * Lets the player buy and sell copies of the shown card. BeginCrafting reads the counts when the
 * view opens, the buttons change the desired count through Desire, and RefreshCraftingUI redraws
 * everything from the difference. FinishCrafting, called by Hide, commits that difference through
 * CardTrade and reads the counts again, both at once and when the answer arrives.
 */
namespace Varkhold.Game.Cards;

// The buttons only move a desired count. Closing the view applies it at once, and the back-end's answer has the last word.
public sealed partial class CCGIUI_DetailCardView
{
    public SceneObject craftingParent = null!, cardCountGO = null!;
    public Label cardCountLabel = null!;
    public Widget buyParent = null!, sellParent = null!;
    public GenericDelegateButton buyButton = null!, undoBuyButton = null!, sellButton = null!, undoSellButton = null!;

    /// <summary>Stand in a hidden section's place and say how to bring it back, so that no gap is left unexplained.</summary>
    public SceneObject? buyHiddenNote, sellHiddenNote;
    public SceneObject dustEquipmentGO = null!, dustDungeonCardsGO = null!;
    public Label dustEquipmentLabel = null!, dustDungeonCardsLabel = null!;
    public string dustIco_eqipment = "Stardust", dustIco_dungeonCards = "MistDrops";

    int crafting_cardCountCurrent, crafting_cardCountDesired;

    /// <summary>The copies that no dungeon has bound.</summary>
    int crafting_cardCountRemaining;

    /// <summary>
    /// While set, the buy and sell buttons do nothing, so no second change can be built up before
    /// the answer.
    /// </summary>
    bool craftint_ongoingSyncingWithServer;

    /// <summary>The player's counts or dust have changed through crafting; the collection redraws on it.</summary>
    public event Action? CollectionChanged;

    /// <summary>
    /// Positive to buy, negative to sell: going from 3 copies to 5 gives 2.
    /// </summary>
    int PendingChange => crafting_cardCountDesired - crafting_cardCountCurrent;

    public void RefreshCraftingUI()
    {
        var isOffered = card != null && SceneInfo.currentScene == SceneInfo.Scene.CardCollection &&
            !CCGItemsSettings.defaultEquipmentCards.Contains(card.fullIdentifier.ToLowerInvariant());
        craftingParent.SetActive(isOffered);
        cardCountGO.SetActive(isOffered);
        if (!isOffered) return;

        var trade = new CardTrade(card!);
        // What would be left after the pending change, though nothing is paid yet. With 100 dust
        // and 80 owed for pending copies, 20 is shown, and a further copy at 40 cannot be bought.
        var dust = trade.Dust - trade.CostOf(PendingChange);
        dustEquipmentGO.SetActive(trade.IsEquipment);
        dustDungeonCardsGO.SetActive(!trade.IsEquipment);
        (trade.IsEquipment ? dustEquipmentLabel : dustDungeonCardsLabel).Text = Tx.ToString(dust);
        buyButton.spriteName = sellButton.spriteName = trade.IsEquipment ? dustIco_eqipment : dustIco_dungeonCards;
        // Bound copies are left out: of 5 copies with 2 bound, one pending sale shows "x 2".
        cardCountLabel.Text = $"x {Tx.ToString(crafting_cardCountRemaining + PendingChange)}";

        Offer(+1, buyParent, buyHiddenNote, buyButton, undoBuyButton, trade.BuyPrice, isPossible: dust >= trade.BuyPrice);
        Offer(-1, sellParent, sellHiddenNote, sellButton, undoSellButton, trade.SellPrice,
            isPossible: crafting_cardCountRemaining + PendingChange > 0);
    }

    /// <summary>
    /// The step is +1 for buying and -1 for selling, so its product with the pending change tells
    /// whether that change goes this section's way. At +2 the buy section shows its undo button and
    /// the sell section gives way to its note; at 0 both sections show, without undo.
    /// </summary>
    void Offer(int step, Widget section, SceneObject? hiddenNote, GenericDelegateButton button, GenericDelegateButton undo,
        int price, bool isPossible)
    {
        var isShown = PendingChange * step >= 0;
        section.SceneObject.SetActive(isShown);
        if (hiddenNote != null) hiddenNote.SetActive(!isShown);
        button.text = Tx.ToString(price);
        button.Offer(isPossible && !craftint_ongoingSyncingWithServer ? () => Desire(crafting_cardCountDesired + step) : null);
        undo.SceneObject.SetActive(PendingChange * step > 0);
        // Drops the whole pending change, not just the last step.
        undo.SetOnClickDelegate(() => Desire(crafting_cardCountCurrent));
    }

    void Desire(int count)
    {
        crafting_cardCountDesired = count;
        RefreshCraftingUI();
    }

    void BeginCrafting(CCGIVariant shown)
    {
        crafting_cardCountCurrent = PlayerInfo.GetCardVariantCount(shown.nakedIdentifier, shown.golden);
        crafting_cardCountRemaining = PlayerInfo.GetRemainingCardVariantCount(shown.nakedIdentifier, shown.golden);
        Desire(crafting_cardCountCurrent);
    }

    void FinishCrafting(CCGIVariant shown)
    {
        if (PendingChange == 0) return;
        // Set before Commit, so that an answer arriving during the call is not overwritten.
        craftint_ongoingSyncingWithServer = true;
        new CardTrade(shown).Commit(crafting_cardCountDesired, onAnswered: wasCorrected =>
        {
            craftint_ongoingSyncingWithServer = false;
            if (this != null) Recount(wasCorrected);
        });
        Recount(hasChanged: true);

        void Recount(bool hasChanged)
        {
            if (hasChanged) CollectionChanged?.Invoke();
            // Uses the field rather than the parameter, because another card may be on view when
            // the answer comes.
            BeginCrafting(card!);
        }
    }
}
