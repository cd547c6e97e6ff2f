namespace Varkhold.Game.Units;

/// <summary>A dungeon property's filter of units, such as "tag:boss" or "!type:undead".</summary>
public sealed class UnitCondition
{
    public UnitCondition(string text)
    {
        negated = text.StartsWith('!');
        var rest = negated ? text[1..] : text;
        foreach (var kind in Enum.GetValues<LimitationType>())
        {
            var prefix = $"{kind}:";
            if (Utils.StartsWithIgnoreCase(rest, prefix)) (limitationType, limitationValue) = (kind, rest[prefix.Length..]);
        }
    }

    public enum LimitationType { Identifier, Type, Tag }

    public bool negated { get; }

    public LimitationType limitationType { get; }

    /// <summary>None for a text without a known prefix, which matches no unit.</summary>
    public string? limitationValue { get; }

    public bool SatisfiedBy(Unit unit) => negated != limitationType switch
    {
        LimitationType.Identifier => Matches(unit.identifier),
        LimitationType.Type => Matches(unit.type),
        _ => unit.tags.Any(Matches),
    };

    bool Matches(string? text) => limitationValue != null && Utils.EqualsIgnoreCase(text, limitationValue);
}
