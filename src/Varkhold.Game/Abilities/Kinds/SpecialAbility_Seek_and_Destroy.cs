/*
 * Execute runs the bound effect on the chosen target first, then looks up the unit colliders
 * around the caster and runs it on each marked enemy among them. The range comes from the card's
 * numbers and also scales the optional visual.
 */
namespace Varkhold.Game.Abilities;

/// <summary>Runs one effect against the target, and against every marked enemy in range.</summary>
public sealed class SpecialAbility_Seek_and_Destroy : SpecialAbility
{
    /// <summary>
    /// Reused by all casts to avoid allocating; its length caps a search at 100 colliders.
    /// </summary>
    static readonly Collider[] collidersInRange = new Collider[100];

    public int effectId;
    public SpecialEffectDetails projectileSpecialEffect = new();

    /// <summary>Made for a range of 1.</summary>
    public DelayedDespawn? additionalVisualEffect;

    public override void Execute(Unit associatedUnit, Unit? anotherUnit, Vector3? targetPos)
    {
        base.Execute(associatedUnit, anotherUnit, targetPos);
        var (center, range) = (associatedUnit.Transform.Position, Numbers.GetSpecialEffectRange(effectId));
        if (additionalVisualEffect != null) Global.SpawnEffect(additionalVisualEffect, center).LocalScale = Vector3.One * range;
        ShootProjectile(anotherUnit, targetPos);
        var count = Physics.OverlapSphere(center, range, collidersInRange, Global.layer_units, Triggers.Ignore);
        Log.Info($"Range: {range}, count: {count}");
        // Only the first count entries belong to this search; later ones may be left from an
        // earlier one. The chosen target is skipped because it has had its effect above.
        foreach (var collider in collidersInRange.AsSpan(0, count))
            if (collider.SceneObject.TryGetComponent<Unit>(out var unit) && unit != anotherUnit &&
                unit.affiliation.EnemiesWith(associatedUnit.affiliation) && unit.temporaryProperties.Marked())
                ShootProjectile(unit, unit.Transform.Position);
    }

    void ShootProjectile(Unit? targetUnit, Vector3? position)
    {
        // A cast without a target unit skips the first effect and goes on to the marked enemies.
        if (targetUnit != null) Bind(projectileSpecialEffect).ExecuteEffect(associatedUnit, targetUnit, position);
    }
}
