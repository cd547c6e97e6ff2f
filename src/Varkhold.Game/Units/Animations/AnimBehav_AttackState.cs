namespace Varkhold.Game.Units;

/// <summary>Starts an attack, and renews the wish so that the next follows until a brain withdraws it.</summary>
public sealed class AnimBehav_AttackState : StateBehaviour
{
    public override void OnEnter(Animator animator)
    {
        animator.SetTrigger(UnitAnimations.animParam_Attack);
        if (animator.SceneObject.TryGetComponent<UnitAnimationEventReceiver>(out var receiver))
            receiver.AnimatorStateEntered_Attack();
    }
}
