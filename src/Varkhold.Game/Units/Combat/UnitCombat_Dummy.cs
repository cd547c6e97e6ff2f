namespace Varkhold.Game.Units;

/// <summary>The combat of a unit that does not fight. It still raises the alarm, once.</summary>
public sealed class UnitCombat_Dummy : UnitCombat
{
    public override void SuggestEnemyToTarget(
        Unit? target, int aoeAggroLayer = 0, TargetRefocusInterest refocusInterest = TargetRefocusInterest.DontCare)
    {
        if (!firstAggro || target == null) return;
        RecordFirstAggro();
        AlertNeighbours(target, aoeAggroLayer);
    }
}
