/*
 * Models a crystal-headed staff and makes it a ranged weapon. The constructor hands the animation
 * set and sound to the base class, whose Tune copies them to the gear together with the projectile
 * given here.
 */
using Varkhold.Content.Abilities;
using Varkhold.Game.Abilities;
using Varkhold.Game.Cards;
using static Varkhold.Content.Models.Palette;
using static Varkhold.Engine.Modelling.Shapes;

namespace Varkhold.Content.Equipment;

/// <summary>Ysolde's starting staff.</summary>
sealed class AmethystStaff() : WeaponDesign("pr_01_016", WeaponAnimationSet.RangedMagicalStaff, WeaponSoundType.Magic)
{
    /// <summary>
    /// One gold horn is drawn and mirrored; the crystal, from y 0.54 to about 0.79, stands between
    /// the two.
    /// </summary>
    protected override Outfit Look => Outfit.Weapon(Group(
        Lathe(Bark, 6, (0.018, -0.42), (0.028, 0.42)).Foot(0.8),
        Lathe(Gold, 6, (0.03, 0.38), (0.055, 0.44), (0.03, 0.48)),
        Drum(Gold, 0.034, 0.03, sides: 6).At(y: 0.1).Repeated(2, y: -0.2), Spike(Gold, 0.028, 0.08).Turned(x: 180).At(y: -0.4),
        Plate(Gold, thickness: 0.04, bevel: 0.012, (0, 0.45), (0.11, 0.49), (0.17, 0.6), (0.15, 0.72), (0.085, 0.8),
            (0.115, 0.69), (0.115, 0.6), (0.075, 0.53), (0, 0.51)).Mirrored().Foot(0.85),
        Crystal(Violet, 0.068, 0.25).Tipped(Arcane).At(y: 0.54).Glowing(0.8),
        Halo(Arcane.WithAlpha(0.55f), 0.3).At(y: 0.66)));

    /// <summary>
    /// The base class returns null here, which would leave the staff without a bolt to shoot.
    /// </summary>
    protected override Projectile Projectile => Projectiles.MagicBolt;
}
