/*
 * Plays through the goals scene and its challenges tab with a logged-in account. New goals are
 * announced in a dialog after login, so each scene test calls AcknowledgeNewGoals before it does
 * anything else, then OpenGoals or ReopenOn to reach a tab. One test finishes a goal in a real run
 * and follows its coins to the server, another discards a goal, and a third checks the layout in
 * each language. The last needs no scene and checks how a bonus is written.
 */
using Varkhold.Engine.Widgets;
using Varkhold.Game.Backend;
using Varkhold.Game.Social;
using Varkhold.Game.Tests.Play;
using Varkhold.Protocol;
using Varkhold.Server;
using static Varkhold.Game.Play.Controls_DungeonPlayer;

namespace Varkhold.Game.Tests.Social;

/// <summary>The goals scene and its challenges tab, with goals that real runs count.</summary>
public sealed class DailyGoalsSceneTests : RunTest
{
    const string Wins = "win_dungeons";

    /// <summary>
    /// Target and reward are read from the game's data, so the tests follow a change of balance.
    /// Single throws if the type is missing or listed twice.
    /// </summary>
    static readonly DailyGoalDetails WinGoal = GameData.Goals.allDailyGoalDetails.Single(goal => goal.typeName == Wins);

    void OpenGoals()
    {
        Game.Open(SceneInfo.Scene.DailyGoals);
        Player.Wait(1);
    }

    void AcknowledgeNewGoals()
    {
        Player.WaitUntil(() => WindowManager.activeDialog is NewDailyGoalsDialog, what: "the new goals");
        Player.Wait(1);
        Player.Click("OK");
        // Later clicks are meant for the scene, so this returns only when the dialog is really
        // gone.
        Player.WaitUntil(() => WindowManager.activeDialog == null, what: "the new goals to be told");
    }

    [GameFact]
    public void A_goal_finished_in_a_real_run_is_shown_finished_and_pays_its_coins()
    {
        var builder = Game.NewAccount().WithName("Mason");
        // Progress starts one win short: with a target of 3 it would be 2, and the single run
        // below completes the goal.
        var player = Game.NewAccount().WithGoalProgress(Wins, WinGoal.targetValue - 1);
        Game.LogIn(player);
        Game.WaitFor(SceneInfo.Scene.MainMenu);
        AcknowledgeNewGoals();
        var coins = PlayerInfo.coins;

        Enter(Publish(builder, Goblin));
        Defeat(listOfHostileUnitsAlive[0]);
        EnterExit();
        // The run's coins are read while the run is still open, before leaving it for the main
        // menu.
        var runCoins = playthroughDetails.numCoinsCollected;
        Game.Settle();
        TakeStarterCardIfOffered();
        Player.Click("Star 3");
        Player.Click("Leave");
        Game.WaitFor(SceneInfo.Scene.MainMenu);

        OpenGoals();
        Player.Sees(Tx.Text("menu_finishedDailyGoalDialog_title"));
        Player.Sees($"{WinGoal.targetValue} / {WinGoal.targetValue}");
        Player.Wait(1);
        Player.Screenshot("goal-finished-in-run");
        Player.Click("OK");
        Player.WaitUntil(() => WindowManager.activeDialog == null, what: "the finished goal to be told");

        // Both incomes are counted: with 100 coins before, 7 from the run and a reward of 150, the
        // player must have 257. The next line compares that with what the server stored.
        Assert.Equal(coins + runCoins + WinGoal.coinsReward, PlayerInfo.coins);
        Assert.Equal(PlayerInfo.coins, player.Stored.player.coins);
        Player.DoesNotSee(Tx.Text("dailyGoal_name_" + Wins));
        Player.Sees(Tx.Text("dailyGoal_empty"));
        Player.Screenshot("daily-goals-after-run");
    }

    [GameFact]
    public void A_goal_is_discarded_only_once_confirmed_and_the_challenges_show_their_rewards()
    {
        Game.LogIn();
        Game.WaitFor(SceneInfo.Scene.MainMenu);
        AcknowledgeNewGoals();
        OpenGoals();
        Player.Screenshot("daily-goals");
        var kills = Tx.Text("dailyGoal_name_kill_creatures");
        // The trash button is tied to the row by the goal's name, since other rows have one too.
        // This relies on a new account holding the goal to kill creatures.
        var discard = Target.Named("Trash").Within(Target.Of<UI_DailyGoalItem>(row => row.goalName.Text == kills));

        Player.Click(discard);
        Player.Sees(Tx.Text("dailyGoals_discard_title"));
        Player.Wait(0.5);
        Player.Screenshot("daily-goals-discard");
        Player.Click("Cancel");
        Player.Wait(0.5);
        // Cancelling must leave the goal in place; the same button is then used again, this time
        // confirmed.
        Player.Sees(kills);
        Player.Click(discard);
        Player.Wait(0.5);
        Player.Click("OK");
        Game.Settle();
        Player.Wait(0.5);
        Player.DoesNotSee(kills);
        // Exactly one slot is empty, so discarding took away the chosen goal and no other.
        Assert.Single(Scenes.FindAll<UI_DailyGoalItem>(), row => row.emptyGoalContent.ActiveInScene);

        Player.Click(Tx.Text("dailyGoals_tab_challenges"));
        Player.Wait(1);
        Player.Screenshot("seasonal-challenges");
        Player.Sees(Tx.Text("glory_Season") + " " + SeasonInfo.currentSeasonName);
        Player.Sees(Tx.Text("seasonalChallenge_name_killstreak_1"));
        Player.Sees("1.1x");
        Player.Sees("+20%");
        Player.Click(Tx.Text("dailyGoals_tab_goals"));
        Player.Wait(0.5);
        Player.Sees(Tx.Text("dailyGoals_today"));
    }

    [GameFact]
    public void Both_tabs_fit_in_every_language_and_on_every_screen()
    {
        Game.LogIn();
        Game.WaitFor(SceneInfo.Scene.MainMenu);
        AcknowledgeNewGoals();
        OpenGoals();
        FitEverywhere.Check(Game, "daily-goals", () => ReopenOn(Controls_QuestsGoalsChallengesLadderboards.Subview.DailyGoals),
            Page);
        FitEverywhere.Check(Game, "seasonal-challenges",
            () => ReopenOn(Controls_QuestsGoalsChallengesLadderboards.Subview.SeasonalChallenges), Page);

        // The types come from the slots of the logged-in player, so this has to follow the login
        // and the new goals.
        var types = NetDailyGoals.Slots.Select(PlayerInfo.dailyGoals.GetGoalType).ToList();
        FitEverywhere.Check(Game, "goals-new", () => Tell(() => NewDailyGoalsDialog.Display(types, null)), Dialog);
        FitEverywhere.Check(Game, "goal-finished", () => Tell(() => FinishedDailyGoalDialog.Display(types[0], null)), Dialog);

        // Shows the dialog again for each language. Its labels are renewed before the wait, so
        // that the layout has settled when it is measured.
        void Tell(Action display)
        {
            display();
            FitEverywhere.Relocalize(Dialog());
            Player.Wait(0.5);
        }

        static SceneObject Dialog() => WindowManager.activeDialog!.SceneObject;

        // The page is found by its object's name; renaming it, or having a second widget called
        // "Page", makes Single throw.
        static SceneObject Page() => Scenes.FindAll<Widget>().Single(widget => widget.SceneObject.Name == "Page").SceneObject;
    }

    /// <summary>
    /// The scene is opened anew so that its texts are written in the language just chosen. The tab
    /// is switched afterwards, as the reopened scene does not keep it.
    /// </summary>
    void ReopenOn(Controls_QuestsGoalsChallengesLadderboards.Subview subview)
    {
        OpenGoals();
        Scenes.Find<Controls_QuestsGoalsChallengesLadderboards>()!.SwitchSubview(subview);
        Player.Wait(0.5);
    }

    /// <summary>
    /// The bonus is the part above one: 1.25 gives (1.25 - 1) × 100 = 25, shown as "+25%".
    /// Multipliers of 1 and 0.5 hold no bonus and read "+20%" instead of zero or a negative number.
    /// </summary>
    [GameTheory]
    [InlineData(1.2f, "+20%")]
    [InlineData(1.25f, "+25%")]
    [InlineData(1.5f, "+50%")]
    [InlineData(2f, "+100%")]
    [InlineData(2.5f, "+150%")]
    [InlineData(1f, "+20%")]
    [InlineData(0.5f, "+20%")]
    public void The_bonus_of_a_cleared_dungeon_reads_as_the_whole_percentage(float multiplier, string shown) =>
        Assert.Equal(shown, UI_SeasonalChallengeItem.ClearedDungeonBonus(multiplier));
}
