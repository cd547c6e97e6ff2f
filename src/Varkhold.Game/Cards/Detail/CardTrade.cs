/*
 * Prices one card variant and moves the player's count and dust when copies of it are crafted or
 * shattered. The card's type picks one of two dusts, and that choice governs both the prices and
 * the balance that changes. Commit writes the new numbers through Apply before it sends the
 * request. The answer then either overwrites them or has them reversed by a second Apply.
 */
namespace Varkhold.Game.Cards;

/// <summary>Crafting and shattering copies of one card, for the kind of dust that goes with it.</summary>
sealed class CardTrade(CCGIVariant card)
{
    public bool IsEquipment { get; } = card.ccgi.cardType.IsEquipment();

    public int BuyPrice => IsEquipment
        ? CraftingSettings.GetDustPerRarity_BuyCard_Equipment(card.ccgi.rarity, card.golden)
        : CraftingSettings.GetDustPerRarity_BuyCard_DungeonCard(card.ccgi.rarity, card.golden);

    public int SellPrice => IsEquipment
        ? CraftingSettings.GetDustPerRarity_SellCard_Equipment(card.ccgi.rarity, card.golden)
        : CraftingSettings.GetDustPerRarity_SellCard_DungeonCard(card.ccgi.rarity, card.golden);

    public long Dust => IsEquipment ? PlayerInfo.dust_equipment : PlayerInfo.dust_dungeonCards;

    (long, long, int, int) Holdings => (PlayerInfo.dust_equipment, PlayerInfo.dust_dungeonCards,
        PlayerInfo.GetCardVariantCount(card.nakedIdentifier, false), PlayerInfo.GetCardVariantCount(card.nakedIdentifier, true));

    /// <summary>Negative for a sale.</summary>
    public int CostOf(int copies) => copies * (copies < 0 ? SellPrice : BuyPrice);

    /// <summary>Changes the player's count and dust at once; the answer corrects them, and a refusal puts them back.</summary>
    /// <param name="onAnswered">Is told whether the numbers have changed once more.</param>
    public void Commit(int newCount, Action<bool> onAnswered)
    {
        var oldCount = PlayerInfo.GetCardVariantCount(card.nakedIdentifier, card.golden);
        // The cost is signed. Going from 3 copies to 1 at a sell price of 20 gives -2 * 20 = -40,
        // so Apply adds 40 dust now and takes 40 away again on a refusal.
        var cost = CostOf(newCount - oldCount);
        Apply(newCount, -cost);
        Analytics.Send(newCount > oldCount ? "CraftCard" : "ShatterCard",
            ("PlayerLevel", Analytics.Bucket(PlayerInfo.level)), ("Color", card.ccgi.color), ("Rarity", card.ccgi.rarity),
            ("Category", card.ccgi.cardType.ToString()), ("Identifier", card.ccgi.identifier));

        // Both requests carry the count to end up with, not the number of copies traded.
        if (newCount > oldCount) NetRequest.PurchaseCard(card.fullIdentifier, newCount, NetResponse_PurchaseOrSellCard);
        else NetRequest.SellCard(card.fullIdentifier, newCount, NetResponse_PurchaseOrSellCard);

        void NetResponse_PurchaseOrSellCard(NetRequestResponse response)
        {
            // Read when the answer arrives but before it is applied, so whatever changed while the
            // request was under way does not count as a correction.
            var expected = Holdings;
            if (response.TryRead<NetPurchaseOrSellCard_Response>(out var answer))
            {
                PlayerInfo.Refresh(answer.player);
                PlayerInfo.UpdateOwnedCards([answer.card]);
            }
            else
            {
                // Dust is moved back by the same amount instead of being reset to an old balance,
                // so dust earned in the meantime is kept.
                Apply(oldCount, cost);
            }
            onAnswered(Holdings != expected);
        }
    }

    void Apply(int count, int dustGained)
    {
        PlayerInfo.SetCardVariantCount(card.nakedIdentifier, count, card.golden);
        if (IsEquipment) PlayerInfo.dust_equipment += dustGained;
        else PlayerInfo.dust_dungeonCards += dustGained;
    }
}
