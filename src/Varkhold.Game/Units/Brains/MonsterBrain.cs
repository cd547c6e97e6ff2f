/*
 * Decides each tick whether a monster fights or walks. Tick lets the base brain go first and stops
 * if it says so; otherwise it asks combat for an enemy and calls Tick_Attacking or Tick_Walking,
 * which subclasses override to change the behaviour.
 */
namespace Varkhold.Game.Units;

/// <summary>A brain that fights the enemy that its combat component names, and goes home when there is none.</summary>
public abstract class MonsterBrain : UnitBrain
{
    Vector3 defaultPos;

    public override void Init(Unit unit)
    {
        base.Init(unit);
        // The position at the time of Init becomes the home that Tick_Walking returns to.
        defaultPos = Transform.Position;
    }

    public sealed override TickState Tick()
    {
        if (base.Tick() == TickState.StopFurtherExecution) return TickState.StopFurtherExecution;
        var enemy = combat.CurrentEnemyOfInterest();
        if (enemy == null)
        {
            // AnimBehav_AttackState sets the attack trigger again on entry, so it must be
            // withdrawn here.
            animations.SetDesireToAttack(false);
            Tick_Walking();
        }
        else Tick_Attacking(enemy);
        return TickState.StopFurtherExecution;
    }

    /// <summary>
    /// The ends may come in either order: (5, 2) draws between 2 and 5.
    /// </summary>
    protected static float Draw(Vector2 range) => Rng.Range(Math.Min(range.X, range.Y), Math.Max(range.X, range.Y));

    protected virtual void Tick_Walking() => WalkTo(defaultPos);

    protected virtual void Tick_Attacking(Unit enemy) => Engage(enemy, enemy.Transform.Position);

    protected void TurnOn(Unit? attacker, UnitCombat.TargetRefocusInterest interest = UnitCombat.TargetRefocusInterest.DontCare)
    {
        if (attacker != null && attacker != me && me.affiliation.EnemiesWith(attacker.affiliation))
            combat.SuggestEnemyToTarget(attacker, 0, interest);
    }
}
