/*
 * Kills the game at each stage of the tutorial, launches it again on the same installation, and
 * checks where the player lands and that the tutorial can still be finished. The theory runs once
 * for each row of Stages, and each run makes two launches through one Installation, which carries
 * the stored state from the first to the second. Launch extends RunTest to use its controls:
 * PlayTo steers the first launch to the stage, and Resume judges the second.
 */
using Varkhold.Game.Social;
using Varkhold.Game.Tests.Menus;
using Varkhold.Game.Tests.Play;

namespace Varkhold.Game.Tests.Journeys;

/// <summary>A new player who quits the game at any point of the tutorial is taken back to it and can finish it.</summary>
public sealed class TutorialResumeTests
{
    /// <summary>
    /// Listed in the order in which PlayTo reaches them. A new stage needs a return at its place in
    /// PlayTo and a row in Stages.
    /// </summary>
    public enum Stage { FirstDungeon, HeroChoice, Loadout, BeforePlay, SecondDungeon, Packs }

    /// <summary>Where the game is killed, and where the next launch must take the player, by scene and tutorial line.</summary>
    public static TheoryData<Stage, SceneInfo.Scene, string?> Stages => new()
    {
        { Stage.FirstDungeon, SceneInfo.Scene.DungeonPlayer, "Click the ground" },
        { Stage.HeroChoice, SceneInfo.Scene.MainMenu, "tutorial_step_chooseHero" },
        { Stage.Loadout, SceneInfo.Scene.MainMenu, "tutorial_step_openEquipment" },
        { Stage.BeforePlay, SceneInfo.Scene.MainMenu, "tutorial_step_playSecond" },
        // A run that was broken off is not taken up again: the menu offers the dungeon anew.
        { Stage.SecondDungeon, SceneInfo.Scene.MainMenu, "tutorial_step_playSecond" },
        { Stage.Packs, SceneInfo.Scene.MainMenu, "tutorial_step_openPacks" },
    };

    [Theory]
    [MemberData(nameof(Stages))]
    public void A_game_killed_in_the_tutorial_resumes_there_at_the_next_launch_and_the_tutorial_can_be_finished(
        Stage stage, SceneInfo.Scene resumed, string? line)
    {
        using var installation = new Installation();
        installation.Launch(device =>
        {
            using var run = new Launch(device);
            run.PlayTo(stage);
            // Called while the run is still open, so the game ends in the middle of what it was
            // doing.
            Installation.Kill();
        });

        var path = installation.Launch(device =>
        {
            using var run = new Launch(device);
            return run.Resume(stage, resumed, line);
        });
        Console.WriteLine($"{stage}: {path}");
    }

    sealed class Launch(HeadlessDevice device) : RunTest(device)
    {
        public void PlayTo(Stage stage)
        {
            Player.Patience = 15;
            Player.Click("I accept");
            Player.Click("New adventure");
            if (stage == Stage.FirstDungeon)
            {
                AwaitRun();
                // Some way is walked first, so that the kill falls inside a run already begun.
                Walk((0, 2), (2, -1));
                return;
            }
            WinFirstDungeon();
            Player.Sees(Tx.Text("tutorial_step_chooseHero"));
            if (stage == Stage.HeroChoice) return;

            // Killed with the weapon worn and the ability not yet.
            TakeMenuStepsUntil("tutorial_step_dragWeapon");
            Player.Sees(Tx.Text("tutorial_step_openAbilities"));
            // The screen is at openAbilities by now, yet the row for this stage expects
            // openEquipment after the relaunch, since the player starts from the main menu again.
            if (stage == Stage.Loadout) return;

            TakeMenuStepsUntil("tutorial_step_goBack");
            Game.WaitFor(SceneInfo.Scene.MainMenu);
            Player.Sees(Tx.Text("tutorial_step_playSecond"));
            if (stage == Stage.BeforePlay) return;

            Player.Click("Play");
            AwaitRun();
            if (stage == Stage.SecondDungeon) return;

            WinSecondDungeon();
            Player.Click("Card packs");
            Game.WaitFor(SceneInfo.Scene.CardPacks);
            Player.Wait(0.5);
        }

        /// <summary>
        /// Takes steps up to and including the one named. The loop has no other end, so the term
        /// must still lie ahead.
        /// </summary>
        void TakeMenuStepsUntil(string term)
        {
            while (Game.TakeTheNextMenuStep() != term) Player.Wait(0.3);
        }

        public string Resume(Stage stage, SceneInfo.Scene resumed, string? line)
        {
            Player.Patience = 15;
            Game.WaitFor(resumed);
            // A value that starts with "tutorial_" is a key to be looked up; another, such as
            // "Click the ground", is sought as it stands, and null skips the check.
            if (line != null) Player.Sees(line.StartsWith("tutorial_", StringComparison.Ordinal) ? Tx.Text(line) : line);
            Player.Wait(0.5);
            Player.Screenshot($"tutorial-resumed-{stage}");
            var path = string.Join(" > ", FinishTheTutorial());
            Game.Settle();
            // Only the last three digits of the stored number are compared with the phase: 2005
            // would count as 5.
            Assert.Equal(TutorialPhase.Over, Game.LoggedInAccount().Stored.player.tutorial % 1000);
            return path;
        }
    }
}
