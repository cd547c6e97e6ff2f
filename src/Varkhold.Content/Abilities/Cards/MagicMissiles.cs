/*
 * Builds one homing projectile and has a projectile-shooting card launch it once per entry in the
 * angle table, each with the same delay setting.
 */
using Varkhold.Content.Heroes;
using Varkhold.Content.Sounds;
using Varkhold.Content.Units;
using Varkhold.Game.Abilities;
using static Varkhold.Content.Models.Palette;

namespace Varkhold.Content.Abilities;

/// <summary>Ysolde's three sparks that swerve out and then hunt down the nearest foe.</summary>
sealed class MagicMissiles() : AbilityDesign<SpecialAbility_ProjectileShooter>("ab_01_005", AbilityIcons.MagicMissiles, Arcane)
{
    /// <summary>They leave the hand fanned out, and bend back in on the way.</summary>
    static readonly float[] Angles = [0, -40, 40];

    /// <summary>
    /// At speed 7 for 2.2 seconds a missile covers at most about 15.4 units. Turning 420 degrees a
    /// second gives a circle of roughly 0.95 units radius, and undoing a 40 degree fan takes about
    /// 0.1 seconds. Raising Speed alone widens that circle, so missiles may start to orbit close
    /// targets.
    /// </summary>
    const float Speed = 7, Seconds = 2.2f, DegreesPerSecond = 420, Gap = 0.12f;

    protected override void Tune(SpecialAbility_ProjectileShooter card)
    {
        var missile = Projectiles.Make<Projectile_Homing>("Magic missile", Speed, Arcane,
            shot => Projectiles.Blaze(shot, Arcane, size: 0.09),
            shot => (shot.turnSpeed, shot.lifeTime, shot.sound_onHit) = (DegreesPerSecond, Seconds, AbilitySounds.ArcaneHit));

        (card.castType, card.abilityCastSound) = (SpecialAbility.CastType.UnitOrFloorTargeted, AbilitySounds.Missiles);
        card.animation = HeroClips.Cast.AsAbility(HeroClips.CastRelease);
        card.projectiles =
        [
            .. Angles.Select(angle => new ProjectileProperties
            {
                projectileTemplate = missile,
                rotOffset_minmax = new Vector2(angle),
                delay_minmax = new Vector2(Gap),
            }),
        ];
    }
}
