namespace Varkhold.Game.Foundation;

/// <summary>Switches its object off in certain scenes.</summary>
public sealed class DeactivateInScene : Component
{
    public SceneInfo.Scene[] scenes = [SceneInfo.Scene.DungeonEditor];

    protected override void OnFirstFrame()
    {
        if (scenes.Contains(SceneInfo.currentScene)) SceneObject.SetActive(false);
    }
}
