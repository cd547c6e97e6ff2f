namespace Varkhold.Game.Foundation;

public sealed partial class SceneInfo
{
    const int MaxHistory = 20;

    /// <summary>The scenes left behind, oldest first.</summary>
    static readonly List<Scene> previousScenes = [];

    static Scene lastCurrentScene = Scene.MainMenu;
    static Scene previousScene_ = Scene.MainMenu;

    /// <summary>The scene last left. Setting it adds to the history.</summary>
    public static Scene previousScene
    {
        get => previousScene_;
        set
        {
            previousScene_ = value;
            previousScenes.Add(value);
            if (previousScenes.Count > MaxHistory) previousScenes.RemoveAt(0);
        }
    }

    /// <summary>Goes back, past the play scene and the unwanted ones; the oldest entry is taken whatever it is.</summary>
    public static void GoToPreviousScene(IReadOnlyCollection<Scene>? unwantedScenes = null) =>
        GoToScene(UnwindTo(scene => scene != Scene.DungeonPlayer && unwantedScenes?.Contains(scene) != true));

    /// <summary>Goes back to the latest allowed scene, unless the default scene was visited since.</summary>
    public static void GoToPreviousSceneIfApplicable(IReadOnlyCollection<Scene> allowedScenes, Scene defaultScene)
    {
        var found = UnwindTo(scene => scene == defaultScene || allowedScenes.Contains(scene));
        GoToScene(allowedScenes.Contains(found) ? found : defaultScene);
    }

    static Scene UnwindTo(Predicate<Scene> wanted)
    {
        if (previousScenes.Count == 0) return Scene.MainMenu;
        var index = Math.Max(previousScenes.FindLastIndex(wanted), 0);
        var scene = previousScenes[index];
        previousScenes.RemoveRange(index, previousScenes.Count - index);
        return scene;
    }

    static void Enter(Scene scene)
    {
        if (scene == lastCurrentScene) return;
        previousScene = lastCurrentScene;
        lastCurrentScene = scene;
    }
}
