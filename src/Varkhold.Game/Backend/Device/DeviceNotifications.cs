using System.Security.Cryptography;

namespace Varkhold.Game.Backend;

/// <summary>What a desktop has for notifications: a schedule that is kept and logged, and a random push token.</summary>
public static class DeviceNotifications
{
    const string ScheduleKey = "scheduledNotifications", TokenKey = "pushToken";
    const int TokenLength = 32;

    public static event Action<string>? Registered;

    public static IReadOnlyList<Notification> Scheduled =>
        NetRequestResponseMethods.TryParse<Notification[]>(Persistence.GetStringPref(ScheduleKey, null), out var kept)
            ? kept
            : [];

    public static void Schedule(Notification notification)
    {
        Log.Info($"A notification is planned for {notification.FireTime:u}: {notification.Body}");
        Persistence.SetStringPref(ScheduleKey, JsonHelper.ToJson(Scheduled.Append(notification)));
    }

    public static void CancelAll() => Persistence.SetStringPref(ScheduleKey, null);

    /// <summary>The token comes by <see cref="Registered"/> on a later frame, and stays the same until it is given up.</summary>
    public static void RegisterForRemote()
    {
        var token = Persistence.GetStringPref(TokenKey, null) ?? RandomNumberGenerator.GetHexString(TokenLength, lowercase: true);
        Persistence.SetStringPref(TokenKey, token);
        Runtime.Current.Post(() => Registered?.Invoke(token));
    }

    public static void UnregisterFromRemote() => Persistence.SetStringPref(TokenKey, null);

    /// <summary>A message to be shown once.</summary>
    public sealed record Notification(DateTimeOffset FireTime, string Title, string Body);
}
