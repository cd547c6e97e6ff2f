/*
 * Plays short runs to their end and checks that the windows shown there, and the HUD beneath them,
 * fit in the listed languages on the tested screens. The tests drive the dungeon player's static
 * state, so the steps keep the order of a real run, and a window is measured only once the run has
 * brought it up. FitsEverywhere does the measuring, and LoseAndRetry is the way through a defeat
 * that the chain test and the lost test share.
 */
using Varkhold.Engine.Widgets;
using Varkhold.Game.Units;
using static Varkhold.Game.Play.Controls_DungeonPlayer;

namespace Varkhold.Game.Tests.Play;

/// <summary>The windows at the end of a run, in every language and on a square, a wide and a very wide screen.</summary>
public sealed class RunEndWindowFitTests : RunTest
{
    /// <summary>
    /// Publishes the dungeons while Rowan, who is logged in, plays them, so the won window has
    /// somebody else to offer for following.
    /// </summary>
    readonly TestAccount builder;

    public RunEndWindowFitTests()
    {
        builder = Game.NewAccount().WithName("Mason");
        Game.LogIn(Game.NewAccount().WithName("Rowan"));
        Game.WaitFor(SceneInfo.Scene.MainMenu);
    }

    [GameFact]
    public void The_won_window_fits_before_and_after_the_rating_and_when_won_again()
    {
        var dungeon = Publish(builder, Goblin);
        Enter(dungeon);
        Defeat(listOfHostileUnitsAlive[0]);
        EnterExit();
        TakeStarterCardIfOffered();
        Player.Wait(2);
        FitsEverywhere("won", dungeonWonWindow!);

        Player.Click("Star 3");
        Player.Click("Follow builder");
        Player.Wait(1);
        FitsEverywhere("won-rated", dungeonWonWindow!);

        Player.Click("Leave");
        Game.WaitFor(SceneInfo.Scene.MainMenu);
        Enter(dungeon);
        Defeat(listOfHostileUnitsAlive[0]);
        EnterExit();
        // Seen before any click in this window, so the follow made after the first win must have
        // carried over to the second.
        Player.Sees("Following");
        Player.Wait(2);
        FitsEverywhere("won-again", dungeonWonWindow!);
    }

    [GameFact]
    public void The_windows_of_a_chain_fit()
    {
        currentDungeonChain = PublishCampaign(builder, "The Long Way", "");
        var ids = currentDungeonChain.dungeonIds;
        AwaitNextRun(() => StartDungeon(DungeonPlayerMode.StartNewDungeonChain));
        foreach (var (id, index) in ids.Select((id, index) => (id, index)))
        {
            // The first dungeon is already running when the loop begins; each later one starts
            // from the window that the last win left open.
            if (!dungeonRunning) AwaitNextRun(() => Player.Click("Next dungeon"));
            // Ends with a fresh run of the same dungeon, so the exit below is entered as after any
            // other start.
            if (index == 1) LoseAndRetry("-in-chain");
            EnterExit();
            if (index == 0) FitsEverywhere("won-in-chain", dungeonWonWindow!);
            Player.Click("Star 2");
            Game.Settle();
        }
        Player.Click("Finish campaign");
        Player.Wait(2);
        FitsEverywhere("chain-won", dungeonChainWonWindow!);
    }

    [GameFact]
    public void The_lost_and_restart_windows_fit()
    {
        Enter(Publish(builder, Goblin, Goblin));
        Defeat(listOfHostileUnitsAlive[0]);
        LoseAndRetry("");
    }

    void LoseAndRetry(string where)
    {
        // Ten times full health, so 1000 for a hero of 100, makes one blow enough.
        Hero.GotHit(new HitInfo(10 * Hero.health.GetMaxHp(), null, Hero, HitInfo.HitType.AoESpecial, null, null));
        Player.WaitUntil(() => !dungeonRunning);
        Player.Wait(1);
        FitsEverywhere($"lost{where}", dungeonLostWindow!);

        Player.Click("Retry");
        Player.Wait(1);
        FitsEverywhere($"restart{where}", restart_selectCharacterWindow!);
        AwaitNextRun(() => Player.Click(Target.Named("AV3")));
    }

    /// <summary>
    /// Shows the window in each language on each screen, photographs it, and lists all that is wrong with it and with the
    /// HUD beneath it at once.
    /// </summary>
    void FitsEverywhere(string name, Window window)
    {
        var hud = Scenes.FindAll<Widget>().Single(widget => widget.SceneObject.Name == "HUD").SceneObject;
        var problems = new List<string>();
        foreach (var language in FitEverywhere.Languages)
        {
            FitEverywhere.Speak(language);
            // Texts already written keep their old language until they are written anew.
            Relocalize(window);
            problems.AddRange(FitEverywhere.OnEveryScreen(Game, name, window.SceneObject, hud));
        }
        // English comes back before the verdict, since the tests go on to click by English
        // captions such as "Retry".
        FitEverywhere.Speak("EN");
        Relocalize(window);
        FitEverywhere.Settle(Game, window.SceneObject);
        FitEverywhere.AssertNone(problems);
    }

    /// <summary>Writes the terms anew in the current language, as showing the window does.</summary>
    static void Relocalize(Window window)
    {
        FitEverywhere.Relocalize(window.SceneObject);
        window.Refresh(calledInternally: true);
    }
}
