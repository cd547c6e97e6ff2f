namespace Varkhold.Game.Cards;

/// <summary>A test on one card, written as [!]slot:head, identifier:…, type:… or tag:….</summary>
[Shared]
public sealed class IntercardCondition
{
    /// <summary>In the order of <see cref="LimitationType"/>.</summary>
    static readonly string[] Prefixes = ["slot:", "identifier:", "type:", "tag:"];

    public readonly bool negated;
    public readonly LimitationType limitationType;

    /// <summary>None when the text had no known prefix; no card matches that.</summary>
    public readonly string? limitationValue;

    public IntercardCondition(LimitationType limitationType, string limitationValue, bool negated) =>
        (this.limitationType, this.limitationValue, this.negated) = (limitationType, limitationValue, negated);

    public IntercardCondition(string text)
    {
        negated = text.StartsWith('!');
        var test = negated ? text[1..] : text;
        var kind = Array.FindIndex(Prefixes, prefix => test.StartsWith(prefix, StringComparison.Ordinal));
        if (kind >= 0) (limitationType, limitationValue) = ((LimitationType)kind, test[Prefixes[kind].Length..]);
    }

    /// <summary>What of the card is compared.</summary>
    public enum LimitationType
    {
        Slot,
        Identifier,
        Type,
        Tag,
    }

    public bool SatisfiedBy(CCGItem card) => negated != limitationType switch
    {
        LimitationType.Slot => Matches(card.GetSlotStr()),
        LimitationType.Identifier => Matches(card.identifier),
        LimitationType.Type => Matches(card.type),
        _ => card.tags.Any(Matches),
    };

    bool Matches(string text) => Utils.EqualsIgnoreCase(text, limitationValue);
}
