namespace Varkhold.Game.Units;

/// <summary>Stands still and works its effect on its enemy again and again while the conditions hold.</summary>
public sealed class UnitBrainEnhancer_Specific_SoulEater : UnitBrainEnhancer
{
    /// <summary>Seconds between two executions.</summary>
    public float delay = 0.5f;

    /// <summary>It must have no trigger event of its own.</summary>
    public SpecialEffectDetails specialEffect = new();

    float lastTimeEffectExecuted = -10;

    public override UnitBrain.TickState Tick()
    {
        base.Tick();
        if (!conditionsMet) return UnitBrain.TickState.None;
        brain.animations.SetDesireToAttack(false);
        var enemy = brain.combat.CurrentEnemyOfInterest();
        if (enemy == null) return UnitBrain.TickState.StopFurtherExecution;
        brain.movement.Stop();
        if (Time.Now - lastTimeEffectExecuted >= delay) Execute(enemy);
        return UnitBrain.TickState.StopFurtherExecution;
    }

    void Execute(Unit enemy)
    {
        lastTimeEffectExecuted = Time.Now;
        if (specialEffect.triggerEvent != SpecialEffectDetails.TriggerEvent.None_OnlyExplicitExecution)
        {
            Log.Error($"A soul eater's effect must be executed explicitly only [{Transform.Path}]");
            return;
        }
        specialEffect.SetProperties(me.GetSpecialEffectProperties(), me, me.affiliation);
        specialEffect.ExecuteEffect(me, enemy, enemy.Transform.Position);
    }
}
