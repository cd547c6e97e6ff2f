namespace Varkhold.Game.Abilities;

/// <summary>Makes its unit's next normal attack stun, and runs its effects as that attack begins. It acts once.</summary>
public sealed class SpecialEffect_HE_01_001 : HookEffect, IPreAttackModifier
{
    public List<SpecialEffectDetails> runSpecialEffects = [];
    public bool waitingToModifyAttack;

    protected override bool ActsForTarget => false;

    protected override void Hook(Unit owner)
    {
        waitingToModifyAttack = true;
        owner.RegisterPreAttackModifier(this);
    }

    public int GetPreAttackModifiersOrderOfExecution() => 0;

    public void ModifyAttack(AttackInfo attackInfo)
    {
        if (waitingToModifyAttack)
        {
            attackInfo.stunProc = true;
            foreach (var effect in runSpecialEffects) RunNested(effect, attackInfo.attackingUnit, null, null);
        }
        waitingToModifyAttack = false;
        if (attackInfo.attackingUnit != null) attackInfo.attackingUnit.DegisterPreAttackModifier(this);
        // Nothing refers to the object any more.
        Despawn();
    }
}
