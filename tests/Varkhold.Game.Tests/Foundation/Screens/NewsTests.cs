/*
 * Checks how news reaches the player: finished and new daily goals, gifts, and the hints on the
 * cover between scenes. The constructor stores a table of goal types and a first set of goals, and
 * FinishOneGoalAndAdvanceAnother later sets a second one, whose differences from the first become
 * the news.
 */
using Varkhold.Game.Backend;
using Varkhold.Game.Social;
using Varkhold.Protocol;
using static Varkhold.Game.Foundation.SceneInfo;

namespace Varkhold.Game.Tests.Foundation;

public sealed class NewsTests : ScreenTest
{
    public NewsTests()
    {
        Host.Device.ScreenSize = (1600, 900);
        TutorialManager.tutAPhase = TutorialPhase.Over;
        // The goal table supplies the targets that the tests read on screen: 3 for type 1 and 40
        // for type 2, hence "3 / 3" and "12 / 40". It is saved before the goals that refer to its
        // types are set.
        Persistence.SaveOtherTable("dailyGoalTypes", 1, """
            {"allDailyGoalDetails":[
              {"type":1,"typeName":"win_dungeons","targetValue":3,"coinsReward":150},
              {"type":2,"typeName":"kill_creatures","targetValue":40,"coinsReward":100},
              {"type":4,"typeName":"clear_dungeons","targetValue":2,"coinsReward":150}]}
            """);
        PlayerInfo.SetDailyGoals(new NetDailyGoals
        {
            goal1Type = 1,
            goal2Type = 2,
            goal3Type = -1,
            goal1Timer = 9,
            goal2Timer = 9,
        });
        Open();
    }

    [GameFact]
    public void Two_chains_at_once_tell_each_piece_of_news_once_and_in_order()
    {
        FinishOneGoalAndAdvanceAnother();
        // Setting the goals already brings up the news, so this call starts a second chain beside
        // the first. Without a guard between them, a dialog or the progress popup would come
        // twice, which the null dialog and the single popup at the end rule out.
        WindowManager.DisplayDailyGoalsRelatedUpdates();

        Player.Click("OK");
        Player.Wait(1);
        Player.Photograph("goal-finished", settle: 0.8);
        Player.Sees("3 / 3");
        Player.Click("OK");
        Player.Sees("A new daily goal");
        Player.Wait(1);
        Player.Photograph("goals-new", settle: 0.8);
        Player.Press(Key.Escape);
        Player.Wait(1);

        Assert.Equal((null, Scene.Options), (WindowManager.activeDialog, currentScene));
        Assert.Equal("12 / 40", Assert.Single(Scenes.FindAll<GenericPopup>()).topRightDataLabel.Text);
    }

    [GameFact]
    public void News_that_another_dialog_pushes_aside_comes_back()
    {
        FinishOneGoalAndAdvanceAnother();
        Player.Sees("Goal completed!");

        // The error takes the place of news that the player has not yet confirmed, so closing it
        // must bring the same news back.
        GenericOKDialog.Display("Error", "");
        Player.Click("OK");

        Player.Sees("Goal completed!");
    }

    [GameFact]
    public void The_first_main_menu_introduces_the_goals_and_later_ones_do_not()
    {
        GoToScene(Scene.MainMenu);
        Host.Step(2);

        WindowManager.DisplayDailyGoalsRelatedUpdates();
        Player.Sees("Two new daily goals");
        Player.Press(Key.Escape);
        WindowManager.DisplayDailyGoalsRelatedUpdates();
        // A dialog might come up late, so a second passes before its absence is checked.
        Player.Wait(1);

        Assert.Null(WindowManager.activeDialog);
    }

    /// <summary>
    /// Pack type, following and language change together, so three rows cover every value listed
    /// but not every combination.
    /// </summary>
    [GameTheory]
    [InlineData(1, false, "EN")]
    [InlineData(2, true, "RU")]
    [InlineData(3, false, "DE")]
    public void A_gift_shows_its_message_as_written_and_cannot_be_escaped(int packType, bool follows, string language)
    {
        FitEverywhere.Speak(language);
        NewlyReceivedGiftDialog.Display(7, "Aldric_the_Bold", "[b]Enjoy[/b] this pack for your next dungeon!", "", packType, follows,
            Note("ok"));

        Player.Press(Key.Escape);
        Player.Wait(1);
        Player.Photograph($"gift-{language}", settle: 0.8);
        Player.Sees("[b]Enjoy[/b]");
        // The caption depends on the language, so the button is sought by its translated text.
        // Heard then holds one "ok", which shows that the earlier Escape did not confirm the gift.
        Player.Click(Tx.ok);

        Assert.Equal(["ok"], Heard);
    }

    [GameFact]
    public void The_cover_shows_only_hints_for_the_players_level()
    {
        Persistence.SaveOtherTable("hints", 1, """{"allHints":[{"id":1,"lvlMin":50},{"id":2}]}""");

        GoToScene(Scene.DungeonEditor);
        // The scene change has only begun, and the hint is read once the cover has had its full
        // transition time to close.
        Player.Wait(WindowManager.sceneTransitionEffect!.hideTransition.transitionDuration);
        Player.Screenshot("cover-hint");

        Assert.Equal(Tx.Text("hint_2"), WindowManager.sceneTransitionEffect!.hintLabel.Text);
        // Hint 1 needs level 50 and hint 2 has no minimum. The choice is random, so one draw could
        // be right by luck, while twenty in a row make an ignored level limit almost certain to
        // show.
        Assert.All(Enumerable.Range(0, 20), _ => Assert.Equal(Tx.Text("hint_2"), Hints.GetRandomHint()));
    }

    /// <summary>
    /// Slot 1 moves from type 1 to type 4 and names type 1 as last finished, which yields both the
    /// completed goal and the new one. Slot 2 keeps its type and gains a record of 12, which is
    /// mere progress, and -1 leaves slot 3 without a goal.
    /// </summary>
    static void FinishOneGoalAndAdvanceAnother() => PlayerInfo.SetDailyGoals(new NetDailyGoals
    {
        goal1Type = 4,
        lastFinishedGoal1Type = 1,
        goal2Type = 2,
        goal2Record = 12,
        goal2Timer = 60,
        goal3Type = -1,
    });
}
