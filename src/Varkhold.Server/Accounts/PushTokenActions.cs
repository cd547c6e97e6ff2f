/*
 * Keeps the calling player's list of notification tokens free of repeats and within a limit. Add
 * and Replace both go through Remove, which also checks the platform.
 */
namespace Varkhold.Server;

/// <summary>The notification tokens of a player's devices.</summary>
static class PushTokenActions
{
    const int MaxTokenLength = 256;

    [Action(ActionNames.AddPushNotificationsToken)]
    public static void Add(Call call, string notifPlatform, string token)
    {
        Refusal.Unless(token.Length is > 0 and <= MaxTokenLength, InvalidFormatException, "That is no token.");
        // Removing first moves a known token to the end instead of doubling it, so that TakeLast
        // drops the tokens registered longest ago.
        Remove(call, notifPlatform, token);
        call.Me.PushTokens = [.. call.Me.PushTokens.Append(token).TakeLast(Rules.Accounts.MaxPushTokens)];
    }

    [Action(ActionNames.RemovePushNotificationsToken)]
    public static void Remove(Call call, string notifPlatform, string token)
    {
        LogInActions.RequirePlatform(notifPlatform);
        call.Me.PushTokens.Remove(token);
    }

    [Action(ActionNames.ReplacePushNotificationsToken)]
    public static void Replace(Call call, string notifPlatform, string oldToken, string token)
    {
        // An unknown old token is no error: the new one is added all the same.
        Remove(call, notifPlatform, oldToken);
        Add(call, notifPlatform, token);
    }
}
