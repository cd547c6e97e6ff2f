/*
 * Checks what the game plans as local notifications on the device and which push token the server
 * keeps for it. Both tests drive a whole game with a test account: they change the player's state,
 * let the host step or the requests settle, then read the device's schedule or the account as
 * stored. The constructor blanks the main menu before a test opens it.
 */
using Varkhold.Game.Backend;
using Varkhold.Protocol;
using static Varkhold.Game.Foundation.SceneInfo;

namespace Varkhold.Game.Tests.Backend;

public sealed class NotificationTests : IDisposable
{
    readonly WholeGame game = new();

    public NotificationTests() => WholeGame.Blank(Scene.MainMenu);

    public void Dispose() => game.Dispose();

    [GameFact]
    public void What_is_planned_follows_the_players_packs_coins_glory_and_goals()
    {
        // The rows stand on both sides of three limits: 3 packs bring the pack reminder and 4 do
        // not, 1001 coins bring the coin reminder and 1000 do not, glory 10 still counts as a
        // newcomer and 11 does not. With packs in hand, even 5000 coins plan no coin reminder.
        const string Pack = "comeBack_packAvailable", Coins = "comeBack_enoughCoinsForPack", Newcomer = "comeBack0";
        string[] always = ["comeBack1", "comeBack2", "comeBack3", "seasonEnd", "seasonNew"];
        (int Packs, int Coins, int Glory, string[] Planned)[] table =
            [(3, 5000, 10, [Pack, Newcomer]), (4, 5000, 11, []), (0, 1000, 11, []), (0, 1001, 11, [Coins])];
        var me = game.LogIn();

        foreach (var (packs, coins, glory, planned) in table)
        {
            me.WithPacks(packs).WithCoins(coins).WithGlory(glory);
            game.RefreshPlayer();
            game.Host.Step(5);
            var bodies = DeviceNotifications.Scheduled.Select(each => each.Body);
            // Both sides are sorted, so order is free, but a missing, extra or doubled
            // notification fails.
            Assert.Equal(always.Concat(planned).Select(Text).Order(), bodies.Order());
        }

        // An empty slot and a just discarded goal hold no time, a waiting goal does, and an active one is here already.
        NetDailyGoals[] goalsTable =
        [
            new() { goal1Type = -1, goal2Type = 1, goal2Timer = -600, goal3Type = 2 },
            new() { goal1Type = 3, goal1Timer = NetDailyGoals.NoGoalTime, goal2Type = 1, goal2Timer = -600, goal3Type = 2 },
        ];
        foreach (var goals in goalsTable)
        {
            PlayerInfo.SetDailyGoals(goals);
            game.Host.Step(5);
            var goal = Assert.Single(DeviceNotifications.Scheduled, each => each.Body == Text("newDailyGoalAvailable"));
            // A timer of -600 means 600 seconds still to wait; the range leaves two seconds for
            // the steps.
            Assert.InRange((goal.FireTime - Time.UtcNow).TotalSeconds, 598, 600);
        }

        static string Text(string term) => Tx.Text($"localNotification_{term}");
    }

    [GameFact]
    public void The_server_holds_the_devices_token_only_while_notifications_are_on()
    {
        var me = game.NewAccount();
        me.Ask<object>(ActionNames.AddPushNotificationsToken, (FieldNames.NotifPlatform, Wire.Platform),
            (FieldNames.Token, "old"));
        // The device also remembers "old" as synced, so the log-in has to compare it with its
        // present token, not just see that something was sent.
        Persistence.SetStringPref("serverSyncedPushNotifsToken", "old");
        game.LogIn(me);
        game.Host.Step(10);
        game.Settle();
        Assert.NotEqual("old", Assert.Single(me.Stored.pushNotifTokens_android));

        NotificationManager.notificationsEnabled = false;
        game.Open(Scene.MainMenu);
        game.Host.Step(10);
        game.Settle();
        Assert.Empty(me.Stored.pushNotifTokens_android);
        Assert.Empty(DeviceNotifications.Scheduled);
        Assert.False(Persistence.GetNotificationsEnabled());

        NotificationManager.notificationsEnabled = true;
        NotificationManager.EnsureDesiredPushNotifsServerSyncState();
        game.Settle();
        Assert.Single(me.Stored.pushNotifTokens_android);
        Assert.NotEmpty(DeviceNotifications.Scheduled);
    }
}
