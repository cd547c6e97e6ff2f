namespace Varkhold.Game.Units;

/// <summary>Flees from its enemy while the conditions hold. Without an enemy it cowers where it is.</summary>
public sealed class UnitBrainEnhancer_RunAwayFromTarget : UnitBrainEnhancer
{
    public float fleeDistance = 4;

    public override UnitBrain.TickState Tick()
    {
        base.Tick();
        if (!conditionsMet) return UnitBrain.TickState.None;
        var enemy = brain.combat.CurrentEnemyOfInterest();
        if (enemy != null) brain.FleeFrom(enemy, fleeDistance);
        else brain.animations.SetDesireToAttack(false);
        return UnitBrain.TickState.StopFurtherExecution;
    }
}
