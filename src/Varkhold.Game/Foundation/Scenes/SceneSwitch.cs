/*
 * Holds a destination as data, a mode with the targets it needs, and carries it out in Go. The
 * factories To, Back and BackTo fill in just the fields that their mode reads. The specific and
 * backward modes go through SceneInfo, and so through its history and cover, while the other two
 * call Scenes.Load themselves.
 */
using static Varkhold.Game.Foundation.SceneInfo;

namespace Varkhold.Game.Foundation;

/// <summary>Where a button or the back key leads. A menu gives both the same one.</summary>
public sealed class SceneSwitch
{
    public Mode mode = Mode.LoadSpecificScene;
    public Scene targetScene = Scene.MainMenu, defaultScene = Scene.MainMenu;
    public Scene[] goToPreviousScene_skipTheseScenes = [], goToPreviousSceneIfApplicable_allowedScenes = [];

    /// <summary>The first two load at once, in the order of registration, without the cover.</summary>
    public enum Mode { CycleScenes, LoadFirstScene, LoadSpecificScene, GoToPreviousScene, GoToPreviousSceneIfApplicable }

    public static SceneSwitch To(Scene scene) => new() { targetScene = scene };

    public static SceneSwitch Back(params Scene[] skipping) =>
        new() { mode = Mode.GoToPreviousScene, goToPreviousScene_skipTheseScenes = skipping };

    public static SceneSwitch BackTo(Scene[] allowed, Scene otherwise) => new()
    {
        mode = Mode.GoToPreviousSceneIfApplicable,
        goToPreviousSceneIfApplicable_allowedScenes = allowed,
        defaultScene = otherwise,
    };

    /// <summary>
    /// Skips up to the current name and takes the one after it. With A, B and C registered, B leads
    /// to C, and C wraps round to A; an unregistered current name also leads to A. At least one
    /// scene must be registered.
    /// </summary>
    public static void LoadNextScene() =>
        Scenes.Load(Scenes.Names.SkipWhile(name => name != Scenes.CurrentName).Skip(1).FirstOrDefault(Scenes.Names[0]));

    public void Go()
    {
        switch (mode)
        {
            case Mode.CycleScenes: LoadNextScene(); break;
            case Mode.LoadFirstScene: Scenes.Load(Scenes.Names[0]); break;
            case Mode.LoadSpecificScene: GoToScene(targetScene); break;
            case Mode.GoToPreviousScene: GoToPreviousScene(goToPreviousScene_skipTheseScenes); break;
            default: GoToPreviousSceneIfApplicable(goToPreviousSceneIfApplicable_allowedScenes, defaultScene); break;
        }
    }
}
