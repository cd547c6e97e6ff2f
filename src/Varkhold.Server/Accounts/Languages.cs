using Varkhold.Server.Localisation;

namespace Varkhold.Server;

/// <summary>The language in which the server writes to a player.</summary>
static class Languages
{
    /// <summary>The code as it is stored, or null if the game does not speak that language.</summary>
    public static string? Spoken(string code) =>
        TextTables.Languages.FirstOrDefault(spoken => spoken.Equals(code, StringComparison.OrdinalIgnoreCase));

    [Action(ActionNames.SetPlayerLanguage)]
    public static void SetLanguage(Call call, string language) =>
        call.Me.Language = Spoken(language) ?? throw new Refusal(InvalidFormatException, "No such language.");
}
