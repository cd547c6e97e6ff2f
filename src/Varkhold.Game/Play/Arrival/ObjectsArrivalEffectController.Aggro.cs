namespace Varkhold.Game.Play;

public sealed partial class ObjectsArrivalEffectController
{
    const float AOE_AGGRO_RADIUS_LAYER1 = 3.26f;
    const float AOE_AGGRO_RADIUS_LAYER2 = 2;

    static readonly Collider[] aoeAggroColliders = new Collider[60];

    /// <summary>Turns the target's enemies near a point on it, hidden ones too. Those pass it on once more, less far.</summary>
    public static void AoEAggroHostileUnits(Vector3 aggroCenter, int aoeAggroLayer, Unit unitToTarget)
    {
        if (aoeAggroLayer > 1) return;
        var radius = aoeAggroLayer == 1 ? AOE_AGGRO_RADIUS_LAYER2 : AOE_AGGRO_RADIUS_LAYER1;
        World.ForEachNearbyUnitNonAlloc(aggroCenter, radius, unit =>
        {
            if (IsEnemy(unit)) Alert(unit);
        });

        // Every alerted unit queries again, so the loop needs a copy of its own.
        using var columns = Scratch<Collider>.Rent();
        columns.List.AddRange(aoeAggroColliders.AsSpan(0, Physics.OverlapSphere(aggroCenter, radius, aoeAggroColliders, LayerMask.Of(layer))));
        foreach (var collider in columns.List)
        {
            if (!collider.SceneObject.TryGetComponent<ObjectsArrivalEffectController>(out var column) || column.SceneObject.IsDoomed) continue;
            if (column.containedUnit == null || !IsEnemy(column.containedUnit)) continue;
            column.ExecuteEffects();
            column.containedUnit.Init(true);
            Alert(column.containedUnit);
        }

        bool IsEnemy(Unit unit) => unit.affiliation.EnemiesWith(unitToTarget.affiliation);

        void Alert(Unit unit) => unit.combat.SuggestEnemyToTarget(unitToTarget, aoeAggroLayer + 1, UnitCombat.TargetRefocusInterest.DontCare);
    }
}
