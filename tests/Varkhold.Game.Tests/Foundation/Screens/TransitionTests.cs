/*
 * Follows the cover that hides a change of scene, from a menu into a world scene and back. The
 * constructor registers the editor and opens a menu whose Yes button leads there; tests then stop
 * at moments of the closing and compare the scene, the transition flag and the sounds played.
 */
using Varkhold.Content.Sounds;
using Varkhold.Content.Theme;
using Varkhold.Content;
using Varkhold.Engine.Graphics;
using static Varkhold.Content.Theme.Ui;
using static Varkhold.Game.Foundation.SceneInfo;

namespace Varkhold.Game.Tests.Foundation;

public sealed class TransitionTests : ScreenTest
{
    static readonly Vector2 Middle = new(640, 360);

    public TransitionTests()
    {
        new Editor().Register();
        Open(_ => Stack(MainButton("yes").LeadingTo(SceneSwitch.To(Scene.DungeonEditor))));
    }

    static SceneTransitionEffect Cover => WindowManager.sceneTransitionEffect!;

    [GameFact]
    public void The_editor_is_entered_behind_the_cover_and_left_by_Escape()
    {
        Player.Click("Yes");
        Player.Wait(Cover.hideTransition.transitionDuration / 2);
        Player.Screenshot("cover-closing");
        // Asked halfway through the closing, this second change is ignored: the scene is still
        // Options, and the editor is what opens.
        GoToScene(Scene.DungeonPlayer);
        Assert.Equal((Scene.Options, true), (currentScene, alreadyTransitioningToAnotherScene));

        Player.WaitUntil(() => currentScene == Scene.DungeonEditor, timeout: 1);
        Player.Photograph("cover-shut", settle: 0.8);
        // The editor's No button is docked in the centre, so a click that got through the cover
        // would reach it.
        Player.Click(Middle);
        Assert.DoesNotContain(InterfaceSounds.Refused, Host.PlayedSounds);

        SceneReady();
        Player.Click("No");
        Player.Press(Key.Escape);
        Player.WaitUntil(() => currentScene == Scene.Options, timeout: 1);
        Player.Find("Yes");

        Assert.Equal("click scene_hide scene_reveal refused click scene_hide scene_reveal", string.Join(' ', Host.PlayedSounds)
            .Replace("ui_", ""));
    }

    [GameFact]
    public void Menus_follow_each_other_without_the_cover()
    {
        Player.Click("Back");
        Host.Step();

        Assert.Equal((Scene.MainMenu, false), (currentScene, Cover.SceneObject.Active));
    }

    [GameFact]
    public void A_hint_holds_the_cover_for_its_reading_time_and_slow_frames_skip_none_of_the_closing()
    {
        // Four frames of 0.25 seconds make one second, yet the hint may have faded in by only 0.2
        // to 0.25 seconds' worth, about 0.05 a frame.
        Cover.HideScene("Read me");
        Host.Step(4, secondsEach: 0.25);

        Assert.Equal(1.9f, SceneTransitionEffect.waitBeforeRevealForHintsReadibility, 0.01f);
        Assert.InRange(Cover.hintPanel.Alpha * Cover.hideTransition.transitionDuration, 0.2f, 0.25f);
    }

    /// <summary>
    /// Adds no ReadyAtOnce, unlike the base class's menus, so the cover stays shut until the test
    /// calls SceneReady.
    /// </summary>
    sealed class Editor() : WorldScene(Scene.DungeonEditor)
    {
        protected override void Build(SceneBase scene, Camera camera)
        {
            scene.LeaveOnEscape(SceneSwitch.Back());
            scene.Show(Button("no").Docked(Dock.Center));
        }
    }
}
