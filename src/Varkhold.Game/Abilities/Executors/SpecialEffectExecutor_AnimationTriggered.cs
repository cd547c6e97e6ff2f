namespace Varkhold.Game.Abilities;

/// <summary>Runs its effects when a clip's event says so.</summary>
public sealed class SpecialEffectExecutor_AnimationTriggered : SpecialEffectExecutor
{
    public bool executeAllEffectsWhenTriggered = true;

    public void Trigger_Effect(int effectId)
    {
        if (executeAllEffectsWhenTriggered) ExecuteSpecialEffects(null);
        else ExecuteSpecialEffect(effectId, null);
    }
}
