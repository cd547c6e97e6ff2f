/*
 * Measures the menu, its dialogs, its highlights and the loadout screen in each language of
 * FitEverywhere, and gathers what does not fit. In each round the language and the state that
 * decides what is lit or told are set first, then the scene is opened, and Check adds what
 * FitEverywhere.OnEveryScreen reports to the shared list. The list is asserted only after the last
 * language, so one run names the problems of them all. English is set again before that assertion,
 * which would skip it by throwing.
 */
using Varkhold.Protocol;
using Varkhold.Server;
using Varkhold.Engine.Widgets;
using Varkhold.Game.Social;
using static Varkhold.Game.Menus.Controls_MainMenu;

namespace Varkhold.Game.Tests.Menus;

/// <summary>The main menu, its dialogs and the tutorial's lines, in every language on a square, a wide and a very wide screen.</summary>
public sealed class MainMenuFitTests : IDisposable
{
    readonly WholeGame game = new();
    readonly List<string> problems = [];

    public void Dispose() => game.Dispose();

    [GameFact]
    public void The_menu_its_dialogs_and_the_tutorial_lines_fit_everywhere()
    {
        // W is among the widest letters, so this name needs more room than most of its length.
        game.LogIn(game.NewAccount(TutorialPhase.FirstDungeonWon).WithName("Wwwwwwwwwwwwwww"));
        game.WaitFor(SceneInfo.Scene.MainMenu);
        foreach (var language in FitEverywhere.Languages)
        {
            FitEverywhere.Speak(language);
            // The round before ended in the Loadout phase, so the phase must be set back before
            // the menu is opened again.
            TutorialManager.tutAPhase = TutorialPhase.FirstDungeonWon;
            game.Open(SceneInfo.Scene.MainMenu);
            Check("menu", Scenes.Find<UiRoot>()!.SceneObject);
            ObtainedStarsRewardDialog.Display(3, null);
            Check("stars", WindowManager.activeDialog!.SceneObject);
            instance.followUsDialog.Display(activateTouchFilteringOuterDialogClickArea: false);
            Check("follow", WindowManager.activeDialog!.SceneObject);
            WindowManager.HideDialog();

            TutorialManager.tutAPhase = TutorialPhase.Loadout;
            game.Open(SceneInfo.Scene.LoadoutSelection);
            Check("loadout", Scenes.Find<UiRoot>()!.SceneObject);
        }
        FitEverywhere.Speak("EN");
        FitEverywhere.AssertNone(problems);
    }

    [GameFact]
    public void The_highlights_their_captions_and_the_goal_pop_ups_fit_everywhere()
    {
        game.LogIn(game.NewAccount().WithCoins(NetOwnedCCGPacks_Classic.PRICE).WithCards("pr_01_020"));
        game.WaitFor(SceneInfo.Scene.MainMenu);
        // The new goals, told on the first visit only, would stand over all of it.
        game.Player.Sees("OK");
        game.Player.Wait(1.1);
        game.Player.Click("OK");
        game.Player.WaitUntil(() => !WindowManager.IsTellingNews);
        foreach (var language in FitEverywhere.Languages)
        {
            FitEverywhere.Speak(language);
            // The goal is sought anew in each language, because the lengths of the translated name
            // and description decide, added together, which one is the longest.
            var wordiest = GameData.Goals.allDailyGoalDetails
                .MaxBy(goal => goal.LocalizedName().Length + goal.LocalizedDescription().Length)!;
            // New cards light the equipment; without them, the way to play is lit in its place.
            foreach (var equipped in new[] { false, true })
            {
                // The preference stands for a click on the equipment made earlier: false leaves
                // the equipment lit, true moves the light to Play. It has to be written before the
                // menu opens.
                Persistence.SetBoolPref("equipmentButtonClicked", equipped);
                game.Open(SceneInfo.Scene.MainMenu);
                game.Player.Wait(1);
                GenericPopup.Display(wordiest.LocalizedName(), wordiest.LocalizedDescription(), wordiest.Counter(wordiest.targetValue));
                Check($"menu-highlights-{(equipped ? "play" : "equipment")}", Scenes.Find<UiRoot>()!.SceneObject);
            }
        }
        FitEverywhere.Speak("EN");
        FitEverywhere.AssertNone(problems);
    }

    void Check(string name, SceneObject root) => problems.AddRange(FitEverywhere.OnEveryScreen(game, name, root));
}
