/*
 * Execution hands its details to the explicit effects and registers on its unit; each later attack
 * then passes through ModifyAttack, which changes only those marked as stunning.
 */
namespace Varkhold.Game.Abilities;

/// <summary>Gives its unit's stunning normal attacks another clip, and its effects.</summary>
public sealed class SpecialEffect_PR_01_051 : HookEffect, IPreAttackModifier
{
    const int Order = 1000;

    public Clip? alteredAttackAnimation;
    public List<SpecialEffectDetails> runSpecialEffects = [];

    protected override bool ActsForTarget => false;

    protected override void Hook(Unit owner)
    {
        foreach (var effect in runSpecialEffects)
            if (effect.IsExplicit(nameof(SpecialEffect_PR_01_051))) effect.SetPropertiesFrom(Details);
        owner.RegisterPreAttackModifier(this);
    }

    public int GetPreAttackModifiersOrderOfExecution() => Order;

    public void ModifyAttack(AttackInfo attackInfo)
    {
        // The stun is read here, not decided, so it must have been set before this modifier's
        // turn.
        if (!attackInfo.stunProc) return;
        attackInfo.attackAnimation = alteredAttackAnimation;
        attackInfo.AttachSpecialEffects(runSpecialEffects);
    }
}
