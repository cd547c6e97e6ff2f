using Varkhold.Content;
using Varkhold.Game.Foundation;

namespace Varkhold.Testing;

/// <summary>Stands in for one of the game's scenes, with only what a test puts on it.</summary>
public sealed class BareScene(SceneInfo.Scene id, Action<SceneBase>? build = null) : GameScene(id)
{
    protected override void Build(SceneBase scene)
    {
        scene.Add<ReadyAtOnce>();
        build?.Invoke(scene);
    }
}

/// <summary>Tells that its scene is ready in its first frame, for a scene that a test builds and that loads nothing more.</summary>
public sealed class ReadyAtOnce : Component
{
    protected override void OnFirstFrame() => SceneInfo.SceneReady();
}
