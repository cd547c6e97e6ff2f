/*
 * Alters the target's next attack if asked, then queues the listed effects on its combat, where
 * they wait for that attack.
 */
namespace Varkhold.Game.Abilities;

/// <summary>Sets the damage of a unit's next normal attack and loads effects onto it.</summary>
public sealed class SpecialEffect_InfuseAttack : SpecialEffect
{
    /// <summary>
    /// Travels with each queued effect, so it does nothing when the list is empty.
    /// </summary>
    public bool disableStandardAttacksDamage;
    public bool enhanceStandardAttacksDamage;
    public SpecialEffectDetails[] specialEffects = [];

    protected override bool ExecuteFunc(Unit? associatedUnit, Unit? anotherUnit, Vector3? targetPos)
    {
        if (!base.ExecuteFunc(associatedUnit, anotherUnit, targetPos)) return false;
        var unit = Target;
        if (enhanceStandardAttacksDamage && unit != null) unit.combat.AlterNextAttack(GetOutputDamageForDamagingEffect());
        foreach (var effect in specialEffects)
        {
            // Done before queueing, so the record already carries this effect's properties.
            effect.SetPropertiesFrom(Details);
            if (unit != null) unit.combat.QueueAttackEffect(effect, disableStandardAttacksDamage);
        }
        return true;
    }
}
