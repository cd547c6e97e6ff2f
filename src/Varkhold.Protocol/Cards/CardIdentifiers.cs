namespace Varkhold.Protocol;

/// <summary>A card's naked identifier is its lower-case code; a variant's full identifier adds "+" when it is golden.</summary>
public static class CardIdentifiers
{
    const char GoldenMark = '+';

    public static string Full(string nakedIdentifier, bool golden) =>
        golden ? nakedIdentifier.ToLowerInvariant() + GoldenMark : nakedIdentifier.ToLowerInvariant();

    public static string Naked(string fullIdentifier) =>
        (IsGolden(fullIdentifier) ? fullIdentifier[..^1] : fullIdentifier).ToLowerInvariant();

    public static bool IsGolden(string fullIdentifier) => fullIdentifier.EndsWith(GoldenMark);
}
