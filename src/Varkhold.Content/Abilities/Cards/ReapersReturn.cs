/*
 * Builds a spinning scythe projectile of the returning kind and gives it to a floor-targeted card.
 * Units are hurt by a separate damage effect that the scythe carries, because that effect can
 * filter out heroes and the scythe would otherwise cut its owner on the way home. Neither hits nor
 * terrain destroy the scythe, so one shot can reap many units before it ends.
 */
using Varkhold.Content.Effects;
using Varkhold.Content.Heroes;
using Varkhold.Content.Sounds;
using Varkhold.Content.Units;
using Varkhold.Game.Abilities;
using Varkhold.Game.Foundation;
using static Varkhold.Content.Models.Palette;
using static Varkhold.Engine.Modelling.Shapes;
using static Varkhold.Game.Abilities.SpecialEffectDetails;

namespace Varkhold.Content.Abilities;

/// <summary>Morgrim calls a ghostly scythe up where he points; it sweeps back to his hand through all in its way.</summary>
sealed class ReapersReturn() : AbilityDesign<SpecialAbility_ProjectileShooter>("ab_01_007", AbilityIcons.ReapersReturn, Violet)
{
    /// <summary>
    /// Together these limit the flight to 8 * 2 = 16 units, so a point farther away than that would
    /// need a longer life or a higher speed.
    /// </summary>
    const float Speed = 8, Seconds = 2;

    /// <summary>What the scythe must not cut when it comes home. A shot that returns always strikes its owner.</summary>
    const string NotTheHero = "!type:hero";

    protected override void Tune(SpecialAbility_ProjectileShooter card)
    {
        // The condition sits on this damager, so the hero is spared here even though the scythe
        // still touches him.
        var cut = Template.Build(() => EffectMaker.Effect("Reap", Emit.Impact(Arcane, 0.9f), Emit.Sparks(Violet, count: 10))
            .SceneObject.AddComponent<SpecialEffect_SingleUnitDamager>(damager =>
                (damager.affectedUnitsConditions, damager.effectSound) = (NotTheHero, AbilitySounds.ReapHit)));
        var scythe = Projectiles.Make<Projectile_Inverse>("Spectral scythe", Speed, Arcane, shot =>
        {
            var blade = Plate(Emit.Pale(Violet), thickness: 0.03, bevel: 0.012,
                (0, 0), (0.42, 0.12), (0.7, 0.02), (0.5, 0.2), (0.08, 0.2)).Glowing(0.9);
            // The blade's outline is drawn upright in x and y. Turning it 90 degrees about x lays
            // it flat, so the spin about y sweeps it round like a mower's stroke.
            var spinning = Projectiles.Show(shot, Group(
                blade.Turned(x: 90).At(x: -0.05),
                Rod(Bone, 0.025, (0, 0, -0.35), (0, 0, 0.3)).Glowing(0.4),
                Halo(Violet.WithAlpha(0.6f), 0.45)));
            spinning.AddComponent<Rotate>(spin => spin.rotSpeed = new Vector3(0, 900, 0));
            shot.AddTrail(Violet, width: 0.5f, seconds: 0.3f);
            shot.AddParticles(Emit.Wake(Arcane));
        }, shot =>
        {
            (shot.lifeTime, shot.destroyOnHit, shot.destroyOnTerrainCollision) = (Seconds, false, false);
            shot.specialEffects = [cut.On(EffectTarget.TargetUnit)];
            shot.onDestroyVisualEffect = EffectMaker.Effect("Scythe caught", Emit.Flash(Violet, 1.4f), Emit.Twinkles(Arcane));
        });

        (card.castType, card.abilityCastSound) = (SpecialAbility.CastType.FloorTargeted, AbilitySounds.Reap);
        card.animation = HeroClips.CastOverhead.AsAbility(HeroClips.CastRelease);
        // Damage is meant to come from the cut effect, so the projectile's own damage does not
        // draw on the effect strength; turning this on would bypass the hero filter.
        card.projectiles = [new ProjectileProperties { projectileTemplate = scythe, useEffectStrengthForProjectileDamage = false }];
    }
}
