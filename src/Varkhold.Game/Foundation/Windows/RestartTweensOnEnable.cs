namespace Varkhold.Game.Foundation;

/// <summary>Plays its object's tweens from their start each time it appears, so that it eases in.</summary>
public sealed class RestartTweensOnEnable : Component
{
    protected override void OnEnable() => SceneObject.Notify<Tween, bool>(true, static (tween, _) => tween.Restart());
}
