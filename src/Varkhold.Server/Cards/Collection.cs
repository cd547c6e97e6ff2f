/*
 * Reads and changes the caller's OwnedCard rows and describes them for the client. A row is keyed
 * by the card's naked identifier and covers both variants, while dungeon bindings are keyed by the
 * full identifier, which tells golden from normal. Crafting, packs and starter cards change counts
 * through OwnedCard or Give, then answer with DescribeCards.
 */
namespace Varkhold.Server;

/// <summary>The cards that the calling player owns.</summary>
static class Collection
{
    [Action(ActionNames.MarkNewCardsAsViewed)]
    public static void MarkViewed(Call call, string[] cardIdentifiers)
    {
        // A card without a row is skipped rather than inserted.
        foreach (var variant in cardIdentifiers.Select(Variant.Parse).Distinct())
            call.Db.OwnedCards.Find(call.Me.Id, variant.Card.Id)?.MarkNew(variant.Golden, false);
    }

    /// <summary>
    /// Inserts a row with no copies if there is none, so a row does not prove ownership. Use
    /// CopiesOf to ask without inserting.
    /// </summary>
    public static OwnedCard OwnedCard(this Call call, string cardId) =>
        call.Db.OwnedCards.Find(call.Me.Id, cardId) ?? call.Db.Insert(new OwnedCard { PlayerId = call.Me.Id, CardId = cardId });

    public static int CopiesOf(this Call call, Variant variant) =>
        call.Db.OwnedCards.Find(call.Me.Id, variant.Card.Id)?.Copies(variant.Golden) ?? 0;

    /// <summary>The copies that no dungeon binds as its skin or shardstone.</summary>
    public static int FreeCopiesOf(this Call call, Variant variant) =>
        call.CopiesOf(variant) - call.Bindings()[variant.Id].Count();

    public static void Give(this Call call, Variant variant)
    {
        var owned = call.OwnedCard(variant.Card.Id);
        owned.Add(variant.Golden, 1);
        owned.MarkNew(variant.Golden, true);
    }

    /// <summary>
    /// Reads stored rows without tracking, so changes must be saved before they show here.
    /// </summary>
    public static List<NetCCGItem> DescribeAllCards(this Call call) =>
        call.Describe(call.Db.OwnedCards.AsNoTracking().Where(owned => owned.PlayerId == call.Me.Id).ToList());

    /// <summary>
    /// Goes through tracked rows, so changes not yet saved are included. The normal and golden
    /// variants of one card give a single item, so the result can be shorter than the list of
    /// identifiers.
    /// </summary>
    public static List<NetCCGItem> DescribeCards(this Call call, params IEnumerable<string> fullIdentifiers) =>
        call.Describe([.. fullIdentifiers.Select(CardIdentifiers.Naked).Distinct().Select(call.OwnedCard)]);

    static List<NetCCGItem> Describe(this Call call, List<OwnedCard> cards)
    {
        var bindings = call.Bindings();

        // A card that has been taken out of the tables stays stored, and returns if its row does.
        return [.. cards.Where(owned => GameData.Cards.ContainsKey(owned.CardId)).Select(owned => Describe(owned, bindings))];
    }

    static NetCCGItem Describe(OwnedCard owned, ILookup<string, long> bindings)
    {
        var item = GameData.Cards[owned.CardId].Kind.NewOwnedCard();
        item.identifier = owned.CardId;
        (item.count_normal, item.count_golden) = (owned.Normal, owned.Golden);
        (item.isNew_normal, item.isNew_golden) = (owned.NormalIsNew, owned.GoldenIsNew);
        if (item is NetCCGI_DungeonProperty bound)
        {
            // The lookup yields an empty sequence for a card that no dungeon uses, so no check for
            // a missing key is needed.
            bound.associatedDungeons = [.. bindings[owned.CardId]];
            bound.associatedDungeons_golden = [.. bindings[CardIdentifiers.Full(owned.CardId, golden: true)]];
        }
        return item;
    }

    /// <summary>From a full identifier to the dungeons that use it.</summary>
    static ILookup<string, long> Bindings(this Call call) => call.Db.Dungeons
        .Where(dungeon => dungeon.OwnerId == call.Me.Id)
        .Select(dungeon => new { dungeon.Id, dungeon.Skin, dungeon.Shardstone })
        .AsEnumerable()
        .SelectMany(dungeon => new[] { dungeon.Skin, dungeon.Shardstone }, (dungeon, card) => (dungeon.Id, Card: card))
        .ToLookup(binding => binding.Card, binding => binding.Id);
}
