namespace Varkhold.Game.Abilities;

/// <summary>Tests a card against a list such as (type:Paladin,!tag:ready).</summary>
static class CardConditions
{
    /// <summary>Parses the text into <paramref name="parsed"/>, unless that is done.</summary>
    public static IntercardCondition[] Parse(string text, ref IntercardCondition[]? parsed) =>
        parsed ??= Array.ConvertAll(RuleText.List(text), static piece => new IntercardCondition(piece));

    public static bool Met(string text, ref IntercardCondition[]? parsed, CCGItem card)
    {
        foreach (var condition in Parse(text, ref parsed))
            if (!condition.SatisfiedBy(card)) return false;
        return true;
    }
}
