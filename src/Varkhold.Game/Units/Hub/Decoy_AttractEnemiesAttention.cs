namespace Varkhold.Game.Units;

/// <summary>Offers its unit, as it appears, as a target to the enemies around it.</summary>
public sealed class Decoy_AttractEnemiesAttention : Component
{
    public float radius = 4;

    protected override void OnFirstFrame()
    {
        if (!SceneObject.TryGetComponent<Unit>(out var decoy))
        {
            Log.Error("Require a Unit component");
            return;
        }
        World.ForEachNearbyUnitNonAlloc(Transform.Position, radius, unit =>
        {
            if (decoy.affiliation.EnemiesWith(unit.affiliation))
                unit.combat.SuggestEnemyToTarget(decoy, 0, UnitCombat.TargetRefocusInterest.DontCare);
        });
    }
}
