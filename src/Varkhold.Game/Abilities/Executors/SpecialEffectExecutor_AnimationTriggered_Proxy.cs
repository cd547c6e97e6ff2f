namespace Varkhold.Game.Abilities;

/// <summary>Stands beside an animator and passes its events to an executor elsewhere in the model.</summary>
public sealed class SpecialEffectExecutor_AnimationTriggered_Proxy : Component
{
    public SpecialEffectExecutor_AnimationTriggered specialEffectExecutor_AnimationTriggered = null!;

    public void Trigger_Effect(int effectId) => specialEffectExecutor_AnimationTriggered.Trigger_Effect(effectId);
}
