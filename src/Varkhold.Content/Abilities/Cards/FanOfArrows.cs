/*
 * Configures a projectile-shooting card that fires one shared arrow template several times, once
 * for each entry in a table of rotation offsets.
 */
using Varkhold.Content.Heroes;
using Varkhold.Content.Sounds;
using Varkhold.Content.Units;
using Varkhold.Game.Abilities;
using static Varkhold.Content.Models.Palette;

namespace Varkhold.Content.Abilities;

/// <summary>Rowan's starting ability: five arrows at once.</summary>
sealed class FanOfArrows() : AbilityDesign<SpecialAbility_ProjectileShooter>("ab_01_002", AbilityIcons.Volley, Moss)
{
    /// <summary>
    /// The length of this table is the number of arrows. Beside the straight shot at 0, each offset
    /// has its mirror, which keeps the fan symmetrical.
    /// </summary>
    static readonly float[] Angles = [0, -11, 11, -22, 22];

    protected override void Tune(SpecialAbility_ProjectileShooter card)
    {
        (card.castType, card.abilityCastSound) = (SpecialAbility.CastType.UnitOrFloorTargeted, AbilitySounds.Volley);
        card.animation = HeroClips.Cast.AsAbility(HeroClips.CastRelease);
        // Vector2(angle) puts the same value in both ends of the min-max pair, so -11 stays
        // exactly -11.
        card.projectiles =
        [
            .. Angles.Select(angle =>
                new ProjectileProperties { projectileTemplate = Projectiles.Arrow, rotOffset_minmax = new Vector2(angle) }),
        ];
    }
}
