/*
 * Chooses the local notifications to schedule from the player's goals, season, packs and coins,
 * and hands them to the device. PlanAllNotifications is the full pass: it drops the earlier
 * schedule and builds a new one, so single entries need no cancelling. The entries all go through
 * PlanLocalNotification, which turns a type into a term, the term into text, and the delay into a
 * UTC time. PlayerInfo and SeasonInfo are read at the moment of the call, so a later change shows
 * only after another pass.
 */
namespace Varkhold.Game.Backend;

public sealed partial class NotificationManager
{
    const string Title = "VARKHOLD";
    const long Hour = TimeSpan.SecondsPerHour, Day = TimeSpan.SecondsPerDay;
    const int NewcomersGlory = 10, FewPacks = 3;

    /// <summary>What a notification is about.</summary>
    public enum NotificationType
    {
        Other = 0,
        NewDailyGoal = 1,
        LongTimeNoSee0 = 2,
        LongTimeNoSee1 = 3,
        LongTimeNoSee2 = 4,
        LongTimeNoSee3 = 5,
        UnpackedPackAvailable = 6,
        EnoughCoinsForPack = 7,
        SeasonWillEndSoon = 8,
        NewSeasonStarted = 9,
    }

    public static void PlanAllNotifications()
    {
        if (!notificationsEnabled || !SceneInfo.currentScene.IsMenu()) return;
        RegisterForPushNotifications();
        // Comes before the planning steps, because they only add entries: without it a second pass
        // would schedule the same reminders twice.
        ClearAllNotifications();
        PlanLongTimeNoSeeAndRelatedNotifications();

        // A slot without a goal, or one whose goal was just discarded, holds a marker instead of a time, which would
        // announce a goal some eleven days ahead that nothing promises.
        var goals = PlayerInfo.dailyGoals;
        // The active time is negative until a goal opens, so its negation is the wait. A value of
        // -3600 plans a notification in one hour; a goal already open gives zero or less and is
        // dropped.
        foreach (var slot in NetDailyGoals.Slots.Where(slot => HasOpeningTime(goals, slot)))
            PlanIfAhead(-goals.GetGoalTimeActive(slot), NotificationType.NewDailyGoal);
    }

    public static void PlanLongTimeNoSeeAndRelatedNotifications()
    {
        // With two days of the season left, the first delay is minus one day and is dropped, while
        // the second still falls an hour after the season changes.
        var seasonsEnd = SeasonInfo.GetSecsToNextSeason();
        PlanIfAhead(seasonsEnd - 3 * Day, NotificationType.SeasonWillEndSoon);
        PlanIfAhead(seasonsEnd + Hour, NotificationType.NewSeasonStarted);

        if (PlayerInfo.starterCardsClaimed == 0 && PlayerInfo.glory <= NewcomersGlory)
            PlanLocalNotification(4 * Hour, NotificationType.LongTimeNoSee0);
        PlanLocalNotification(3 * Day, NotificationType.LongTimeNoSee1);
        PlanLocalNotification(7 * Day, NotificationType.LongTimeNoSee2);
        PlanLocalNotification(30 * Day, NotificationType.LongTimeNoSee3);

        // One to three packs bring the pack reminder. With no packs, the coins must exceed the
        // price, so exactly the price brings nothing. Four or more packs bring neither.
        var packs = PlayerInfo.GetNumAvailablePacksTotal();
        if (packs is > 0 and <= FewPacks)
            PlanLocalNotification(2 * Hour, NotificationType.UnpackedPackAvailable);
        else if (packs == 0 && PlayerInfo.coins > NetOwnedCCGPacks_Classic.PRICE)
            PlanLocalNotification(2 * Hour, NotificationType.EnoughCoinsForPack);
    }

    /// <param name="substitudeStrings">Fill "%0%", "%1%"... in the text.</param>
    public static void PlanLocalNotification(long secsDelay, NotificationType notificationType, params string[] substitudeStrings)
    {
        if (!notificationsEnabled) return;
        CheckInstance();
        var body = Tx.Text_IgnoreMissingLocalization(TermOf(notificationType));
        // A text that comes back empty is not scheduled, which avoids a notification with a title
        // and no body.
        if (body.Length == 0) return;
        // The position in the array picks the placeholder: the first string replaces each "%0%",
        // the second each "%1%". Placeholders beyond the given strings stay in the text.
        foreach (var (index, text) in substitudeStrings.Index()) body = body.Replace($"%{index}%", text);
        DeviceNotifications.Schedule(new(Time.UtcNow.AddSeconds(secsDelay), Title, body));
    }

    static bool HasOpeningTime(NetDailyGoals goals, int slot) =>
        goals.GetGoalType(slot) >= 0 && goals.GetGoalTimer(slot) != NetDailyGoals.NoGoalTime;

    static void PlanIfAhead(long secsDelay, NotificationType type)
    {
        if (secsDelay > 0) PlanLocalNotification(secsDelay, type);
    }

    static string TermOf(NotificationType type) => type switch
    {
        NotificationType.NewDailyGoal => "localNotification_newDailyGoalAvailable",
        NotificationType.LongTimeNoSee0 => "localNotification_comeBack0",
        NotificationType.LongTimeNoSee1 => "localNotification_comeBack1",
        NotificationType.LongTimeNoSee2 => "localNotification_comeBack2",
        NotificationType.LongTimeNoSee3 => "localNotification_comeBack3",
        NotificationType.UnpackedPackAvailable => "localNotification_comeBack_packAvailable",
        NotificationType.EnoughCoinsForPack => "localNotification_comeBack_enoughCoinsForPack",
        NotificationType.SeasonWillEndSoon => "localNotification_seasonEnd",
        NotificationType.NewSeasonStarted => "localNotification_seasonNew",
        _ => "",
    };
}
