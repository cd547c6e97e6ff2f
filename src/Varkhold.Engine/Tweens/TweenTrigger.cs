namespace Varkhold.Engine.Tweens;

/// <summary>Plays every tween on and below its object as one effect.</summary>
public sealed class TweenTrigger : Component
{
    /// <summary>Switches the object on and starts all from the beginning.</summary>
    public void Play()
    {
        SceneObject.SetActive(true);
        SceneObject.Broadcast<Tween, bool>(true, static (tween, _) => tween.Restart());
    }
}
