/*
 * Puts spells ahead of the inherited attack: on an attacking tick the first spell in array order
 * whose CanCast passes is started and takes the place of that attack, which runs only when no
 * spell is ready or the array is empty.
 */
namespace Varkhold.Game.Units;

/// <summary>Casts a spell when it can, and otherwise attacks.</summary>
public class UnitBrain_SimpleEnemy : MonsterBrain
{
    /// <summary>The first that can be cast is.</summary>
    public SpecialEffectCastHandler[] castableSpecialEffects = [];

    public override void GotHit(HitInfo hitInfo, float actuallyReceivedDamage, Unit? attacker)
    {
        base.GotHit(hitInfo, actuallyReceivedDamage, attacker);
        // Damage from a normal attack urges a change of target more strongly than other damage
        // does.
        TurnOn(attacker, hitInfo.IsNormalAttack()
            ? UnitCombat.TargetRefocusInterest.StronglySuggest
            : UnitCombat.TargetRefocusInterest.DontCare);
    }

    protected override void Tick_Attacking(Unit enemy)
    {
        foreach (var spell in castableSpecialEffects)
        {
            if (!spell.CanCast(me, enemy)) continue;
            spell.StartCast(me, enemy, enemy.Transform.Position);
            return;
        }
        base.Tick_Attacking(enemy);
    }
}
