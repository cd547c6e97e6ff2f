/*
 * Pairs a card with its golden flag and converts between that pair and the full identifier that
 * carries both; an unknown card or a row of another type is refused with InvalidIdException.
 */
namespace Varkhold.Server;

/// <summary>The normal or the golden variant of a card.</summary>
readonly record struct Variant(Card Card, bool Golden)
{
    public string Id => CardIdentifiers.Full(Card.Id, Golden);

    public static Variant Parse(string fullIdentifier) => new(
        GameData.Cards.GetValueOrDefault(CardIdentifiers.Naked(fullIdentifier))
            ?? throw new Refusal(InvalidIdException, "No such card."),
        CardIdentifiers.IsGolden(fullIdentifier));

    public TRow As<TRow>() where TRow : NetCCGItemProperties =>
        Card.Row as TRow ?? throw new Refusal(InvalidIdException, $"{Id} is another kind of card.");
}
