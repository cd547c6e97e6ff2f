/*
 * Exercises components that scene content can carry without a controller, in a real scene on a
 * headless host. Each test opens the options menu through the base class, puts the component in
 * the menu's body or on a fresh scene object, and then reads what the player sees or what the
 * object became after a few frames.
 */
using Varkhold.Content.Theme;
using Varkhold.Engine.Text;
using static Varkhold.Content.Theme.Ui;
using static Varkhold.Game.Foundation.SceneInfo;

namespace Varkhold.Game.Tests.Foundation;

/// <summary>The small components that a scene's content can use without a controller.</summary>
public sealed class SceneHelperTests : ScreenTest
{
    [GameFact]
    public void A_click_explains_one_button_and_takes_another_back()
    {
        Open(_ => Row(Space.L,
            Button("ok").With<ShowLocalizedToastOnClick>(toast => toast.term = "mainMenu_play"),
            Button("dialog_cancel").As<GoToPreviousSceneButton>()));

        Player.Click("OK");
        Player.Sees("Play");
        Player.Click("Cancel");

        Player.WaitUntil(() => currentScene == Scene.MainMenu);
    }

    [GameFact]
    public void An_object_is_switched_off_only_in_the_scenes_it_names()
    {
        Open();
        var here = new SceneObject("Here").AddComponent<DeactivateInScene>(made => made.scenes = [Scene.Options]);
        // Names no scenes, so it must stay active. The other object names Options, the scene that
        // Open has loaded, and is off two frames later.
        var elsewhere = new SceneObject("Elsewhere").AddComponent<DeactivateInScene>();
        Host.Step(2);

        Assert.Equal((false, true), (here.SceneObject.Active, elsewhere.SceneObject.Active));
    }

    [GameFact]
    public void A_text_in_the_world_speaks_the_players_language()
    {
        // Replaces the English that the base constructor chose, before the scene and the text
        // exist.
        FitEverywhere.Speak("DE");
        Open();
        var text = new SceneObject("Sign").AddComponent<WorldText>();
        text.SceneObject.AddComponent<LocalizeTextMesh>(made => made.term = "mainMenu_play");
        Host.Step(2);

        Assert.Equal("Spielen", text.Text);
    }
}
