namespace Varkhold.Game.DevTools;

/// <summary>Lifts the cover of a developer's scene at once, as it waits on no answer.</summary>
public sealed class DevSceneReady : Component
{
    protected override void OnFirstFrame() => SceneInfo.SceneReady();
}
