using Varkhold.Game.DevTools;
using Varkhold.Game.Foundation;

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
}
