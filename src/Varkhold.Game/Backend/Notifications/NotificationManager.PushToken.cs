/*
 * Follows this device's push token from registration to the back-end. RegisterForPushNotifications
 * asks the platform for a token, the registration callback stores it, and the sync method compares
 * it with the player's token list and sends an add, a replace or a remove. The list and the saved
 * preference change only in the answer's callback, so they reflect what the back-end accepted.
 */
namespace Varkhold.Game.Backend;

public sealed partial class NotificationManager
{
    static string? currentPushNotifsToken;
    static bool pushNotifsTokenCurrentlyRefreshing;

    /// <summary>The token that the back-end last confirmed.</summary>
    static string? serverSyncedPushNotifsToken
    {
        get => Persistence.GetStringPref(nameof(serverSyncedPushNotifsToken), null);
        set => Persistence.SetStringPref(nameof(serverSyncedPushNotifsToken), value);
    }

    static List<string> PlayersTokens => PlayerInfo.pushNotifTokens ??= [];

    /// <summary>
    /// Makes the back-end hold this device's token just while notifications are on. A failure waits for the next call.
    /// </summary>
    public static void EnsureDesiredPushNotifsServerSyncState()
    {
        // The saved token counts only if this player's list has it as well. After a change of
        // account the list may lack it, and the new token is then added instead of replacing one
        // the account never had.
        var held = serverSyncedPushNotifsToken is { Length: > 0 } synced && PlayersTokens.Contains(synced) ? synced : null;
        if (!notificationsEnabled)
        {
            if (held != null) NetRequest.RemovePushNotificationsToken(held, NoteChange(held, null));
        }
        else if (currentPushNotifsToken is { Length: > 0 } token && !PlayersTokens.Contains(token))
        {
            if (held == null) NetRequest.AddPushNotificationsToken(token, NoteChange(null, token));
            else NetRequest.ReplacePushNotificationsToken(held, token, NoteChange(held, token));
        }
    }

    static NetCallback NoteChange(string? removed, string? added) => response =>
    {
        if (!response.ok) return;
        if (removed != null) PlayersTokens.Remove(removed);
        if (added != null && !PlayersTokens.Contains(added)) PlayersTokens.Add(added);
        // After a removal this is null, which clears the preference.
        serverSyncedPushNotifsToken = added;
    };

    static void RegisterForPushNotifications()
    {
        if (currentPushNotifsToken != null || pushNotifsTokenCurrentlyRefreshing) return;
        pushNotifsTokenCurrentlyRefreshing = true;
        DeviceNotifications.RegisterForRemote();
    }

    static void OnFinishedRemoteNotificationRegistration(string deviceToken)
    {
        (currentPushNotifsToken, pushNotifsTokenCurrentlyRefreshing) = (deviceToken, false);
        // Runs after the assignment above, since it reads the token just stored.
        EnsureDesiredPushNotifsServerSyncState();
    }
}
