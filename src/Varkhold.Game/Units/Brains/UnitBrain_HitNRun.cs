namespace Varkhold.Game.Units;

/// <summary>Runs off for a while after each hit that it lands.</summary>
public sealed class UnitBrain_HitNRun : MonsterBrain
{
    /// <summary>The shortest and the longest run, in seconds.</summary>
    public Vector2 runDuration;

    float currentRunDuration = 1;
    float lastTimeIPerformedHit = float.NegativeInfinity;

    public override void JustDealtDamage(HitInfo hitInfo)
    {
        base.JustDealtDamage(hitInfo);
        (lastTimeIPerformedHit, currentRunDuration) = (Time.Now, Draw(runDuration));
    }

    public override void GotHit(HitInfo hitInfo, float actuallyReceivedDamage, Unit? attacker) => TurnOn(attacker);

    protected override void Tick_Attacking(Unit enemy)
    {
        if (Time.Now <= lastTimeIPerformedHit + currentRunDuration) FleeFrom(enemy);
        else base.Tick_Attacking(enemy);
    }
}
