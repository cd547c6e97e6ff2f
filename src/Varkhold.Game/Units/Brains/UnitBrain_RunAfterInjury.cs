namespace Varkhold.Game.Units;

/// <summary>Runs off for a while after each hit that it takes.</summary>
public sealed class UnitBrain_RunAfterInjury : MonsterBrain
{
    /// <summary>The shortest and the longest run, in seconds.</summary>
    public Vector2 runDuration = new(0.5f, 2);
    public bool stopRunningWhenTargetOutOfMyAttackRange = true;

    float currentRunDuration = 1;
    float lastTimeIGotHit = float.NegativeInfinity;

    public override void GotHit(HitInfo hitInfo, float actuallyReceivedDamage, Unit? attacker)
    {
        TurnOn(attacker);
        (lastTimeIGotHit, currentRunDuration) = (Time.Now, Draw(runDuration));
    }

    protected override void Tick_Attacking(Unit enemy)
    {
        if (Time.Now > lastTimeIGotHit + currentRunDuration)
        {
            base.Tick_Attacking(enemy);
            return;
        }
        FleeFrom(enemy);
        if (stopRunningWhenTargetOutOfMyAttackRange && !combat.IsCloseEnoughToAttack(enemy)) currentRunDuration = 0;
    }
}
