namespace Varkhold.Game.Backend;

/// <summary>Words and numbers that guard no account. A preference of the same name replaces each.</summary>
static class AccountSettings
{
    /// <summary>Stands for the password until somebody logs in.</summary>
    public static string placeholderPassword => Persistence.GetStringPref(nameof(placeholderPassword), "vimbo");

    /// <summary>Typed as a name on the log-in screen, it leads a developer to the development back-end.</summary>
    public static string developerSwitchWord => Persistence.GetStringPref(nameof(developerSwitchWord), "qarnbello");

    public static long developerPlayerId => Persistence.GetLongPref(nameof(developerPlayerId), 4912208836651293);
}
