namespace Varkhold.Game.Units;

/// <summary>Forgets a trigger that was set while its state ran.</summary>
public sealed class AnimBehav_ResetTriggerOnStateExit : StateBehaviour
{
    public Symbol triggerName = "Trigger";

    public override void OnExit(Animator animator) => animator.ResetTrigger(triggerName);
}
