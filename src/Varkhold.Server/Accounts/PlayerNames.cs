using System.Text.RegularExpressions;

namespace Varkhold.Server;

/// <summary>Names are unique without regard to case.</summary>
static partial class PlayerNames
{
    const int FirstNumber = 1000;

    [GeneratedRegex("^new[0-9]{4,}$", RegexOptions.IgnoreCase)]
    private static partial Regex GivenName { get; }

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
            : !GivenName.IsMatch(cleaned) && !HouseDungeons.Authors.Contains(cleaned, StringComparer.OrdinalIgnoreCase);
        Refusal.Unless(isFree, PlayerNameAlreadyInUseException, cleaned);
        call.Me.Name = cleaned;
    }

    /// <summary>The cleaned name, if the rule allows it.</summary>
    public static string Require(this NameRule rule, string name)
    {
        var (fault, cleaned) = rule.Check(name);
        return fault == NameFault.None ? cleaned : throw new Refusal(IllegalNameException, fault.ToString());
    }

    static long? FindName(this Call call, string name) =>
        call.Db.Players.Where(player => player.Name == name).Select(player => (long?)player.Id).FirstOrDefault();
}
