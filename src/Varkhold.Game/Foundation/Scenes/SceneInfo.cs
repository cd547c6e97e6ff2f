/*
 * Tells which scene is current, from a label set on the component, and maps labels to registered
 * names and back. On creation a component becomes the shared instance, enters its label in the
 * history, raises sceneLoadId and only then prepares the cover, which depends on the current and
 * previous scenes.
 */
namespace Varkhold.Game.Foundation;

/// <summary>Names the scene that holds it, and switches between scenes.</summary>
[CallbackOrder(CallbackOrderAttribute.Early)]
public sealed partial class SceneInfo : Component
{
    static readonly Dictionary<Scene, string> sceneToSceneName =
        Enum.GetValues<Scene>().Where(scene => scene < Scene.Other).ToDictionary(scene => scene, scene => scene.ToString());

    /// <summary>
    /// Must stay below sceneToSceneName, because static initialisers run in textual order.
    /// </summary>
    static readonly Dictionary<string, Scene> sceneNameToScene = sceneToSceneName.ToDictionary(pair => pair.Value, pair => pair.Key);

    static SceneInfo? instance;

    public Scene currentScene_ = Scene.DungeonPlayer;

    /// <summary>Grows with every scene, so that an answer can tell that its scene is gone.</summary>
    public static int sceneLoadId { get; private set; }

    public static Scene currentScene
    {
        get
        {
            // Reading also updates the history, so previousScene is right even before OnCreate has
            // run; Enter ignores a repeat of the same label.
            if (SceneResident.Find(ref instance) == null) return Scene.Unknown;
            Enter(instance!.currentScene_);
            return instance.currentScene_;
        }
    }

    public static string SceneToSceneName(Scene scene) => sceneToSceneName[scene];

    public static Scene SceneNameToScene(string name) => sceneNameToScene[name];

    protected override void OnCreate()
    {
        instance = this;
        Enter(currentScene_);
        sceneLoadId++;
        (canLoadAnotherScene, actSceneReady) = (true, false);
        PrepareCover();
    }

    protected override void OnFirstFrame()
    {
        if (currentScene == Scene.Unknown) SceneReady();
    }
}
