using System.Globalization;

namespace Varkhold.Protocol;

/// <summary>Reads a challenge's kind and tier from its type name.</summary>
public static class SeasonalChallengeSupertypeMethods
{
    // Healing oneself and being supercharged are not counted, so their names give no kind.
    static readonly (string Prefix, SeasonalChallengeSupertype Kind)[] prefixes =
    [
        ("killstreak", SeasonalChallengeSupertype.Killstreak),
        ("multikill", SeasonalChallengeSupertype.Multikill),
        ("newenvirokill", SeasonalChallengeSupertype.Envirokill),
        ("clearshard", SeasonalChallengeSupertype.ClearShard),
    ];

    public static SeasonalChallengeSupertype GetSeasonalChallengeSupertype(string typeName) =>
        prefixes.FirstOrDefault(entry => typeName.StartsWith(entry.Prefix, StringComparison.OrdinalIgnoreCase)).Kind;

    public static int GetSeasonalChallengeTier(string typeName)
    {
        var separator = typeName.LastIndexOf('_');
        return separator >= 0 && int.TryParse(typeName.AsSpan(separator + 1), CultureInfo.InvariantCulture, out var tier)
            ? tier
            : 1;
    }

    public static bool IsTimedChallenge(this SeasonalChallengeSupertype supertype) =>
        supertype == SeasonalChallengeSupertype.Killstreak;
}
