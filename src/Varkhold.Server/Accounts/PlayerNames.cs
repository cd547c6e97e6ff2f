using System.Text.RegularExpressions;

namespace Varkhold.Server;

/// <summary>Names are unique without regard to case.</summary>
static partial class PlayerNames
{
    const int FirstNumber = 1000;

    // Characters that read like others, as a digit may read like a letter, after folding the case: each as the one below.
    const string Confusable = "01i5283479";
    const string ReadAs = "ollszbeatg";

    // Then the underscore, which reads like nothing much, and the pairs of letters that read like one.
    static readonly (string Pair, string Reads)[] LookAlikePairs = [("_", ""), ("rn", "m"), ("vv", "w")];

    [GeneratedRegex("^new[0-9]{4,}$", RegexOptions.IgnoreCase)]
    private static partial Regex GivenName { get; }

    static readonly HashSet<string> HouseLooks = [.. HouseDungeons.Authors.Select(Look)];

    public static string Given(long playerId) => $"new{FirstNumber + playerId}";

    public static long IdOfName(this Call call, string name) =>
        call.FindName(NameRule.Player.Check(name).Cleaned) ?? throw new Refusal(UnknownPlayerNameException, "No such player.");

    [Action(ActionNames.SetPlayerName)]
    public static void Rename(Call call, [PreEncoded] string name)
    {
        var cleaned = NameRule.Player.Require(name);

        // Names like those given to new accounts are kept for them, and the house authors' for the house.
        var isFree = call.FindName(cleaned) is { } holder
            ? holder == call.Me.Id
            : !GivenName.IsMatch(cleaned) && !HouseLooks.Contains(Look(cleaned));
        Refusal.Unless(isFree, PlayerNameAlreadyInUseException, cleaned);
        call.Me.Name = cleaned;
    }

    /// <summary>The cleaned name, if the rule allows it.</summary>
    public static string Require(this NameRule rule, string name)
    {
        var (fault, cleaned) = rule.Check(name);
        return fault == NameFault.None ? cleaned : throw new Refusal(IllegalNameException, fault.ToString());
    }

    /// <summary>What a name looks like, whatever its case: two names that look the same give the same text.</summary>
    static string Look(string name)
    {
        var look = name.ToLowerInvariant().ToCharArray();
        for (var at = 0; at < look.Length; at++)
        {
            var alike = Confusable.IndexOf(look[at]);
            if (alike >= 0) look[at] = ReadAs[alike];
        }
        return LookAlikePairs.Aggregate(new string(look), (text, pair) => text.Replace(pair.Pair, pair.Reads));
    }

    static long? FindName(this Call call, string name) =>
        call.Db.Players.Where(player => player.Name == name).Select(player => (long?)player.Id).FirstOrDefault();
}
