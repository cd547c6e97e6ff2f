/*
 * Keeps the card templates and finds them, or their variants, by identifier without regard to
 * case. Lookups find nothing until LoadCardsDict has run, which has the cards load their
 * properties and then rebuilds both dictionaries from those that succeeded.
 */
namespace Varkhold.Game.Cards;

/// <summary>The registry of card templates. It offers only those for which the tables have a row.</summary>
public sealed class CCGItemsSettings : Component
{
    public const string defaultMovementSkillIdentifier = EquipmentRules.DefaultMovementSkill;

    public List<TupleSFc> cards = [];

    readonly Dictionary<string, CCGItem> cardsDict_keysLowerc = [];
    readonly Dictionary<string, CCGIVariant> cardVariantsDict_keysLowerc = [];

    public static IReadOnlyList<string> defaultEquipmentCards => EquipmentRules.DefaultCards;

    public List<TupleSFc> supportedCards { get; private set; } = [];

    public void LoadCardsDict()
    {
        // The filter has a side effect: Load makes each card load its properties. A card that
        // fails stays in cards, so the next call tries it again.
        supportedCards = cards.FindAll(Load);
        // Cleared so that a card that has lost its row is no longer found. Should two identifiers
        // differ only in case, the later card replaces the earlier.
        cardsDict_keysLowerc.Clear();
        cardVariantsDict_keysLowerc.Clear();
        foreach (var (identifier, card) in supportedCards)
        {
            cardsDict_keysLowerc[identifier.ToLowerInvariant()] = card;
            foreach (var variant in card.GetComponents<CCGIVariant>())
            {
                cardVariantsDict_keysLowerc[variant.fullIdentifier] = variant;
            }
        }
    }

    public CCGItem? GetCard(string nakedIdentifier) => cardsDict_keysLowerc.GetValueOrDefault(nakedIdentifier.ToLowerInvariant());

    public CCGIVariant? GetCardVariant(string nakedIdentifier, bool golden) =>
        GetCardVariant(CCGIVariant.GetFullIdentifier(nakedIdentifier, golden));

    public CCGIVariant? GetCardVariant(string fullIdentifier) =>
        cardVariantsDict_keysLowerc.GetValueOrDefault(fullIdentifier.ToLowerInvariant());

    /// <summary>
    /// The live dictionary, not a snapshot: LoadCardsDict clears and refills it in place.
    /// </summary>
    public IReadOnlyDictionary<string, CCGIVariant> GetCardVariantsDict() => cardVariantsDict_keysLowerc;

    static bool Load(TupleSFc entry)
    {
        if (entry.Card.LoadCardProperties()) return true;
        Log.Error($"!!! NO PROPERTIES FOR CARD: {entry.Identifier}");
        Log.Error($"!!! REMOVING CARD WITH IDENTIFIER {entry.Identifier} FROM LIST OF SUPPORTED CARDS, " +
            "THIS CARD WILL NOT BE AVAILABLE");
        return false;
    }

    /// <summary>A card's template under its naked identifier.</summary>
    public sealed record TupleSFc(string Identifier, CCGItem Card);
}
