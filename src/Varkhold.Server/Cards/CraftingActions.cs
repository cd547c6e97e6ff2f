/*
 * Craft and Shatter check the wanted count, work out the price of one copy and leave the exchange
 * to Trade. Trade takes the difference in copies, positive for crafting and negative for
 * shattering, and moves dust the opposite way. A repeated request has a difference of 0 and so
 * costs and yields nothing.
 */
namespace Varkhold.Server;

/// <summary>Making cards from dust and dust from cards. Both name the count to end with, so a repeat changes nothing.</summary>
static class CraftingActions
{
    [Action(ActionNames.PurchaseCardWithDust)]
    public static NetPurchaseOrSellCard_Response Craft(Call call, string cardIdentifier, int newCardCount)
    {
        var variant = Craftable(cardIdentifier);
        var (card, owned) = (variant.Card, call.CopiesOf(variant));
        // A card needs at least one positive pack type and no negative one. The first condition
        // also rules out an empty list, for which All alone would hold.
        var isOnOffer = card.Row.packsAvailability.Any(pack => pack > 0) && card.Row.packsAvailability.All(pack => pack >= 0);
        Refusal.Unless(isOnOffer, InvalidIdException, $"{card.Id} cannot be crafted.");
        Refusal.Unless(newCardCount >= owned && newCardCount <= Rules.Cards.MaxCraftedCopies, InvalidFormatException,
            "The count is out of range.");

        var price = GameData.Crafting.DustToBuy(card.IsEquipment, card.Row.rarity, variant.Golden);
        return call.Trade(variant, newCardCount - owned, price);
    }

    [Action(ActionNames.SellCardForDust)]
    public static NetPurchaseOrSellCard_Response Shatter(Call call, string cardIdentifier, int newCardCount)
    {
        var variant = Craftable(cardIdentifier);
        var (card, owned) = (variant.Card, call.CopiesOf(variant));
        // Owned minus free copies is the number bound by dungeons. With 5 owned and 2 bound,
        // counts from 2 to 5 pass.
        Refusal.Unless(newCardCount <= owned && newCardCount >= owned - call.FreeCopiesOf(variant), InvalidFormatException,
            "You have not that many free copies.");

        // With the last copy gone, no hero may go on wearing the variant.
        if (newCardCount == 0) call.TakeOffEveryHero(variant);
        var price = GameData.Crafting.DustToSell(card.IsEquipment, card.Row.rarity, variant.Golden);
        return call.Trade(variant, newCardCount - owned, price);
    }

    static Variant Craftable(string fullIdentifier)
    {
        var variant = Variant.Parse(fullIdentifier);
        Refusal.Unless(!EquipmentRules.DefaultCards.Contains(variant.Id), InvalidIdException, $"{variant.Id} is a default card.");
        return variant;
    }

    /// <summary>
    /// Selling 2 copies at 20 dust passes -2, and subtracting -2 * 20 adds 40. Equipment and
    /// dungeon cards draw on separate kinds of dust.
    /// </summary>
    static NetPurchaseOrSellCard_Response Trade(this Call call, Variant variant, int copiesGained, int dustEach)
    {
        var me = call.Me;
        if (variant.Card.IsEquipment) me.EquipmentDust -= copiesGained * dustEach;
        else me.DungeonDust -= copiesGained * dustEach;
        // Checked after the deduction, so the player must not be saved once this refuses.
        Refusal.Unless(me.EquipmentDust >= 0 && me.DungeonDust >= 0, InvalidPaymentException, "Too little dust.");

        call.OwnedCard(variant.Card.Id).Add(variant.Golden, copiesGained);
        return new() { player = me.Describe(), card = call.DescribeCards(variant.Id)[0] };
    }
}
