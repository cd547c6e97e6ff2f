/*
 * Feeds hand-made goal slots to the goals page and checks the order of its rows and their
 * countdowns. The constructor stores a small table of goal types; Show then sets the player's
 * slots, loads the scene and clears any dialog, after which Rows can be read. In the slots, a
 * negative timer is the time in seconds until the slot opens, and a larger positive one marks an
 * older goal.
 */
using Varkhold.Game.Backend;
using Varkhold.Game.Social;
using Varkhold.Game.Tests.Foundation;
using Varkhold.Protocol;

namespace Varkhold.Game.Tests.Social;

/// <summary>The goals' page with slots that wait: their order, their countdowns, and a slot that opens while it is shown.</summary>
public sealed class GoalRowTests : ScreenTest
{
    /// <summary>
    /// These numbers must match the "type" values in the table that the constructor saves.
    /// </summary>
    const int Wins = 1, Kills = 2, Casts = 3;

    public GoalRowTests()
    {
        TutorialManager.tutAPhase = TutorialPhase.Over;
        Persistence.SaveOtherTable("dailyGoalTypes", 1, """
            {"allDailyGoalDetails":[
              {"type":1,"typeName":"win_dungeons","targetValue":3,"coinsReward":150},
              {"type":2,"typeName":"kill_creatures","targetValue":40,"coinsReward":100},
              {"type":3,"typeName":"cast_abilities","targetValue":20,"coinsReward":100}]}
            """);
    }

    UI_DailyGoalItem[] Rows => Scenes.Find<SubControls_DailyGoals>()!.dailyGoals_ui;

    void Show(NetDailyGoals goals)
    {
        // The slots are set before the scene loads, so that the page is built from them.
        PlayerInfo.SetDailyGoals(goals);
        Scenes.Load(nameof(SceneInfo.Scene.DailyGoals));
        Player.Wait(1);
        // A dialog may or may not come up, depending on the goals; Escape is pressed only when
        // there is one to close.
        if (WindowManager.activeDialog != null) Player.Press(Key.Escape);
        Player.Wait(0.5);
    }

    static bool CountsDown(UI_DailyGoalItem row) => row.goalTimerParent.ActiveInScene;

    [GameFact]
    public void The_oldest_goal_comes_first_and_only_the_slot_that_opens_first_counts_down_until_it_opens()
    {
        // The goal in slot 3 is the oldest and moves to row 0. Slot 1 opens in 30 seconds and
        // becomes row 1, ahead of slot 2, which holds no goal.
        Show(new NetDailyGoals { goal1Type = Casts, goal1Timer = -30, goal2Type = -1, goal3Type = Wins, goal3Timer = 200 });
        Player.Photograph("goal-rows-waiting", settle: 0.8);

        Assert.Equal(Tx.Text("dailyGoal_name_win_dungeons"), Rows[0].goalName.Text);
        Assert.Equal([false, true, true], Rows.Select(row => row.emptyGoalContent.ActiveInScene));
        Assert.Equal([false, true, false], Rows.Select(CountsDown));
        // Minutes are rounded up, so 30 seconds read as 1.
        Assert.Equal("1" + Tx.Text("countdown_minutes"), Rows[1].goalTimerLabel.Text);

        // One second more than the 30 that were left, so the slot opens while the page stays on
        // the screen.
        Player.Wait(31);
        Assert.Equal([false, false, true], Rows.Select(row => row.emptyGoalContent.ActiveInScene));
        Assert.Equal(Tx.Text("dailyGoal_name_cast_abilities"), Rows[1].goalName.Text);
        Assert.Equal([false, false], Rows.Take(2).Select(CountsDown));
    }

    [GameTheory]
    [InlineData(-1, 0)]
    [InlineData(Kills, NetDailyGoals.NoGoalTime)]
    public void A_slot_that_holds_no_goal_or_was_just_discarded_shows_no_countdown(int type, int timer)
    {
        Show(new NetDailyGoals { goal1Type = Wins, goal1Timer = 200, goal2Type = type, goal2Timer = timer, goal3Type = Casts });
        // The slot under test sinks to the last row in both cases, behind the two open goals.
        Assert.Equal([false, false, true], Rows.Select(row => row.emptyGoalContent.ActiveInScene));
        Assert.Equal([false, false, false], Rows.Select(CountsDown));
    }

    [GameFact]
    public void Slots_that_open_at_the_same_time_both_count_down()
    {
        // The two waiting slots tie at 90 seconds, so neither may hide the other's countdown. A
        // minute and a half reads as 2, and Distinct leaves one text only if both rows agree.
        Show(new NetDailyGoals { goal1Type = Kills, goal1Timer = -90, goal2Type = Casts, goal2Timer = -90, goal3Type = Wins });
        Assert.Equal([false, true, true], Rows.Select(CountsDown));
        Assert.Equal(["2" + Tx.Text("countdown_minutes")], Rows.Skip(1).Select(row => row.goalTimerLabel.Text).Distinct());
    }
}
