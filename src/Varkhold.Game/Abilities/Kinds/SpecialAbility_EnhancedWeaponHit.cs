using static Varkhold.Game.Abilities.SpecialEffectDetails;

namespace Varkhold.Game.Abilities;

/// <summary>Attacks the target with the caster's weapon, for other damage and with further effects.</summary>
public sealed class SpecialAbility_EnhancedWeaponHit : SpecialAbility
{
    /// <summary>Below 0 the damage stays that of a normal attack.</summary>
    public int effectId = -1;
    public SpecialEffectDetails[] additionalEffectsForTheAttack = [];

    public override void Execute(Unit associatedUnit, Unit? anotherUnit, Vector3? targetPos)
    {
        base.Execute(associatedUnit, anotherUnit, targetPos);
        foreach (var effect in additionalEffectsForTheAttack)
        {
            if (effect.triggerEvent != TriggerEvent.None_OnlyExplicitExecution)
                Log.Error($"SpecialEffect with triggerEvent other than 'Explicit' has no reason to be here! [{Name}]");
            associatedUnit.combat.QueueAttackEffect(Bind(effect), false);
        }
        if (effectId >= 0) associatedUnit.combat.AlterNextAttack(GetOutputDamageForDamagingEffect(effectId));
        associatedUnit.combat.StartAttacking(anotherUnit);
    }
}
