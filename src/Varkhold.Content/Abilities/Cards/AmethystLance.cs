/*
 * Sets up a card that shoots one piercing projectile at a unit or a spot on the floor. Tune builds
 * the projectile template with two callbacks, the first for its look and the second for its
 * behaviour, then gives it to the card with the cast animation and sound.
 */
using Varkhold.Content.Effects;
using Varkhold.Content.Heroes;
using Varkhold.Content.Sounds;
using Varkhold.Content.Units;
using Varkhold.Game.Abilities;
using static Varkhold.Content.Models.Palette;
using static Varkhold.Engine.Modelling.Shapes;

namespace Varkhold.Content.Abilities;

/// <summary>Ysolde's shard of living crystal, hurled flat: it goes through every foe in its way.</summary>
sealed class AmethystLance() : AbilityDesign<SpecialAbility_ProjectileShooter>("ab_01_028", AbilityIcons.AmethystLance, Arcane)
{
    /// <summary>
    /// The lifetime is Reach / Speed, 8 / 13 or about 0.62 seconds, so a faster lance lives shorter
    /// and still covers the same distance.
    /// </summary>
    const float Speed = 13, Reach = 8;

    protected override void Tune(SpecialAbility_ProjectileShooter card)
    {
        var lance = Projectiles.Make<Projectile>("Amethyst lance", Speed, Arcane, shot =>
        {
            Projectiles.Show(shot, Crystal(Violet, 0.09, 0.75, sides: 5).Tipped(Arcane).Glowing(0.6).Turned(x: 90).At(z: -0.4));
            shot.AddTrail(Arcane, width: 0.22f, seconds: 0.25f);
            shot.AddParticles(Emit.Wake(Arcane));
        }, shot =>
        {
            (shot.lifeTime, shot.sound_onHit) = (Reach / Speed, AbilitySounds.ArcaneHit);
            // It pierces, so nothing but its reach ends it.
            (shot.destroyOnHit, shot.destroyOnTerrainCollision) = (false, false);
        });

        (card.castType, card.abilityCastSound) = (SpecialAbility.CastType.UnitOrFloorTargeted, AbilitySounds.Missiles);
        card.animation = HeroClips.Cast.AsAbility(HeroClips.CastRelease);
        card.projectiles = [new ProjectileProperties { projectileTemplate = lance }];
    }
}
