namespace Varkhold.Game.Abilities;

/// <summary>Tests a card against a list such as (type:Paladin,!tag:ready).</summary>
static class CardConditions
{
    /// <summary>The text is parsed once, into <paramref name="parsed"/>.</summary>
    public static bool Met(string text, ref IntercardCondition[]? parsed, CCGItem card)
    {
        parsed ??= Array.ConvertAll(RuleText.List(text), static piece => new IntercardCondition(piece));
        foreach (var condition in parsed)
            if (!condition.SatisfiedBy(card)) return false;
        return true;
    }
}
