/*
 * Launches the listed projectiles from the associated unit, all within the call or, if there are
 * delays, through a Volley routine that calls ShootProjectile for its shots.
 */
namespace Varkhold.Game.Abilities;

/// <summary>Fires projectiles along its unit's facing. The template's despawn delay must cover their delays.</summary>
public sealed class SpecialEffect_ProjectileShooter : SpecialEffect
{
    public ProjectileProperties[] projectiles = [];

    /// <summary>Only shots with delays are shuffled.</summary>
    public bool shuffleProjectilesOrder;

    protected override bool ExecuteFunc(Unit? associatedUnit, Unit? anotherUnit, Vector3? targetPos)
    {
        if (!base.ExecuteFunc(associatedUnit, anotherUnit, targetPos)) return false;
        // A single delayed shot sends the whole list through the routine.
        if (ProjectileProperties.AnyDelayed(projectiles))
            StartRoutine(ProjectileProperties.Volley(
                projectiles, projectiles.Length, shuffleProjectilesOrder, (shot, _) => ShootProjectile(shot)));
        else
            foreach (var shot in projectiles) ShootProjectile(shot);
        return true;
    }

    void ShootProjectile(ProjectileProperties pp)
    {
        // A delayed shot can come due after its unit is gone, and is then dropped.
        if (associatedUnit == null) return;
        // Worked out per shot and not divided among them; a shot that does not use the strength
        // passes 0.
        var damage = pp.useEffectStrengthForProjectileDamage ? GetOutputDamageForDamagingEffect() : 0;
        pp.Launch(associatedUnit, anotherUnit, targetPos).SetDamage(
            associatedUnit, Details.executorsAffiliation, Details.Card, damage, Details.properties);
    }
}
