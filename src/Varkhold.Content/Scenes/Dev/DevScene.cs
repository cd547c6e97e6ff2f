using Varkhold.Content.Theme;
using Varkhold.Engine.Widgets;
using Varkhold.Game.DevTools;
using Varkhold.Game.Foundation;
using static Varkhold.Content.Theme.Ui;

namespace Varkhold.Content;

/// <summary>A developer's scene: none of the game's screens, and ready as soon as it is built.</summary>
abstract class DevScene(string name) : GameScene(SceneInfo.Scene.Other, name)
{
    protected sealed override void Build(SceneBase scene)
    {
        scene.Add<DevSceneReady>();
        BuildTools(scene);
    }

    protected abstract void BuildTools(SceneBase scene);

    /// <summary>A button in the bottom right corner that goes on to the next scene of the build, as Escape does.</summary>
    protected static void StepsOn(SceneBase scene)
    {
        var caption = Row(Readout(TextStyle.Strong.Centered, "Next scene")).Aligning(Align.Center).Margin(new Insets(Space.L, 0));
        var button = Button(caption).Named("Next scene");
        var face = button.RequireComponent<Widget>();
        // It loads the scene itself, in place of the delegate that the button would call.
        face.With<NextLevelButton>();
        EngineObject.DestroyImmediately(button);
        scene.Show(face.WithKey(EscapeKey).Docked(Dock.BottomRight));
        scene.Add<NextLevelByBackButton>();
    }
}
