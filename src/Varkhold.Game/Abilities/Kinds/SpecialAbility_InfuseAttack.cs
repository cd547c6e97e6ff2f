/*
 * Each cast binds the effect to this ability and hands it, with the flag for the standard damage,
 * to the caster's combat queue; nothing is struck here.
 */
namespace Varkhold.Game.Abilities;

/// <summary>Loads an effect onto the caster's next normal attack.</summary>
public sealed class SpecialAbility_InfuseAttack : SpecialAbility
{
    public bool disableStandardAttacksDamage;
    public SpecialEffectDetails specialEffect = new();

    public override void Execute(Unit associatedUnit, Unit? anotherUnit, Vector3? targetPos)
    {
        base.Execute(associatedUnit, anotherUnit, targetPos);
        associatedUnit.combat.QueueAttackEffect(Bind(specialEffect), disableStandardAttacksDamage);
    }
}
