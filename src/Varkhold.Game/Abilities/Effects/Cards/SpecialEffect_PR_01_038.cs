/*
 * Execution first prepares the carried effects with this effect's details, then hooks each
 * equipped magic missile shooter. From then on a shooter passes its projectiles to
 * InfuseProjectile, which loads them with the effects.
 */
namespace Varkhold.Game.Abilities;

/// <summary>Turns the missiles of the hero's magic missile ability into carriers of its effects, without damage of their own.</summary>
public sealed class SpecialEffect_PR_01_038 : HookEffect
{
    public List<SpecialEffectDetails> specialEffects = [];
    public string magicMissileAbilityIdentifier = "AB_01_005";

    protected override bool ActsForTarget => false;

    protected override bool ExecuteFunc(Unit? associatedUnit, Unit? anotherUnit, Vector3? targetPos)
    {
        // Hook casts the owner to Player without a test, so any other unit has to be turned away
        // here.
        if (associatedUnit is not Player) return false;
        foreach (var effect in specialEffects)
        {
            // One effect that is not explicit stops the execution before any shooter is hooked.
            if (!effect.IsExplicit(nameof(SpecialEffect_PR_01_038), "executing")) return false;
            effect.SetPropertiesFrom(Details);
        }
        return base.ExecuteFunc(associatedUnit, anotherUnit, targetPos);
    }

    protected override void Hook(Unit owner)
    {
        foreach (var shooter in ((Player)owner).EquippedShooters(magicMissileAbilityIdentifier))
            shooter.projectileInfusers += InfuseProjectile;
    }

    void InfuseProjectile(Projectile projectile)
    {
        projectile.Infuse(specialEffects);
        projectile.noDirectDamageOnlySpecialEffects = true;
    }
}
