using Varkhold.Engine.Widgets;
using Varkhold.Game.Social;
using Varkhold.Game.Tests.Foundation;
using static Varkhold.Game.Menus.Controls_MainMenu;

namespace Varkhold.Game.Tests.Menus;

/// <summary>The main menu, its dialogs and the tutorial's lines, in every language on a square, a wide and a very wide screen.</summary>
public sealed class MainMenuFitTests : IDisposable
{
    static readonly string[] Languages = ["EN", "CS", "FR", "DE", "RU"];
    static readonly (int Width, int Height)[] Screens = [(1024, 768), (1280, 720), (2560, 1080)];

    readonly WholeGame game = new();
    readonly List<string> problems = [];

    public void Dispose() => game.Dispose();

    [GameFact]
    public void The_menu_its_dialogs_and_the_tutorial_lines_fit_everywhere()
    {
        game.LogIn(game.NewAccount(TutorialPhase.FirstDungeonWon).WithName("Wwwwwwwwwwwwwww"));
        game.WaitFor(SceneInfo.Scene.MainMenu);
        foreach (var language in Languages)
        {
            ScreenTest.Speak(language);
            TutorialManager.tutAPhase = TutorialPhase.FirstDungeonWon;
            game.Open(SceneInfo.Scene.MainMenu);
            Check($"menu-{language}", Scenes.Find<UiRoot>()!.SceneObject);
            ObtainedStarsRewardDialog.Display(3, null);
            Check($"stars-{language}", WindowManager.activeDialog!.SceneObject);
            instance.followUsDialog.Display(activateTouchFilteringOuterDialogClickArea: false);
            Check($"follow-{language}", WindowManager.activeDialog!.SceneObject);
            WindowManager.HideDialog();

            TutorialManager.tutAPhase = TutorialPhase.Loadout;
            game.Open(SceneInfo.Scene.LoadoutSelection);
            Check($"loadout-{language}", Scenes.Find<UiRoot>()!.SceneObject);
        }
        ScreenTest.Speak("EN");
        Assert.True(problems.Count == 0, string.Join(Environment.NewLine, problems));
    }

    void Check(string name, SceneObject root)
    {
        foreach (var (width, height) in Screens)
        {
            game.Host.Device.ScreenSize = (width, height);
            game.Player.Wait(0.4);
            game.Player.Screenshot($"fit-{name}-{width}x{height}");
            problems.AddRange(Fit.Problems(root).Select(problem => $"{name} {width}x{height}: {problem}"));
        }
        game.Host.Device.ScreenSize = (1280, 720);
    }
}
