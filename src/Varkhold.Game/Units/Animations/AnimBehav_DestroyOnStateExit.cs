namespace Varkhold.Game.Units;

/// <summary>Destroys the animated object when its state is left.</summary>
public sealed class AnimBehav_DestroyOnStateExit : StateBehaviour
{
    public override void OnExit(Animator animator) => EngineObject.Destroy(animator.SceneObject);
}
