namespace Varkhold.Server;

/// <summary>Draws random cards.</summary>
static class CardDraws
{
    public static IEnumerable<Card> InPack(int packType) => GameData.Cards.Values.Where(card => card.IsInPack(packType));

    /// <summary>Picks a rarity by its weight, then a card of it. A pool with nothing that rare gives its rarest.</summary>
    public static Card Draw(this Random random, IEnumerable<Card> pool, int minRarity = 0)
    {
        var byRarity = pool.ToLookup(card => card.Row.rarity);
        var lowest = Math.Min(minRarity, byRarity.Max(cards => cards.Key));
        var rarities = byRarity.Where(cards => cards.Key >= lowest).ToList();

        var roll = random.Next(rarities.Sum(cards => Rules.Cards.RarityWeights[cards.Key]));
        var drawn = rarities.First(cards => (roll -= Rules.Cards.RarityWeights[cards.Key]) < 0);
        return random.OneOf([.. drawn]);
    }

    public static T OneOf<T>(this Random random, IReadOnlyList<T> items) => items[random.Next(items.Count)];

    /// <summary>Draws a card as a pack does, gives it to the player and returns its full identifier.</summary>
    public static string GiveRandomCard(this Call call, int packType, int minRarity)
    {
        var card = call.Random.Draw(InPack(packType), minRarity);
        var variant = new Variant(card, call.Random.NextDouble() < Rules.Cards.GoldenChance);
        call.Give(variant);
        return variant.Id;
    }
}
