/*
 * Holds the cards the player owns and tracks which variants are still marked as new. Viewing a new
 * variant clears its mark here at once and queues its full identifier; the queue goes to the
 * back-end in batches through SynchNewlyViewedCards. Until then the queue also shields those views
 * from card updates that still carry the old mark. On each card, isNew is the mark to show, and
 * wasNew remembers a mark that was cleared but not yet reported.
 */
namespace Varkhold.Game.Backend;

public static partial class PlayerInfo
{
    const int ViewsPerReport = 10;

    /// <summary>
    /// Keys are lower-cased on both storing and lookup, so callers may use any casing. The order of
    /// insertion is also the order in which the variant queries list the cards.
    /// </summary>
    static readonly OrderedDictionary<string, NetCCGItem> ownedCardsByIdentifier_lowercase = [];

    /// <summary>The full identifiers of new cards that were viewed, until the back-end is told.</summary>
    static readonly List<string> previouslyNewCards = [];

    public static void SetOwnedCards(IEnumerable<NetCCGItem?> cards)
    {
        ownedCardsByIdentifier_lowercase.Clear();
        foreach (var card in cards.OfType<NetCCGItem>()) Store(card);
    }

    /// <summary>A view that the back-end has not heard of yet survives the update.</summary>
    public static void UpdateOwnedCards(IEnumerable<NetCCGItem?> cards)
    {
        foreach (var card in cards.OfType<NetCCGItem>())
        {
            // Must be read before Store, which puts the new object in its place.
            var stored = Owned(card.identifier);
            // Store copies the incoming marks to wasNew before isNew is restored below. A viewed
            // variant thus ends with isNew false and wasNew true, the same state that viewing it
            // left.
            Store(card);
            if (stored == null) continue;
            if (previouslyNewCards.Contains(CardIdentifiers.Full(card.identifier, golden: false)))
                card.isNew_normal = stored.isNew_normal;
            if (previouslyNewCards.Contains(CardIdentifiers.Full(card.identifier, golden: true)))
                card.isNew_golden = stored.isNew_golden;
        }
    }

    public static int GetCardVariantCount(string identifier, bool golden) =>
        Owned(identifier) is not { } card ? 0 : golden ? card.count_golden : card.count_normal;

    /// <summary>Without the copies that dungeons have bound.</summary>
    public static int GetRemainingCardVariantCount(string identifier, bool golden) =>
        Owned(identifier) is not { } card ? 0 : golden ? card.RemainingCount_golden() : card.RemainingCount_normal();

    /// <summary>
    /// Does nothing for a card that is not owned; it never creates an entry.
    /// </summary>
    public static void SetCardVariantCount(string identifier, int newCount, bool golden)
    {
        if (golden) Owned(identifier)?.count_golden = newCount;
        else Owned(identifier)?.count_normal = newCount;
    }

    /// <summary>
    /// The count matters because a mark may stand on a variant with no copies: a card with two
    /// normal copies and none golden is never new as golden.
    /// </summary>
    public static bool IsGivenCardVariantNew(string identifier, bool golden) =>
        GetCardVariantCount(identifier, golden) > 0 && IsMarkedNew(identifier, golden);

    /// <summary>Takes the variant's new-mark off, and tells whether it had one.</summary>
    public static bool CardUsedOrDetailViewed(string nakedIdentifier, bool golden)
    {
        // A second view of the same variant stops here, so it is neither queued nor reported
        // again.
        if (!IsMarkedNew(nakedIdentifier, golden)) return false;
        ClearNewMark(nakedIdentifier, golden, wasNew: true);
        var variant = CardIdentifiers.Full(nakedIdentifier, golden);
        if (!previouslyNewCards.Contains(variant)) previouslyNewCards.Add(variant);
        // The tenth queued variant triggers the report.
        if (previouslyNewCards.Count >= ViewsPerReport) SynchNewlyViewedCards();
        return true;
    }

    public static void SynchNewlyViewedCards()
    {
        NetRequest.MarkNewCardsAsViewed(string.Join(',', previouslyNewCards), null);
        // The queue holds full identifiers, so each is split back into card and variant. Their
        // wasNew marks drop once the request is issued, without waiting for the answer.
        foreach (var variant in previouslyNewCards)
            ClearNewMark(CardIdentifiers.Naked(variant), CardIdentifiers.IsGolden(variant), wasNew: false);
        previouslyNewCards.Clear();
    }

    static NetCCGItem? Owned(string identifier) =>
        ownedCardsByIdentifier_lowercase.GetValueOrDefault(identifier.ToLowerInvariant());

    static void Store(NetCCGItem card)
    {
        (card.wasNew_normal, card.wasNew_golden) = (card.isNew_normal, card.isNew_golden);
        ownedCardsByIdentifier_lowercase[card.identifier.ToLowerInvariant()] = card;
    }

    static bool IsMarkedNew(string identifier, bool golden) =>
        Owned(identifier) is { } card && (golden ? card.isNew_golden : card.isNew_normal);

    static void ClearNewMark(string identifier, bool golden, bool wasNew)
    {
        if (Owned(identifier) is not { } card) return;
        if (golden) (card.isNew_golden, card.wasNew_golden) = (false, wasNew);
        else (card.isNew_normal, card.wasNew_normal) = (false, wasNew);
    }
}
