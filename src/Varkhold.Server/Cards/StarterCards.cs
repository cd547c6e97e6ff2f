namespace Varkhold.Server;

/// <summary>A choice of equipment for each tier of coins collected. An offer stands until one of its cards is claimed.</summary>
static class StarterCards
{
    [Action(ActionNames.ClaimStarterCardsReward)]
    public static ClaimStarterCardsReward_Response Claim(Call call, string selectedCard)
    {
        var (me, variant) = (call.Me, Variant.Parse(selectedCard));
        if (me.StarterOffer.Contains(variant.Id))
        {
            call.Give(variant);
            me.StarterCardsClaimed++;
            (me.StarterOffer, me.LastStarterCard) = ([], variant.Id);
        }
        Refusal.Unless(variant.Id == me.LastStarterCard, InvalidIdException, $"{variant.Id} is not on offer.");
        return new() { player = me.Describe(), claimedCard = call.DescribeCards(variant.Id)[0] };
    }

    public static string[] OfferStarterCards(this Call call)
    {
        var me = call.Me;
        if (me.StarterOffer.Count > 0 || me.StarterCardsClaimed >= Rules.Cards.StarterTiers.Length) return [.. me.StarterOffer];

        var tier = Rules.Cards.StarterTiers[me.StarterCardsClaimed];
        if (me.CoinsCollected < tier.CoinsCollected) return [];

        // Leaving out the card claimed last keeps a late repeat of that claim from taking this offer too.
        var pool = CardDraws.InPack(NetCCGSettings.PACK_TYPE_CLASSIC_EQUIPMENT)
            .Where(card => card.Id != me.LastStarterCard)
            .ToList();
        while (me.StarterOffer.Count < Rules.Cards.StarterChoices)
        {
            var card = call.Random.Draw(pool, tier.MinRarity);
            pool.Remove(card);
            me.StarterOffer.Add(card.Id);
        }
        return [.. me.StarterOffer];
    }
}
