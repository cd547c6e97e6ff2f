/*
 * Moves the game between scenes, behind a cover when the dungeon player or editor is at either
 * end. GoToScene either loads directly or starts GoBehind, which closes the cover, waits for
 * canLoadAnotherScene and loads. In the new scene, OnCreate calls PrepareCover to start with the
 * cover closed or open, and SceneReady later lifts it.
 */
namespace Varkhold.Game.Foundation;

public sealed partial class SceneInfo
{
    /// <summary>Seconds after the cover's closing, so that its last frame is seen.</summary>
    const float CoverMargin = 0.05f;

    const float LoadPollSeconds = 0.1f;

    /// <summary>While this is off, a transition waits behind the closed cover. Every new scene turns it on.</summary>
    public static bool canLoadAnotherScene = true;

    public string hideSceneSound = "", revealSceneSound = "";

    /// <summary>
    /// It belongs to the instance, so the next scene's component starts with it off.
    /// </summary>
    bool goToSceneTransitionInProgress;

    public static bool actSceneReady { get; private set; }

    public static bool alreadyTransitioningToAnotherScene => instance != null && instance.goToSceneTransitionInProgress;

    static SceneTransitionEffect? activeTransitionEffect =>
        SceneResident.Find(ref instance) != null ? WindowManager.sceneTransitionEffect : null;

    /// <summary>
    /// Either end counts: from MainMenu to DungeonPlayer the current scene decides, on the way back
    /// the previous one does.
    /// </summary>
    static bool ArrivedBehindCover => currentScene.RequiresTransition() || previousScene.RequiresTransition();

    /// <summary>For the scene's controller, once its content is shown. The log says so, for whoever watches the game.</summary>
    public static void SceneReady()
    {
        actSceneReady = true;
        Log.Info($"The scene {currentScene} is ready.");
        Application.GiveBackFreedMemory();
        var cover = activeTransitionEffect;
        if (cover != null) Lift(cover);
        if (currentScene.IsMenu() && currentScene != Scene.MainMenu) WindowManager.DisplayDailyGoalsRelatedUpdates();
    }

    public static void GoToScene(Scene scene)
    {
        PlayerInfo.SynchNewlyViewedCards();
        var cover = currentScene.RequiresTransition() || scene.RequiresTransition() ? activeTransitionEffect : null;
        // The instance exists here, since a cover is found only through it. While a transition
        // runs, a further covered request is dropped, so the first target wins.
        if (cover == null) Scenes.Load(SceneToSceneName(scene));
        else if (!alreadyTransitioningToAnotherScene) instance!.StartRoutine(instance.GoBehind(cover, scene));
    }

    public static void ReloadScene() => GoToScene(currentScene);

    static void PrepareCover()
    {
        var cover = activeTransitionEffect;
        if (cover == null) return;
        if (ArrivedBehindCover) cover.HideSceneInstant();
        else cover.RevealSceneInstant();
    }

    static void Lift(SceneTransitionEffect cover)
    {
        if (currentScene == Scene.Splash)
        {
            cover.RevealSceneInstant();
        }
        else if (ArrivedBehindCover)
        {
            cover.RevealScene();
            AudioManager.Play(instance!.revealSceneSound);
        }
    }

    IEnumerator<Wait> GoBehind(SceneTransitionEffect cover, Scene scene)
    {
        goToSceneTransitionInProgress = true;
        // A hint goes up only on the way into a dungeon scene; the effect keeps its text in a
        // static, so the next scene's closed cover can show it again.
        cover.HideScene(scene.RequiresTransition() ? Hints.GetRandomHint() : null);
        AudioManager.Play(hideSceneSound);
        // With a hide transition of 1 second this waits 1.05.
        yield return Wait.Seconds(cover.hideTransition.transitionDuration + CoverMargin);
        while (!canLoadAnotherScene) yield return Wait.Seconds(LoadPollSeconds);
        Scenes.Load(SceneToSceneName(scene));
        goToSceneTransitionInProgress = false;
    }
}
