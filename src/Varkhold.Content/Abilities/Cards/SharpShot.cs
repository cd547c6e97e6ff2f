/*
 * Builds a fast, piercing arrow and gives it to a projectile-shooting card as its single shot. The
 * first callback of Make shapes how the arrow looks, the second how it behaves.
 */
using Varkhold.Content.Effects;
using Varkhold.Content.Heroes;
using Varkhold.Content.Sounds;
using Varkhold.Content.Units;
using Varkhold.Game.Abilities;
using static Varkhold.Content.Models.Palette;

namespace Varkhold.Content.Abilities;

/// <summary>Rowan's heavy arrow, loosed flat and hard: it goes through every foe in its way.</summary>
sealed class SharpShot() : AbilityDesign<SpecialAbility_ProjectileShooter>("ab_01_043", AbilityIcons.SharpShot, Moss)
{
    /// <summary>
    /// The arrow's life is worked out as Reach / Speed, here 8.5 / 16, or about 0.53 seconds.
    /// Changing Speed therefore leaves the range alone, and Reach is the value to edit for a longer
    /// shot. Speed must not be zero.
    /// </summary>
    const float Speed = 16, Reach = 8.5f;

    protected override void Tune(SpecialAbility_ProjectileShooter card)
    {
        var arrow = Projectiles.Make<Projectile>("Sharp arrow", Speed, Moss, shot =>
        {
            Projectiles.Show(shot, Projectiles.Shaft(length: 0.8, Bark, Moss));
            shot.AddTrail(Moss, width: 0.2f, seconds: 0.22f);
            shot.AddParticles(Emit.Wake(Moss));
        }, shot =>
        {
            (shot.lifeTime, shot.sound_onHit) = (Reach / Speed, AbilitySounds.Pierce);
            // It pierces, so nothing but its reach ends it.
            (shot.destroyOnHit, shot.destroyOnTerrainCollision) = (false, false);
        });

        (card.castType, card.abilityCastSound) = (SpecialAbility.CastType.UnitOrFloorTargeted, AbilitySounds.SharpShot);
        card.animation = HeroClips.Cast.AsAbility(HeroClips.CastRelease);
        card.projectiles = [new ProjectileProperties { projectileTemplate = arrow }];
    }
}
