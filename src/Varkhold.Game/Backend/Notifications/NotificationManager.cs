/*
 * Owns the on-off switch for notifications and decides when a planning pass runs. A request only
 * starts a countdown, which OnFrame runs down while a menu is showing and which ends in
 * PlanAllNotifications. Loading the main menu syncs the push token and makes such a request.
 */
namespace Varkhold.Game.Backend;

/// <summary>Plans the game's notifications afresh whenever the player's state has changed and they are in a menu.</summary>
public sealed partial class NotificationManager : Service<NotificationManager>
{
    /// <summary>So that several changes in a row lead to one planning pass.</summary>
    const int ReplanFrames = 5;

    static int replanCountdown;

    public static bool notificationsEnabled
    {
        get;
        set
        {
            if (field == value) return;
            // Set before planning, because the planning methods read this property and return at
            // once while it is false.
            field = value;
            if (value)
            {
                PlanAllNotifications();
            }
            else
            {
                ClearAllNotifications();
                DeviceNotifications.UnregisterFromRemote();
            }
            Persistence.SetNotificationsEnabled(value);
        }
    } = true;

    /// <summary>
    /// A request during the countdown starts it again, so the pass comes on the fifth menu frame
    /// after the last request.
    /// </summary>
    public static void RequestNotificationsReplanning() => replanCountdown = ReplanFrames;

    public static void ClearAllNotifications() => DeviceNotifications.CancelAll();

    protected override void OnCreate()
    {
        // Goes through the setter: a saved true equals the initial value and does nothing, while a
        // saved false cancels the schedule and unregisters.
        notificationsEnabled = Persistence.GetNotificationsEnabled();
        base.OnCreate();
    }

    protected override void OnEnable()
    {
        Scenes.Loaded += OnLevelFinishedLoading;
        DeviceNotifications.Registered += OnFinishedRemoteNotificationRegistration;
    }

    protected override void OnDisable()
    {
        Scenes.Loaded -= OnLevelFinishedLoading;
        DeviceNotifications.Registered -= OnFinishedRemoteNotificationRegistration;
    }

    protected override void OnFrame()
    {
        // The scene is tested before the decrement, so outside menus the countdown stands still
        // and the request is kept.
        if (replanCountdown > 0 && SceneInfo.currentScene.IsMenu() && --replanCountdown == 0) PlanAllNotifications();
    }

    static void CheckInstance()
    {
        if (instance == null) new SceneObject(nameof(NotificationManager)).AddComponent<NotificationManager>();
    }

    static void OnLevelFinishedLoading(string scene)
    {
        if (SceneInfo.currentScene != SceneInfo.Scene.MainMenu) return;
        EnsureDesiredPushNotifsServerSyncState();
        RequestNotificationsReplanning();
    }
}
