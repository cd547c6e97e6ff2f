namespace Varkhold.Game.Units;

/// <summary>For a unit whose clip shows, on its card, how it hides and reveals itself.</summary>
public abstract class UnitAnimationEventReceiver_Vanishing : UnitAnimationEventReceiver
{
    public DelayedDespawn? hideEffect, revealEffect;

    /// <summary>Knows "hide" and "reveal".</summary>
    public virtual void Trigger_OnCardEffect(string effectName)
    {
        var hides = Utils.EqualsIgnoreCase(effectName, "hide");
        if (!hides && !Utils.EqualsIgnoreCase(effectName, "reveal")) return;
        SetHidden(hides);
        var effect = hides ? hideEffect : revealEffect;
        if (effect != null) Spawn_Effect(effect);
    }

    protected abstract void SetHidden(bool hidden);
}
