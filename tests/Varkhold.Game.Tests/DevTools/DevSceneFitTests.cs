using Varkhold.Content;
using Varkhold.Engine.Widgets;

namespace Varkhold.Game.Tests.DevTools;

/// <summary>The developer's scenes, which the check of the game's own scenes cannot find by their values.</summary>
public sealed class DevSceneFitTests
{
    [GameFact]
    public void The_developer_scenes_fit_every_screen()
    {
        using var game = new WholeGame();
        game.LogIn();
        var problems = new List<string>();
        foreach (var scene in new[] { DevScenes.Selector, DevScenes.SignInTest })
        {
            foreach (var language in FitEverywhere.Languages)
            {
                FitEverywhere.Speak(language);
                DebugToolTests.Open(game, scene);
                problems.AddRange(FitEverywhere.OnEveryScreen(game, scene, ScreenOf()));
            }
        }

        // The card tool refuses any language but English, in which card pictures are made.
        FitEverywhere.Speak("EN");
        DebugToolTests.Open(game, DevScenes.CardsCapture);
        problems.AddRange(FitEverywhere.OnEveryScreen(game, DevScenes.CardsCapture, ScreenOf()));
        // The arena's words are the developer's own, in English.
        DebugToolTests.Open(game, DevScenes.Arena);
        problems.AddRange(FitEverywhere.OnEveryScreen(game, DevScenes.Arena, ScreenOf()));
        FitEverywhere.AssertNone(problems);
    }

    static SceneObject ScreenOf() => Scenes.FindAll<Widget>().Single(widget => widget.SceneObject.Name == "Screen").SceneObject;
}
